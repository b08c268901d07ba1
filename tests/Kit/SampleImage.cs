using SkiaSharp;

namespace Mosswood.Kit;

public static class SampleImage
{
    /// <summary>A PNG file's bytes: green, with one red pixel at the top left. Tests tell images apart by their widths.</summary>
    public static byte[] Png(int width, int height = 4)
    {
        using var bitmap = new SKBitmap(width, height);
        bitmap.Erase(SKColors.Green);
        bitmap.SetPixel(0, 0, SKColors.Red);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>
    /// A yellow picture with a green disc: some 50 KB even at <see cref="ImageCodec.MostSide"/> a side, so that a server can
    /// send many of the largest images cheaply.
    /// </summary>
    public static byte[] Disc(int width, int height)
    {
        using var bitmap = new SKBitmap(width, height);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Gold);
            canvas.DrawCircle(width / 2f, height / 2f, Math.Min(width, height) / 3f, new SKPaint { Color = SKColors.ForestGreen, IsAntialias = true });
        }
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}
