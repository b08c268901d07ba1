/*
 * Plays the squirrel level, where a thrower peeks out above one squirrel at a time and drops its
 * item when tapped. The test first gives every squirrel each of the three surprises, then feeds
 * them until all sleep. Drop does the common work: it waits for the thrower, taps it and measures
 * the time until the next item appears. Items and places come as the game chooses, so the loops
 * run until a goal is met and not for a fixed number of turns.
 */
using static Mosswood.Players.SquirrelPlayer;
using Keys = GameSounds.Vovere;

namespace Mosswood.Game.Tests;

public class SquirrelPlayThrough
{
    /// <summary>
    /// These are the values of GetItemID, and they index ItemNames and Waits, so all three must
    /// keep the same order.
    /// </summary>
    const int Nut = 0, BadNut = 1, Mushroom = 2, Cone = 3, Puffball = 4;

    static readonly string[] ItemNames = ["nut", "bad-nut", "mushroom", "cone", "puffball"];
    static readonly float[] Waits = [4.6f, 5.1f, 4.6f, 1.6f, 2];

    readonly HashSet<string> _pictured = [];

    [Fact]
    public void Every_squirrel_is_given_every_surprise_and_then_fed_to_sleep()
    {
        using var game = Play.Level("3_Squirrel");
        var thrower = game.Find<Peeking>();
        var squirrels = thrower.m_Squirrels;
        game.Strip("waiting", seconds: 8, frames: 12, closeUp: new(-5.12f, -3.84f, 10.24f, 7.68f));
        HoldTwo(game, squirrels[0], squirrels[3]);

        // Three surprises for each of four squirrels make twelve pairs.
        HashSet<(int Place, int Item)> given = [];
        while (given.Count < 12)
        {
            WaitForThrower(game);
            // Add returns false for a pair already given, so a repeated surprise, like any food,
            // is left untapped for three seconds.
            if (Item(thrower) is BadNut or Cone or Puffball && given.Add((thrower.m_CurrPos, Item(thrower))))
                Drop(game, thrower);
            else
                game.Run(3);
        }
        Assert.All(squirrels, squirrel => Assert.Equal(0, squirrel.m_FoodTaken));

        // Each squirrel sleeps after three foods, so 11 of 12 leaves one awake and one food short.
        while (squirrels.Sum(squirrel => squirrel.m_FoodTaken) < 11)
            Drop(game, thrower);
        // Surprises are still dropped, but the loop stops with food on offer, untapped, for the
        // picture and the last tap.
        while (WaitForThrower(game) && Item(thrower) is not (Nut or Mushroom))
            Drop(game, thrower);
        game.PictureAtEveryView("one-awake");

        // Tapped directly, because Drop would wait for a next item and none is due after the last
        // food.
        game.Tap(thrower.Transform.Position);
        game.WaitUntil("the last food is eaten", () => thrower.m_Sleeping.Count == 0);
        var eaten = game.RealTime;
        game.Run(4.1f);
        game.Strip("falling-asleep", seconds: 2.8f, closeUp: Column(thrower));
        Assert.All(squirrels, squirrel => Assert.Equal((3, "Asleep"), (squirrel.m_FoodTaken, squirrel.m_Anim.CurrentState)));
        game.Picture("all-asleep");

        game.WaitForFinalPhoto();
        // The run and the strip above take 6.9 of these 7.2 seconds, so the photo is due about 0.3
        // seconds later.
        Assert.Equal(7.2, game.RealTime - eaten, tolerance: 0.1);
        game.Run(3);
        game.PictureAtEveryView("final-photo");
        Assert.Empty(game.Unheard(typeof(Keys)));

        game.AssertHomeButtonPulses();
        game.GoHome();
        Assert.False(Input.MultiTouch);
    }

    static int Item(Peeking thrower) => thrower.m_CurrentItem.Get<ItemToDrop>().GetItemID();

    static Rect Column(Peeking thrower) => new(thrower.Transform.Position.X - 2, -3.4f, 4, 6.6f);

    static void HoldTwo(HeadlessHost game, Squirrel first, Squirrel second)
    {
        var (one, other) = (game.Press(Middle(first)), game.Press(Middle(second)).Hold(0.4f));
        Assert.All([first, second], squirrel => Assert.Equal("OpenMouth", squirrel.m_Anim.CurrentState));
        game.Picture("two-held");
        one.SlideTo((0, 0.5f)).Release();
        Assert.Equal(("Passive", "OpenMouth"), (first.m_Anim.CurrentState, second.m_Anim.CurrentState));
        other.Release();
        Assert.Equal("Passive", second.m_Anim.CurrentState);
    }

    /// <summary>Taps the thrower, and sees that the squirrel's answer fills the time until it is back.</summary>
    void Drop(HeadlessHost game, Peeking thrower)
    {
        WaitForThrower(game);
        // Read before the tap, since the count and the place move on with the next item.
        var (item, shown, squirrel) = (Item(thrower), thrower.m_Items.m_TotalCount, thrower.m_Squirrels[thrower.m_CurrPos]);
        var name = item is Nut or Mushroom ? $"food-{thrower.m_CurrPos + 1}" : ItemNames[item];
        if (_pictured.Add(ItemNames[item] + "-offered"))
        {
            game.Run(1.8f);
            game.PictureAtEveryView(ItemNames[item] + "-offered");
        }

        var tapped = game.RealTime;
        game.Tap(thrower.Transform.Position);
        game.StripOnce(name, seconds: Waits[item] - 0.1f, frames: 16, Column(thrower));
        // The strip ends 0.1 seconds short of the wait, and the squirrel must still be reacting
        // then.
        Assert.NotEqual("Passive", squirrel.m_Anim.CurrentState);

        game.WaitUntil("the thrower is back", () => thrower.m_Items.m_TotalCount > shown);
        // For a nut this is 0.4 + 4.6, so 5 seconds, give or take 0.1.
        Assert.Equal(0.4 + Waits[item], game.RealTime - tapped, tolerance: 0.1);
    }
}
