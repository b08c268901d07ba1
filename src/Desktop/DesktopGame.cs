using System.Runtime.InteropServices;

namespace Mosswood.Desktop;

/// <summary>A world in a window, with a loudspeaker and the real clock.</summary>
public sealed class DesktopGame : IDisposable
{
    const float LongestDelta = 1f / 3;

    /// <summary>
    /// How long the loop has to end after a signal, and then how long the settings' last save has to reach the disk before
    /// the game leaves anyway: a frame that runs on would otherwise keep it from ever seeing the signal.
    /// </summary>
    static readonly TimeSpan EndingGrace = TimeSpan.FromSeconds(3), LastWriteGrace = TimeSpan.FromSeconds(2);

    /// <summary>Where the loop is, for the watcher that a signal starts: the one that moves on from playing first wins.</summary>
    const int Playing = 0, Ended = 1, Leaving = 2;

    readonly GameWindow _window;
    readonly Speaker? _speaker = Speaker.Open();
    readonly EventPump _events;
    readonly FramePacer _pacer = new();

    public DesktopGame(GameWindow window, Catalog catalog, IHost host)
    {
        _window = window;
        World = new(host, catalog, window.Surface.Gpu) { LongestDelta = LongestDelta };
        World.Sounds.Mixer = _speaker?.Mixer;
        _events = new(window, World);
        FitViewport();
        World.Start();
    }

    public World World { get; }

    /// <summary>Plays until the game, the window or a signal ends it, and gives the exit code.</summary>
    /// <param name="launchPicture">A still of the first frame, to show meanwhile.</param>
    public static int Play(Func<Catalog> content, Func<LaunchPicture>? launchPicture = null)
    {
        using var ending = new CancellationTokenSource();
        World? world = null;
        var (signals, stage, hasLeft) = (0, Playing, 0);
        void Leave(string why)
        {
            if (Interlocked.Exchange(ref hasLeft, 1) != 0)
                return;
            Console.Error.WriteLine(why);
            Environment.Exit(1);
        }
        // A second signal leaves at once, whatever the first left running: a quit hook or a write that never ends.
        void End(PosixSignalContext signal)
        {
            signal.Cancel = true;
            ending.Cancel();
            if (Interlocked.Increment(ref signals) == 1)
                LeaveUnlessEnded(
                    () => Volatile.Read(ref world), () => Interlocked.CompareExchange(ref stage, Leaving, Playing) == Playing, Leave);
            else
                Leave("Mosswood was told to end a second time, and leaves at once, without waiting for its quit hooks and last writes.");
        }
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, End);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, End);

        // Opening the window is mostly waiting for its drivers, so the content is made ready meanwhile, and a still of
        // the first frame is painted to show until the first frame is drawn. GL then makes its programs while the
        // content is finished.
        var catalog = Task.Run(content);
        var still = launchPicture is null ? null : Task.Run(launchPicture);
        using var window = GameWindow.Open();
        if (window is null)
            return 1;
        if (still is not null)
            using (var launch = still.Result)
                window.Surface.Show(launch);
        window.Surface.WarmUp();
        using var game = new DesktopGame(window, catalog.Result, new DesktopHost());
        Volatile.Write(ref world, game.World);
        game.Run(ending.Token);
        // Once the loop has ended, the quit hooks and the last save take what they take, as after the window's close; if
        // the watcher is already leaving, they would be cut off midway, so they wait for the end instead.
        if (Interlocked.CompareExchange(ref stage, Ended, Playing) == Leaving)
            Thread.Sleep(Timeout.Infinite);
        return 0;
    }

    /// <summary>Leaves, without the quit hooks, unless the loop has ended within its grace.</summary>
    /// <param name="isStillPlaying">Tells whether the loop runs on, and if it does, keeps it from going on to its end.</param>
    /// <param name="leave">Says why in one line and leaves, unless a second signal already does.</param>
    static void LeaveUnlessEnded(Func<World?> world, Func<bool> isStillPlaying, Action<string> leave)
    {
        var leaving = new Thread(() =>
        {
            Thread.Sleep(EndingGrace);
            if (!isStillPlaying())
                return;
            var isWritten = world()?.WaitForSettingsWrite(LastWriteGrace) ?? true;
            leave($"Mosswood was still busy {EndingGrace.TotalSeconds:0} s after it was told to end, and leaves "
                + (isWritten ? "without its quit hooks." : "without its quit hooks and before its settings were written."));
        });
        leaving.IsBackground = true;
        leaving.Start();
    }

    /// <summary>Takes the window's events, runs one frame and draws it; the window has still to present it.</summary>
    public void RunFrame(float delta)
    {
        _events.Deliver();
        FitViewport();
        var (scene, paintings) = (Scenes.Loaded.LastOrDefault(), World.Paintings);
        World.RunFrame(delta, _window.Surface.Canvas);
        if (scene != Scenes.Loaded.LastOrDefault())
            Memory.Tidy();
        else if (World.Paintings != paintings)
            Memory.GiveBackFreedPages();
    }

    /// <summary>Runs the quit hooks and falls silent.</summary>
    public void Dispose()
    {
        World.Dispose();
        _speaker?.Dispose();
    }

    void Run(CancellationToken ending)
    {
        bool IsOver() => ending.IsCancellationRequested || _events.IsCloseRequested || World.IsQuitRequested;

        while (!IsOver())
        {
            RunFrame(_pacer.WaitForFrame(World.TargetFrameRate));
            _window.Surface.Present();
            if (!_window.IsOutOfSight)
                continue;

            SetPaused(true);
            while (_window.IsOutOfSight && !IsOver())
                _events.Await();
            if (!IsOver())
                SetPaused(false);
        }
    }

    void SetPaused(bool paused)
    {
        World.SetPaused(paused);
        _speaker?.SetPaused(paused);
        _pacer.Restart();
    }

    void FitViewport()
    {
        var size = _window.Surface.PixelSize;
        World.Viewport.Resize(size.Width, size.Height);
    }
}
