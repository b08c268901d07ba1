namespace Nubosoft.Services.Utils;

static class ContentServer
{
    /// <summary>The Basic scheme hides nothing, so the credential travels only encrypted or within this machine.</summary>
    public static (string Name, string Value)[] HeadersFor(string url)
    {
        var credential = AppSettings.Current.ContentServerCredential;
        var isPrivate = Uri.TryCreate(url, UriKind.Absolute, out var address) && (address.Scheme == "https" || address.IsLoopback);
        return isPrivate && !string.IsNullOrEmpty(credential) ? [("Authorization", $"Basic {credential}")] : [];
    }
}
