namespace Nubosoft.Services.Utils;

static class ImageFiles
{
    /// <summary>Throws, naming the file or address that the bytes came from, when they are no image.</summary>
    /// <param name="mostWidth">A larger image is made smaller to fit, as <see cref="ImageCodec.Decode"/> says.</param>
    public static Texture Decode(byte[] bytes, string path, int mostWidth = int.MaxValue, int mostHeight = int.MaxValue) =>
        ImageCodec.Decode(bytes, mostWidth, mostHeight) ?? throw new InvalidDataException($"Cant load image {path}");
}
