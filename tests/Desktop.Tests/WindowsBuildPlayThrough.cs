using System.Text;
using Mosswood.Content;
using Mosswood.Players;
using Nubosoft.Services.Utils;
using SkiaSharp;

namespace Mosswood.Desktop.Tests;

/// <summary>
/// The published Windows build under Wine, in a real window, played from inside its process by the same players as the
/// headless tests, with the X server's mouse.
/// </summary>
public class WindowsBuildPlayThrough
{
    [WineFact]
    public void ItPlaysAGameToItsPhotoAndOpensTheGrownUpsPage()
    {
        using var home = new TemporaryFolder();
        using var game = Start(home, WindowErrands.PlayErrand);
        foreach (var sight in WindowErrands.Sights)
        {
            game.WaitUntil($"the player reached the {sight}", () => game.Output.Contains(WindowErrands.Showing + sight), seconds: 180);
            game.Picture($"windows-{sight}");
        }
        Assert.Equal(0, game.WaitForExit());
        Assert.Empty(game.Errors);
        Assert.Contains(game.Recording, sample => sample > 0.05f);
    }

    /// <summary>Beside the play-through, in a Wine prefix of its own, so that the two take no longer than the play.</summary>
    [WineFact]
    public void ItKeepsASettingInLocalAppDataAcrossARestart()
    {
        using var home = new TemporaryFolder();
        using (var game = Start(home, WindowErrands.RememberErrand))
        {
            Assert.Equal(0, game.WaitForExit());
            Assert.Empty(game.Errors);
            Assert.Contains(WindowErrands.SettingValue, File.ReadAllText(Path.Combine(game.DataFolder, "settings.json")));
        }

        using (var game = Start(home, WindowErrands.RecallErrand))
        {
            Assert.Equal(0, game.WaitForExit());
            Assert.Empty(game.Errors);
            Assert.Contains(WindowErrands.Recalled + WindowErrands.SettingValue, game.Output);
        }
    }

    /// <summary>Explorer, the task bar's pins and shortcuts show the executable's own icon: the window's, at every size.</summary>
    [WineFact]
    public void ItsExecutableCarriesTheGamesIcon()
    {
        var resources = WindowsResources.Read(WindowsExecutable);
        var group = Assert.Single(resources, resource => resource.Key.Type == WindowsResources.IconGroup).Value;
        var pictures = WindowsResources.Pictures(group).ToArray();
        Assert.Equal([16, 24, 32, 48, 64, 128, 256], pictures.Select(picture => picture.Side));
        foreach (var (side, id) in pictures)
        {
            using var drawn = Art.Icon.ToBitmap(side);
            using var png = drawn.Encode(SKEncodedImageFormat.Png, 100);
            Assert.Equal(png.ToArray(), resources[(WindowsResources.Icon, id)]);
        }
        File.WriteAllBytes(Repository.Artifact("screens", "Desktop", "windows-icon.png"), resources[(WindowsResources.Icon, pictures[^1].Id)]);
    }

    /// <summary>
    /// Against a server whose five images drip in, in a Wine prefix of its own: a run that is killed leaves its drafts, the
    /// next run's download deletes them, and a close of the window while its own drafts are being written leaves none.
    /// </summary>
    [WineFact]
    public void ADownloadUnderWayLeavesNoDraftAtTheWindowsCloseAndTheNextDeletesAKillsDrafts()
    {
        using var home = new TemporaryFolder();
        using var server = new LoopbackServer();
        var executable = BuildServedBy(server, home.Path, s_apps, name => server.ServeRaw("/" + name, Drip));

        string folder;
        string[] killed;
        using (var game = new GameProcess(executable, new() { Home = home.Path }))
        {
            folder = Path.Combine(game.DataFolder, "MoreApps", Version);
            killed = WaitForDrafts(game, folder, "the first run's drafts are being written", []);
        }
        Assert.Equal(killed, Names(new DirectoryInfo(folder).GetFiles()));

        using (var game = new GameProcess(executable, new() { Home = home.Path }))
        {
            WaitForDrafts(game, folder, "the killed run's drafts are gone and the next run's are being written", killed);
            game.CloseWindow();
            Assert.Equal(0, game.WaitForExit());
            Assert.Empty(game.Errors);
            Assert.Empty(new DirectoryInfo(game.DataFolder).GetFiles("*.tmp", SearchOption.AllDirectories));
        }
    }

