/*
 * Watches the thrower who peeks out with food and the squirrels who catch it with open mouths.
 * WaitForThrower brings each test to the moment when an item can be dropped. From there the tests
 * leave him alone, touch him twice at once, or hold a squirrel at chosen frames around the drop.
 * PutFinger and Lift act between frames, so several touches can fall into one Step.
 */
using static Mosswood.Players.SquirrelPlayer;
using Keys = GameSounds.Vovere;

namespace Mosswood.Game.Tests;

public class SquirrelTests
{
    const string Scene = "3_Squirrel";

    [Fact]
    public void Left_alone_the_thrower_keeps_moving_on_and_every_third_item_is_a_surprise()
    {
        using var game = Play.Level(Scene);
        var thrower = game.Find<Peeking>();
        // No place has the number -1, so the first visit passes the comparison.
        var (lastPlace, lastTime) = (-1, 0.0);

        for (var visit = 1; visit <= 18; visit++)
        {
            WaitForThrower(game);
            Assert.NotEqual(lastPlace, thrower.m_CurrPos);
            // Items 0 and 2 are the ordinary ones; visits 3, 6, 9 and so on must bring something
            // else.
            Assert.Equal(visit % 3 != 0, thrower.m_Items.m_CurrentItem is 0 or 2);
            if (visit > 1)
                Assert.Equal(2.6 + 0.4 + 0.2 + 0.4, game.RealTime - lastTime, tolerance: 0.1);
            (lastPlace, lastTime) = (thrower.m_CurrPos, game.RealTime);
            // Shorter than the 3.6 seconds between visits, so it skips the rest of this one
            // without missing the next.
            game.Run(3);
        }
        Assert.Equal(18, game.TimesHeard(Keys.ThrowerPeekOut));
    }

    [Fact]
    public void Two_fingers_on_the_thrower_in_one_frame_drop_one_item()
    {
        using var game = Play.Level(Scene);
        var thrower = game.Find<Peeking>();
        WaitForThrower(game);

        // No Step lies between the two touches, so both reach the thrower in the same frame.
        foreach (var offset in (Vector2[])[new(-1.2f, 0.5f), new(0.5f, -1.6f)])
            game.PutFinger(game.ScreenPointOf(thrower.Transform.Position.XY() + offset));
        game.Run(2);

        Assert.Equal(1, thrower.m_Squirrels.Sum(squirrel => squirrel.m_FoodTaken));
        Assert.DoesNotContain(Keys.ThrowerPeekOut, game.Heard);
    }

    /// <summary>
    /// Frames count from the drop at 0. The pairs cover a hold that ends just before it, one that
    /// lasts through it and ones that begin with or after it.
    /// </summary>
    [Theory]
    [InlineData(-10, -1), InlineData(-10, 0), InlineData(-10, 1), InlineData(-10, 49), InlineData(-10, 400)]
    [InlineData(0, 1), InlineData(1, 2), InlineData(2, 3), InlineData(20, 30), InlineData(100, 400)]
    public void No_timing_of_a_hold_about_a_drop_shuts_the_mouth_on_food_or_leaves_a_face_stuck(int pressFrame, int releaseFrame)
    {
        using var game = Play.Level(Scene);
        var thrower = game.Find<Peeking>();
        // With a first finger resting elsewhere, a release and a press can fall into one frame.
        game.Press((6, -3));

        for (var drop = 0; drop < 9; drop++)
        {
            // Otherwise WaitForThrower could be satisfied by the visit just dealt with.
            game.WaitUntil("the thrower has left", () => !thrower.m_Click.Enabled);
            WaitForThrower(game);
            var squirrel = thrower.m_Squirrels[thrower.m_CurrPos];
            Finger? holding = null;
            // Runs ten frames past the latest release, at 400, to let the face settle. Each press
            // comes before its release, so there is a finger to lift.
            for (var frame = -10; frame <= 410; frame++)
            {
                if (frame == pressFrame)
                    holding = game.PutFinger(game.ScreenPointOf(Middle(squirrel)));
                if (frame == releaseFrame)
                    holding!.Lift();
                // Comes after the press and the release, so a hold from frame 0 is already down
                // when the item drops.
                if (frame == 0)
                    game.PutFinger(game.ScreenPointOf(thrower.Transform.Position)).Lift();
                game.Step();
                if (squirrel.m_IsEating)
                    Assert.Equal("OpenMouth", squirrel.m_Anim.CurrentState);
            }
            Assert.Contains(squirrel.m_Anim.CurrentState, (string[])(squirrel.m_Sleeping ? ["Sleep", "Asleep"] : ["Passive"]));
        }
        // Nine items are dropped and some timings miss, but one at least must be eaten.
        Assert.InRange(thrower.m_Squirrels.Sum(squirrel => squirrel.m_FoodTaken), 1, 9);
    }
}
