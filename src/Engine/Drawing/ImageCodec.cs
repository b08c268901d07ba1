using SkiaSharp;

namespace Mosswood.Engine;

/// <summary>Between textures and the bytes of image files. Safe to call off the main thread.</summary>
public static class ImageCodec
{
    /// <summary>
    /// The most pixels that an image may have a side. A few bytes can claim any size, so the claim is checked before memory
    /// is taken for it.
    /// </summary>
    public const int MostSide = 4096;

    /// <summary>
    /// The most that the passing copies of an image that cannot be read line by line (any but a PNG that is not interlaced)
    /// may take: its whole at four bytes a pixel where it is to be made smaller, and an interlaced PNG's passes at its own
    /// depth. As much as a picture of 2048 x 2048 pixels.
    /// </summary>
    public const int MostPassingBytes = 2048 * 2048 * 4;

    static readonly TaskScheduler s_oneAtATime = new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, 1).ConcurrentScheduler;

    /// <summary>
    /// Null unless the bytes are a whole image of at most <see cref="MostSide"/> pixels a side. One larger than the box is
    /// made smaller to fit it, keeping its shape. A PNG that is not interlaced is read a line at a time, so only the picture
    /// made takes memory, and is no whole image where its packed lines go on past the last.
    /// </summary>
    public static Texture? Decode(ReadOnlyMemory<byte> bytes, int mostWidth = int.MaxValue, int mostHeight = int.MaxValue)
    {
        var png = PngLines.ReadHeader(bytes.Span);
        if (png is { } claimed && (claimed.Width > MostSide || claimed.Height > MostSide))
            return null;
        if (png is { IsInterlaced: false })
        {
            using var lines = PngLines.Open(bytes);
            if (lines is null)
                return null;
            var fitted = Fitted(lines.Width, lines.Height, mostWidth, mostHeight);
            return Made(fitted, bitmap => fitted == new SKSizeI(lines.Width, lines.Height) ? ReadLines(lines, bitmap) : ReadShrunk(lines, bitmap));
        }

        using var data = SKData.CreateCopy(bytes.Span);
        using var codec = SKCodec.Create(data);
        if (codec is null || codec.Info.Width > MostSide || codec.Info.Height > MostSide)
            return null;
        var full = codec.Info.Size;
        var size = Fitted(full.Width, full.Height, mostWidth, mostHeight);
        var passing = (long)full.Width * full.Height * ((size == full ? 0 : 4) + (png?.PixelBytes ?? 0));
        return passing > MostPassingBytes ? null : Made(size, bitmap => size == full
            ? codec.GetPixels(bitmap.Info, bitmap.GetPixels()) == SKCodecResult.Success
            : ReadWholeAndShrink(codec, bitmap));
    }

    static SKSizeI Fitted(int width, int height, int mostWidth, int mostHeight)
    {
        var shrink = Math.Min(1, Math.Min((double)mostWidth / width, (double)mostHeight / height));
        return new(Math.Max(1, (int)(width * shrink)), Math.Max(1, (int)(height * shrink)));
    }

    /// <summary>A picture of the size, filled by the reader.</summary>
    static Texture? Made(SKSizeI size, Func<SKBitmap, bool> read)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(size.Width, size.Height));
        if (!read(bitmap))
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

    /// <summary>Copies the picture a line at a time, premultiplying its colours.</summary>
    static bool ReadLines(PngLines png, SKBitmap into)
    {
        var (red, blue) = into.ColorType == SKColorType.Rgba8888 ? (0, 2) : (2, 0);
        var line = new byte[png.Width * 4];
        for (var y = 0; y < png.Height; y++)
        {
            if (!png.ReadLine(line))
                return false;
            var target = into.GetPixelSpan().Slice(y * into.RowBytes, line.Length);
            for (var pixel = 0; pixel < line.Length; pixel += 4)
            {
                int alpha = line[pixel + 3];
                target[pixel + red] = (byte)((line[pixel] * alpha + 127) / 255);
                target[pixel + 1] = (byte)((line[pixel + 1] * alpha + 127) / 255);
                target[pixel + blue] = (byte)((line[pixel + 2] * alpha + 127) / 255);
                target[pixel + 3] = (byte)alpha;
            }
        }
        return true;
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
