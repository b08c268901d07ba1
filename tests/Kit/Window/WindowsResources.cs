using System.Buffers.Binary;
using System.Reflection.PortableExecutable;

namespace Mosswood.Kit;

/// <summary>The resources that a Windows executable carries, as Explorer reads them: by type, then number, then language.</summary>
public static class WindowsResources
{
    public const int Icon = 3, IconGroup = 14;

    /// <summary>The data of each resource that is numbered, in the first language that it comes in.</summary>
    public static Dictionary<(int Type, int Id), byte[]> Read(string executable)
    {
        using var reader = new PEReader(File.OpenRead(executable));
        var table = reader.PEHeaders.PEHeader!.ResourceTableDirectory;
        var section = reader.GetSectionData(table.RelativeVirtualAddress).GetContent(0, table.Size).AsSpan();
        var found = new Dictionary<(int, int), byte[]>();
        foreach (var (type, types) in Entries(section, 0))
            foreach (var (id, languages) in Entries(section, types))
            {
                var (_, data) = Entries(section, languages).First();
                var (address, size) = (BinaryPrimitives.ReadInt32LittleEndian(section[data..]), BinaryPrimitives.ReadInt32LittleEndian(section[(data + 4)..]));
                if (type >= 0 && id >= 0)
                    found[(type, id)] = reader.GetSectionData(address).GetContent(0, size).ToArray();
            }
        return found;
    }

    /// <summary>The sides of the pictures that an icon group lists, and the number of each picture's resource.</summary>
    public static IEnumerable<(int Side, int Id)> Pictures(byte[] group) =>
        Enumerable.Range(0, BinaryPrimitives.ReadUInt16LittleEndian(group.AsSpan(4))).Select(i => 6 + 14 * i)
            .Select(at => (group[at] == 0 ? 256 : group[at], (int)BinaryPrimitives.ReadUInt16LittleEndian(group.AsSpan(at + 12))));

    /// <summary>A directory's entries: a number (or -1 for a name) and where the next level, or the data's entry, begins.</summary>
    static List<(int Id, int At)> Entries(ReadOnlySpan<byte> section, int directory)
    {
        var count = BinaryPrimitives.ReadUInt16LittleEndian(section[(directory + 12)..]) + BinaryPrimitives.ReadUInt16LittleEndian(section[(directory + 14)..]);
        var entries = new List<(int, int)>();
        for (var entry = directory + 16; entry < directory + 16 + 8 * count; entry += 8)
        {
            var (name, at) = (BinaryPrimitives.ReadUInt32LittleEndian(section[entry..]), BinaryPrimitives.ReadUInt32LittleEndian(section[(entry + 4)..]));
            entries.Add(((name & 0x80000000) != 0 ? -1 : (int)name, (int)(at & 0x7fffffff)));
        }
        return entries;
    }
}
