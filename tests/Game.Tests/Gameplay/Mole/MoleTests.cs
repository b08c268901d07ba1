/*
 * Sends a finger through the mole's three labyrinths and checks his movement, the worms he eats
 * and the keys at the big door. InLabyrinth chooses the labyrinth and returns once the mole is
 * ready. Tests about later stages use Lead to steer him until their condition holds, then go on
 * with touches of their own. TunnelMap serves as an independent measure of where he has room.
 */
using static Mosswood.Players.MolePlayer;
using Keys = GameSounds.Kurmis;

namespace Mosswood.Game.Tests;

public class MoleTests
{
    const string Scene = "1_Mole";

    [Theory, InlineData(0), InlineData(1), InlineData(2)]
    public void A_finger_that_roughly_follows_the_tunnels_gets_through_at_either_frame_rate(int labyrinth)
    {
        var seconds = Array.ConvertAll([30, 60], (int frameRate) =>
        {
            using var game = InLabyrinth(labyrinth, new() { FrameRate = frameRate });
            // Taken after the labyrinth has loaded, so that only the way through is timed.
            var start = game.RealTime;
            Lead(game, until: () => IsAtTheBigDoor(game), stray: 0.7f);
            return game.RealTime - start;
        });

        Assert.All(seconds, taken => Assert.InRange(taken, 8, 30));
        // With 12 seconds at 30 frames and 10 at 60 the ratio is 1.2 and passes; 13 against 10
        // would fail, as his speed would depend on the frame rate.
        Assert.InRange(seconds[0] / seconds[1], 0.8, 1.25);
    }

    [Theory, InlineData(0), InlineData(1), InlineData(2)]
    public void However_hard_he_is_pulled_he_stays_in_the_tunnels_and_in_view(int labyrinth)
    {
        using var game = InLabyrinth(labyrinth, new() { Window = (1024, 768) });
        // Seeded with the labyrinth's number, so a failing run can be repeated exactly.
        var (mole, map, dice) = (game.Find<MoleMovement>(), new TunnelMap(game), new Random(labyrinth));
        var finger = game.Press((0, 0));

        for (var pull = 0; pull < 120 && !IsAtTheBigDoor(game); pull++)
        {
            // Up to 15 units away on either axis, far beyond the view, so the pull often leads
            // straight through walls.
            var far = new Vector2(dice.NextSingle() - 0.5f, dice.NextSingle() - 0.5f) * 30;
            // The first pull goes far above the view. After that, odd turns point along the
            // tunnels, so he gets on and is tested in new places.
            var target = pull == 0 ? new(-3.3f, 9) : pull % 2 == 0 ? far : map.Ahead(mole.Transform.Position.XY());
            finger.Place(game.ScreenPointOf(target));
            for (var frame = 0; frame < 12; frame++)
            {
                // Two of the twelve frames last a third of a second, in which a careless step
                // could carry him through a wall.
                game.Step(frame % 6 == 0 ? 1f / 3 : null);
                var at = mole.Transform.Position.XY();
                Assert.True(map.HasRoomAt(at, radius: 0.36f), $"He is in the wall at {at}.");
                Assert.True(MathF.Abs(at.X) < 4.76f && MathF.Abs(at.Y) < 3.48f, $"He is out of view at {at}.");
            }
        }
    }

    [Fact]
    public void He_sets_off_at_once_stops_under_the_finger_and_calls_the_first_worm_a_second_after_the_first_touch()
    {
        using var game = InLabyrinth(0);
        var (mole, worms) = (game.Find<MoleMovement>(), game.Find<WormsManager>());
        Vector2 target = new(-3.1f, 2.6f);

        var finger = game.Press(target).Hold(0.1f);
        Assert.True(mole.Transform.Position.Y < MoleMovement.Entrance.Y - 0.05f);
        Assert.Contains(Keys.Dig, game.Sounding);
        finger.Hold(0.6f);
        Assert.InRange(Vector2.Distance(mole.Transform.Position.XY(), target), 0, 0.1f);
        Assert.DoesNotContain(Keys.Dig, game.Sounding);

        finger.Release();
        // Only 0.7 seconds have passed since the touch. The Run below makes it 1.1, so the count
        // must go on after the finger has left.
        Assert.Equal(0, worms.m_WormNR);
        game.Run(0.4f);
        Assert.Equal(1, worms.m_WormNR);
    }

