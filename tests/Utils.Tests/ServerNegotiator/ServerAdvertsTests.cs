/*
 * Runs a whole adverts download against a loopback server: a JSON record first, then the images it
 * names, and at the end the record stored in the settings. Adverts is a small subclass that points
 * the requests at the server and exposes the state of the base class. Images are written as drafts
 * while they arrive and get their final names only when the whole download succeeds. The tests
 * hold back, break or stop single answers and then compare files, settings, log and request
 * counts. A host must be launched before Start, which uses its scene and data folder.
 */
using Nubosoft.Services.Utils;

namespace Mosswood.Utils.Tests;

public sealed class ServerAdvertsTests : IDisposable
{
    const string TwoImages = """{"Images":["Main","Owl"]}""";

    readonly LoopbackServer _server = new();

    /// <summary>
    /// A null folder keeps the base class's path. Other values are appended to the data folder's
    /// path as plain text, so "-beside/" names a sibling folder and not a child.
    /// </summary>
    sealed class Adverts(LoopbackServer server, string? folder) : UniversalServerAdverts<Catalogue>("Adverts")
    {
        public int Successes;

        /// <summary>The settings file as a kill would leave it between the record's being stored and the version's.</summary>
        public string SavedMeanwhile = "";

        public List<PngRequest> Requested = [];

        /// <summary>
        /// Both fields are null only when neither the record nor the images are being fetched,
        /// which is how the tests recognise the end of a download, good or bad.
        /// </summary>
        public bool IsIdle => m_JsonRequest is null && m_PngRequests is null;

        public void Download() => DownloadMainJson("7");

        public void Cancel() => Stop();

        public Texture? Image(string name) => LoadPersistentImage(GetPersistentPath() + name);

        public void Save(string name, byte[] bytes) => SaveFileFrom64(GetPersistentPath(), Convert.ToBase64String(bytes), name);

        protected override void DownloadMainJson(string version) => Request(m_JsonRequest = new(server.Url("/"), "{}", version));

        protected override void RequestPngs(Catalogue catalogue)
        {
            // Requested shares the list with the base class and still holds the requests after
            // m_PngRequests has become null.
            Requested = m_PngRequests = [];
            foreach (var name in catalogue.Images)
                AddPngRequest(server.Url("/" + Path.GetFileName(name)), name);
        }

        /// <summary>
        /// Runs before the record reaches the disk. It stores a version of its own, lets a pending
        /// settings write finish and reads the file, so a record or version written too early would
        /// be caught.
        /// </summary>
        protected override void DownloadedSuccessfull()
        {
            Successes++;
            StoredSettings.SetString("AdvertsVersion", "7");
            World.Current.WaitForSettingsWrite(TimeSpan.FromSeconds(30));
            SavedMeanwhile = File.ReadAllText(SettingsFile);
        }

        protected override string GetPersistentPath() => folder is null ? base.GetPersistentPath() : App.DataFolder + folder;
    }

    public ServerAdvertsTests()
    {
        _server.Serve("/", TwoImages);
        _server.Serve("/Main", SampleImage.Png(10));
        _server.Serve("/Owl", SampleImage.Png(20));
    }

    public void Dispose() => _server.Dispose();

    // Long frames make short work of the waits between retries.
    static HeadlessHost Launch(string? dataFolder = null) => new(options: new() { FrameRate = 2, DataFolder = dataFolder });

    static string SettingsFile => Path.Combine(App.DataFolder, "settings.json");

    Adverts Start(string? folder = "/Adverts/7/")
    {
        var adverts = new SceneObject("Page").Add(new Adverts(_server, folder));
        adverts.Download();
        return adverts;
    }

    /// <summary>Also those beside the data folder, and the drafts of images.</summary>
    static string[] SavedImages(HeadlessHost host, bool drafts = false) => Directory.GetParent(host.DataFolder) is { Exists: true } parent
        ? [.. parent.GetFiles(drafts ? "*.png*" : "*.png", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(host.DataFolder, file.FullName)).Order()]
        : [];

