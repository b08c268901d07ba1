using System.Buffers;

namespace Nubosoft.Services.Utils;

static class ImageFiles
{
    /// <summary>Throws, naming the file or address that the bytes came from, when they are no image.</summary>
    /// <param name="mostWidth">A larger image is made smaller to fit, as <see cref="ImageCodec.Decode"/> says.</param>
    public static Texture Decode(ReadOnlyMemory<byte> bytes, string path, int mostWidth = int.MaxValue, int mostHeight = int.MaxValue) =>
        ImageCodec.Decode(bytes, mostWidth, mostHeight) ?? throw new InvalidDataException($"Cant load image {path}");

    /// <summary>
    /// Null for a missing file; throws as <see cref="Decode"/> does. The file is read into a pooled buffer: a page reads
    /// a score of them at once, and arrays of their size would wait on the large object heap for a full collection. It can
    /// be deleted while it is read, on Windows too: the world's end deletes a download's drafts, whose checks read them.
    /// </summary>
    public static Texture? Read(string path, int mostWidth = int.MaxValue, int mostHeight = int.MaxValue)
    {
        if (!File.Exists(path))
            return null;
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read | FileShare.Delete);
        var length = checked((int)file.Length);
        var buffer = ArrayPool<byte>.Shared.Rent(length);
        try
        {
            file.ReadExactly(buffer, 0, length);
            return Decode(buffer.AsMemory(0, length), path, mostWidth, mostHeight);
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(buffer);
        }
    }
}
