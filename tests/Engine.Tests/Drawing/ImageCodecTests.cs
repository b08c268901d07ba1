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
            [[], "<html>Sorry</html>"u8.ToArray(), png[..20], png[..(png.Length / 2)], huge, SampleImage.Png(4097, 4096)],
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

    /// <summary>Every kind of PNG, with every filter, read line by line, agrees with the whole picture that the library reads.</summary>
    [Theory]
    [InlineData(0, 1), InlineData(0, 4), InlineData(0, 8), InlineData(0, 16), InlineData(2, 8), InlineData(2, 16)]
    [InlineData(3, 2), InlineData(3, 8), InlineData(4, 8), InlineData(4, 16), InlineData(6, 8), InlineData(6, 16)]
    public void APngReadLineByLineAveragesWhatTheWholeShows(int colourType, int depth)
    {
        var png = RawPng.Make(colourType, depth, width: 10, height: 6);
        using var whole = SKBitmap.Decode(ImageCodec.EncodePng(ImageCodec.Decode(png)!));
        using var shrunk = SKBitmap.Decode(ImageCodec.EncodePng(ImageCodec.Decode(png, 5, 3)!));
        Assert.Equal((5, 3), (shrunk.Width, shrunk.Height));
        for (var y = 0; y < 3; y++)
            for (var x = 0; x < 5; x++)
            {
                SKColor[] block = [whole.GetPixel(2 * x, 2 * y), whole.GetPixel(2 * x + 1, 2 * y),
                    whole.GetPixel(2 * x, 2 * y + 1), whole.GetPixel(2 * x + 1, 2 * y + 1)];
                var alpha = block.Sum(pixel => pixel.Alpha) / 4.0;
                double Mean(Func<SKColor, byte> channel) => alpha == 0 ? 0 : block.Sum(pixel => channel(pixel) * pixel.Alpha) / 4.0 / alpha;
                var seen = shrunk.GetPixel(x, y);
                Assert.InRange(seen.Alpha, alpha - 1.5, alpha + 1.5);
                if (alpha >= 32)
                    Assert.All([(seen.Red, Mean(p => p.Red)), (seen.Green, Mean(p => p.Green)), (seen.Blue, Mean(p => p.Blue))],
                        pair => Assert.InRange(pair.Item1, pair.Item2 - 8, pair.Item2 + 8));
            }
    }

    [Fact]
    public void AnImageThatCannotBeReadLineByLineIsMadeSmallerOnlyWhileItsWholeIsSmall()
    {
        static byte[] Jpeg(int side)
        {
            using var bitmap = new SKBitmap(side, side);
            bitmap.Erase(SKColors.Green);
            return bitmap.Encode(SKEncodedImageFormat.Jpeg, 80).ToArray();
        }

        var (small, large) = (Jpeg(300), Jpeg(2100));
        Assert.Equal(100, ImageCodec.Decode(small, 100, 100)!.Width);
        Assert.Equal(2100, ImageCodec.Decode(large)!.Width);
        Assert.Null(ImageCodec.Decode(large, 100, 100));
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
