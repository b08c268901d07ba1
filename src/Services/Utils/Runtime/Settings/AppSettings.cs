using Nubosoft.Services.Utils.Logging;

namespace Nubosoft.Services.Utils;

/// <summary>What a publisher sets without touching the code: the shipped resource "AppSettings".</summary>
public sealed class AppSettings
{
    static AppSettings? s_current;

    public string WebsiteAddress = "";
    public string FacebookAddress = "";
    public string InstagramAddress = "";

    /// <summary>A video's identifier is appended to it.</summary>
    public string VideoWatchAddress = "";

    /// <summary>Without "mailto:".</summary>
    public string SupportMailAddress = "";

    /// <summary>The Base64 text of the HTTP Basic scheme, or empty for none. It must never be logged.</summary>
    public string ContentServerCredential = "";

    /// <summary>The ten screen regions, each 0 to 3, that open the developer console's PIN entry.</summary>
    public int[] ConsoleGesture = [];

    /// <summary>Four digits.</summary>
    public string ConsolePin = "";

    /// <summary>Read on first use. A resource that is missing or unreadable is logged, and leaves every setting empty.</summary>
    public static AppSettings Current => s_current ??= Load();

    static AppSettings Load()
    {
        if (Utils.LoadAndParseResource<AppSettings>("AppSettings").ValueOut(out var failure, out var settings))
            return settings;
        Log.Exception(failure);
        return new();
    }
}
