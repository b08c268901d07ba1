/*
 * Plays the spider level in its two stages: weaving a web of 21 lines, then carrying insects to
 * it. The steps share one game and must run in order, since TakeDetours needs the finished web and
 * CatchTheRest counts on from the insect caught there. Afterwards the level is revisited, up to
 * five times, until no sound of its key set is left unheard.
 */
using static Mosswood.Players.SpiderPlayer;
using Keys = GameSounds.Voras;

namespace Mosswood.Game.Tests;

public class SpiderPlayThrough
{
    const string Scene = "4_Spider";

    [Fact]
    public void Both_stages_are_played_to_the_final_photo()
    {
        using var game = Play.Level(Scene);
        WeaveTheWeb(game);
        TakeDetours(game);
        CatchTheRest(game);
        game.GoHome();

        // The kinds come by chance, so it may take another visit to meet all four.
        for (var visit = 0; visit < 5 && game.Unheard(typeof(Keys)).Any(); visit++)
        {
            game.Enter(Scene);
            Player.Of(Scene).Finish(game);
            game.GoHome();
        }
        Assert.Empty(game.Unheard(typeof(Keys)));
    }

    static void WeaveTheWeb(HeadlessHost game)
    {
        game.Strip("stringing", seconds: 3.2f, frames: 12);
        game.Run(1.2f);
        game.PictureAtEveryView("waiting");
        var web = game.Find<WebControll>();
        Assert.True(web.m_Hint.IsActiveSelf);

        var finger = TakeSpider(game);
        game.Strip("running", seconds: 0.7f, closeUp: Around(web));
        finger.Release();
        // Weaves only part of the web, so that it can be pictured half done; the call without a
        // count further down finishes it.
        Weave(game, lines: 13);
        game.PictureAtEveryView("weaving");
        Assert.False(web.m_Hint.Exists());

        Weave(game);
        game.Strip("climbing", seconds: 2.2f, frames: 12);
        var numbers = Enumerable.Range(1, 21);
        var notes = game.Heard.Where(key => key.StartsWith("Vor_Note", StringComparison.Ordinal));
        var lines = web.m_WebParent.FindAllInChildren<LineRenderer>();
        // Compares whole sequences, so a note that is skipped, repeated or out of order fails, as
        // does a line missing from the web.
        Assert.Equal(numbers.Select(line => $"Vor_Note{line}"), notes);
        Assert.Equal(numbers.Select(line => $"WebLine_{line}"), lines.Select(line => line.Name));
        game.Run(1.8f);
        Assert.Contains(GameSounds.LevelMusic2, game.Sounding);
        game.PictureAtEveryView("insects");
    }

    static void TakeDetours(HeadlessHost game)
    {
        // Two fingers hold an insect each: the first is brought to the web, the second kept away
        // from it, so that one release catches and the other frees.
        var (first, second) = (Grab(game), Grab(game));
        CarryToWeb(game, first.Finger);
        second.Finger.SlideTo((4.6f, -3.6f)).Hold(0.2f);
        game.PictureAtEveryView("two-held");
        game.Strip("struggling", seconds: 0.5f, closeUp: Around(first.Insect));
        // While an insect is held near the web, a single line is marked, by sharing that insect's
        // red material.
        Assert.Same(first.Insect.m_LineMatRed, Assert.Single(Marked(game, first.Insect)).SharedMaterial);

        var released = second.Insect.Transform.Position;
        second.Finger.Release();
        game.Run(0.25f);
        Assert.False(second.Insect.isCaught);
        // On from where it was let go, also in depth: as far as one flies in a quarter of a second.
        Assert.InRange(Vector3.Distance(released, second.Insect.Transform.Position), 0.45f, 1.1f);

        // Read while the insect is still held, so that the place where it sticks can be checked
        // against the line that was marked.
        var line = first.Insect.m_CurrentClosest!;
        first.Finger.Release();
        var stuck = first.Insect.Transform.Position.XY();
        // The closest point of the line to the insect must be the insect's own place, to within
        // 0.001, which means that it hangs on the line.
        Assert.InRange(Vector2.Distance(stuck, line.ClosestPoint(stuck)), 0, 0.001f);
        Assert.Empty(Marked(game, first.Insect));
        game.Strip("wrapping", seconds: 1.5f, frames: 16, Around(first.Insect));
        game.Strip("dozing-off", seconds: 5, frames: 8, Around(first.Insect));
    }

    static void CatchTheRest(HeadlessHost game)
    {
        var spawner = game.Find<InsectSpawner>();
        while (spawner.caughtCount < spawner.m_AmountToCatch)
        {
            var left = spawner.m_AmountToCatch - spawner.caughtCount;
            // Two insects fly free at a time until the supply runs short: with 3 left there are 2,
            // with 1 left only 1.
            Assert.Equal(Math.Min(2, left), game.All<Insect>().Count(insect => !insect.isCaught));
            var (finger, _) = Grab(game);
            // True in one pass of the loop, so the picture is taken once.
            if (left == 2)
                game.PictureAtEveryView("catching");
            CarryToWeb(game, finger).Release();
            game.Run(1);
        }

        game.Strip("coming-down", seconds: 2.6f, frames: 8);
        game.PictureAtEveryView("licking");
        // The photo must not come before the spider has finished, but within the next 1.5 seconds.
        Assert.False(game.ShowsFinalPhoto);
        game.WaitForFinalPhoto(seconds: 1.5f);
        game.AssertHomeButtonPulses();
        Assert.False(Input.MultiTouch);
        game.Run(3);
        game.PictureAtEveryView("final-photo");
    }

    static IEnumerable<LineRenderer> Marked(TestHost game, Insect insect) =>
        game.All<LineRenderer>().Where(line => line.SharedMaterial == insect.m_LineMatRed);

    static Rect Around(Node thing) => Rect.Around(thing.Transform.Position.XY(), new(3));
}
