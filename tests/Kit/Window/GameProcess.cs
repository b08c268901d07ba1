using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Mosswood.Kit;

/// <summary>The real executable, with a display, a home folder, and a recording browser and sound device of its own.</summary>
public sealed partial class GameProcess : IDisposable
{
    readonly DirectoryInfo _home = Directory.CreateTempSubdirectory("mosswood-home-");
    readonly VirtualDisplay? _display;
    readonly Process _process;
    readonly Stopwatch _age;

    public GameProcess(string executable, Surroundings? surroundings = null)
    {
        surroundings ??= new();
        _display = surroundings.HasDisplay ? new(surroundings.HasGl, surroundings.ScreenSize, surroundings.UsableArea) : null;

        var browser = Path.Combine(_home.FullName, "xdg-open");
        File.WriteAllText(browser, $"#!/bin/sh\necho \"$1\" >> '{AddressesPath}'\n");
        Shell.Run("chmod", "+x", browser);

        // A test run that was started in the background would hand down its deafness to SIGINT.
        var start = new ProcessStartInfo("env", ["--default-signal=INT", executable])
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
        foreach (var (name, value) in surroundings.Variables)
            start.Environment[name] = value;

        _age = Stopwatch.StartNew();
        _process = Process.Start(start)!;
        _process.OutputDataReceived += (_, line) => Keep(line, Output);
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

    /// <summary>All that has reached the sound device.</summary>
    public float[] Recording => File.Exists(RecordingPath) ? [.. MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(RecordingPath))] : [];

    public string[] OpenedAddresses => File.Exists(AddressesPath) ? File.ReadAllLines(AddressesPath) : [];

    string AddressesPath => Path.Combine(_home.FullName, "addresses.txt");

    string RecordingPath => Path.Combine(_home.FullName, "sound.raw");

    /// <summary>Starts the game: the one that MOSSWOOD_EXECUTABLE names, or else the one built with the tests.</summary>
    public static GameProcess Start(Surroundings? surroundings = null) => new(
        Environment.GetEnvironmentVariable("MOSSWOOD_EXECUTABLE") ?? Path.Combine(AppContext.BaseDirectory, "Mosswood"),
        surroundings);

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
        return _process.ExitCode;
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
        _display?.Dispose();
        _home.Delete(recursive: true);
    }

    static void Keep(DataReceivedEventArgs line, ConcurrentQueue<string> lines)
    {
        if (line.Data is not null)
            lines.Enqueue(line.Data);
    }
}
