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
