using System.Text.Json;

namespace Mosswood.Benchmarks;

/// <summary>
/// The published game against a content server on loopback, once with a plain catalogue and once with the largest that it
/// takes, every text of which is at its longest, in every language, and every image of which has the most pixels allowed:
/// the second may cost no more than a little memory more, and no frame of either may be long, while the catalogue
/// downloads, is stored and shown, and the page opens and scrolls.
/// </summary>
sealed class MoreAppsSuite : ISuite
{
    const double MostFrame = 50, MostMegabytesMore = 60;

    public string Name => "more-apps";

    public IEnumerable<Figure> Measure(string[] options)
    {
        var plain = Play(Plain);
        var hostile = Play(Hostile);
        if (plain is null || hostile is null)
            return [new("more apps, playing the catalogues", double.NaN, "")];
        using var sizing = new LoopbackServer();
        return
        [
            new("more apps, the largest catalogue's answer", Answer(Hostile(sizing)).Length / 1e6, "MB", CatalogueRule.MostAnswerBytes / 1e6),
            new("more apps, plain catalogue, longest frame", plain.Value.LongestFrame, "ms", MostFrame),
            new("more apps, plain catalogue, peak memory", plain.Value.PeakMegabytes, "MB"),
            new($"more apps, {MoreAppsBase.MostApps} apps of 4096x4096 images, longest frame", hostile.Value.LongestFrame, "ms", MostFrame),
            new($"more apps, {MoreAppsBase.MostApps} apps of 4096x4096 images, peak memory over the plain", hostile.Value.PeakMegabytes - plain.Value.PeakMegabytes, "MB", MostMegabytesMore),
        ];
    }

    static (double LongestFrame, double PeakMegabytes)? Play(Func<LoopbackServer, MoreAppsInfo> catalogue)
    {
        using var server = new LoopbackServer();
        var go = new TaskCompletionSource();
        server.ServeRaw("/" + MoreAppsRun.Go, async (stream, _) =>
        {
            go.TrySetResult();
            await LoopbackServer.WriteHead(stream, 200, "Content-Length: 0");
        });
        var served = catalogue(server);
        server.Serve("/version", "1"u8.ToArray(), after: go.Task);
        server.Serve("/catalogue", Answer(served));

        using var game = PublishedGame.StartWithErrand($"{MoreAppsRun.Errand}{served.AppList!.Length} {server.Url("/")}");
        var last = "";
        game.WaitUntil("the catalogue has been shown", () =>
        {
            while (game.Output.TryDequeue(out var line))
                last = line;
            return last.StartsWith('{');
        }, seconds: 300);
        if (game.WaitForExit() != 0)
        {
            Console.Error.WriteLine(string.Join('\n', game.Errors));
            return null;
        }
        var figures = JsonSerializer.Deserialize<Dictionary<string, double>>(last)!;
        return (figures[nameof(MoreAppsRun.LongestFrame)], figures[nameof(MoreAppsRun.PeakMegabytes)]);
    }

    /// <summary>Two apps, whose icons are downloaded, and a main icon and the page's icon that the records carry.</summary>
    static MoreAppsInfo Plain(LoopbackServer server) => Catalogue(server, SampleImage.Disc(900, 320), SampleImage.Disc(128, 128), 2, embedded: true);

    /// <summary>
    /// Every image downloaded, but the page's icon, which its record carries. Every text is at its longest.
    /// </summary>
    static MoreAppsInfo Hostile(LoopbackServer server)
    {
        var catalogue = Catalogue(server, Huge.Value, Huge.Value, MoreAppsBase.MostApps, embedded: false, longest: true);
        (catalogue.CurAppName, catalogue.CurOs) = (SampleText.Repeated("Mosswood", MostText), SampleText.Repeated("Android", MostText));
        catalogue.Languages = Convert.ToBase64String(System.Text.Encoding.Unicode.GetBytes(JsonSerializer.Serialize(new LanguageData_JsonFile
        {
            Languages =
            [
                .. catalogue.AppList!.Select(app => app.DescriptionKey).Prepend(catalogue.MainBannerAppDescriptionKey).Select(key =>
                {
                    var entry = new LanguageDataEntity_JsonFile { Key = key };
                    foreach (var field in typeof(LanguageDataEntity_JsonFile).GetFields().Where(field => field.Name != nameof(entry.Key)))
                        field.SetValue(entry, SampleText.Repeated(Descriptions[field.Name.Length % Descriptions.Length], CatalogueRule.MostDescriptionLength));
                    return entry;
                }),
            ],
        }, s_languageFile)));
        return catalogue;
    }

    /// <summary>What the server sends: the JSON text in ASCII, other characters escaped.</summary>
    static byte[] Answer(object catalogue) => System.Text.Encoding.ASCII.GetBytes(PlainJson.Write(catalogue));

    const int MostText = CatalogueRule.MostTextLength;

    /// <summary>A language file travels in Base64, so its writer need not escape what is not ASCII.</summary>
    static readonly JsonSerializerOptions s_languageFile = new()
    {
        IncludeFields = true,
        Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    static readonly string[] Descriptions =
    [
        "Splash about with the frogs, and count the ducklings on their way home. ",
        "العب مع الضفادع وعُدّ صغار البط في طريقها إلى البيت. ",
        "Играй с лягушками и считай утят по дороге домой. ",
    ];

    /// <param name="longest">Whether every name, address, key and identifier is as long as the rule allows.</param>
    static MoreAppsInfo Catalogue(LoopbackServer server, byte[] image, byte[] icon, int apps, bool embedded, bool longest = false)
    {
        string Text(string text, int most = CatalogueRule.MostTextLength) => longest ? SampleText.Repeated(text, most) : text;
        string Address(string path) => Text("https://store.test" + path + "/");
        string Served(string path, byte[] file) => server.Serve(Text(path + "/", CatalogueRule.MostTextLength - 30) + ".png", file);
        var iconText = Convert.ToBase64String(icon);
        server.Serve("/icon", Answer(new MoreAppsIconInfo { IconBinary = iconText }));
        return new()
        {
            MainBannerAppName = Text("Pondside", CatalogueRule.MostNameLength),
            MainBannerAppDescriptionKey = Text("Blurb"),
            MainBannerImageUrl = Served("/main", image),
            MainBannerIconUrl = embedded ? "" : Served("/main-icon", icon),
            MainBannerIconBinary = embedded ? iconText : "",
            MainBannerClickUrl = Address("/main"),
            MainBannerVideoUrl = Text("film"),
            RateUrl = Address("/rate"),
            AppList = [.. Enumerable.Range(0, apps).Select(index => new MoreAppsOtherApps
            {
                Name = Text($"App{index}", CatalogueRule.MostNameLength),
                DescriptionKey = Text($"Blurb{index}"),
                IconUrl = Served($"/app{index}", icon),
                ClickUrl = Address($"/{index}"),
                VideoUrl = Text($"clip{index}"),
            })],
            Languages = Convert.ToBase64String(System.Text.Encoding.Unicode.GetBytes("""{"Languages":[]}""")),
        };
    }

    /// <summary>The most pixels, and as many bytes as an image may have, near enough.</summary>
    static readonly Lazy<byte[]> Huge = new(() => SampleImage.NoisyDisc(4096, 4096, Nubosoft.Services.Utils.PngRequest.MostBytes));
}
