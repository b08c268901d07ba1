using Nubosoft.Services.DevConsole;
using Nubosoft.Services.Utils;
using Nubosoft.Services.Utils.Logging;
using static Mosswood.Engine.SystemLanguage;

/// <summary>Holds every translated text. Each run starts in the system's language; a change of language is not stored.</summary>
public sealed partial class LanguageManager : InstanceBehaviour<LanguageManager>
{
    const SystemLanguage m_DefaultLanguage = English;

    readonly Dictionary<int, string> m_Keys = [];
    int m_LanguageTest;
    SystemLanguage m_Language;

    public IReadOnlyList<SystemLanguage> supportedLanguages { get; } =
    [
        English, Arabic, French, German, Italian, Portuguese, Russian,
        Spanish, Lithuanian, Danish, Norwegian, Swedish, Turkish, Indonesian,
    ];

    /// <summary>The text in the current language, else in English, else "???" and the key; with the language asked last.</summary>
    public (string text, SystemLanguage language) GetTextValue(string key) =>
        m_Keys.TryGetValue(Hash(m_Language.ToString(), key), out var text)
            ? (text, m_Language)
            : (m_Keys.GetValueOrDefault(Hash(m_DefaultLanguage.ToString(), key), "???" + key), m_DefaultLanguage);

    public SystemLanguage GetLanguage() => m_Language;

    /// <param name="reload">Reads the shipped files again first. Texts that were merged in stay.</param>
    public void ChangeLanguage(SystemLanguage language, bool reload)
    {
        if (reload)
            LoadLanguage();
        m_Language = language;
        foreach (var localized in Scenes.FindAll<LocalizedBehavior>(includeInactive: true))
            localized.Translate();
    }

    /// <summary>For testers: each call switches to the next supported language.</summary>
    public void ChangeLanguage()
    {
        var language = supportedLanguages[m_LanguageTest++ % supportedLanguages.Count];
        ChangeLanguage(language, reload: true);
        Log.Debug(language);
    }

    public void LoadLanguage() => LoadLanguageStatic(m_Keys);

    /// <summary>Merges a JSON language file into the table.</summary>
    public bool Load_JsonFile(string text, bool encoded) => Load_JsonFile(text, encoded, m_Keys);

    /// <summary>Merges texts that were read into a table of their own, as off the main thread.</summary>
    public void Merge(IReadOnlyDictionary<int, string> texts)
    {
        foreach (var (key, text) in texts)
            m_Keys[key] = text;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        m_Language = App.Language;
        LoadLanguage();
        foreach (var language in supportedLanguages)
            DevConsole.Instance.CreateButton(language.ToString(), "Change Language", () => ChangeLanguage(language, reload: true));
    }
}
