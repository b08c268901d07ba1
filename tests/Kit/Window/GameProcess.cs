using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Mosswood.Kit;

/// <summary>
/// The real executable, with a display, a home folder, and a recording browser and sound device of its own. A
/// Windows build (<c>Mosswood.exe</c>) runs under Wine, in a Wine prefix inside the home folder.
/// </summary>
public sealed partial class GameProcess : IDisposable
{
    /// <summary>Begins the line that the batch file of a Windows build writes once the game has ended.</summary>
    const string Ended = "The Windows build ended with ";

    readonly DirectoryInfo _home;
    readonly bool _ownsHome, _isWindowsBuild;
    readonly VirtualDisplay? _display;
    readonly Process _process;
    readonly Stopwatch _age;
    int? _windowsExitCode;

    public GameProcess(string executable, Surroundings? surroundings = null)
    {
        surroundings ??= new();
        _ownsHome = surroundings.Home is null;
        _home = _ownsHome ? Directory.CreateTempSubdirectory("mosswood-home-") : new(surroundings.Home!);
        _isWindowsBuild = executable.EndsWith(".exe", StringComparison.OrdinalIgnoreCase);
        _display = surroundings.HasDisplay ? new(surroundings.HasGl, surroundings.ScreenSize, surroundings.UsableArea) : null;

        var browser = Path.Combine(_home.FullName, "xdg-open");
        File.WriteAllText(browser, $"#!/bin/sh\necho \"$1\" >> '{AddressesPath}'\n");
        Shell.Run("chmod", "+x", browser);

        // A test run that was started in the background would hand down its deafness to SIGINT.
        string[] program = _isWindowsBuild ? ["wine", "cmd", "/c", WindowsPath(WriteBatch(executable))] : [executable];
        var start = new ProcessStartInfo("env", ["--default-signal=INT", .. program])
        {
            WorkingDirectory = _home.FullName,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment.Clear();
        start.Environment["PATH"] = $"{_home.FullName}:{Environment.GetEnvironmentVariable("PATH")}";
        start.Environment["DOTNET_ROOT"] = Path.GetFullPath(Path.Combine(RuntimeEnvironment.GetRuntimeDirectory(), "../../.."));
        start.Environment["HOME"] = _home.FullName;
        start.Environment["XDG_DATA_HOME"] = DataHome;
        start.Environment["LANG"] = surroundings.Locale;
        start.Environment["DISPLAY"] = _display?.Name;
        start.Environment["SDL_AUDIO_DRIVER"] = surroundings.HasSoundDevice ? "disk" : "alsa";
        start.Environment["SDL_AUDIO_DISK_OUTPUT_FILE"] = RecordingPath;
        start.Environment["SDL_AUDIO_ALSA_DEFAULT_PLAYBACK_DEVICE"] = "missing";
        // The disk driver announces itself on standard error.
        start.Environment["SDL_LOGGING"] = "audio=quiet";
        if (!surroundings.HasGl)
            start.Environment["SDL_EGL_LIBRARY"] = "missing";
        if (_isWindowsBuild)
        {
            foreach (var (name, value) in WineVariables)
                start.Environment[name] = value;
            start.Environment["SDL_AUDIO_DISK_OUTPUT_FILE"] = WindowsPath(RecordingPath);
            MakeWinePrefix();
        }
        foreach (var (name, value) in surroundings.Variables)
            start.Environment[name] = value;

        _age = Stopwatch.StartNew();
        _process = Process.Start(start)!;
        _process.OutputDataReceived += (_, line) =>
        {
            if (line.Data?.StartsWith(MouseCommand, StringComparison.Ordinal) is true)
                Relay(line.Data[MouseCommand.Length..]);
            else if (_isWindowsBuild && line.Data?.StartsWith(Ended, StringComparison.Ordinal) is true)
                _windowsExitCode = int.Parse(line.Data[Ended.Length..]);
            else
                Keep(line, Output);
        };
        _process.ErrorDataReceived += (_, line) => Keep(line, Errors);
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    public TimeSpan Age => _age.Elapsed;

    public TimeSpan ProcessorTime => _process.TotalProcessorTime;

    public ConcurrentQueue<string> Output { get; } = [];

    /// <summary>The lines of standard error: warnings, errors and crashes.</summary>
    public ConcurrentQueue<string> Errors { get; } = [];

    public string DataHome => Path.Combine(_home.FullName, "data");

    /// <summary>Where the game keeps its settings and downloads: for Windows, <c>%LOCALAPPDATA%\Mosswood</c>.</summary>
    public string DataFolder => _isWindowsBuild
        ? Path.Combine(WinePrefix, "drive_c", "users", Environment.UserName, "AppData", "Local", "Mosswood")
        : Path.Combine(DataHome, "Mosswood");

    string WinePrefix => Path.Combine(_home.FullName, "wine");

    Dictionary<string, string?> WineVariables => new()
    {
        ["WINEPREFIX"] = WinePrefix,
        ["WINEDEBUG"] = "-all",
        // A crash ends the game, instead of waiting in Wine's debugger.
        ["WINEDLLOVERRIDES"] = "winedbg.exe=d",
    };

    /// <summary>All that has reached the sound device.</summary>
    public float[] Recording => File.Exists(RecordingPath) ? [.. MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(RecordingPath))] : [];

    public string[] OpenedAddresses => File.Exists(AddressesPath) ? File.ReadAllLines(AddressesPath) : [];

    string AddressesPath => Path.Combine(_home.FullName, "addresses.txt");

    string RecordingPath => Path.Combine(_home.FullName, "sound.raw");

    /// <summary>The game: the one that MOSSWOOD_EXECUTABLE names, or else the one built with the tests.</summary>
    public static string Executable =>
        Environment.GetEnvironmentVariable("MOSSWOOD_EXECUTABLE") ?? Path.Combine(AppContext.BaseDirectory, "Mosswood");

    public static GameProcess Start(Surroundings? surroundings = null) => new(Executable, surroundings);

    /// <summary>A path as a Windows program under Wine names it: Wine's drive Z: is the root.</summary>
    public static string WindowsPath(string path) => "Z:" + path;

    /// <summary>Waits on the wall clock, generously: the machine may be busy with other tests.</summary>
    public void WaitUntil(string what, Func<bool> holds, float seconds = 60)
    {
        var clock = Stopwatch.StartNew();
        for (var ended = false; !holds(); ended = _process.WaitForExitAsync().Wait(30))
            if (ended || clock.Elapsed.TotalSeconds > seconds)
                throw new TimeoutException($"It never came about that {what}. The game wrote:\n{string.Join('\n', Output.Concat(Errors))}");
    }

    public void Signal(string name) => _process.Signal(name);

    public int WaitForExit(float seconds = 60)
    {
        WaitUntil("the game ended", () => _process.HasExited, seconds);
        _process.WaitForExit(); // For its last lines.
        return _windowsExitCode ?? _process.ExitCode;
    }

    public void Dispose()
    {
        _process.Kill();
        // Wine's own processes for the prefix end with its server.
        if (_isWindowsBuild)
            Shell.Run("env", $"WINEPREFIX={WinePrefix}", "wineserver", "--kill");
        _process.WaitForExit();
        _process.Dispose();
        _mouse?.Dispose();
        _display?.Dispose();
        if (_ownsHome)
            _home.Delete(recursive: true);
    }

    /// <summary>
    /// Runs a Windows build and then tells the exit code that Wine gave it. Wine kills a process that has not left a
    /// moment after its last thread ended, as the game, busy with its libraries' endings, may not have on a loaded
    /// machine: the process's own exit status is then that of the kill.
    /// </summary>
    string WriteBatch(string executable)
    {
        var batch = Path.Combine(_home.FullName, "mosswood.cmd");
        File.WriteAllText(batch, $"@\"{WindowsPath(executable)}\"\r\n@echo {Ended}%errorlevel%\r\n");
        return batch;
    }

    /// <summary>Made before the game starts, so that Wine's words about it stay out of the game's.</summary>
    void MakeWinePrefix()
    {
        if (Directory.Exists(WinePrefix))
            return;
        // The server and the services that it starts outlive it, and would hold on to a pipe.
        var boot = new ProcessStartInfo("sh", ["-c", "wineboot --init >/dev/null 2>&1"]);
        foreach (var (name, value) in WineVariables)
            boot.Environment[name] = value;
        boot.Environment["DISPLAY"] = _display?.Name;
        // Else it would offer to install stand-ins for the framework and the browser, which the game needs neither of.
        boot.Environment["WINEDLLOVERRIDES"] = "mscoree,mshtml=";
        using var process = Process.Start(boot)!;
        process.WaitForExit();
    }

    static void Keep(DataReceivedEventArgs line, ConcurrentQueue<string> lines)
    {
        if (line.Data is not null)
            lines.Enqueue(line.Data);
    }
}
