/*
 * Maps a link identifier to an address taken from the current app settings, wrapped in an option.
 */
using Nubosoft.Services.Functional;
using Nubosoft.Services.Utils;
using Nubosoft.Services.Utils.Logging;

namespace InternetLinks;

/// <summary>The fixed outward links, by identifier.</summary>
public static class LinksLibrary
{
    public static Option<string> GetLinkFromLinkId(string linkId)
    {
        switch (linkId)
        {
            // Both identifiers share the support mailbox.
            case "contact_support" or "contact_privacy":
                return Some.a("mailto:" + AppSettings.Current.SupportMailAddress);
            case "nubo_website":
                return Some.a(AppSettings.Current.WebsiteAddress);
            default:
                // An unknown identifier gives None instead of throwing, so callers must handle
                // absence.
                Log.Error($"Website was not found for linkId \"{linkId}\". Need to add this link to LinksLibrary.");
                return None._;
        }
    }
}
