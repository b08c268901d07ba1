using System.Buffers.Binary;
using System.IO.Compression;

namespace Mosswood.Engine;

/// <summary>
/// Reads a PNG that is not interlaced one line at a time, as unpremultiplied RGBA of 8 bits a channel, so that a large
/// picture never takes the memory of its whole.
/// </summary>
sealed class PngLines : IDisposable
{
    static readonly byte[] s_signature = [137, 80, 78, 71, 13, 10, 26, 10];

    readonly ZLibStream _packed;
    readonly int _depth, _colourType, _step;
    readonly byte[] _filtered, _line, _above;
    readonly byte[] _palette = new byte[256 * 4];
    readonly int[]? _transparent;

    PngLines(int width, int height, int depth, int colourType, byte[] palette, int[]? transparent, ChunkData packed)
    {
        (Width, Height, _depth, _colourType, _transparent) = (width, height, depth, colourType, transparent);
        palette.CopyTo(_palette, 0);
        var channels = colourType switch { 0 or 3 => 1, 2 => 3, 4 => 2, _ => 4 };
        _step = Math.Max(1, channels * depth / 8);
        var lineBytes = (int)(((long)width * channels * depth + 7) / 8);
        (_filtered, _line, _above) = (new byte[lineBytes + 1], new byte[lineBytes], new byte[lineBytes]);
        _packed = new(packed, CompressionMode.Decompress);
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>
    /// Null unless the bytes begin as a PNG that is not interlaced, of a kind that the format allows. The packed lines are
    /// read where they lie in the file, which must stay unchanged while they are read.
    /// </summary>
    public static PngLines? Open(ReadOnlyMemory<byte> memory)
    {
        var file = memory.Span;
        if (!file.StartsWith(s_signature))
            return null;
        var (width, height, depth, colourType) = (0, 0, 0, -1);
        var palette = new byte[256 * 4];
        int[]? transparent = null;
        var packed = new List<(int Start, int Length)>();
        for (var at = s_signature.Length; at + 12 <= file.Length;)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(file[at..]);
            if (length < 0 || at + 12L + length > file.Length)
                return null;
            var type = file.Slice(at + 4, 4);
            var start = at + 8;
            var data = file.Slice(start, length);
            at += 12 + length;
            if (type.SequenceEqual("IHDR"u8) && length >= 13 && colourType < 0)
            {
                (width, height, depth, colourType) = (
                    BinaryPrimitives.ReadInt32BigEndian(data), BinaryPrimitives.ReadInt32BigEndian(data[4..]), data[8], data[9]);
                if (data[12] != 0 || width <= 0 || height <= 0 || !IsAllowed(colourType, depth))
                    return null;
            }
            else if (type.SequenceEqual("PLTE"u8))
                for (var entry = 0; entry < Math.Min(256, length / 3); entry++)
                {
                    data.Slice(entry * 3, 3).CopyTo(palette.AsSpan(entry * 4));
                    palette[entry * 4 + 3] = 255;
                }
            else if (type.SequenceEqual("tRNS"u8))
                transparent = ReadTransparency(data, colourType, palette);
            else if (type.SequenceEqual("IDAT"u8))
                packed.Add((start, length));
            else if (type.SequenceEqual("IEND"u8))
                break;
        }
        return colourType < 0 ? null : new(width, height, depth, colourType, palette, transparent, new(memory, packed));
    }

    /// <summary>Fills the next line, four bytes a pixel. False where the data are damaged or end too soon.</summary>
    public bool ReadLine(Span<byte> rgba)
    {
        try
        {
            _packed.ReadExactly(_filtered);
        }
        catch (Exception exception) when (exception is EndOfStreamException or InvalidDataException)
        {
            return false;
        }
        _line.CopyTo(_above, 0);
        _filtered.AsSpan(1).CopyTo(_line);
        if (!Unfilter(_filtered[0]))
            return false;
        if (_depth == 8 && _colourType == 6)
            _line.CopyTo(rgba);
        else if (_depth == 8 && _colourType == 2 && _transparent is null)
            for (var x = 0; x < Width; x++)
                (rgba[x * 4], rgba[x * 4 + 1], rgba[x * 4 + 2], rgba[x * 4 + 3]) = (_line[x * 3], _line[x * 3 + 1], _line[x * 3 + 2], 255);
        else
            for (var x = 0; x < Width; x++)
                Colour(x, rgba.Slice(x * 4, 4));
        return true;
    }

    public void Dispose() => _packed.Dispose();

    static bool IsAllowed(int colourType, int depth) => colourType switch
    {
        0 => depth is 1 or 2 or 4 or 8 or 16,
        3 => depth is 1 or 2 or 4 or 8,
        2 or 4 or 6 => depth is 8 or 16,
        _ => false,
    };

