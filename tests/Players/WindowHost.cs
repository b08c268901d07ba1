using System.Diagnostics;
using Mosswood.Content;
using Mosswood.Desktop;

namespace Mosswood.Players;

/// <summary>
/// The game in the real window, on the real clock, with the X server's own mouse for a finger, moved by xdotool's
/// commands. The data lies where the desktop keeps it. It times every frame.
/// </summary>
public sealed class WindowHost : TestHost
{
    readonly GameWindow _window;
    readonly DesktopGame _game;
    readonly FramePacer _pacer = new();
    readonly Action<string> _mouse;

    /// <param name="mouse">Carries out one of xdotool's commands.</param>
    /// <param name="content">The game's own, unless given.</param>
    public WindowHost(GameWindow window, Action<string> mouse, Catalog? content = null)
        : base(new() { DataFolder = DesktopHost.StandardDataFolder })
    {
        (_window, _mouse) = (window, mouse);
        _game = new(window, content ?? GameContent.Catalog, this);
        Adopt(_game.World);
    }

    public List<TimedFrame> Frames { get; } = new(capacity: 1 << 14);

    public override void Step(float? delta = null)
    {
        var elapsed = _pacer.WaitForFrame(World.TargetFrameRate);
        RealTime += elapsed;
        var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        _game.RunFrame(elapsed);
        _window.Surface.Finish();
        var milliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        Frames.Add(new(milliseconds, GC.GetAllocatedBytesForCurrentThread() - allocated, HadInput: Input.Touches.Length > 0));
        _window.Surface.Present();
    }

    protected override void SendFingerDown(long key, Vector2 windowPixel)
    {
        SendFingerMoved(key, windowPixel);
        Send("mousedown 1");
    }

    protected override void SendFingerMoved(long key, Vector2 windowPixel)
    {
        var onScreen = Vector2.Max(_window.Position + windowPixel / _window.Density, Vector2.Zero);
        Send($"mousemove {(int)onScreen.X} {(int)onScreen.Y}");
    }

    protected override void SendFingerUp(long key) => Send("mouseup 1");

    protected override void SendBackKey() => Send("key Escape");

    protected override void Quit() => _game.Dispose();

    void Send(string command) => _mouse(command);
}
