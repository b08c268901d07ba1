namespace Mosswood.Engine;

/// <summary>The running application.</summary>
public static class App
{
    public static bool IsRunning => World.CurrentOrNull is not null;

    /// <summary>The persistent data folder, without a separator at its end.</summary>
    public static string DataFolder => World.Current.Host.DataFolder;

    /// <summary>The folder that the shipped "Resources" folder lies in.</summary>
    public static string InstallFolder =>
        Path.GetDirectoryName(Path.TrimEndingDirectorySeparator(World.Current.Host.ResourceFolder))!;

    public static SystemLanguage Language => LanguageCodes.Parse(World.Current.Host.LanguageCode);

    /// <summary>Only a switch: the engine reports nothing to anybody either way.</summary>
    public static bool ReportsPerformance
    {
        get => World.Current.ReportsPerformance;
        set => World.Current.ReportsPerformance = value;
    }

    public static int TargetFrameRate
    {
        get => World.Current.TargetFrameRate;
        set => World.Current.TargetFrameRate = value;
    }

    /// <summary>
    /// Opens a web or mail address outside the game. Addresses come from servers and texts, and a desktop's opener also
    /// runs local files, so anything else is logged and ignored.
    /// </summary>
    public static void OpenAddress(string? address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var parsed) && parsed.Scheme is "http" or "https" or "mailto")
            World.Current.Host.OpenAddress(parsed);
        else
            EngineLog.Error($"Not opening \"{address}\": it is not an http, https or mailto address.");
    }

    /// <summary>Ends the application after this frame.</summary>
    public static void Quit() => World.Current.IsQuitRequested = true;
}
