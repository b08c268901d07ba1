using SkiaSharp;

namespace Mosswood.Engine;

/// <summary>Between textures and the bytes of image files. Safe to call off the main thread.</summary>
public static class ImageCodec
{
    /// <summary>A few bytes can claim any size, so the claim is checked before memory is taken for it.</summary>
    public const int MostPixels = 4096 * 4096;

    /// <summary>
    /// The most that an image to be made smaller may have when it cannot be read line by line (any but a PNG that is not
    /// interlaced), since it then takes its full size in memory for a moment.
    /// </summary>
    public const int MostWholePixels = 2048 * 2048;

    static readonly TaskScheduler s_oneAtATime = new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, 1).ConcurrentScheduler;

    /// <summary>
    /// Null unless the bytes are a whole image of at most <see cref="MostPixels"/>. One larger than the box is made
    /// smaller to fit it, keeping its shape: a PNG is then read a line at a time, so only the smaller picture takes memory.
    /// </summary>
    public static Texture? Decode(ReadOnlyMemory<byte> bytes, int mostWidth = int.MaxValue, int mostHeight = int.MaxValue)
    {
        using var data = SKData.CreateCopy(bytes.Span);
        using var codec = SKCodec.Create(data);
        if (codec is null || (long)codec.Info.Width * codec.Info.Height > MostPixels)
            return null;

        var full = codec.Info.Size;
        var shrink = Math.Min(1, Math.Min((double)mostWidth / full.Width, (double)mostHeight / full.Height));
        var size = new SKSizeI(Math.Max(1, (int)(full.Width * shrink)), Math.Max(1, (int)(full.Height * shrink)));
        using var bitmap = new SKBitmap(new SKImageInfo(size.Width, size.Height));
        using var lines = size == full ? null : PngLines.Open(bytes);
        var isRead = size == full ? codec.GetPixels(bitmap.Info, bitmap.GetPixels()) == SKCodecResult.Success
            : lines is not null && (lines.Width, lines.Height) == (full.Width, full.Height) ? ReadShrunk(lines, bitmap)
            : (long)full.Width * full.Height <= MostWholePixels && ReadWholeAndShrink(codec, bitmap);
        if (!isRead)
            return null;

        // An image shares the pixels of an immutable bitmap instead of copying them.
        bitmap.SetImmutable();
        var texture = new Texture(bitmap.Width, bitmap.Height);
        texture.Replace(SKImage.FromBitmap(bitmap));
        return texture;
    }

    /// <summary>
    /// Runs work on images off the main thread, one piece at a time, in the order asked: many at once would take the
    /// cores that the painting and the frames need.
    /// </summary>
    public static Task<T> InBackground<T>(Func<T> work) =>
        Task.Factory.StartNew(work, CancellationToken.None, TaskCreationOptions.DenyChildAttach, s_oneAtATime);

    public static byte[] EncodePng(Texture texture)
    {
        var image = texture.Image ?? throw new InvalidOperationException($"{texture} holds no picture.");
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>Averages each block of the full picture into one pixel of the smaller, reading one line at a time.</summary>
    static bool ReadShrunk(PngLines png, SKBitmap into)
    {
        var (width, height) = (png.Width, png.Height);
        var column = new int[width];
        var perColumn = new int[into.Width];
        for (var x = 0; x < width; x++)
            perColumn[column[x] = (int)((long)x * into.Width / width)]++;

        // The sums are of premultiplied colour, so that a clear pixel's colour counts for nothing.
        var (red, blue) = into.ColorType == SKColorType.Rgba8888 ? (0, 2) : (2, 0);
        var line = new byte[width * 4];
        var sums = new long[into.Width * 4];
        var (row, rowsInSums) = (0, 0);
        for (var y = 0; y < height; y++)
        {
            if (!png.ReadLine(line))
                return false;
            for (var x = 0; x < width; x++)
            {
                var (pixel, sum) = (x * 4, column[x] * 4);
                int alpha = line[pixel + 3];
                sums[sum + red] += line[pixel] * alpha;
                sums[sum + 1] += line[pixel + 1] * alpha;
                sums[sum + blue] += line[pixel + 2] * alpha;
                sums[sum + 3] += alpha * 255;
            }
            rowsInSums++;
            if (y < height - 1 && (int)((long)(y + 1) * into.Height / height) == row)
                continue;

            var target = into.GetPixelSpan()[(row * into.RowBytes)..];
            for (var x = 0; x < into.Width; x++)
            {
                var count = 255L * perColumn[x] * rowsInSums;
                for (var channel = 0; channel < 4; channel++)
                    target[x * 4 + channel] = (byte)((sums[x * 4 + channel] + count / 2) / count);
            }
            Array.Clear(sums);
            (row, rowsInSums) = (row + 1, 0);
        }
        return true;
    }

    static bool ReadWholeAndShrink(SKCodec codec, SKBitmap into)
    {
        using var whole = new SKBitmap(new SKImageInfo(codec.Info.Width, codec.Info.Height));
        return codec.GetPixels(whole.Info, whole.GetPixels()) == SKCodecResult.Success
            && whole.ScalePixels(into, new SKSamplingOptions(SKCubicResampler.Mitchell));
    }
}
