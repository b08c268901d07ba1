/*
 * Checks the spider's level in its two stages, weaving the web and bringing insects to it. Weave
 * takes the game to the stage a test needs, with as many lines as asked for or the whole web.
 * TakeSpider and Grab then return a finger that is already holding on, which the test moves
 * itself. Results are read from the line count, the insect's state and the sounds.
 */
using static Mosswood.Players.SpiderPlayer;

namespace Mosswood.Game.Tests;

public class WebTests
{
    const string Scene = "4_Spider";

    [Fact]
    public void A_thread_is_pinned_again_only_after_another_one()
    {
        using var game = Play.Level(Scene);
        Weave(game, lines: 0);
        var (web, finger) = (game.Find<WebControll>(), TakeSpider(game));

        // To and fro over the spoke on the right, then over the one below it, and back over both.
        foreach (var (y, lines) in new[] { (0.3f, 0), (1.4f, 1), (0, 1), (-1.4f, 2), (1.4f, 3) })
        {
            // Up to 1.4 crosses the right spoke and makes one line, and coming back over it adds
            // none. Going down to -1.4 pins the lower spoke, the second line. The last way crosses
            // the lower one again for nothing, then the right one for the third.
            finger.SlideTo((2.4f, y)).Hold(0.5f);
            Assert.Equal(lines, web.m_LineCount);
        }
    }

    /// <summary>
    /// With 20 lines woven the dash may add only one, as the web is complete at 21.
    /// </summary>
    [Theory, InlineData(0, 3), InlineData(20, 21)]
    public void A_dash_is_pinned_to_every_thread_that_it_crosses_up_to_the_last_line(int woven, int expected)
    {
        using var game = Play.Level(Scene);
        Weave(game, woven);
        var (web, finger) = (game.Find<WebControll>(), TakeSpider(game));
        if (woven == 0)
            finger.SlideTo((2.2f, -0.2f)).Hold(0.5f);

        // Within one long frame, past the hub to the far side.
        finger.Place(game.ScreenPointOf(woven == 0 ? (-2.4f, -1.6f) : new Vector2(0.6f, 2) - web.Transform.Position.XY() * 2));
        // A third of a second in a single step, so the crossings must be found along the path and
        // not just at its end.
        game.Step(1f / 3);
        finger.Hold(0.5f);

        Assert.Equal(expected, web.m_LineCount);
    }

    [Fact]
    public void The_spider_runs_to_wherever_the_finger_holds_her()
    {
        using var game = Play.Level(Scene);
        Weave(game, lines: 0);

        TakeSpider(game).SlideTo((-6.33f, 3.34f)).Hold(4);

        Assert.InRange(Vector2.Distance(game.Find<SpiderDrag>().Transform.Position.XY(), new(-6.33f, 3.34f)), 0, 0.05f);
    }

    [Fact]
    public void An_insect_that_is_picked_over_a_line_sticks_to_it()
    {
        using var game = Play.Level(Scene);
        Weave(game);
        var lines = CatchLines(game);
        Insect? insect = null;
        // The condition also stores the insect it finds, for use after the wait.
        game.WaitUntil("an insect is over a line", () => (insect = game.All<Insect>().Find(IsOverLine)) is not null, seconds: 30);

        // Held briefly and never carried, so it can only stick where it was picked.
        game.Press(FingerPlaceFor(insect!.Transform.Position.XY())).Hold(0.3f).Release();

        Assert.True(insect.isCaught);

        // An insect counts as over a line within 0.1 of the line's collider and above -2.5.
        bool IsOverLine(Insect flier) => flier.Transform.Position is { Y: > -2.5f } at
            && lines.Exists(line => Vector2.Distance(line.ClosestPoint(at.XY()), at.XY()) < 0.1f);
    }

    [Fact]
    public void A_second_finger_cannot_take_a_held_insect()
    {
        using var game = Play.Level(Scene);
        Weave(game);
        var (finger, insect) = Grab(game);
        CarryToWeb(game, finger);
        var held = insect.Transform.Position;

        // Aimed a Reach above the insect, where a finger would hold it. The insect must not move
        // at all.
        var second = game.Press(held + Vector3.UnitY * Insect.Reach).SlideTo((0, 0));
        Assert.Equal(held, insect.Transform.Position);
        finger.Release();
        second.SlideTo((1, -1)).Release();
        game.Run(3);

        // Both fingers have let go by now, yet the insect may count only once.
        Assert.Equal(1, game.Find<InsectSpawner>().caughtCount);
        Assert.DoesNotContain(insect.m_CatchSound.m_SoundEnum, game.Sounding);
    }

    [Fact]
    public void The_note_cycler_goes_round()
    {
        using var game = Play.Level(Scene);
        game.Run(0.1f);
        game.SoundsStarted.Clear();

        // There are 21 notes, so the 22nd play has to start again at the first.
        for (var i = 0; i < 22; i++)
            WebOverSounds.PlaySound();

        Assert.Equal([GameSounds.Voras.Note21, GameSounds.Voras.Note1], game.Heard.TakeLast(2));
    }
}
