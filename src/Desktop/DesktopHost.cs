/*
 * Answers the engine's questions about the machine: time, seed, folders, language, log and opening
 * addresses. The seed, folders and language are settled once and then stay the same, while the two
 * clocks are read afresh at each call.
 */
using System.Diagnostics;

namespace Mosswood.Desktop;

/// <summary>The machine, as the engine sees it.</summary>
public sealed class DesktopHost : IHost
{
    /// <summary>
    /// Runs from the host's making and ignores changes to the system clock, so RealTime does not
    /// jump when the user sets the time.
    /// </summary>
    readonly Stopwatch _clock = Stopwatch.StartNew();

    public double RealTime => _clock.Elapsed.TotalSeconds;

    public DateTime UtcNow => DateTime.UtcNow;

    public int Seed { get; init; } = Random.Shared.Next();

    /// <summary>
    /// <c>Mosswood</c> in the user's local application data: on Linux under <c>XDG_DATA_HOME</c>, on Windows under
    /// <c>%LOCALAPPDATA%</c>.
    /// </summary>
    public static string StandardDataFolder { get; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Mosswood");

    public string DataFolder => StandardDataFolder;

    public string ResourceFolder { get; } = Path.Combine(AppContext.BaseDirectory, "Resources");

    public string LanguageCode { get; } = PreferredLanguage();

    public void WriteLog(LogEntry entry) => (entry.Severity is LogSeverity.Info ? Console.Out : Console.Error).WriteLine(entry);

    /// <summary>
    /// The address must be absolute, since AbsoluteUri throws for a relative one; a failure to open
    /// is only logged.
    /// </summary>
    public void OpenAddress(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            EngineLog.Warning($"Could not open {address.AbsoluteUri}: {SDL_GetError()}");
    }

    static unsafe string PreferredLanguage()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        // The list is in order of preference, so its first entry wins. The text is copied into a
        // managed string before the list is freed below; with no locale the result is an empty
        // string.
        var language = count > 0 ? PtrToStringUTF8(locales[0]->language) : null;
        SDL_free(locales);
        return language ?? "";
    }
}
