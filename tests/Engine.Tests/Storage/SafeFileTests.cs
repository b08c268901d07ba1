namespace Mosswood.Engine.Tests;

public sealed class SafeFileTests : IDisposable
{
    readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void TheDraftsOfAKindOfFileAreFoundByTheirNamesAndNothingElseIs()
    {
        string[] drafts = [SafeFile.DraftOf("Main.png"), SafeFile.DraftOf("A b.c.png"), SafeFile.DraftOf("x.PNG.png")];
        string[] others =
        [
            "Main.png", "Main.png.tmp", ".abcdefgh.ijk.tmp", "Main.png.abcdefgh.tmp", "Main.pngxabcdefgh.ijk.tmp",
            "Main.PNG.abcdefgh.ijk.tmp", "Main.jpg.abcdefgh.ijk.tmp", "Main.png.abcdefgh.ijk.TMP", SafeFile.DraftOf("settings.json"),
        ];
        foreach (var name in drafts.Concat(others))
            File.WriteAllBytes(Path.Combine(_folder.Path, name), [1]);

        var found = SafeFile.DraftsIn(_folder.Path, ".png").Select(Path.GetFileName).Order(StringComparer.Ordinal);

        Assert.Equal(drafts.Order(StringComparer.Ordinal), found);
        Assert.Equal([others[^1]], SafeFile.DraftsIn(_folder.Path, SettingsFile.Name).Select(Path.GetFileName));
    }
}
