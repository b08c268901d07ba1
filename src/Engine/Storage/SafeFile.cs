namespace Mosswood.Engine;

/// <summary>Writes beside a file and renames, so that a write cut short leaves the old contents. Makes missing folders.</summary>
public static class SafeFile
{
    const string DraftEnding = ".tmp";

    /// <summary>What a draft's name adds to its file's before <see cref="DraftEnding"/>: a dot and a random name of 8.3 characters.</summary>
    static readonly int s_randomLength = 1 + Path.GetRandomFileName().Length;

    /// <summary>A new name beside the file, for a draft of it that nothing reads.</summary>
    public static string DraftOf(string path) => $"{path}.{Path.GetRandomFileName()}{DraftEnding}";

    /// <summary>
    /// What, in the folder, is named like a draft of the files whose names end with <paramref name="fileEnding"/>: what
    /// writes cut short by a kill left, and whatever else bears such a name. The names are matched here, not by a
    /// wildcard, which each system reads in its own way.
    /// </summary>
    public static IEnumerable<FileSystemInfo> DraftsIn(string folder, string fileEnding) =>
        new DirectoryInfo(folder).EnumerateFileSystemInfos().Where(entry => IsDraftOf(entry.Name, fileEnding));

    static bool IsDraftOf(string name, string fileEnding) =>
        name.EndsWith(DraftEnding, StringComparison.Ordinal)
        && name.Length - DraftEnding.Length - s_randomLength is var fileLength and > 0
        && name[fileLength] == '.'
        && name.AsSpan(0, fileLength).EndsWith(fileEnding, StringComparison.Ordinal);

    /// <summary>
    /// Deletes the drafts in the folder, as <see cref="DraftsIn"/> finds them, that no one holds open. A write under way
    /// holds its draft open from its start to its end, in this run or in another that shares the folder, and keeps it so
    /// from anyone who would take it whole: that one stays. A link of a draft's name is removed, never what it leads to; a
    /// folder, pipe, socket or device is no draft, and stays unopened. A failure is swallowed, as a draft is never read.
    /// </summary>
    public static void DeleteUnheldDraftsIn(string folder, string fileEnding)
    {
        try
        {
            foreach (var draft in DraftsIn(folder, fileEnding))
                DeleteIfUnheld(draft);
        }
        // A folder that is missing holds none.
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException) { }
    }

    static void DeleteIfUnheld(FileSystemInfo draft)
    {
        try
        {
            if (draft.LinkTarget is not null)
                draft.Delete();
            else if (FileKinds.IsOrdinary(draft))
                using (new FileStream(draft.FullName, FileMode.Open, FileAccess.Read, FileShare.None, 1, FileOptions.DeleteOnClose)) { }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException) { }
    }

    public static void Write(string path, byte[] bytes) => Write(path, stream => stream.Write(bytes));

    /// <summary>The contents are what <paramref name="write"/> writes to the stream; should it throw, the old contents stay.</summary>
    public static void Write(string path, Action<Stream> write)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var draft = DraftOf(path);
        try
        {
            // Shared with readers only: Windows's share modes, and the runtime's advisory locks elsewhere, then keep a sweep of
            // drafts, which asks for the file alone, from taking it while it is written.
            using (var stream = new FileStream(draft, FileMode.CreateNew, FileAccess.Write, FileShare.Read))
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