    [Fact]
    public void A_worm_that_appears_under_him_while_no_finger_is_down_is_eaten_at_the_next_touch()
    {
        using var game = InLabyrinth(0);
        var (mole, worms) = (game.Find<MoleMovement>(), game.Find<WormsManager>());
        // The first touch starts the wait for the worm, which is then moved under him before it
        // appears.
        game.Tap(mole.Transform.Position);
        worms.m_Worms[0].Transform.Position = mole.Transform.Position;

        game.Run(2);
        Assert.DoesNotContain(Keys.Eat, game.Heard);
        game.Tap(mole.Transform.Position);
        Assert.Single(game.Heard, Keys.Eat);
    }

    [Fact]
    public void A_finger_put_on_the_door_while_he_eats_the_last_worm_brings_him_in()
    {
        using var game = InLabyrinth(0);
        var (mole, worms) = (game.Find<MoleMovement>(), game.Find<WormsManager>());
        var door = game.All<Collider>().Single(collider => collider.Name == MoleMovement.DoorName);
        // Stops as the last bite is heard, when he is still busy eating.
        Lead(game, until: () => game.TimesHeard(Keys.Eat) == worms.m_Worms.Length);
        game.Run(0.2f);
        Assert.True(mole.m_PauseMovement);

        // Put down during the pause and never moved. If only the start of a touch counted, he
        // would stay where he is.
        var finger = game.Press(HedgehogPlayer.Middle(door));
        game.WaitUntil("he is at the door", () => IsAtTheBigDoor(game));
        finger.Release();
    }

    [Fact]
    public void Only_the_hole_under_a_key_is_highlighted_and_a_generous_miss_counts()
    {
        using var game = InLabyrinth(0);
        Lead(game, until: () => IsAtTheBigDoor(game));
        var (keys, holes) = (game.All<KeyDrag>(), game.All<KeyHole>());

        var finger = Carry(game, keys[0], holes[0].Transform.Position);
        finger.SlideTo(holes[1].Transform.Position).Hold(0.3f);
        Assert.Equal([holes[1]], Highlighted());
        finger.SlideTo((3, -1)).Hold(0.3f);
        Assert.Empty(Highlighted());
        finger.Release();
        game.Run(0.6f);

        // The farthest miss, 0.6 by 0.8, is exactly one unit from the hole. Zip gives each of the
        // first four keys one miss.
        Vector3[] misses = [new(0.9f, 0, 0), new(-0.7f, 0, 0), new(0, 0.8f, 0), new(0.6f, -0.8f, 0)];
        foreach (var (key, miss) in keys.Zip(misses))
        {
            Carry(game, key, HoleFor(game, key).Transform.Position + miss).Release();
            Assert.Same(HoleFor(game, key), key.m_ActiveKeyHole);
        }
        game.Run(1);
        Assert.Empty(Highlighted());

        // A hole counts as highlighted when its picture is scaled above 0.8. The query runs anew
        // at each assertion and so sees the present state.
        IEnumerable<KeyHole> Highlighted() => holes.Where(hole => hole.m_HoleImg.Transform.LocalScale.X > 0.8f);
    }

    /// <summary>
    /// For labyrinth 0 the stored number is 2, which moves on and wraps to 0. It has to be stored
    /// before Enter.
    /// </summary>
    static HeadlessHost InLabyrinth(int labyrinth, HostOptions? options = null)
    {
        var game = Play.Start(options);
        // The selection advances it by one.
        LabSelector.SetLabID((labyrinth + 2) % 3);
        game.Enter(Scene);
        WaitForMole(game);
        return game;
    }
}
