/*
 * Sets up a loopback server with a small app catalogue, and starts games that read from it. The
 * constructor publishes version 1; a test can publish another version and start a further game,
 * which finds the data the earlier one saved, because all of them share one data folder. Images
 * are drawn from the game's own art and sent as PNG.
 */
using System.Text;
using Mosswood.Content;
using SkiaSharp;

namespace Mosswood.Game.Tests;

/// <summary>A content server on loopback, and a game that points to it and keeps its data between runs.</summary>
sealed class CatalogueServer : IDisposable
{
    readonly TemporaryFolder _home = new();

    /// <summary>
    /// Web is declared further down but already exists here, since property initializers run before
    /// the constructor body.
    /// </summary>
    public CatalogueServer() => Publish("1", Catalogue("Acorn", "Berry"));

    public LoopbackServer Web { get; } = new();

    /// <summary>Holds the data folder, and nothing else unless something has escaped from that.</summary>
    public string Home => _home.Path;

    /// <summary>
    /// Nested three deep, so that a path climbing up to three folders out of the data folder still
    /// ends inside Home, where a test can see it.
    /// </summary>
    public string DataFolder => Path.Combine(Home, "a", "b", "data");

    public int Posts => Web.Requests.Count(request => request.Method == "POST");

    /// <summary>The first app has a video and a downloaded icon; the others have neither.</summary>
    public MoreAppsInfo Catalogue(params string[] apps) => new()
    {
        MainBannerAppName = "Pondside",
        MainBannerAppDescriptionKey = "Blurb",
        MainBannerImageUrl = Web.Serve("/main.png", Png(Art.SplashClearing, 900, height: 320)),
        MainBannerIconBinary = Convert.ToBase64String(Png(Art.Icon, 128)),
        MainBannerClickUrl = "https://store.test/main",
        MainBannerVideoUrl = "film",
        RateUrl = "https://store.test/rate",
        AppList =
        [
            .. apps.Select((name, index) => new MoreAppsOtherApps
            {
                Name = name,
                DescriptionKey = "Blurb",
                IconUrl = index == 0 ? Web.Serve("/app.png", Png(Art.Owl, 128)) : "",
                IconBinary = index == 0 ? "" : Convert.ToBase64String(Png(Art.Mole, 128)),
                ClickUrl = $"https://store.test/{index}",
                VideoUrl = index == 0 ? "clip" : "",
            }),
        ],
        Languages = Convert.ToBase64String(Encoding.Unicode.GetBytes("""
            {"Languages":[{"Key":"Blurb","English":"Splash about with the frogs, and count the ducklings on their way home.",
            "Arabic":"العب مع الضفادع وعُدّ صغار البط في طريقها إلى البيت."}]}
            """)),
    };

    public void Publish(string version, MoreAppsInfo catalogue)
    {
        Web.Serve("/version", version);
        Web.Serve("/catalogue", PlainJson.Write(catalogue));
        Web.Serve("/icon", IconRecord());
    }

    /// <summary>
    /// Drawn at 112 pixels where the catalogue's banner icon has 128, so the two can be told apart
    /// by size.
    /// </summary>
    public string IconRecord() => PlainJson.Write(new MoreAppsIconInfo { IconBinary = Convert.ToBase64String(Png(Art.Icon, 112)) });

    /// <summary>
    /// Returns once the start screen is up; the caller disposes of the game. With the server down,
    /// the game gets an address that refuses connections.
    /// </summary>
    public HeadlessHost StartGame(string language = "en", bool serverIsDown = false)
    {
        var root = serverIsDown ? LoopbackServer.RefusingUrl() : Web.Url("/");
        var content = ServedContent.From(root);
        var game = new HeadlessHost(content, new() { DataFolder = DataFolder, LanguageCode = language });
        game.WaitForScene(Play.StartScreen);
        return game;
    }

    public void Dispose()
    {
        Web.Dispose();
        _home.Dispose();
    }

    static byte[] Png(Part art, int side, int? height = null)
    {
        using var square = art.ToBitmap(side);
        using var bitmap = new SKBitmap();
        // Cuts a band from the middle of the square: side 900 and height 320 start at row 290.
        // Without a height the offset is 0 and the whole square is kept. The subset shares the
        // square's pixels, so the square must live until the encoding is done.
        square.ExtractSubset(bitmap, SKRectI.Create(0, (side - (height ?? side)) / 2, side, height ?? side));
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}
