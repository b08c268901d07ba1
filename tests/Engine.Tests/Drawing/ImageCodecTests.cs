using System.Buffers.Binary;
using System.IO.Compression;
using SkiaSharp;

namespace Mosswood.Engine.Tests;

public class ImageCodecTests
{
    [Fact]
    public void APictureComesBackPixelForPixel()
    {
        var texture = ImageCodec.Decode(SampleImage.Png(5, 3))!;
        using var back = SKBitmap.Decode(ImageCodec.EncodePng(texture));
        Assert.Equal((5, 3), (texture.Width, texture.Height));
        Assert.Equal([SKColors.Red, .. Enumerable.Repeat(SKColors.Green, 14)], back.Pixels);
    }

    [Fact]
    public void WhatIsNoWholeImageOfASaneSizeIsRefused()
    {
        var png = SampleImage.Png(300, 300);
        var huge = Claiming(png, 60000);
        Assert.NotNull(ImageCodec.Decode(Claiming(png, 300)));
        Assert.All(
            [[], "<html>Sorry</html>"u8.ToArray(), png[..20], png[..(png.Length / 2)], huge, SampleImage.Png(4097, 4096), Jpeg(4097, 8)],
            bytes => Assert.Null(ImageCodec.Decode(bytes)));
    }

    [Fact]
    public void ALargerImageIsMadeSmallerToFitItsBoxKeepingItsShapeAndColours()
    {
        using var halves = new SKBitmap(400, 100);
        using (var canvas = new SKCanvas(halves))
        {
            canvas.Clear(SKColors.Red);
            canvas.DrawRect(200, 0, 200, 100, new SKPaint { Color = SKColors.Blue });
        }
        var png = halves.Encode(SKEncodedImageFormat.Png, 100).ToArray();

        var texture = ImageCodec.Decode(png, 50, 50)!;
        using var back = SKBitmap.Decode(ImageCodec.EncodePng(texture));
        Assert.Equal((50, 12), (back.Width, back.Height));
        Assert.Equal((SKColors.Red, SKColors.Blue), (back.GetPixel(24, 6), back.GetPixel(25, 6)));
        Assert.Equal((400, 100), (ImageCodec.Decode(png, 400, 100)!.Width, ImageCodec.Decode(png)!.Height));
        Assert.Null(ImageCodec.Decode(png[..(png.Length * 3 / 4)], 50, 50));
    }

    /// <summary>Every kind of PNG, with every filter, read line by line, agrees with the picture that the library reads.</summary>
    [Theory]
    [InlineData(0, 1), InlineData(0, 4), InlineData(0, 8), InlineData(0, 16), InlineData(2, 8), InlineData(2, 16)]
    [InlineData(3, 2), InlineData(3, 8), InlineData(4, 8), InlineData(4, 16), InlineData(6, 8), InlineData(6, 16)]
    public void APngReadLineByLineAgreesWithTheLibrarysPicture(int colourType, int depth)
    {
        var png = RawPng.Make(colourType, depth, width: 10, height: 6);
        using var whole = SKBitmap.Decode(png, new SKImageInfo(10, 6));
        using var read = SKBitmap.Decode(ImageCodec.EncodePng(ImageCodec.Decode(png)!));
        using var shrunk = SKBitmap.Decode(ImageCodec.EncodePng(ImageCodec.Decode(png, 5, 3)!));
        Assert.Equal((5, 3), (shrunk.Width, shrunk.Height));
        for (var y = 0; y < 6; y++)
            for (var x = 0; x < 10; x++)
                AssertNear([whole.GetPixel(x, y)], read.GetPixel(x, y));
        for (var y = 0; y < 3; y++)
            for (var x = 0; x < 5; x++)
                AssertNear([whole.GetPixel(2 * x, 2 * y), whole.GetPixel(2 * x + 1, 2 * y),
                    whole.GetPixel(2 * x, 2 * y + 1), whole.GetPixel(2 * x + 1, 2 * y + 1)], shrunk.GetPixel(x, y));
    }

    /// <summary>What a claim of size would cost is judged from the header, before anything is taken for it.</summary>
    [Theory]
    [InlineData(4097, 16, 8, 6, false, 256), InlineData(16, 4097, 8, 2, false, int.MaxValue)]
    [InlineData(1_000_000, 16, 16, 6, false, 256), InlineData(16, 1_000_000, 16, 6, false, 256)]
    [InlineData(65535, 65535, 8, 6, false, 256), InlineData(4097, 4097, 8, 6, true, int.MaxValue)]
    // An interlaced picture's passes at 16 bits, with its whole to be made smaller, would take three times as much as the
    // most that may pass.
    [InlineData(2048, 2048, 16, 6, true, 256)]
    public void AnImageWiderOrTallerThanTheMostOrDearerToDecodeIsRefusedAtOnce(
        int width, int height, int depth, int colourType, bool interlaced, int box)
    {
        var png = RawPng.Blank(width, height, depth, colourType, interlaced);
        Assert.InRange(LeastAllocated(() => Assert.Null(ImageCodec.Decode(png, box, box))), 0, 16 << 10);
    }

