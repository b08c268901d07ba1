/*
 * Exercises how SafeFile finds leftover drafts by their names and sweeps away those that nobody
 * holds. Both tests work in a temporary folder that the instance owns and Dispose removes; xUnit
 * makes a new instance for each test, so neither sees the other's files. One test only lists
 * drafts among lookalike names, the other runs the sweep over links, a pipe, a socket and a folder
 * that bear such names.
 */
using System.Net.Sockets;
using System.Runtime.InteropServices;

namespace Mosswood.Engine.Tests;

public sealed class SafeFileTests : IDisposable
{
    readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void TheDraftsOfAKindOfFileAreFoundByTheirNamesAndNothingElseIs()
    {
        string[] drafts = [SafeFile.DraftOf("Main.png"), SafeFile.DraftOf("A b.c.png"), SafeFile.DraftOf("x.PNG.png")];
        // Each name misses the form in one place: no middle parts, nothing before them, one part
        // too few, no dot after the extension, another case or another extension. The last is a
        // true draft of a different file, which only the second search may find.
        string[] others =
        [
            "Main.png", "Main.png.tmp", ".abcdefgh.ijk.tmp", "Main.png.abcdefgh.tmp", "Main.pngxabcdefgh.ijk.tmp",
            "Main.PNG.abcdefgh.ijk.tmp", "Main.jpg.abcdefgh.ijk.tmp", "Main.png.abcdefgh.ijk.TMP", SafeFile.DraftOf("settings.json"),
        ];
        foreach (var name in drafts.Concat(others))
            File.WriteAllBytes(Path.Combine(_folder.Path, name), [1]);

        var found = SafeFile.DraftsIn(_folder.Path, ".png").Select(entry => entry.Name).Order(StringComparer.Ordinal);

        Assert.Equal(drafts.Order(StringComparer.Ordinal), found);
        Assert.Equal([others[^1]], SafeFile.DraftsIn(_folder.Path, SettingsFile.Name).Select(entry => entry.Name));
    }

    /// <summary>A pipe, were it opened, would hold the sweep until something wrote to it: it is let go if it does.</summary>
    [Fact]
    public async Task OnlyOrdinaryDraftsAreDeletedAndALinkOfADraftsNameGoesAloneWithoutWhatItLeadsTo()
    {
        var outside = Directory.CreateDirectory(Path.Combine(_folder.Path, "outside")).FullName;
        var (file, folder) = (Path.Combine(outside, "kept.png"), Directory.CreateDirectory(Path.Combine(outside, "kept")).FullName);
        File.WriteAllBytes(file, [1]);
        var inside = Directory.CreateDirectory(Path.Combine(_folder.Path, "inside")).FullName;
        string Draft() => SafeFile.DraftOf(Path.Combine(inside, "Main.png"));

        // Six calls for the same target must give six different names, or the entries made below
        // would collide.
        var (ordinary, toFile, toFolder, pipe, socketPath, ofFolder) = (Draft(), Draft(), Draft(), Draft(), Draft(), Draft());
        File.WriteAllBytes(ordinary, [1]);
        File.CreateSymbolicLink(toFile, file);
        Directory.CreateSymbolicLink(toFolder, folder);
        // The mode is octal 644, and zero is mkfifo's success.
        Assert.Equal(0, mkfifo(pipe, 0b110_100_100));
        using var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        // Binding is what creates the socket's entry on the disk.
        socket.Bind(new UnixDomainSocketEndPoint(socketPath));
        Directory.CreateDirectory(ofFolder);

        // Runs on another thread so that a sweep stuck on the pipe fails the test after 30 seconds
        // instead of hanging it.
        var sweep = Task.Run(() => SafeFile.DeleteUnheldDraftsIn(inside, ".png"));
        try
        {
            await sweep.WaitAsync(TimeSpan.FromSeconds(30));
        }
        finally
        {
            if (!sweep.IsCompleted)
                File.WriteAllBytes(pipe, [1]);
        }

        // The ordinary draft and both links are gone, while the entries that are no ordinary files
        // remain.
        Assert.Equal(
            new[] { ofFolder, pipe, socketPath }.Order(StringComparer.Ordinal),
            Directory.EnumerateFileSystemEntries(inside).Order(StringComparer.Ordinal));
        Assert.True(File.Exists(file) && Directory.Exists(folder));
    }

    [DllImport("libc")] static extern int mkfifo(string path, uint mode);
}
