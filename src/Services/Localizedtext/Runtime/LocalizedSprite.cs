/// <summary>
/// Pairs sprites with languages and shows the one that fits. Translate returns early while there is
/// no language manager or the language is the one last handled; otherwise it records the language
/// and hands the sprite to Translate_Internal. ReTranslate forgets the recorded language first, so
/// the sprite is set again even if the language is the same.
/// </summary>
public sealed class SpriteAndLanguage
{
    public SystemLanguage m_Language;
    public Sprite? m_Sprite;
}

/// <summary>Shows the current language's sprite in the image or sprite renderer of its object.</summary>
public class LocalizedSprite : LocalizedBehavior
{
    public List<SpriteAndLanguage> m_Sprites = [];

    SystemLanguage m_CurLanguage = SystemLanguage.Unknown;
    UiImage? m_Image;
    SpriteRenderer? m_SpriteRenderer;

    public void AddLanguage(SystemLanguage language, Sprite sprite) =>
        m_Sprites.Add(new() { m_Language = language, m_Sprite = sprite });

    /// <summary>A language that is not listed gets the first entry.</summary>
    public Sprite? GetSprite(SystemLanguage language) =>
        (m_Sprites.Find(entry => entry.m_Language == language) ?? m_Sprites.FirstOrDefault())?.m_Sprite;

    public override void Translate()
    {
        if (!LanguageManager.Instance.Exists() || LanguageManager.Instance.GetLanguage() == m_CurLanguage)
            return;
        m_CurLanguage = LanguageManager.Instance.GetLanguage();
        Translate_Internal(GetSprite(m_CurLanguage));
    }

    public void ReTranslate()
    {
        m_CurLanguage = SystemLanguage.Unknown;
        Translate();
    }

    public virtual void Translate_Internal(Sprite? sprite)
    {
        if (m_Image.Exists())
        {
            m_Image.Sprite = sprite;
            // Sprites of different languages may differ in size, so the image takes the new one's.
            m_Image.SetNativeSize();
        }
        if (m_SpriteRenderer.Exists())
            m_SpriteRenderer.Sprite = sprite;
    }

    protected override void OnEnabled() => Translate();

    protected override void OnStart()
    {
        (m_Image, m_SpriteRenderer) = (Find<UiImage>(), Find<SpriteRenderer>());
        // OnEnabled may have recorded the language before the targets were found, and a plain
        // Translate would then return without showing anything.
        ReTranslate();
    }
}
