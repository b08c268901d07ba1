namespace Mosswood.Kit;

// Fingers and keys go in where the window's do. Places are world points, unless a name says "screen".
public abstract partial class TestHost
{
    long _lastFingerKey;

    /// <summary>Puts a finger down. The game sees it in the next frame, so several can arrive together.</summary>
    public Finger PutFinger(Vector2 screenPoint) => new(this, ++_lastFingerKey, screenPoint);

    /// <summary>Puts a finger down and runs the frame that sees it.</summary>
    public Finger PressScreen(Vector2 screenPoint)
    {
        var finger = PutFinger(screenPoint);
        Step();
        return finger;
    }

    public void TapScreen(Vector2 screenPoint) => PressScreen(screenPoint).Hold(0.05f).Release();

    public Vector2 ScreenPointOf(Spot worldPoint) =>
        (Camera.Main ?? throw new InvalidOperationException("The scene has no camera.")).WorldToScreen(worldPoint).XY();

    public Finger Press(Spot worldPoint) => PressScreen(ScreenPointOf(worldPoint));

    public void Tap(Spot worldPoint) => TapScreen(ScreenPointOf(worldPoint));

    public void Drag(Spot from, Spot to, float seconds = 0.4f) => Press(from).SlideTo(to, seconds).Hold(0.1f).Release();

    public void PressBack()
    {
        SendBackKey();
        Step();
    }

    protected internal virtual void SendFingerDown(long key, Vector2 windowPixel) => World.Input.FingerDown(key, windowPixel);

    protected internal virtual void SendFingerMoved(long key, Vector2 windowPixel) => World.Input.FingerMoved(key, windowPixel);

    protected internal virtual void SendFingerUp(long key) => World.Input.FingerUp(key);

    protected virtual void SendBackKey() => World.Input.BackKeyDown();
}
