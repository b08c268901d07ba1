using System.Diagnostics;
using SkiaSharp;

namespace Mosswood.Desktop.Tests;

/// <summary>The real executable from its start to its end, by mouse and keys, judged by what its window shows.</summary>
public class ShellPlayThrough
{
    const int Owl = 4;

    static readonly string[] Games = ["1_Mole", "2_Hedgehog", "3_Squirrel", "4_Spider", "5_Owl", "6_Worm"];
    static readonly SKColor Orange = new(0xf5, 0x8a, 0x33), Paper = new(0xff, 0xfd, 0xf6), Green = new(0x62, 0xb5, 0x44);

    // Places in the window as it opens, at 1280 by 720.
    static readonly SKPointI Middle = new(640, 360), Corner = new(79, 79), CornerFace = new(114, 76);
    static readonly SKPointI Up = new(1201, 161), Down = new(1201, 559);
    static readonly SKPointI StartArrow = new(640, 379), StartFace = new(640, 440), Confirm = new(438, 560), CarryOnFace = new(885, 560);

    /// <summary>Each animal in a window of its own, so that all can play at the same time.</summary>
    [WindowTheory]
    [InlineData("1_Mole"), InlineData("2_Hedgehog"), InlineData("3_Squirrel"), InlineData("4_Spider"), InlineData("5_Owl"), InlineData("6_Worm")]
    public void FromTheStartScreenToAnAnimalAndOutAgain(string scene)
    {
        var level = Array.IndexOf(Games, scene);
        using var game = GameProcess.Start();
        game.WaitToSee("the start screen", ShowsStartScreen);
        if (level == 0)
            game.Picture("start-screen");
        Try(game, () => Click(game, Middle), "the owl", picture => LitDot(picture) == Owl);

        // The last animal is a step up by the arrow; the others are reached by the other arrow down to the one below, and a
        // drag the last step up.
        if (level == Games.Length - 1)
        {
            Try(game, () => Click(game, Up), $"level {level}", picture => LitDot(picture) == level);
        }
        else
        {
            for (var shown = Owl - 1; shown >= Math.Max(level - 1, 0); shown--)
                Try(game, () => Click(game, Down), $"level {shown}", picture => LitDot(picture) == shown);
            if (level > 0)
                Try(game, () => DragUpOneLevel(game), $"level {level}", picture => LitDot(picture) == level);
        }
        game.Picture($"level-{level}");

        // The worm crawls in first, and stops in the middle; a child waits for it.
        if (level == Games.Length - 1)
            Thread.Sleep(TimeSpan.FromSeconds(2));
        Try(game, () => Click(game, Middle), scene, ShowsGame);
        Action leave = level % 2 == 0 ? () => Click(game, Corner) : game.PressEscape;
        Try(game, leave, "the same animal", picture => LitDot(picture) == level);

        Try(game, game.PressEscape, "the start screen", ShowsStartScreen);
        Try(game, game.PressEscape, "the exit dialog", ShowsExitDialog);
        Try(game, game.PressEscape, "the start screen", ShowsStartScreen);
        Try(game, game.PressEscape, "the exit dialog", ShowsExitDialog);
        Click(game, Confirm);

        Assert.Equal(0, game.WaitForExit());
        Assert.Empty(game.Errors);
        Assert.Contains(game.Recording, sample => sample > 0.05f);
    }

    /// <summary>Beside the other tests, whose games would say so if it were missing, this shows that the game looks for its bake.</summary>
    [WindowFact]
    public void WithoutItsBakedSoundsTheGameSaysSoOnceAndPlaysOnInSilence()
    {
        using var copy = new TemporaryFolder();
        Shell.Run("cp", "-a", Path.GetDirectoryName(GameProcess.Executable) + "/.", copy.Path);
        File.Delete(Path.Combine(copy.Path, "Sounds.zip"));

        using var game = new GameProcess(Path.Combine(copy.Path, Path.GetFileName(GameProcess.Executable)));
        game.WaitToSee("the start screen", ShowsStartScreen);
        Try(game, () => Click(game, Middle), "the owl", picture => LitDot(picture) == Owl);
        Try(game, () => Click(game, Middle), "the owl's game", ShowsGame);
        game.CloseWindow();

        Assert.Equal(0, game.WaitForExit());
        Assert.Contains("The baked sounds are missing", Assert.Single(game.Errors));
        Assert.DoesNotContain(game.Recording, sample => sample != 0);
    }

    /// <summary>Acts, and like a child acts again if nothing comes of it: on a busy machine a control may still be arriving.</summary>
    static void Try(GameProcess game, Action act, string outcome, Func<SKBitmap, bool> shows)
    {
        Stopwatch? sinceAct = null;
        game.WaitToSee(outcome, picture =>
        {
            if (shows(picture))
                return true;
            if (sinceAct is null or { Elapsed.TotalSeconds: > 8 })
            {
                act();
                sinceAct = Stopwatch.StartNew();
            }
            return false;
        });
        Thread.Sleep(TimeSpan.FromSeconds(1));
    }

    static void Click(GameProcess game, SKPointI at) => game.Click(at.X, at.Y);

    static void DragUpOneLevel(GameProcess game)
    {
        game.Press(150, 220);
        for (var y = 260; y <= 580; y += 40)
        {
            Thread.Sleep(40);
            game.MoveMouse(150, y);
        }
        game.Release();
    }

    static int LitDot(SKBitmap picture) =>
        Enumerable.Range(0, Games.Length).FirstOrDefault(level => Has(picture, new(Up.X, 463 - level * 41), Orange), -1);

    static bool ShowsStartScreen(SKBitmap picture) =>
        Has(picture, StartArrow, Paper) && picture.GetPixel(StartFace.X, StartFace.Y) is { Red: > 210, Green: < 110, Blue: < 80 };

    // A game has an orange button in the corner, as the selection does, but no dots.
    static bool ShowsGame(SKBitmap picture) => Has(picture, CornerFace, Orange) && LitDot(picture) < 0 && !HasDots(picture);

    static bool HasDots(SKBitmap picture) => Enumerable.Range(Up.X, picture.Width - Up.X).Any(x =>
        Enumerable.Range(0, Games.Length).Count(level => Has(picture, new(x, 463 - level * 41), Paper)) >= Games.Length - 1);

    static bool ShowsExitDialog(SKBitmap picture) => Has(picture, CarryOnFace, Green);

    static bool Has(SKBitmap picture, SKPointI at, SKColor color) => picture.GetPixel(at.X, at.Y) == color;
}
