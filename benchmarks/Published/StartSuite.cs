using SkiaSharp;

namespace Mosswood.Benchmarks;

/// <summary>The published game from outside: how soon it shows and can be tapped, and what it costs while minimised.</summary>
sealed class StartSuite : ISuite
{
    const int Starts = 5;

    // The window opens in the screen's middle. Just below that, only the start screen is red: its start button.
    static SKRectI Probe(VirtualDisplay screen) => SKRectI.Create(screen.Width / 2, screen.Height / 2 + 80, 1, 1);

    public string Name => "start";

    public IEnumerable<Figure> Measure(string[] options)
    {
        var bare = MedianWait(() => PublishedGame.StartWithErrand(StartupHook.BareWindow), pixel => pixel != SKColors.Black);
        return
        [
            new("bare window, first picture", bare, "ms"),
            new("first picture", MedianWait(PublishedGame.Start, pixel => pixel != SKColors.Black), "ms", 2 * bare),
            new("start screen ready for a tap", MedianWait(PublishedGame.Start, ShowsStartButton), "ms", Limit: 2000),
            new("processor time while minimised", MinimisedShare(), "% of a core", Limit: 2),
        ];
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
