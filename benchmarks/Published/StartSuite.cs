using System.Text.Json;
using SkiaSharp;

namespace Mosswood.Benchmarks;

/// <summary>
/// The published game from outside: how soon it shows and can be tapped, also over the settings that earlier
/// catalogues left, and what it costs while minimised.
/// </summary>
sealed class StartSuite : ISuite
{
    const int Starts = 5, OldCatalogues = 3, CatalogueBytes = 16 << 20;

    // The window opens in the screen's middle. Just below that, only the start screen is red: its start button.
    static SKRectI Probe(VirtualDisplay screen) => SKRectI.Create(screen.Width / 2, screen.Height / 2 + 80, 1, 1);

    public string Name => "start";

    public IEnumerable<Figure> Measure(string[] options)
    {
        var bare = MedianWait(() => PublishedGame.StartWithErrand(StartupHook.BareWindow), pixel => pixel != SKColors.Black);
        using var homes = new TemporaryFolder();
        return
        [
            new("bare window, first picture", bare, "ms"),
            new("first picture", MedianWait(PublishedGame.Start, pixel => pixel != SKColors.Black), "ms", 2 * bare),
            new("start screen ready for a tap", MedianWait(PublishedGame.Start, ShowsStartButton), "ms", Limit: 2000),
            // Once, where such settings were left: this start forgets them.
            new($"start screen ready, over the settings of {OldCatalogues} old catalogues of 16 MB",
                MedianWait(() => StartOverGrownSettings(homes, restarted: false), ShowsStartButton), "ms"),
            new("start screen ready, the start after that", MedianWait(() => StartOverGrownSettings(homes, restarted: true), ShowsStartButton), "ms", Limit: 2000),
            new("processor time while minimised", MinimisedShare(), "% of a core", Limit: 2),
        ];
    }

    /// <summary>
    /// In a home of its own whose settings hold a catalogue of 16 MB as the stored one and as the kept answer of each
    /// of the old versions; restarted, once it has started and ended there before.
    /// </summary>
    static GameProcess StartOverGrownSettings(TemporaryFolder homes, bool restarted)
    {
        var home = Directory.CreateDirectory(Path.Combine(homes.Path, Path.GetRandomFileName())).FullName;
        var surroundings = new Surroundings { Home = home };
        var data = Path.Combine(home, "data", "Mosswood");
        Directory.CreateDirectory(data);
        var catalogue = JsonSerializer.Serialize(new { MainBannerAppName = "Pondside", Padding = new string('a', CatalogueBytes) });
        var settings = new Dictionary<string, object>
        {
            ["MoreAppsVersion"] = new { Text = $"{OldCatalogues}" },
            ["MoreAppsInfo"] = new { Text = catalogue },
        };
        for (var version = 1; version <= OldCatalogues; version++)
            settings[$"Json_MoreAppsInfo_{version}"] = new { Text = catalogue };
        File.WriteAllBytes(Path.Combine(data, "settings.json"), JsonSerializer.SerializeToUtf8Bytes(settings));
        if (restarted)
        {
            using var first = PublishedGame.Start(surroundings);
            WaitFor(first, ShowsStartButton);
            first.CloseWindow();
            first.WaitForExit();
        }
        return PublishedGame.Start(surroundings);
    }

    // With the last of the splash gone, which takes presses for as long as it shows.
    static bool ShowsStartButton(SKColor pixel) => pixel is { Red: > 210, Green: < 100, Blue: < 70 };

    static double MedianWait(Func<GameProcess> start, Func<SKColor, bool> shows) => Enumerable.Range(0, Starts).Select(_ =>
    {
        using var game = start();
        return WaitFor(game, shows);
    }).Order().ElementAt(Starts / 2);

    static double WaitFor(GameProcess game, Func<SKColor, bool> shows)
    {
        for (; game.Age.TotalSeconds < 20; Thread.Sleep(2))
        {
            using var picture = game.Display.Capture(Probe(game.Display));
            if (shows(picture.GetPixel(0, 0)))
                return game.Age.TotalMilliseconds;
        }
        return double.NaN;
    }

    static double MinimisedShare()
    {
        using var game = PublishedGame.Start();
        WaitFor(game, ShowsStartButton);
        game.Minimise();
        Thread.Sleep(TimeSpan.FromSeconds(3));
        var (used, age) = (game.ProcessorTime, game.Age);
        Thread.Sleep(TimeSpan.FromSeconds(5));
        return 100 * ((game.ProcessorTime - used) / (game.Age - age));
    }
}
