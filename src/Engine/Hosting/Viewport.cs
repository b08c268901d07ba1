namespace Mosswood.Engine;

/// <summary>The part of the window that shows the game: all of it from 4:3 to 2:1, and between bars beyond that.</summary>
public sealed class Viewport
{
    public const float NarrowestAspect = 4f / 3, WidestAspect = 2;

    internal Viewport() => Resize(1280, 720);

    public int WindowWidth { get; private set; }
    public int WindowHeight { get; private set; }

    /// <summary>In pixels, as are all screen points.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>The thickness of the left and the top bar.</summary>
    public Vector2 Offset { get; private set; }

    public void Resize(int width, int height)
    {
        (WindowWidth, WindowHeight) = (Math.Max(width, 2), Math.Max(height, 2));
        Size = new(
            MathF.Min(WindowWidth, MathF.Round(WindowHeight * WidestAspect)),
            MathF.Min(WindowHeight, MathF.Round(WindowWidth / NarrowestAspect)));
        Offset = new(MathF.Floor((WindowWidth - Size.X) / 2), MathF.Floor((WindowHeight - Size.Y) / 2));
    }

    /// <summary>From a window pixel (origin top-left) to a screen point (origin bottom-left), held to the view's edge.</summary>
    public Vector2 ToScreen(Vector2 windowPixel)
    {
        var inView = Vector2.Clamp(windowPixel - Offset, Vector2.Zero, Size);
        return new(inView.X, Size.Y - inView.Y);
    }

    public Vector2 ToWindow(Vector2 screenPoint) => new Vector2(screenPoint.X, Size.Y - screenPoint.Y) + Offset;
}
