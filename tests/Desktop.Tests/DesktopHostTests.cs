/*
 * Runs a probe program and checks the desktop host from outside: mouse, keys and signals go in,
 * and written lines, pictures, recorded sound, files and the exit code come back. StartedProbe
 * waits until the scene is up, Expect waits for lines, and AssertQuitsCleanly checks the ending.
 * The probe reports touches with y counted from the bottom edge, so a press at y = 20 in a window
 * 720 high shows as 700.
 */
using SkiaSharp;

namespace Mosswood.Desktop.Tests;

public class DesktopHostTests
{
    [WindowFact]
    public void MouseWheelAndEscapeComeInAndSoundAndAddressesGoOut()
    {
        using var game = Probe.Start(new() { Locale = "lt_LT.UTF-8" });
        Expect(game, $"started lt {game.DataHome}/Mosswood");
        Assert.DoesNotContain(game.Recording, sample => sample != 0);

        game.Press(100, 20);
        Expect(game, "Began 100 700");
        // Beyond the right edge of the 1280 wide window: x is held at 1280, and y is 720 - 120 =
        // 600.
        game.MoveMouse(1350, 120);
        Expect(game, "Moved 1280 600");
        game.Release();
        Expect(game, "Ended 1280 600");
        game.WaitUntil("the sound was heard", () => game.Recording.Any(sample => sample > 0.2f));

        game.MoveMouse(50, 50);
        game.TurnWheelUp();
        // The ?, & and $HOME have to arrive untouched, as they would not if a shell had read the
        // address.
        game.WaitUntil("the wheel opened an address", () => game.OpenedAddresses is ["https://example.invalid/wheel?up&$HOME"]);
        game.PressEscape();
        AssertQuitsCleanly(game);
    }

    [WindowFact]
    public void ThePictureFollowsTheWindowWithAndWithoutGl()
    {
        // Looks 2 pixels to each side of the middle at the top, and near the lower right corner,
        // so a scene that does not fill the picture's present size fails.
        static bool IsQuartered(SKBitmap picture) =>
            picture.GetPixel(picture.Width / 2 + 2, 2) == SKColors.Red && picture.GetPixel(picture.Width / 2 - 2, 2) == SKColors.Blue
            && picture.GetPixel(picture.Width - 2, picture.Height - 2) == SKColors.Blue;

        // ToArray runs both games to their end before the comparison; the bitmaps outlive their
        // games, and this test disposes them.
        var pictures = new[] { true, false }.Select(hasGl =>
        {
            using var game = StartedProbe(new() { HasGl = hasGl });
            Expect(game, $"gl {hasGl}");
            game.WaitToSee("the scene", picture => picture is { Width: 1280, Height: 720 } && IsQuartered(picture));
            game.Resize(1440, 960);
            game.WaitToSee("the scene, larger", picture => picture.Width == 1440 && IsQuartered(picture));
            game.Picture(hasGl ? "probe-gl" : "probe-raster");
            var seen = game.Look();
            game.Click(1400, 60);
            Expect(game, "Began 1400 900");
            game.CloseWindow();
            AssertQuitsCleanly(game);
            return seen;
        }).ToArray();

        // Under GL, tiles are drawn from textures that they share; without it, each from its own pixels.
        Assert.InRange(ShareOfPixelsApart(pictures[0], pictures[1]), 0, 0.002);
        Array.ForEach(pictures, picture => picture.Dispose());
    }

    [WindowFact]
    public void TheWindowOpensAsLargeAsFitsInTheMiddleOfTheUsableScreen()
    {
        (Surroundings Screen, SKRectI Place)[] cases =
        [
            (new() { ScreenSize = new(1024, 768) }, SKRectI.Create(0, 96, 1024, 576)),
            (new() { ScreenSize = new(1366, 768), UsableArea = SKRectI.Create(0, 0, 1366, 700) }, SKRectI.Create(61, 0, 1244, 699)),
            (new() { ScreenSize = new(2560, 1440) }, SKRectI.Create(640, 360, 1280, 720)),
        ];
        // The expected places keep 16 to 9 and at most 1280 by 720. In the second case a height of
        // 700 allows a width of 1244, whose 9/16 is 699.75 and is cut to 699; (1366 - 1244) / 2
        // puts the left edge at 61.
        Assert.All(cases, screen =>
        {
            using var game = StartedProbe(screen.Screen);
            Assert.Equal(screen.Place, game.Place);
            game.WaitToSee("the scene filling the window", picture => picture.GetPixel(picture.Width - 2, picture.Height - 2) == SKColors.Blue);
            game.CloseWindow();
            AssertQuitsCleanly(game);
        });
    }

    /// <summary>
    /// Pixels count as apart when red, green or blue differs by more than 12. The limit of 0.002
    /// above lets at most 2764 of the 1440 by 960 pixels differ.
    /// </summary>
    static double ShareOfPixelsApart(SKBitmap one, SKBitmap other)
    {
        static bool IsNear(SKColor a, SKColor b) =>
            Math.Abs(a.Red - b.Red) <= 12 && Math.Abs(a.Green - b.Green) <= 12 && Math.Abs(a.Blue - b.Blue) <= 12;

        Assert.Equal(one.Info.Size, other.Info.Size);
        var apart = 0;
        for (var y = 0; y < one.Height; y++)
            for (var x = 0; x < one.Width; x++)
                apart += IsNear(one.GetPixel(x, y), other.GetPixel(x, y)) ? 0 : 1;
        return (double)apart / (one.Width * one.Height);
    }

