using System.Text.Json;

namespace Mosswood.Benchmarks;

/// <summary>
/// The published game against a content server on loopback, once with a plain catalogue and once with the largest that it
/// takes, every image of which has the most pixels allowed: the second may cost no more than a little memory more, and
/// no frame of either may be long, while the catalogue downloads, is stored and shown, and the page opens and scrolls.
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
        return
        [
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
        server.Serve("/catalogue", System.Text.Encoding.ASCII.GetBytes(PlainJson.Write(served)));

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

    /// <summary>Every image downloaded, but the page's icon, which its record carries.</summary>
    static MoreAppsInfo Hostile(LoopbackServer server) => Catalogue(server, Huge.Value, Huge.Value, MoreAppsBase.MostApps, embedded: false);

    static MoreAppsInfo Catalogue(LoopbackServer server, byte[] image, byte[] icon, int apps, bool embedded)
    {
        var iconText = Convert.ToBase64String(icon);
        server.Serve("/icon", System.Text.Encoding.ASCII.GetBytes(PlainJson.Write(new MoreAppsIconInfo { IconBinary = iconText })));
        return new()
        {
            MainBannerAppName = "Pondside",
            MainBannerImageUrl = server.Serve("/main.png", image),
            MainBannerIconUrl = embedded ? "" : server.Serve("/main-icon.png", icon),
            MainBannerIconBinary = embedded ? iconText : "",
            MainBannerClickUrl = "https://store.test/main",
            RateUrl = "https://store.test/rate",
            AppList = [.. Enumerable.Range(0, apps).Select(index => new MoreAppsOtherApps
            {
                Name = $"App{index}", IconUrl = server.Serve($"/app{index}.png", icon), ClickUrl = $"https://store.test/{index}",
            })],
            Languages = Convert.ToBase64String(System.Text.Encoding.Unicode.GetBytes("""{"Languages":[]}""")),
        };
    }

    /// <summary>The most pixels, and as many bytes as an image may have, near enough.</summary>
    static readonly Lazy<byte[]> Huge = new(() => SampleImage.NoisyDisc(4096, 4096, Nubosoft.Services.Utils.PngRequest.MostBytes));
}