    /// <summary>
    /// Against a server that sends at once a catalogue of the most apps, each image with the most pixels and nearly the
    /// most bytes, in a Wine prefix of its own: a close of the window while the whole drafts wait for their checks, one
    /// at a time, leaves none, not even the one being read.
    /// </summary>
    [WineFact]
    public void AWindowsCloseWhileALargeCataloguesImagesAreCheckedLeavesNoDraft()
    {
        using var home = new TemporaryFolder();
        using var server = new LoopbackServer();
        var image = SampleImage.NoisyDisc(4096, 4096, PngRequest.MostBytes);
        string[] apps = [.. Enumerable.Range(0, MoreAppsBase.MostApps).Select(index => $"App{index}")];
        var executable = BuildServedBy(server, home.Path, apps, name => server.Serve("/" + name, image));

        using var game = new GameProcess(executable, new() { Home = home.Path });
        var folder = Path.Combine(game.DataFolder, "MoreApps", Version);
        game.WaitUntil("every image has arrived whole, and waits for its check", () =>
            Directory.Exists(folder) && new DirectoryInfo(folder).GetFiles("*.tmp") is var drafts
            && drafts.Length == apps.Length + 2 && drafts.All(draft => draft.Length == image.Length), seconds: 120);
        game.CloseWindow();
        Assert.Equal(0, game.WaitForExit());
        Assert.Empty(game.Errors);
        Assert.Empty(new DirectoryInfo(game.DataFolder).GetFiles("*.tmp", SearchOption.AllDirectories));
    }

    const string Version = "1";

    static readonly string[] s_apps = ["Acorn", "Berry", "Fern"];

    /// <summary>
    /// Waits until each image has a draft, none of them among <paramref name="others"/>, into which a part of it has been
    /// written, and gives their names.
    /// </summary>
    static string[] WaitForDrafts(GameProcess game, string folder, string what, string[] others)
    {
        string[] drafts = [];
        game.WaitUntil(what, () =>
        {
            var files = Directory.Exists(folder) ? new DirectoryInfo(folder).GetFiles("*.tmp") : [];
            drafts = Names(files);
            // The others' lengths are not read, for they may be deleted meanwhile.
            return !drafts.Intersect(others).Any() && drafts.Length == s_apps.Length + 2 && files.All(file => file.Length > 0);
        }, seconds: 120);
        return drafts;
    }

    static string[] Names(FileInfo[] files) => [.. files.Select(file => file.Name).Order(StringComparer.Ordinal)];

    /// <summary>
    /// The Windows build with its more-apps endpoints on the server, which answers the version, the catalogue of the apps
    /// and the icon at once, and the banner's and each app's image as <paramref name="served"/> makes its address: a
    /// folder in the home with links to the build's files but for the executable and its program, copied since the
    /// runtime finds its files beside theirs, and the endpoints, its own.
    /// </summary>
    static string BuildServedBy(LoopbackServer server, string home, string[] apps, Func<string, string> served)
    {
        var (shipped, build) = (Path.GetDirectoryName(WindowsExecutable)!, Path.Combine(home, "build"));
        string[] copied = ["Mosswood.exe", "Mosswood.dll"];
        Link(shipped, build, except: ["Resources", .. copied]);
        Link(Path.Combine(shipped, "Resources"), Path.Combine(build, "Resources"), except: ["MoreAppsData.json"]);
        foreach (var file in copied)
            File.Copy(Path.Combine(shipped, file), Path.Combine(build, file));
        server.Serve("/version", Version);
        server.Serve("/catalogue", PlainJson.Write(new MoreAppsInfo
        {
            MainBannerAppName = "Pondside",
            MainBannerAppDescriptionKey = "Blurb",
            MainBannerImageUrl = served("Main"),
            MainBannerIconUrl = served("MainIcon"),
            AppList = [.. apps.Select(name => new MoreAppsOtherApps { Name = name, DescriptionKey = "Blurb", IconUrl = served(name) })],
            Languages = Convert.ToBase64String(Encoding.Unicode.GetBytes("""
                {"Languages":[{"Key":"Blurb","English":"Splash about with the frogs."}]}
                """)),
        }));
        server.Serve("/icon", PlainJson.Write(new MoreAppsIconInfo { IconBinary = Convert.ToBase64String(SampleImage.Png(112, 112)) }));
        File.WriteAllText(Path.Combine(build, "Resources", "MoreAppsData.json"), ServedContent.Endpoints(server.Url("/")));
        return Path.Combine(build, "Mosswood.exe");
    }

    static void Link(string from, string to, string[] except)
    {
        Directory.CreateDirectory(to);
        foreach (var entry in Directory.EnumerateFileSystemEntries(from))
            if (Path.GetFileName(entry) is var name && !except.Contains(name))
                File.CreateSymbolicLink(Path.Combine(to, name), entry);
    }

    /// <summary>
    /// An image that never arrives whole: 2 KB every tenth of a second, which would take 45 s, longer than the game
    /// waits for it.
    /// </summary>
    static async Task Drip(Stream stream, CancellationToken stop)
    {
        const int Length = 900_000, Piece = 2048;
        await LoopbackServer.WriteHead(stream, 200, $"Content-Length: {Length}");
        for (var sent = 0; sent < Length; sent += Piece)
        {
            await stream.WriteAsync(new byte[Piece], stop);
            await Task.Delay(100, stop);
        }
    }

    static string WindowsExecutable => Environment.GetEnvironmentVariable(WineFactAttribute.Variable)!;

    static GameProcess Start(TemporaryFolder home, string errand) => new(
        WindowsExecutable,
        new()
        {
            Home = home.Path,
            Variables =
            {
                ["DOTNET_STARTUP_HOOKS"] = GameProcess.WindowsPath(typeof(WindowErrands).Assembly.Location),
                [WindowErrands.Variable] = errand,
            },
        });
}