    [Theory]
    [InlineData("/Adverts/7/", "Adverts/7/")]
    [InlineData(null, "")]
    public void TheImagesAreSavedAndTheRecordStoredOnlyOnceAllHaveArrived(string? folder, string place)
    {
        using var host = Launch();
        var release = new TaskCompletionSource();
        // Holds back a failing answer, so Main is complete while Owl is still open.
        _server.Serve("/Owl", [], 500, after: release.Task);
        var adverts = Start(folder);
        // One request for the record and two for the images.
        host.WaitForOutside("both images are asked for", () => _server.Requests.Length == 3);
        host.Run(5);
        // Main has had time to arrive, yet it remains a draft as long as Owl is missing.
        Assert.Empty(SavedImages(host));
        Assert.Equal(2, SavedImages(host, drafts: true).Length);
        Assert.False(StoredSettings.HasKey("Adverts"));
        host.WaitForOutside("the first image is judged", () => adverts.Requested[0].State == ServerRequestState.Completed);
        Assert.True(adverts.Requested[0].GetTexture().Exists());

        // Set before the held 500 is released, so that the retry meets a good answer.
        _server.Serve("/Owl", SampleImage.Png(20));
        release.SetResult();
        host.WaitForOutside("the retry has ended the download", () => adverts.IsIdle);
        host.Run(1);
        // The small textures only judged the images: they are not left for the collector.
        Assert.All(adverts.Requested, image => Assert.False(image.GetTexture().Exists()));
        // The search includes drafts, so this also proves that none are left.
        Assert.Equal([$"{place}Main.png", $"{place}Owl.png"], SavedImages(host, drafts: true));
        Assert.Equal((1, TwoImages, 20), (adverts.Successes, StoredSettings.GetString("Adverts"), adverts.Image("Owl.png")!.Width));
        // The failed first attempt at Owl leaves no line in the log, because its retry succeeded.
        Assert.Equal([$"PNGS {adverts}", $"FULL OK {adverts}", $"FINISHED {adverts} Adverts"],
            host.Log.Select(entry => entry.Message));
    }

    [Fact]
    public void TheRecordAndWhatTheSubclassKeepsBesideItReachTheDiskInOneWrite()
    {
        using var host = Launch();
        // Makes sure that a settings file exists, since DownloadedSuccessfull reads it before the
        // record is written.
        StoredSettings.SetString("Before", "");
        StoredSettings.Save();
        var adverts = Start();
        host.WaitForOutside("the download has ended", () => adverts.IsIdle);
        Assert.True(World.Current.WaitForSettingsWrite(TimeSpan.FromSeconds(30)));
        var (meanwhile, after) = (adverts.SavedMeanwhile, File.ReadAllText(SettingsFile));
        // The quotes are part of the search, otherwise "AdvertsVersion" would also count as the
        // record's key "Adverts".
        Assert.Equal((false, false), (meanwhile.Contains("\"Adverts\"", StringComparison.Ordinal), meanwhile.Contains("AdvertsVersion", StringComparison.Ordinal)));
        Assert.Equal((true, true), (after.Contains("\"Adverts\"", StringComparison.Ordinal), after.Contains("AdvertsVersion", StringComparison.Ordinal)));
    }

    /// <summary>The image "Owl" is on its way, a part of it sent, when the download ends.</summary>
    [Theory, InlineData("abandoned"), InlineData("failed"), InlineData("ended")]
    public void ADownloadStoppedMidwayLeavesNoDraftAndAsksForNothingMore(string end)
    {
        // The folder outlives the host, so the files can still be examined after the host has been
        // disposed.
        using var home = new TemporaryFolder();
        var host = Launch(Path.Combine(home.Path, "data"));
        var (sent, release) = (new TaskCompletionSource(), new TaskCompletionSource());
        try
        {
            _server.ServeRaw("/Owl", async (stream, stop) =>
            {
                // Announces 5000 bytes and sends 1000, so the transfer stays open with a partly
                // filled draft.
                await LoopbackServer.WriteHead(stream, 200, "Content-Length: 5000");
                await stream.WriteAsync(new byte[1000], stop);
                await stream.FlushAsync(stop);
                sent.SetResult();
                await release.Task.WaitAsync(stop);
            });
            // Main's bad answer is held until Owl has a draft. Otherwise the download could fail
            // before there was anything to clean up.
            var failing = new TaskCompletionSource();
            if (end == "failed")
                _server.Serve("/Main", "<html>"u8.ToArray(), after: failing.Task);
            var adverts = Start();
            host.WaitForOutside("a part of Owl is sent into its draft", () =>
                sent.Task.IsCompleted && Drafts(home.Path).Any(draft => draft.Name.StartsWith("Owl.", StringComparison.Ordinal)));
            if (end == "abandoned")
                adverts.Cancel();
            else if (end == "failed")
            {
                failing.SetResult();
                host.WaitForOutside("Main has failed", () => adverts.IsIdle);
            }
            else
                host.Dispose();
            if (end != "ended")
            {
                host.WaitForOutside("the drafts are deleted", () => Drafts(home.Path).Length == 0);
                release.SetResult();
                // Leaves time for a wrongly scheduled retry to show itself as a second request for
                // Owl.
                host.Run(10);
            }
            Assert.Empty(Drafts(home.Path));
            Assert.Equal(1, _server.Requests.Count(request => request.Path == "/Owl"));
            // Stopping or ending the download is not an error; only the failed image is logged.
            Assert.Equal(end == "failed", host.TakeErrors() is [var error] && error.Contains("Textures download has errors", StringComparison.Ordinal));
        }
        finally
        {
            // The result may already be set, so this must not throw. It frees the server's handler
            // if the test stopped early.
            release.TrySetResult();
            host.Dispose();
        }
    }

