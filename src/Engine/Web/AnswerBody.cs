using System.Net.Http.Headers;
using System.IO.Compression;

namespace Mosswood.Engine;

/// <summary>
/// Reads an answer's body within one size limit for what arrives and the same for what that unpacks to, and stops as
/// soon as either is passed: a few kilobytes can unpack to gigabytes, and a packed stream can also unpack to nothing.
/// </summary>
static class AnswerBody
{
    /// <summary>What the request offers to take packed: the packings that the standard library unpacks.</summary>
    public const string Packings = "gzip, deflate, br";

    /// <summary>
    /// An answer that gives its length is read straight into an array of that size. The library's own buffering fills
    /// an array of its own and then copies it, which for a catalogue's images, all under way at once, left arrays of
    /// twice their size on the large object heap until a full collection.
    /// </summary>
    public static async Task<byte[]> Read(HttpContent content, int mostBytes, CancellationToken token)
    {
        var length = content.Headers.ContentLength;
        var (arriving, body) = await Open(content, mostBytes, token);
        await using (arriving)
        await using (body)
        {
            if (body == arriving && length is { } whole)
            {
                var exact = new byte[whole];
                await body.ReadExactlyAsync(exact, token);
                return exact;
            }
            using var unpacked = new MemoryStream();
            await new Bounded(unpacked, mostBytes).CopyFromAsync(body, token);
            return unpacked.ToArray();
        }
    }

    /// <summary>The same into a stream, a piece at a time, so that only a small buffer holds any of it; gives its length.</summary>
    public static async Task<long> Copy(HttpContent content, Stream into, int mostBytes, CancellationToken token)
    {
        var (arriving, body) = await Open(content, mostBytes, token);
        await using (arriving)
        await using (body)
        {
            var unpacked = new Bounded(into, mostBytes, owns: false);
            await unpacked.CopyFromAsync(body, token);
            return unpacked.Position;
        }
    }

    /// <summary>The body as it arrives, and as it unpacks.</summary>
    static async Task<(Bounded Arriving, Stream Body)> Open(HttpContent content, int mostBytes, CancellationToken token)
    {
        if (content.Headers.ContentLength > mostBytes)
            throw TooLarge();
        var unpacking = Unpacking(content.Headers);
        var arriving = new Bounded(await content.ReadAsStreamAsync(token), mostBytes);
        return (arriving, unpacking(arriving));
    }

    static HttpRequestException TooLarge() => new(HttpRequestError.ConfigurationLimitExceeded);

    /// <summary>
    /// One packing at most, and one that is known: each unpacking stream holds a few hundred kilobytes of its own, outside
    /// what the limits count, so a header that names a packing thousands of times cost hundreds of megabytes. What the
    /// header names otherwise is refused before anything of the body is read: stood as it is, it would only be read
    /// wrongly. "identity" is the name of no packing. The header is read as it came: a value that the parser cannot read
    /// leaves its parsed list empty, as if the body were plain.
    /// </summary>
    static Func<Stream, Stream> Unpacking(HttpContentHeaders headers)
    {
        if (!headers.NonValidated.TryGetValues("Content-Encoding", out var lines))
            return static packed => packed;
        var names = 0;
        foreach (var line in lines)
            names += 1 + line.AsSpan().Count(',');
        if (names > 1)
            throw new InvalidDataException("The answer is packed more than once");
        return lines.Single().Trim(' ', '\t').ToLowerInvariant() switch
        {
            "identity" => static packed => packed,
            "gzip" or "x-gzip" => static packed => new GZipStream(packed, CompressionMode.Decompress),
            // "deflate" in HTTP is the zlib format.
            "deflate" => static packed => new ZLibStream(packed, CompressionMode.Decompress),
            "br" => static packed => new BrotliStream(packed, CompressionMode.Decompress),
            _ => throw new InvalidDataException("The answer is packed in a way that the game does not unpack"),
        };
    }

    /// <summary>A stream that fails once more than its limit has passed through it, either way.</summary>
    /// <param name="owns">Whether its end ends the stream that it wraps.</param>
    sealed class Bounded(Stream inner, long mostBytes, bool owns = true) : Stream
    {
        long _passed;

        public override bool CanRead => inner.CanRead;
        public override bool CanSeek => false;
        public override bool CanWrite => inner.CanWrite;
        public override long Length => throw new NotSupportedException();
        public override long Position { get => _passed; set => throw new NotSupportedException(); }

        public async Task CopyFromAsync(Stream source, CancellationToken token)
        {
            var buffer = new byte[81920];
            for (int read; (read = await source.ReadAsync(buffer, token)) > 0;)
                await WriteAsync(buffer.AsMemory(0, read), token);
        }

        public override int Read(byte[] buffer, int offset, int count) => Passed(inner.Read(buffer, offset, count));

        public override async ValueTask<int> ReadAsync(Memory<byte> buffer, CancellationToken token = default) =>
            Passed(await inner.ReadAsync(buffer, token));

        public override Task<int> ReadAsync(byte[] buffer, int offset, int count, CancellationToken token) =>
            ReadAsync(buffer.AsMemory(offset, count), token).AsTask();

        public override void Write(byte[] buffer, int offset, int count) => inner.Write(buffer, offset, Passed(count));

        public override async ValueTask WriteAsync(ReadOnlyMemory<byte> buffer, CancellationToken token = default) =>
            await inner.WriteAsync(buffer[..Passed(buffer.Length)], token);

        public override void Flush() => inner.Flush();
        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();
        public override void SetLength(long value) => throw new NotSupportedException();

        protected override void Dispose(bool disposing)
        {
            if (disposing && owns)
                inner.Dispose();
            base.Dispose(disposing);
        }

        public override async ValueTask DisposeAsync()
        {
            if (owns)
                await inner.DisposeAsync();
            await base.DisposeAsync();
        }

        int Passed(int count) => (_passed += count) <= mostBytes ? count : throw TooLarge();
    }
}
