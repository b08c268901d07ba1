/*
 * Plays the owl level from start to final photo through the headless host. In a first round
 * LetGoBy lets each of the seven animals leave uncaught; in a second, CatchAndSort finds, taps and
 * carries each to its slot. Both rounds rely on NextOut, which waits until exactly one animal is
 * out, so the steps must follow the game's own order. Pictures and strips are taken along the way,
 * tied to particular animals.
 */
using static Mosswood.Players.OwlPlayer;
using Keys = GameSounds.Peleda;

namespace Mosswood.Game.Tests;

public class OwlPlayThrough
{
    const string Scene = "5_Owl";

    /// <summary>
    /// The order of the first round. The second starts at Turns[1] and ends with Turns[0], so
    /// moving a name changes both rounds and the picture tied to Turns[1].
    /// </summary>
    static readonly string[] Turns = ["Lizard", "Butterfly", "Raccoon", "Bird", "Mouse", "Bat", "Grasshopper"];
    static readonly Rect Owl = new(1, 0.6f, 4.4f, 3.3f);

    [Fact]
    public void All_seven_are_watched_then_caught_and_sorted_up_to_the_final_photo()
    {
        using var game = Play.Level(Scene);
        game.Run(0.5f);
        game.Picture("asleep");
        game.Strip("waking", seconds: 4.5f, frames: 16, Owl);

        foreach (var title in Turns)
            LetGoBy(game, title);

        // The lizard gets away once more, so it is the last to be caught.
        Assert.Equal("Lizard", NextOut(game).Name);
        game.WaitUntil("the lizard has gone", () => game.All<AnimalMovementControll>() is [], seconds: 15);
        // The extra visit above used up the lizard's turn, so the expected order is rotated by
        // one: Butterfly first, Lizard last.
        foreach (var title in (string[])[.. Turns[1..], Turns[0]])
            CatchAndSort(game, title);

        // Only the Mouse is tried on a wrong slot, so one wrong sound is due; a second would mean
        // that a proper drop was refused.
        Assert.Single(game.Heard, Keys.Wrong);
        Assert.Empty(game.Unheard(typeof(Keys)));
        game.WaitForFinalPhoto(seconds: 1.5f);
        game.Run(3);
        Assert.Empty(game.All<AnimalMovementControll>());
        Assert.False(game.Find<OwlMaskController>().m_MaskObj.SceneObject.IsActiveSelf);
        game.AssertHomeButtonPulses();
        game.PictureAtEveryView("final-photo");
        game.GoHome();
    }

    static AnimalMovementControll NextOut(HeadlessHost game)
    {
        game.WaitUntil("an animal is out", () => game.All<AnimalMovementControll>() is [_], seconds: 3);
        return game.Find<AnimalMovementControll>();
    }

    static void LetGoBy(HeadlessHost game, string title)
    {
        var animal = NextOut(game);
        Assert.Equal(title, animal.Name);
        var place = animal.Transform.Position.XY() + new Vector2(0, 0.9f);
        // The finger stays down through the whole strip and is lifted before the wait for the
        // animal to go.
        var finger = game.Press((4, 3)).SlideTo(place, seconds: 0.1f);
        game.Strip($"{title}-visit", seconds: 9.4f, frames: 24, Rect.Around(place, new(5, 3.4f)));
        finger.Release();
        game.WaitUntil("it has gone", () => !animal.SceneObject.IsActiveSelf, seconds: 4);
    }

    static void CatchAndSort(HeadlessHost game, string title)
    {
        Assert.Equal(title, NextOut(game).Name);
        var animal = game.Find<Owl_AnimalToCatch>().Transform;
        game.Run(4);
        game.Picture($"{title}-out");
        game.Drag((4, 3), animal.Position);
        if (title == "Raccoon")
            game.PictureAtEveryView("found");
        game.Tap(animal.Position);
        if (title == "Bird")
            game.Strip("caught", seconds: 0.8f, frames: 8);
        game.WaitUntil("the copy waits", () => WaitingCopy(game) is not null, seconds: 1);

        var copy = WaitingCopy(game)!;
        // Turns[1] is the Butterfly, the first to be caught, so the picture is taken before
        // anything has been sorted.
        if (title == Turns[1])
            game.Picture("shadows");
        if (title == "Mouse")
            TryWrongSlot(game, copy);
        Carry(game, copy, title);
        Assert.Same(Slot(game, title).Transform, copy.Transform.Parent);
        if (title == "Bat")
            game.Strip("sorted", seconds: 1.8f, frames: 9);
    }

    static void TryWrongSlot(HeadlessHost game, Owl_CaughtAnimal copy)
    {
        var holdingPlace = copy.Transform.Position;
        game.Run(6.5f);
        game.PictureAtEveryView("sorting");
        var finger = game.Press(holdingPlace).SlideTo((-1.9f, -2)).Hold(0.2f);
        game.Picture("hovering");
        finger.Release();
        game.Run(0.5f);
        // The comparison is exact: after a wrong drop the copy must be back at its starting point
        // within half a second, ready for Carry.
        Assert.Equal(holdingPlace, copy.Transform.Position);
        Assert.Contains(Keys.Wrong, game.Heard);
    }
}
