namespace Mosswood.Engine;

/// <summary>The view, in pixels. Screen points have their origin at its bottom-left.</summary>
public static class Screen
{
    public static Vector2 Size => World.Current.Viewport.Size;
    public static int Width => (int)Size.X;
    public static int Height => (int)Size.Y;
}