    [Theory]
    [InlineData(4096, 16, 16, 6, false, 256), InlineData(16, 4096, 16, 4, false, int.MaxValue)]
    [InlineData(1024, 1024, 16, 6, true, 256), InlineData(2048, 2048, 8, 6, true, int.MaxValue), InlineData(300, 200, 1, 3, true, 64)]
    public void AnImageOfAnyShapeWithinTheLimitsIsDecoded(int width, int height, int depth, int colourType, bool interlaced, int box)
    {
        var texture = ImageCodec.Decode(RawPng.Blank(width, height, depth, colourType, interlaced), box, box)!;
        Assert.Equal(Math.Min(box, Math.Max(width, height)), Math.Max(texture.Width, texture.Height));
    }

    [Fact]
    public void PackedLinesThatGoOnPastTheLastAreRefused()
    {
        Assert.NotNull(ImageCodec.Decode(RawPng.Blank(16, 16, 8, 6)));
        var endless = RawPng.Blank(16, 16, 8, 6, beyond: 256L << 20);
        Assert.All([(16, 16), (8, 8)], box => Assert.Null(ImageCodec.Decode(endless, box.Item1, box.Item2)));
    }

    /// <summary>Many empty chunks among the packed lines, or chunks after them, are passed over without being kept or read.</summary>
    [Theory]
    [InlineData(false), InlineData(true)]
    public void APaddedPngCostsNoMoreThanItsData(bool afterLines)
    {
        var png = RawPng.Make(6, 8, width: 64, height: 48);
        var padded = RawPng.Padded(png, afterLines,
            afterLines ? Enumerable.Repeat(("IDAT", new byte[1 << 16]), 16) : Enumerable.Repeat(("IDAT", Array.Empty<byte>()), 100_000));

        // Padding that cost something would cost it at every decode.
        long Allocated(byte[] bytes, out byte[] pixels)
        {
            Texture? texture = null;
            byte[] encoded = [];
            var least = LeastAllocated(() => texture = ImageCodec.Decode(bytes, 32, 24), () =>
            {
                encoded = ImageCodec.EncodePng(texture!);
                texture!.DestroyNow();
            });
            pixels = encoded;
            return least;
        }

        Allocated(png, out _);
        var plain = Allocated(png, out var plainPixels);
        Assert.InRange(Allocated(padded, out var paddedPixels), 0, plain + 1024);
        Assert.Equal(plainPixels, paddedPixels);
    }

    /// <summary>
    /// The least that this thread allocates in three runs of the work. The drawing library keeps every live picture in one
    /// table that all threads share, and the run whose picture makes it grow pays for the growth: as much as the table
    /// holds of other tests' pictures, live or waiting for the finalizer, which runs late on a busy machine (some 30 KB
    /// was seen). It grows once for each doubling, so the least of three runs is what the work itself costs.
    /// </summary>
    static long LeastAllocated(Action work, Action? after = null)
    {
        var least = long.MaxValue;
        for (var run = 0; run < 3; run++)
        {
            least = Math.Min(least, ThreadAllocations.During(work));
            after?.Invoke();
        }
        return least;
    }

    static void AssertNear(SKColor[] block, SKColor seen)
    {
        var alpha = block.Sum(pixel => pixel.Alpha) / (double)block.Length;
        double Mean(Func<SKColor, byte> channel) => alpha == 0 ? 0 : block.Sum(pixel => channel(pixel) * pixel.Alpha) / (double)block.Length / alpha;
        Assert.InRange(seen.Alpha, alpha - 1.5, alpha + 1.5);
        if (alpha >= 32)
            Assert.All([(seen.Red, Mean(p => p.Red)), (seen.Green, Mean(p => p.Green)), (seen.Blue, Mean(p => p.Blue))],
                pair => Assert.InRange(pair.Item1, pair.Item2 - 8, pair.Item2 + 8));
    }

    [Fact]
    public void AnImageThatCannotBeReadLineByLineIsMadeSmallerOnlyWhileItsWholeIsSmall()
    {
        var (small, large) = (Jpeg(300, 300), Jpeg(2100, 2100));
        Assert.Equal(100, ImageCodec.Decode(small, 100, 100)!.Width);
        Assert.Equal(2100, ImageCodec.Decode(large)!.Width);
        Assert.Null(ImageCodec.Decode(large, 100, 100));
    }

    static byte[] Jpeg(int width, int height)
    {
        using var bitmap = new SKBitmap(width, height);
        bitmap.Erase(SKColors.Green);
        return bitmap.Encode(SKEncodedImageFormat.Jpeg, 80).ToArray();
    }

    /// <summary>The same file with another size in its header, and a checksum to match.</summary>
    static byte[] Claiming(byte[] png, int side)
    {
        byte[] forged = [.. png];
        BinaryPrimitives.WriteInt32BigEndian(forged.AsSpan(16), side);
        BinaryPrimitives.WriteInt32BigEndian(forged.AsSpan(20), side);

        // A gzip stream ends in the same checksum of its contents, and then their length.
        using var packed = new MemoryStream();
        using (var gzip = new GZipStream(packed, CompressionMode.Compress))
            gzip.Write(forged, 12, 17);
        BinaryPrimitives.WriteUInt32BigEndian(forged.AsSpan(29),
            BinaryPrimitives.ReadUInt32LittleEndian(packed.ToArray().AsSpan(^8)));
        return forged;
    }
}