    [Fact]
    public void TheNextDownloadOfAFolderDeletesTheDraftsThatAKilledRunLeftInIt()
    {
        using var host = Launch();
        var folder = Directory.CreateDirectory(Path.Combine(host.DataFolder, "Adverts", "7")).FullName;
        // Fern is not in this record, so the clean-up goes by the form of the file name and not by
        // the images asked for.
        string[] left = ["Main.png.b1x4qpzw.3kd.tmp", "Fern.png.0ra5dvqe.1mn.tmp"];
        foreach (var draft in left)
            File.WriteAllBytes(Path.Combine(folder, draft), new byte[400]);
        // Another run of the game that shares the folder is writing this one, as a transfer holds its file.
        const string Held = "Owl.png.h3ld0pen.2xq.tmp";
        // Opened without sharing and kept open during the download, so that this draft is in use
        // and has to be left alone.
        using (new FileStream(Path.Combine(folder, Held), FileMode.CreateNew, FileAccess.Write, FileShare.None))
        {
            var adverts = Start();
            host.WaitForOutside("the download has ended", () => adverts.IsIdle);
        }
        Assert.Equal(["Main.png", "Owl.png", Held], Directory.GetFiles(folder).Select(Path.GetFileName).Order(StringComparer.Ordinal));
    }

    static FileInfo[] Drafts(string home) => new DirectoryInfo(home).GetFiles("*.png.*.tmp", SearchOption.AllDirectories);

    [Fact]
    public void ARecordWithoutImagesCompletes()
    {
        using var host = Launch();
        // Images keeps its empty default, so no image request exists whose end could complete the
        // download.
        _server.Serve("/", "{}");
        var adverts = Start();
        host.WaitForOutside("the download has ended", () => adverts.IsIdle);
        Assert.Equal((1, "{}"), (adverts.Successes, StoredSettings.GetString("Adverts")));
    }

    [Theory]
    [InlineData("/", "<html>", "/Adverts/", "Cant download json request so abort update Page")]
    [InlineData("/Owl", "<html>", "/Adverts/", "Textures download has errors Page")]
    [InlineData("/", """{"Images":null}""", "/Adverts/", "NullReferenceException")]
    [InlineData("/", """{"Images":["../../Owl"]}""", "/Adverts/", "not a plain file name")]
    [InlineData("/", TwoImages, "/Adverts/../../", "not inside the data folder")]
    [InlineData("/", TwoImages, "-beside/", "not inside the data folder")]
    public void AFailedDownloadIsLoggedOnceAndKeepsNothing(string path, string answer, string folder, string error)
    {
        using var host = Launch();
        _server.Serve(path, answer);
        var adverts = Start(folder);
        host.WaitForOutside("the download has ended", () => adverts.IsIdle);
        var logged = Assert.Single(host.TakeErrors());
        Assert.Contains(error, logged);
        // A stack trace is for the faults of the game's own; in this test that is the subclass's own null reference.
        Assert.Equal(error == "NullReferenceException", logged.Contains('\n'));
        host.WaitForOutside("the drafts are deleted", () => SavedImages(host, drafts: true).Length == 0);
        Assert.Equal((0, false), (adverts.Successes, StoredSettings.HasKey("Adverts")));
    }

    [Fact]
    public void SavedImagesAreReadBackButNothingDamagedOrOutsideTheDataFolder()
    {
        using var host = Launch();
        var adverts = Start();
        // Stops the download, so the files in the folder are those saved here.
        adverts.Cancel();
        adverts.Save("Icon.png", SampleImage.Png(6));
        adverts.Save("Damaged.png", [1, 2, 3]);
        File.WriteAllBytes($"{host.DataFolder}/../Outside.png", SampleImage.Png(6));

        Assert.Equal(6, adverts.Image("Icon.png")!.Width);
        // From Adverts/7 three steps up lead to the valid image written above, so it is refused
        // for its place and not its content. The missing file gives null without an error, hence
        // two errors for three names.
        Assert.All(["Missing.png", "Damaged.png", "../../../Outside.png"], name => Assert.Null(adverts.Image(name)));
        Assert.Collection(host.TakeErrors(),
            error => Assert.Contains($"Cant load image {host.DataFolder}/Adverts/7/Damaged.png", error),
            error => Assert.Contains("not inside the data folder", error));
    }
}