    /// <summary>A palette's alphas go into the palette; grey and colour name the one sample that is transparent.</summary>
    static int[]? ReadTransparency(ReadOnlySpan<byte> data, int colourType, byte[] palette)
    {
        if (colourType == 3)
            for (var entry = 0; entry < Math.Min(256, data.Length); entry++)
                palette[entry * 4 + 3] = data[entry];
        else if (colourType == 0 && data.Length >= 2)
            return [BinaryPrimitives.ReadUInt16BigEndian(data)];
        else if (colourType == 2 && data.Length >= 6)
            return [BinaryPrimitives.ReadUInt16BigEndian(data), BinaryPrimitives.ReadUInt16BigEndian(data[2..]),
                BinaryPrimitives.ReadUInt16BigEndian(data[4..])];
        return null;
    }

    bool Unfilter(byte filter)
    {
        var (line, above, step) = (_line, _above, _step);
        switch (filter)
        {
            case 0:
                return true;
            case 1:
                for (var i = step; i < line.Length; i++)
                    line[i] += line[i - step];
                return true;
            case 2:
                for (var i = 0; i < line.Length; i++)
                    line[i] += above[i];
                return true;
            case 3:
                for (var i = 0; i < line.Length; i++)
                    line[i] += (byte)(((i >= step ? line[i - step] : 0) + above[i]) / 2);
                return true;
            case 4:
                for (var i = 0; i < line.Length; i++)
                    line[i] += i >= step ? Paeth(line[i - step], above[i], above[i - step]) : above[i];
                return true;
            default:
                return false;
        }
    }

    static byte Paeth(int left, int up, int upLeft)
    {
        var guess = left + up - upLeft;
        var (toLeft, toUp, toUpLeft) = (Math.Abs(guess - left), Math.Abs(guess - up), Math.Abs(guess - upLeft));
        return (byte)(toLeft <= toUp && toLeft <= toUpLeft ? left : toUp <= toUpLeft ? up : upLeft);
    }

    /// <summary>The sample of a channel at full depth.</summary>
    int Sample(int index)
    {
        if (_depth == 16)
            return (_line[index * 2] << 8) | _line[index * 2 + 1];
        if (_depth == 8)
            return _line[index];
        var bit = index * _depth;
        return (_line[bit / 8] >> (8 - _depth - bit % 8)) & ((1 << _depth) - 1);
    }

    byte Eight(int sample) => _depth switch
    {
        16 => (byte)(sample >> 8),
        8 => (byte)sample,
        _ => (byte)(sample * 255 / ((1 << _depth) - 1)),
    };

    void Colour(int x, Span<byte> rgba)
    {
        switch (_colourType)
        {
            case 0:
                var grey = Sample(x);
                rgba[0] = rgba[1] = rgba[2] = Eight(grey);
                rgba[3] = _transparent is [var clear] && clear == grey ? (byte)0 : (byte)255;
                break;
            case 3:
                _palette.AsSpan(Sample(x) * 4, 4).CopyTo(rgba);
                break;
            case 4:
                rgba[0] = rgba[1] = rgba[2] = Eight(Sample(2 * x));
                rgba[3] = Eight(Sample(2 * x + 1));
                break;
            case 2:
                var (r, g, b) = (Sample(3 * x), Sample(3 * x + 1), Sample(3 * x + 2));
                (rgba[0], rgba[1], rgba[2]) = (Eight(r), Eight(g), Eight(b));
                rgba[3] = _transparent is [var clearR, var clearG, var clearB] && (r, g, b) == (clearR, clearG, clearB) ? (byte)0 : (byte)255;
                break;
            default:
                for (var channel = 0; channel < 4; channel++)
                    rgba[channel] = Eight(Sample(4 * x + channel));
                break;
        }
    }

    /// <summary>The data of the image's chunks, one after another, as one stream that copies nothing in advance.</summary>
    sealed class ChunkData(ReadOnlyMemory<byte> file, List<(int Start, int Length)> chunks) : Stream
    {
        int _chunk, _at;

        public override bool CanRead => true;
        public override bool CanSeek => false;
        public override bool CanWrite => false;
        public override long Length => throw new NotSupportedException();
        public override long Position { get => throw new NotSupportedException(); set => throw new NotSupportedException(); }

        public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

        public override int Read(Span<byte> buffer)
        {
            while (_chunk < chunks.Count && _at == chunks[_chunk].Length)
                (_chunk, _at) = (_chunk + 1, 0);
            if (_chunk == chunks.Count)
                return 0;
            var (start, length) = chunks[_chunk];
            var count = Math.Min(buffer.Length, length - _at);
            file.Span.Slice(start + _at, count).CopyTo(buffer);
            _at += count;
            return count;
        }

        public override void Flush() { }
        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();
        public override void SetLength(long value) => throw new NotSupportedException();
        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
    }
}
