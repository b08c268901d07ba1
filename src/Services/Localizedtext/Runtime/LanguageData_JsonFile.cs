/// <summary>A language file that holds all languages side by side.</summary>
public sealed class LanguageData_JsonFile
{
    public LanguageDataEntity_JsonFile[]? Languages;
}

/// <summary>
/// One key with its texts; an entry whose key is null or empty is skipped when merged.
/// </summary>
public sealed class LanguageDataEntity_JsonFile
{
    public string? Key;
    public string? English, Arabic, French, German, Italian, Portuguese, Russian;
    public string? Spanish, Lithuanian, Danish, Norwegian, Swedish, Turkish, Indonesian;

    /// <summary>
    /// The property names are hashed with the key and looked up by SystemLanguage name, so both
    /// must be spelled alike. A new language needs a property and a pair here.
    /// </summary>
    internal (string Language, string? Text)[] Texts() =>
    [
        (nameof(English), English), (nameof(Arabic), Arabic), (nameof(French), French), (nameof(German), German),
        (nameof(Italian), Italian), (nameof(Portuguese), Portuguese), (nameof(Russian), Russian), (nameof(Spanish), Spanish),
        (nameof(Lithuanian), Lithuanian), (nameof(Danish), Danish), (nameof(Norwegian), Norwegian), (nameof(Swedish), Swedish),
        (nameof(Turkish), Turkish), (nameof(Indonesian), Indonesian),
    ];
}
