namespace Mosswood.Engine;

/// <summary>The fingers and keys of this frame. The left mouse button is a finger.</summary>
public static class Input
{
    static InputFeed Feed => World.Current.Input;

    public static ReadOnlySpan<Touch> Touches => Feed.Touches;

    /// <summary>The screen point of the first finger, or of the hovering mouse. It stays where the finger left.</summary>
    public static Vector2 PointerPosition => Feed.PointerPosition;

    public static bool PointerPressed => Feed.PointerPhase is TouchPhase.Began;
    public static bool PointerHeld => Feed.PointerPhase is not (null or TouchPhase.Ended);
    public static bool PointerReleased => Feed.PointerPhase is TouchPhase.Ended;

    /// <summary>The back key went down in this frame.</summary>
    public static bool BackPressed => Feed.BackPressed;

    /// <summary>Notches of the mouse wheel in this frame; up and right are positive.</summary>
    public static Vector2 Wheel => Feed.Wheel;

    /// <summary>While this is off, only the primary finger counts.</summary>
    public static bool MultiTouch
    {
        get => Feed.MultiTouch;
        set => Feed.MultiTouch = value;
    }
}
