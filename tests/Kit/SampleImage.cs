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
        using var bitmap = DiscBitmap(width, height);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    /// <summary>
    /// <see cref="Disc"/> with a band of noise across its top, as many rows of it as keep the file within
    /// <paramref name="mostBytes"/>: close to that size, since noise does not pack, and the same bytes at every call.
    /// </summary>
    public static byte[] NoisyDisc(int width, int height, int mostBytes)
    {
        // A row of opaque noise packs to a little over three bytes a pixel.
        var rowBytes = width * 3;
        for (var rows = Math.Min(height, mostBytes / rowBytes); rows > 0;)
        {
            using var bitmap = DiscBitmap(width, height);
            var noise = new Random(rows);
            var band = bitmap.GetPixelSpan()[..(rows * bitmap.RowBytes)];
            for (var at = 0; at < band.Length; at += 4)
            {
                noise.NextBytes(band.Slice(at, 3));
                band[at + 3] = 255;
            }
            using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
            if (png.Size <= mostBytes)
                return png.ToArray();
            rows -= 1 + (int)((png.Size - mostBytes) / rowBytes);
        }
        throw new ArgumentOutOfRangeException(nameof(mostBytes), "Too small for any noise.");
    }

    static SKBitmap DiscBitmap(int width, int height)
    {
        var bitmap = new SKBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Gold);
        canvas.DrawCircle(width / 2f, height / 2f, Math.Min(width, height) / 3f, new SKPaint { Color = SKColors.ForestGreen, IsAntialias = true });
        return bitmap;
    }
}
