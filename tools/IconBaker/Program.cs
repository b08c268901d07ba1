using System.Buffers.Binary;
using Mosswood.Content;
using SkiaSharp;

// Draws the game's icon, the window's own, at the sizes that Windows shows a program's, into one icon file of PNG
// pictures: a header, an entry for each picture, and the pictures.
int[] sides = [16, 24, 32, 48, 64, 128, 256];
var pictures = sides.Select(side =>
{
    using var bitmap = Art.Icon.ToBitmap(side);
    using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
    return png.ToArray();
}).ToArray();

using var file = new MemoryStream();
var header = new byte[6 + 16 * sides.Length];
BinaryPrimitives.WriteUInt16LittleEndian(header.AsSpan(2), 1);
BinaryPrimitives.WriteUInt16LittleEndian(header.AsSpan(4), (ushort)sides.Length);
var offset = header.Length;
for (var i = 0; i < sides.Length; i++)
{
    var entry = header.AsSpan(6 + 16 * i);
    // A side of 256 is written as 0.
    entry[0] = entry[1] = (byte)sides[i];
    BinaryPrimitives.WriteUInt16LittleEndian(entry[4..], 1);
    BinaryPrimitives.WriteUInt16LittleEndian(entry[6..], 32);
    BinaryPrimitives.WriteInt32LittleEndian(entry[8..], pictures[i].Length);
    BinaryPrimitives.WriteInt32LittleEndian(entry[12..], offset);
    offset += pictures[i].Length;
}
file.Write(header);
foreach (var picture in pictures)
    file.Write(picture);
Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(args[0]))!);
File.WriteAllBytes(args[0], file.ToArray());
