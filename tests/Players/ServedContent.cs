using Mosswood.Content;

namespace Mosswood.Players;

/// <summary>The game's content with its more-apps endpoints on a content server of the test's own.</summary>
public static class ServedContent
{
    /// <param name="root">The server's address, ending in a slash: it answers "version", "catalogue" and "icon".</param>
    public static Catalog From(string root)
    {
        var content = GameContent.Gather();
        content.Resources["MoreAppsData"] = () => new TextResource("MoreAppsData", Endpoints(root));
        return content;
    }

    /// <summary>The text of the "MoreAppsData" resource that points to the server.</summary>
    public static string Endpoints(string root) => PlainJson.Write(new MaServicesDataJson
    {
        MoreAppsName = "Mosswood",
        MoreAppsVersionUrl = root + "version",
        MoreAppsLink = root + "catalogue",
        MoreAppsIconLink = root + "icon",
    });
}
