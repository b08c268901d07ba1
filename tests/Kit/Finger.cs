/*
 * Drives one touch through a TestHost from press to lift. The constructor sends the press, the
 * moves send new places under the same key, and Lift or Release ends it. Points are kept in screen
 * space and turned into window pixels as they are sent.
 */
namespace Mosswood.Kit;

/// <summary>A finger on the glass. <see cref="Place"/> and <see cref="Lift"/> run no frame; all else does.</summary>
public sealed class Finger
{
    readonly TestHost _host;
    readonly long _key;

    internal Finger(TestHost host, long key, Vector2 screenPoint)
    {
        (_host, _key, ScreenPoint) = (host, key, screenPoint);
        host.SendFingerDown(key, host.World.Viewport.ToWindow(screenPoint));
    }

    public Vector2 ScreenPoint { get; private set; }

    public Finger Place(Vector2 screenPoint)
    {
        ScreenPoint = screenPoint;
        _host.SendFingerMoved(_key, _host.World.Viewport.ToWindow(screenPoint));
        return this;
    }

    public Finger SlideTo(Spot worldPoint, float seconds = 0.4f) => SlideOnScreen(_host.ScreenPointOf(worldPoint), seconds);

    public Finger SlideOnScreen(Vector2 to, float seconds = 0.4f)
    {
        var from = ScreenPoint;
        // At 60 frames a second, 0.4 s makes 24 moves. Even zero seconds makes one, and the last
        // lands exactly on the target.
        var frames = Math.Max(1, (int)MathF.Round(seconds / _host.FrameTime));
        for (var frame = 1; frame <= frames; frame++)
        {
            Place(Vector2.Lerp(from, to, (float)frame / frames));
            _host.Step();
        }
        return this;
    }

    public Finger Hold(float seconds)
    {
        _host.Run(seconds);
        return this;
    }

    public void Lift() => _host.SendFingerUp(_key);

    public void Release()
    {
        Lift();
        _host.Step();
    }
}
