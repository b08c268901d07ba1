/// <summary>The catalogue. An image comes as Base64 in its "Binary" member or, when that is empty, from its address.</summary>
public sealed class MoreAppsInfo
{
    public string CurAppName = "", CurOs = "";
    public string MainBannerAppName = "", MainBannerAppDescriptionKey = "", RateUrl = "";
    public string MainBannerImageUrl = "", MainBannerImageBinary = "", MainBannerIconUrl = "", MainBannerIconBinary = "";
    public string MainBannerClickUrl = "";

    /// <summary>A video's identifier, not an address; empty for none.</summary>
    public string MainBannerVideoUrl = "";

    /// <summary>Without it nothing is downloaded.</summary>
    public MoreAppsOtherApps[]? AppList;

    /// <summary>A JSON language file, as Base64 of UTF-16: the answer itself is ASCII.</summary>
    public string Languages = "";
}

public sealed class MoreAppsOtherApps
{
    public string Name = "", DescriptionKey = "", IconUrl = "", IconBinary = "", ClickUrl = "", VideoUrl = "";
}

public sealed class MoreAppsIconInfo
{
    public string IconBinary = "";
}

/// <summary>The body of the catalogue's and the icon's requests.</summary>
public sealed class AppRequestInfo(string appName)
{
    public string AppName = appName;

    /// <summary>The server keeps one catalogue for each store, and this is the one that the game asks for.</summary>
    public string OS = "Android";

    public string GetJson() => PlainJson.Write(this);
}

/// <summary>A catalogue's images.</summary>
public sealed class MoreAppsComponents
{
    public Texture? m_Icon, m_MainBanner;
    public List<Texture> m_Banners = [];
}
