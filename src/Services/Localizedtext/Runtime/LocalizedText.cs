using Arbelo.core.async;
using Functional.Reactive;
using Nubosoft.Services.Functional;

/// <summary>Translates the label on its object. What the label was authored with is the key.</summary>
public class LocalizedText : LocalizedBehavior
{
    internal bool _excludeFromValidation;

    // These go along with a copy, whose label no longer shows the key.
    internal bool _isInitialized;
    internal string m_TextKey = "";
    internal UiText? m_Text;
    internal WorldText? m_TextMesh;
    internal RichTextLabel? rich_text;

    SystemLanguage m_CurLanguage = SystemLanguage.Unknown;

    /// <summary>No text while there is no language manager.</summary>
    public static (Option<string> text, SystemLanguage language) TranslateStatic(string key)
    {
        if (!LanguageManager.Instance.Exists())
            return default;
        var (text, language) = LanguageManager.Instance.GetTextValue(key);
        return (Some.a(text), language);
    }

    /// <summary>Without a language manager it tries once more, in the next frame.</summary>
    public override void Translate()
    {
        Initialize();
        if (LanguageManager.Instance.Exists())
            ShowIfChanged();
        else
            this.AsDisposableTracker().Track(ASync.NextFrame(ShowIfChanged));
    }

    public void ReTranslate()
    {
        m_CurLanguage = SystemLanguage.Unknown;
        Translate();
    }

    public void ReTranslateWithKey(string key)
    {
        // On a page that was never opened, creation is still to come and would take the label's text for the key.
        Initialize();
        m_TextKey = key;
        ReTranslate();
    }

    public void ReTranslateWithKey(LocalizedString key) => ReTranslateWithKey(key.unsafe_notTraslaatedString);

    public virtual void Translate_Internal(string text)
    {
        m_Text?.Text = text;
        m_TextMesh?.Text = text;
        rich_text?.Text = text;
    }

    protected override void OnCreated() => ReTranslate();

    void Initialize()
    {
        if (_isInitialized)
            return;
        _isInitialized = true;
        m_TextKey = (rich_text = Find<RichTextLabel>())?.Text ?? (m_Text = Find<UiText>())?.Text
            ?? (m_TextMesh = Find<WorldText>())?.Text ?? "";
    }

    void ShowIfChanged()
    {
        var (translation, language) = TranslateStatic(m_TextKey);
        if (!translation.ValueOut(out var text) || language == m_CurLanguage)
            return;
        Translate_Internal(text);
        m_CurLanguage = language;
    }
}
