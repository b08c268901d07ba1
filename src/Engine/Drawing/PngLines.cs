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

    /// <summary>The signature and the header's chunk.</summary>
    const int HeaderEnd = 33;

    readonly ZLibStream _packed;
    readonly int _depth, _colourType, _step;
    readonly byte[] _filtered, _line, _above;
    readonly byte[] _palette;
    readonly int[]? _transparent;
    int _linesLeft;

    PngLines(PngHeader header, byte[] palette, int[]? transparent, ChunkData packed)
    {
        (Width, Height, _depth, _colourType) = (header.Width, header.Height, header.Depth, header.ColourType);
        (_palette, _transparent, _linesLeft) = (palette, transparent, header.Height);
        _step = header.PixelBytes;
        var lineBytes = (int)(((long)Width * header.Channels * _depth + 7) / 8);
        (_filtered, _line, _above) = (new byte[lineBytes + 1], new byte[lineBytes], new byte[lineBytes]);
        _packed = new(packed, CompressionMode.Decompress);
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The file's header, which comes first: null unless the bytes begin as a PNG of a kind that the format allows.</summary>
    public static PngHeader? ReadHeader(ReadOnlySpan<byte> file)
    {
        if (!file.StartsWith(s_signature) || file.Length < HeaderEnd || !file[12..16].SequenceEqual("IHDR"u8)
            || BinaryPrimitives.ReadInt32BigEndian(file[8..]) != 13)
            return null;
        var data = file[16..];
        var header = new PngHeader(
            BinaryPrimitives.ReadInt32BigEndian(data), BinaryPrimitives.ReadInt32BigEndian(data[4..]), data[8], data[9], data[12] == 1);
        return header.Width > 0 && header.Height > 0 && data[12] <= 1 && IsAllowed(header.ColourType, header.Depth) ? header : null;
    }

    /// <summary>
    /// Null unless the bytes begin as a PNG that is not interlaced, of a kind that the format allows. The packed lines are
    /// read where they lie in the file, which must stay unchanged while they are read.
    /// </summary>
    public static PngLines? Open(ReadOnlyMemory<byte> memory)
    {
        var file = memory.Span;
        if (ReadHeader(file) is not { IsInterlaced: false } header)
            return null;
        var palette = new byte[256 * 4];
        int[]? transparent = null;
        for (var at = HeaderEnd; at + 12 <= file.Length;)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(file[at..]);
            if (length < 0 || at + 12L + length > file.Length)
                return null;
            var type = file.Slice(at + 4, 4);
            var data = file.Slice(at + 8, length);
            if (type.SequenceEqual("IDAT"u8))
                return new(header, palette, transparent, new(memory, at));
            if (type.SequenceEqual("IEND"u8))
                return null;
            if (type.SequenceEqual("PLTE"u8))
                for (var entry = 0; entry < Math.Min(256, length / 3); entry++)
                {
                    data.Slice(entry * 3, 3).CopyTo(palette.AsSpan(entry * 4));
                    palette[entry * 4 + 3] = 255;
                }
            else if (type.SequenceEqual("tRNS"u8))
                transparent = ReadTransparency(data, header.ColourType, palette);
            at += 12 + length;
        }
        return null;
    }

    /// <summary>
    /// Fills the next line, four bytes a pixel. False where the data are damaged, end too soon or, after the last line,
    /// go on: what they hold past the lines is never unpacked.
    /// </summary>
    public bool ReadLine(Span<byte> rgba)
    {
        try
        {
            _packed.ReadExactly(_filtered);
            if (--_linesLeft == 0 && _packed.ReadByte() >= 0)
                return false;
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

    /// <summary>
    /// The data of the image's chunks, which follow one another from the first, as one stream that copies nothing in
    /// advance. It ends at the first chunk of another kind, or one that the file cannot hold.
    /// </summary>
    sealed class ChunkData(ReadOnlyMemory<byte> file, int first) : Stream
    {
        int _next = first, _at, _end;

        public override bool CanRead => true;
        public override bool CanSeek => false;
        public override bool CanWrite => false;
        public override long Length => throw new NotSupportedException();
        public override long Position { get => throw new NotSupportedException(); set => throw new NotSupportedException(); }

        public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

        public override int Read(Span<byte> buffer)
        {
            var span = file.Span;
            while (_at == _end)
            {
                if (_next + 12 > span.Length || !span.Slice(_next + 4, 4).SequenceEqual("IDAT"u8))
                    return 0;
                var length = BinaryPrimitives.ReadInt32BigEndian(span[_next..]);
                if (length < 0 || _next + 12L + length > span.Length)
                    return 0;
                (_at, _end, _next) = (_next + 8, _next + 8 + length, _next + 12 + length);
            }
            var count = Math.Min(buffer.Length, _end - _at);
            span.Slice(_at, count).CopyTo(buffer);
            _at += count;
            return count;
        }

        public override void Flush() { }
        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();
        public override void SetLength(long value) => throw new NotSupportedException();
        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
    }
}
