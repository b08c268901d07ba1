/*
 * Draws a fixed scene with bare Skia calls, to give a yardstick for the machine at hand. Measure
 * prepares both images once, outside the timed part, and FrameCost.Measure then calls the drawing
 * for every frame.
 */
using Mosswood.Content;
using Mosswood.Desktop;
using SkiaSharp;

namespace Mosswood.Benchmarks;

/// <summary>What the scenes are held against: one full-window image and 60 turning sprites, drawn straight through Skia.</summary>
internal static class ReferenceLoad
{
    const int Sprites = 60, SpriteSide = 160, Columns = 10;

    public static FrameCost Measure(GameWindow window, int frames)
    {
        var size = window.Surface.PixelSize;
        using var plain = new SKBitmap(size.Width, size.Height);
        plain.Erase(SKColors.PaleGreen);
        using var icon = Art.Icon.ToBitmap(SpriteSide);
        using SKImage background = Upload(window, plain), sprite = Upload(window, icon);
        var smooth = new SKSamplingOptions(SKFilterMode.Linear);

        return FrameCost.Measure(window, frames, frame =>
        {
            var canvas = window.Surface.Canvas;
            canvas.DrawImage(background, 0, 0, smooth);
            for (var i = 0; i < Sprites; i++)
            {
                // Ten to a row, in six rows: sprite 37 is in column 7 of row 3, at (940, 412).
                canvas.Translate(100 + i % Columns * 120, 100 + i / Columns * 104);
                canvas.RotateDegrees(frame + i * 7);
                // Drawn from minus half its side, so that it turns about its own middle.
                canvas.DrawImage(sprite, -SpriteSide / 2, -SpriteSide / 2, smooth);
                canvas.ResetMatrix();
            }
        });
    }

    /// <summary>
    /// Without a GPU the image stays as it is; with one, the first copy is disposed once the
    /// texture is made. The caller owns the result.
    /// </summary>
    static SKImage Upload(GameWindow window, SKBitmap bitmap)
    {
        var image = SKImage.FromBitmap(bitmap);
        if (window.Surface.Gpu is not { } gpu)
            return image;
        using (image)
            return image.ToTextureImage(gpu.Skia);
    }
}
