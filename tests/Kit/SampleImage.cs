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
}
