using SkiaSharp;

namespace Mosswood.Engine;

/// <summary>Between textures and the bytes of image files.</summary>
public static class ImageCodec
{
    /// <summary>A few bytes can claim any size, so the claim is checked before memory is taken for it.</summary>
    public const int MostPixels = 4096 * 4096;

    /// <summary>Null unless the bytes are a whole image of at most <see cref="MostPixels"/>.</summary>
    public static Texture? Decode(ReadOnlySpan<byte> bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is null || (long)codec.Info.Width * codec.Info.Height > MostPixels)
            return null;

        using var bitmap = new SKBitmap(new SKImageInfo(codec.Info.Width, codec.Info.Height));
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success)
            return null;

        // An image shares the pixels of an immutable bitmap instead of copying them.
        bitmap.SetImmutable();
        var texture = new Texture(bitmap.Width, bitmap.Height);
        texture.Replace(SKImage.FromBitmap(bitmap));
        return texture;
    }

    public static byte[] EncodePng(Texture texture)
    {
        var image = texture.Image ?? throw new InvalidOperationException($"{texture} holds no picture.");
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }
}
