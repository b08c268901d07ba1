using Nubosoft.Services.Utils;

/// <summary>The application's own links, read on first use.</summary>
public sealed class ServicesData : InstanceBehaviour<ServicesData>
{
    ServicesDataJson? m_ServicesData;

    /// <summary>Null when the application ships no such record.</summary>
    public ServicesDataJson? GetData() => m_ServicesData ??=
        Resources.Load<TextResource>("AppServicesData") is { } file ? PlainJson.Read<ServicesDataJson>(file.Text) : null;
}

public sealed class ServicesDataJson
{
    public string? MoreAppsIconLink, MoreAppsLink, MoreAppsName;
    public string? RateIcon, RateAndroidLink, RateIOSLink, RateLocalisationKey;
    public string? SideBannerInfoLink;
}
