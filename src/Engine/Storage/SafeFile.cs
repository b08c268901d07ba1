namespace Mosswood.Engine;

/// <summary>Writes beside a file and renames, so that a write cut short leaves the old contents. Makes missing folders.</summary>
public static class SafeFile
{
    /// <summary>A new name beside the file, for a draft of it that nothing reads.</summary>
    public static string DraftOf(string path) => $"{path}.{Path.GetRandomFileName()}.tmp";

    /// <summary>The drafts, in the folder, of the files that the pattern names: what writes cut short by a kill left.</summary>
    public static IEnumerable<string> DraftsIn(string folder, string files) => Directory.EnumerateFiles(folder, files + ".*.tmp");

    public static void Write(string path, byte[] bytes) => Write(path, stream => stream.Write(bytes));

    /// <summary>The contents are what <paramref name="write"/> writes to the stream; should it throw, the old contents stay.</summary>
    public static void Write(string path, Action<Stream> write)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var draft = DraftOf(path);
        try
        {
            using (var stream = new FileStream(draft, FileMode.CreateNew, FileAccess.Write))
            {
                write(stream);
                stream.Flush(flushToDisk: true);
            }
            File.Move(draft, path, overwrite: true);
        }
        finally
        {
            File.Delete(draft);
        }
    }
}
