namespace Nubosoft.Services.Utils;

static class ImageFiles
{
    /// <summary>Throws, naming the file or address that the bytes came from, when they are no image.</summary>
    public static Texture Decode(byte[] bytes, string path) =>
        ImageCodec.Decode(bytes) ?? throw new InvalidDataException($"Cant load image {path}");
}
