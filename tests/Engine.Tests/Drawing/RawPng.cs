/*
 * Writes PNG files byte by byte, so that tests can choose forms and false claims that an ordinary
 * encoder would not give. Make fills a picture with varied samples and filters its lines, while
 * Blank packs only zeros and can send more of them than the header calls for. Both compress the
 * lines first and then write signature, header, palette where needed, data and end, in the order
 * that PNG demands. Padded instead splices chunks into a finished file. Chunk frames whatever is
 * added and has Crc compute its checksum.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Mosswood.Engine.Tests;

/// <summary>
/// PNG files of any colour type and depth, each line with the next of the five filters, and some transparency; the packed
/// lines come in many small chunks, so that a reader must join them.
/// </summary>
static class RawPng
{
    public static byte[] Make(int colourType, int depth, int width, int height)
    {
        var channels = colourType switch { 0 or 3 => 1, 2 => 3, 4 => 2, _ => 4 };
        var most = (1 << depth) - 1;
        // Rounds up to whole bytes: 10 pixels of 1 bit take (10 + 7) / 8 = 2 bytes, with the last
        // 6 bits left at zero.
        var lineBytes = (width * channels * depth + 7) / 8;
        // Filters compare bytes one whole pixel apart, or neighbouring bytes where a pixel is
        // smaller than a byte: 8 for 16-bit RGBA, 1 for 2-bit palette indexes.
        var step = Math.Max(1, channels * depth / 8);
        var raw = new byte[height * lineBytes];
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
                for (var channel = 0; channel < channels; channel++)
                {
                    var isAlpha = colourType is 4 or 6 && channel == channels - 1;
                    // Alpha is zero on every third diagonal and otherwise rises to its most at the
                    // right edge: at 8 bits and width 10, x = 4 and y = 0 give 255 * 5 / 10 = 127.
                    // Every sample stays within 0 to most, as Put requires.
                    var sample = isAlpha ? (x + y) % 3 == 0 ? 0 : most * (x + 1) / width : (x * 37 + y * 91 + channel * 53) * 7 % (most + 1);
                    Put(raw.AsSpan(y * lineBytes), (x * channels + channel) * depth, depth, sample);
                }

        using var packed = new MemoryStream();
        using (var zlib = new ZLibStream(packed, CompressionLevel.Optimal, leaveOpen: true))
            for (var y = 0; y < height; y++)
            {
                var line = raw.AsSpan(y * lineBytes, lineBytes);
                // Filters work on the unfiltered bytes, which a reader has restored by then; above
                // the first line they count as zeros.
                var above = y == 0 ? new byte[lineBytes] : raw.AsSpan((y - 1) * lineBytes, lineBytes);
                // Five lines are needed before each filter has been used once.
                var filter = y % 5;
                zlib.WriteByte((byte)filter);
                for (var i = 0; i < lineBytes; i++)
                {
                    int left = i >= step ? line[i - step] : 0, up = above[i], upLeft = i >= step ? above[i - step] : 0;
                    var guess = left + up - upLeft;
                    // Ties must go to left, then up, then upLeft, or a reader would restore other
                    // bytes. With left 10, up 20 and upLeft 12 the guess is 18, at distances 8, 2
                    // and 6, so up is chosen.
                    var paeth = Math.Abs(guess - left) <= Math.Abs(guess - up) && Math.Abs(guess - left) <= Math.Abs(guess - upLeft) ? left
                        : Math.Abs(guess - up) <= Math.Abs(guess - upLeft) ? up : upLeft;
                    // The cast wraps modulo 256, and a reader's addition wraps back: 3 - 10 is
                    // stored as 249, and 249 + 10 gives 3 again.
                    zlib.WriteByte((byte)(line[i] - filter switch { 1 => left, 2 => up, 3 => (left + up) / 2, 4 => paeth, _ => 0 }));
                }
            }

        using var file = new MemoryStream();
        file.Write([137, 80, 78, 71, 13, 10, 26, 10]);
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        (header[8], header[9]) = ((byte)depth, (byte)colourType);
        Chunk(file, "IHDR", header);
        // For a palette, tRNS holds one alpha per entry: the first is clear, the second half
        // clear, the rest opaque. For grey it holds a 16-bit sample, here 0, that counts as clear.
        if (colourType == 3)
        {
            Chunk(file, "PLTE", [.. Enumerable.Range(0, most + 1).SelectMany(i => new[] { (byte)(i * 40), (byte)(255 - i * 20), (byte)(i * 90) })]);
            Chunk(file, "tRNS", [0, 128]);
        }
        else if (colourType == 0)
            Chunk(file, "tRNS", [0, 0]);
        foreach (var piece in packed.ToArray().Chunk(5))
            Chunk(file, "IDAT", piece);
        Chunk(file, "IEND", []);
        return file.ToArray();
    }

    /// <summary>
    /// A PNG of zeros, whatever its header claims: its packed lines fill it, up to 128 MB of them, and then go on for as
    /// many bytes more as asked.
    /// </summary>
    public static byte[] Blank(int width, int height, int depth, int colourType, bool interlaced = false, long beyond = 0)
    {
        var channels = colourType switch { 0 or 3 => 1, 2 => 3, 4 => 2, _ => 4 };
        // A line costs one filter byte besides its pixels, but a pass without pixels has no lines,
        // so not even that byte.
        long LineBytes(long pixels) => pixels == 0 ? 0 : 1 + (pixels * channels * depth + 7) / 8;
        // The seven passes of an interlaced picture each hold every so many pixels, from a first one.
        (int X, int Y, int Step, int Down)[] passes = interlaced
            ? [(0, 0, 8, 8), (4, 0, 8, 8), (0, 4, 4, 8), (2, 0, 4, 4), (0, 2, 2, 4), (1, 0, 2, 2), (0, 1, 1, 2)]
            : [(0, 0, 1, 1)];
        // Rounds each pass's columns and rows up. For 300 x 200 at 1 bit the first pass has 38
        // columns, so 6 bytes a line, and 25 rows: 150 bytes. The 1L keeps the sum in long, since
        // 65535 x 65535 RGBA runs to some 17 billion bytes.
        var raw = passes.Sum(pass => LineBytes((width - pass.X + pass.Step - 1L) / pass.Step) * ((height - pass.Y + pass.Down - 1L) / pass.Down));

        using var packed = new MemoryStream();
        using (var zlib = new ZLibStream(packed, CompressionLevel.Fastest, leaveOpen: true))
        {
            var zeros = new byte[1 << 20];
            // The extra bytes are added after the cap, and the last write is cut to what is left.
            // A zero is also the filter byte for "none", so the lines need no further marking.
            for (var left = Math.Min(raw, 128L << 20) + beyond; left > 0; left -= zeros.Length)
                zlib.Write(zeros, 0, (int)Math.Min(left, zeros.Length));
        }
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        (header[8], header[9], header[12]) = ((byte)depth, (byte)colourType, (byte)(interlaced ? 1 : 0));
        using var file = new MemoryStream();
        file.Write([137, 80, 78, 71, 13, 10, 26, 10]);
        Chunk(file, "IHDR", header);
        if (colourType == 3)
            Chunk(file, "PLTE", [0, 0, 0]);
        Chunk(file, "IDAT", packed.ToArray());
        Chunk(file, "IEND", []);
        return file.ToArray();
    }

    /// <summary>The same file with the chunks put in before the first of the packed lines, or after the last.</summary>
    public static byte[] Padded(byte[] png, bool afterLines, IEnumerable<(string Type, byte[] Data)> chunks)
    {
        // Starts past the 8-byte signature. Each chunk takes 12 bytes beyond its data: length,
        // type and checksum. The file must hold an IDAT chunk, or split stays -1 and the first
        // write throws.
        var (at, first, last) = (8, -1, -1);
        for (; at < png.Length; at += 12 + BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(at)))
            if (png.AsSpan(at + 4, 4).SequenceEqual("IDAT"u8))
                (first, last) = (first < 0 ? at : first, at + 12 + BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(at)));
        var split = afterLines ? last : first;
        using var file = new MemoryStream();
        file.Write(png, 0, split);
        foreach (var (type, data) in chunks)
            Chunk(file, type, data);
        file.Write(png, split, png.Length - split);
        return file.ToArray();
    }

    /// <summary>
    /// Packs samples from the high bit down: at depth 2, bit 2 gives a shift of 4. It ORs into the
    /// byte, so the line must start as zeros and the sample must fit its depth.
    /// </summary>
    static void Put(Span<byte> line, int bit, int depth, int sample)
    {
        if (depth == 16)
            BinaryPrimitives.WriteUInt16BigEndian(line[(bit / 8)..], (ushort)sample);
        else
            line[bit / 8] |= (byte)(sample << (8 - depth - bit % 8));
    }

    static void Chunk(Stream file, string type, byte[] data)
    {
        // The checksum covers type and data but not the length, hence the joined array.
        byte[] typed = [.. System.Text.Encoding.ASCII.GetBytes(type), .. data];
        var number = new byte[4];
        BinaryPrimitives.WriteInt32BigEndian(number, data.Length);
        file.Write(number);
        file.Write(typed);
        BinaryPrimitives.WriteUInt32BigEndian(number, Crc(typed));
        file.Write(number);
    }

    /// <summary>
    /// The CRC-32 that PNG uses, taken bit by bit, lowest bit first; the type IEND without data
    /// gives 0xae426082.
    /// </summary>
    static uint Crc(byte[] bytes)
    {
        var crc = 0xffffffffu;
        foreach (var b in bytes)
        {
            crc ^= b;
            for (var k = 0; k < 8; k++)
                crc = (crc & 1) != 0 ? 0xedb88320 ^ (crc >> 1) : crc >> 1;
        }
        return ~crc;
    }
}