    [WindowFact]
    public void MinimisingPausesAndEndsTheTouch()
    {
        using var game = StartedProbe();
        game.Press(200, 220);
        Expect(game, "Began 200 500");
        game.Minimise();
        Expect(game, "paused True", "focused False");
        game.Restore();
        // No release was sent: losing the window is what ends the touch.
        Expect(game, "paused False", "Ended 200 500");
    }

    [WindowFact]
    public void ClosingAndSignalsRunTheQuitHooks()
    {
        Action<GameProcess>[] endings =
        [
            game => game.CloseWindow(),
            game => game.Signal("INT"),
            game =>
            {
                game.Minimise();
                // Waits for the pause, so that the signal reaches a game that is already
                // minimised.
                Expect(game, "paused True");
                game.Signal("TERM");
            },
        ];
        Assert.All(endings, end =>
        {
            using var game = StartedProbe();
            end(game);
            AssertQuitsCleanly(game);
        });
    }

    [WindowFact]
    public void ASignalEndsAGameWhoseFrameNeverEndsAfterItsLastSave()
    {
        using var game = StartedProbe();
        game.MoveMouse(640, 360);
        // Turning the wheel down here makes the probe hold its frame, so the loop cannot get to
        // the quit hooks.
        game.TurnWheelDown();
        Expect(game, "holding");
        game.Signal("TERM");
        Assert.Equal(1, game.WaitForExit(seconds: 20));
        Assert.DoesNotContain("quit", game.Output);
        Assert.Contains("leaves without its quit hooks.", Assert.Single(game.Errors));
        Assert.Contains("\"Held\"", File.ReadAllText(Path.Combine(game.DataFolder, "settings.json")));
    }

    [WindowFact]
    public void ASignalLetsAQuitHookSlowerThanTheGraceFinishAndTheLastSaveBeWritten()
    {
        using var game = StartedProbe(new() { Variables = { [Probe.QuitSeconds] = "5" } });
        game.Signal("TERM");
        AssertQuitsCleanly(game);
        Assert.Contains("\"slowly\"", File.ReadAllText(Path.Combine(game.DataFolder, "settings.json")));
        // The save leaves no other file beside it, such as a temporary one.
        Assert.Equal(["settings.json"], Directory.GetFiles(game.DataFolder).Select(Path.GetFileName));
    }

    [WindowFact]
    public void ASecondSignalEndsTheGameAtOnceWhereverTheFirstLeftIt()
    {
        // A frame that never ends, while the watcher waits out its grace; a quit hook that never ends, once the loop has.
        (string? QuitSeconds, string First, string? Seen, string Second)[] cases =
        [
            (null, "TERM", null, "INT"),
            ("never", "INT", "quit", "INT"),
        ];
        Assert.All(cases, each =>
        {
            using var game = StartedProbe(new() { Variables = each.QuitSeconds is { } seconds ? new() { [Probe.QuitSeconds] = seconds } : [] });
            // Without a value for the quit hook, the frame is what hangs. No line is awaited after
            // the first signal then, so the second follows at once, within the grace.
            if (each.QuitSeconds is null)
            {
                game.MoveMouse(640, 360);
                game.TurnWheelDown();
                Expect(game, "holding");
            }
            game.Signal(each.First);
            if (each.Seen is { } line)
                Expect(game, line);
            game.Signal(each.Second);
            Assert.Equal(1, game.WaitForExit(seconds: 10));
            Assert.Equal("Mosswood was told to end a second time, and leaves at once, without waiting for its quit hooks and last writes.",
                Assert.Single(game.Errors));
        });
    }

    [WindowFact]
    public void WithoutASoundDeviceItSaysSoOnceAndPlaysOn()
    {
        using var game = StartedProbe(new() { HasSoundDevice = false });
        game.Click(100, 20);
        Expect(game, "Ended 100 700");
        game.PressEscape();
        Assert.Equal(0, game.WaitForExit());
        // AssertQuitsCleanly will not do for this test, as it wants no errors at all.
        Assert.Contains("no sound device", Assert.Single(game.Errors));
    }

    [WindowFact]
    public void WithoutADisplayTheGameSaysSoOnceAndFails()
    {
        // StartedProbe would wait for a first line, and there is no scene to write it.
        using var game = GameProcess.Start(new() { HasDisplay = false });
        Assert.Equal(1, game.WaitForExit());
        Assert.Contains("no display", Assert.Single(game.Errors));
    }

    static GameProcess StartedProbe(Surroundings? surroundings = null)
    {
        var game = Probe.Start(surroundings);
        game.WaitUntil("the scene started", () => !game.Output.IsEmpty);
        return game;
    }

    /// <summary>
    /// Searches the whole output so far, so neither order nor repetition is checked: a line from
    /// earlier satisfies it at once.
    /// </summary>
    static void Expect(GameProcess game, params string[] lines) =>
        game.WaitUntil($"it wrote {string.Join(" and ", lines)}", () => lines.All(game.Output.Contains), seconds: 20);

    static void AssertQuitsCleanly(GameProcess game)
    {
        // Waits for the exit first, since the quit line is written only on the way out.
        Assert.Equal(0, game.WaitForExit());
        Assert.Contains("quit", game.Output);
        Assert.Empty(game.Errors);
    }
}
