using SkiaSharp;

namespace Mosswood.Engine;

/// <summary>
/// A still of the first frame, painted on the processor while the window opens and the content is made, so that the
/// window shows the game at once instead of staying empty until the first frame is ready.
/// </summary>
public sealed class LaunchPicture : IDisposable
{
    /// <summary>The view's height in pixels at which the still is painted. Other windows show it scaled.</summary>
    const int Height = 720;

    const float PixelsPerUnit = Height / (2 * Camera.StandardHalfHeight);

    readonly SKImage _still;

    LaunchPicture(SKImage still) => _still = still;

    /// <summary>Drawings at rest, each with its pivot this far from the view's centre in world units and at its scale, painted in order.</summary>
    public static LaunchPicture Paint(params ReadOnlySpan<(Part Art, Vector2 At, float Scale)> pieces)
    {
        var info = new SKImageInfo((int)(Height * Viewport.WidestAspect), Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        var canvas = surface.Canvas;
        canvas.Clear(Stage.Bars);
        foreach (var (art, at, scale) in pieces)
        {
            canvas.Save();
            canvas.Translate(info.Width / 2f + at.X * PixelsPerUnit, Height / 2f - at.Y * PixelsPerUnit);
            canvas.Scale(PixelsPerUnit * scale);
            ((VectorSprite)art.Sprite).Paint(canvas);
            canvas.Restore();
        }
        return new(surface.Snapshot());
    }

    /// <summary>Fills a window of this size as the first frame would: the view about its centre, and bars beyond it.</summary>
    public void Draw(SKCanvas canvas, int width, int height)
    {
        var view = new Viewport();
        view.Resize(width, height);
        var scale = view.Size.Y / Height;
        var shown = SKRect.Create(view.Offset.X, view.Offset.Y, view.Size.X, view.Size.Y);
        var source = SKRect.Create((_still.Width - view.Size.X / scale) / 2, 0, view.Size.X / scale, Height);
        canvas.Clear(Stage.Bars);
        canvas.DrawImage(_still, source, shown, Painter.Smooth);
    }

    public void Dispose() => _still.Dispose();
}
