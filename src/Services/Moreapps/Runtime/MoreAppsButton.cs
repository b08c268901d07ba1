/// <summary>The parts of one banner of the more-apps page.</summary>
public sealed class MoreAppsButton : Component
{
    public UiText m_AppName = null!;

    /// <summary>Carries a <see cref="LocalizedText"/>.</summary>
    public UiText m_Description = null!;

    /// <summary>Carries a <see cref="Button"/>.</summary>
    public UiImage m_Icon = null!;

    /// <summary>Only the main banner has one.</summary>
    public UiImage? m_FeaturedImage;

    public Button m_Open = null!, m_WatchVideo = null!;
}
