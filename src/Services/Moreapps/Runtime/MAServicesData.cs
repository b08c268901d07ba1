using Nubosoft.Services.Functional;
using Nubosoft.Services.Utils;
using Nubosoft.Services.Utils.Logging;

/// <summary>The more-apps endpoints. An empty one is never asked.</summary>
public sealed class MaServicesDataJson
{
    public string MoreAppsIconLink = "", MoreAppsVersionUrl = "", MoreAppsLink = "", MoreAppsName = "";
}

public static class MAServicesData
{
    static MaServicesDataJson? m_ServicesData;

    public static Either<Exception, MaServicesDataJson> TryParseJson() =>
        Utils.LoadAndParseResource<MaServicesDataJson>("MoreAppsData");

    /// <summary>Null while the resource cannot be read, which is logged at every call.</summary>
    public static MaServicesDataJson? GetData()
    {
        if (m_ServicesData is null && !TryParseJson().ValueOut(out var failure, out m_ServicesData))
            Log.Error($"Exception while parsing MoreAppsData config: {failure}.");
        return m_ServicesData;
    }
}
