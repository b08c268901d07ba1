/*
 * Checks the owl's night wood: the light that follows the finger, the animals that come one after
 * another, and the sorting of a caught copy into its slot. Tests of the light first wait until it
 * reacts to touch, while those of sorting start from CatchFirst, which ends with a copy waiting to
 * be carried. Where only the picture can tell, pixels of the drawn frame are read. The 1024 by 768
 * window is used where places must also fit a narrow view.
 */
using static Mosswood.Players.OwlPlayer;
using Keys = GameSounds.Peleda;

namespace Mosswood.Game.Tests;

public class NightWoodTests
{
    const string Scene = "5_Owl";

    static readonly Vector2 FirstLight = new(-1.9f, 0.8f);

    [Fact]
    public void The_light_keeps_up_with_the_finger_and_colours_only_what_is_inside_it()
    {
        using var game = Play.Level(Scene);
        var light = game.Find<OwlMaskController>();
        game.WaitUntil("the light is on", () => light.m_MaskInteractionEnabled);
        Vector2 toadstool = new(-4.6f, -1.95f);
        // Measured in the dark first, so that the 200 or more asked for below can only come from
        // the light.
        Assert.InRange(game.PixelAt(toadstool).Red, 0, 130);

        var finger = game.Press((3, -2)).Place(game.ScreenPointOf(toadstool));
        // One frame is all the light gets to cover the whole leap from (3, -2).
        game.StepFrames(1);
        AssertNear(toadstool, light.m_MaskObj.Position);
        // The far end of the beam, at its original width, has to reach the same spot, so the beam
        // must follow along with the light.
        AssertNear(toadstool, light.m_LightBeam.ToWorld(new(-light.m_OriginalLightWidth, 0, 0)));
        Assert.InRange(game.PixelAt(toadstool).Red, 200, 255);
        finger.Release();
        Assert.False(light.m_Follow);
    }

    [Fact]
    public void Each_animal_shows_its_eyes_in_the_dark_and_can_be_tapped_at_its_place_for_five_seconds()
    {
        using var game = Play.Level(Scene, new() { Window = (1024, 768) });
        game.WaitUntil("the light is on", () => game.Find<OwlMaskController>().m_MaskInteractionEnabled);
        game.Tap((4.5f, 3.5f));

        for (var turn = 0; turn < 7; turn++)
        {
            // The pattern asks for exactly one animal, already in its Stay state, so its place is
            // final when it is read.
            game.WaitUntil("an animal has come",
                () => game.All<AnimalMovementControll>() is [{ m_MovementAnim.CurrentState: "Stay" }]);
            var animal = game.Find<Owl_AnimalToCatch>();
            var place = animal.Transform.Position.XY();
            // Stretching the place from the origin leaves a margin: an animal at x = 4 needs the
            // view to reach 4.6.
            Assert.True(Camera.Main!.View.Contains(place * 1.15f));

            var eyesShine = false;
            for (var second = 0; second < 5; second++)
            {
                game.Run(1);
                Assert.True(game.CanTouch(animal, place + Vector2.UnitX) && game.CanTouch(animal, place - Vector2.UnitY));
                // The eyes need not shine at every look; one of the five, a second apart, is
                // enough.
                eyesShine = eyesShine || WhitePixelsAround(game, animal.SceneObject.Part("Eyes").Transform.Position) > 100;
            }
            Assert.True(eyesShine, animal.SceneObject.Path);
            // Without this wait the next turn would find the same animal again.
            game.WaitUntil("it has gone", () => !animal.SceneObject.IsActiveInScene);
        }
    }

    [Fact]
    public void Of_two_slots_only_the_nearer_lights_up_even_after_a_leap()
    {
        using var game = Play.Level(Scene, new() { Window = (1024, 768) });
        var copy = CatchFirst(game);
        var (lizard, bat) = (Slot(game, "Lizard"), Slot(game, "Bat"));
        Assert.All(game.All<Collider>().Where(collider => collider.IsTrigger),
            slot => Assert.True(Camera.Main!.View.Contains(slot.Transform.Position.XY() * 1.35f)));

        var finger = game.Press(copy.Transform.Position).Hold(0.3f);
        // Each row gives the finger's x, the slot that must light up and the hover sounds heard so
        // far. The sound count rises by one per row, so neither a repeat nor a slot merely leapt
        // over may be heard.
        foreach (var (x, chosen, hovers) in new[] { (-2.6f, lizard, 1), (-2.2f, bat, 2), (-3.6f, lizard, 3), (-1.2f, bat, 4) })
        {
            finger.Place(game.ScreenPointOf((x, -2.9f)));
            game.Run(0.2f);
            Assert.Same(chosen, copy.m_CurrentClosest);
            Assert.Equal([chosen],
                new[] { lizard, bat }.Where(slot => slot.FindInChildren<SpriteRenderer>()!.Color == Color.White));
            Assert.Equal(hovers, game.TimesHeard(Keys.HoverPuzzle));
        }
    }

    [Fact]
    public void The_light_is_out_from_a_catch_until_its_sorting_and_then_starts_from_its_first_place()
    {
        using var game = Play.Level(Scene);
        var copy = CatchFirst(game);
        var light = game.Find<OwlMaskController>();

        // Let go away from the slots, the copy has to return to its waiting place without counting
        // as a wrong answer.
        game.Drag(copy.Transform.Position, (-3, 2.5f));
        game.Run(3);
        AssertNear(copy.m_Manager.GetCaughtPosition().XY(), copy.Transform.Position);
        Assert.DoesNotContain(Keys.Wrong, game.Heard);
        Assert.False(light.m_MaskObj.SceneObject.IsActiveSelf);

        Carry(game, copy, "Lizard");
        game.WaitUntil("the light is back", () => light.m_MaskInteractionEnabled, seconds: 1.5f);
        // CatchFirst has dragged the light elsewhere, so being here shows that it was put back.
        AssertNear(FirstLight, light.m_MaskObj.Position);
    }

    [Fact]
    public void With_every_animal_caught_there_is_no_next_one()
    {
        using var game = Play.Level(Scene);
        var manager = game.Find<Owl_AnimalsManager>();
        // With nobody left to choose, a search that only ended on a free animal would never
        // return.
        Array.Fill(manager.m_AnimalsCaught, true);

        manager.NextAnimal();

        Assert.DoesNotContain(manager.m_Animals, animal => animal.IsActiveSelf);
    }

    /// <summary>
    /// Returns once the copy waits, so that callers can press it at once.
    /// </summary>
    static Owl_CaughtAnimal CatchFirst(HeadlessHost game)
    {
        game.WaitUntil("the lizard is out", () => AnimalInView(game) is not null);
        game.Drag((4, 3), (0, -2));
        game.Tap(AnimalInView(game)!.Transform.Position);
        game.WaitUntil("the copy waits", () => WaitingCopy(game) is not null);
        return WaitingCopy(game)!;
    }

    static int WhitePixelsAround(HeadlessHost game, Vector3 place)
    {
        using var picture = game.Draw();
        var middle = game.ScreenPointOf(place);
        // Looks at 80 by 40 pixels, from 40 left and 20 above to 39 right and 19 below. Rows of
        // the picture count from the top and screen points from the bottom, so y = 700 in a height
        // of 768 is row 68.
        return Enumerable.Range(0, 80 * 40)
            .Select(i => picture.GetPixel((int)middle.X + i % 80 - 40, picture.Height - (int)middle.Y + i / 80 - 20))
            .Count(pixel => pixel is { Red: > 230, Blue: > 230 });
    }

    static void AssertNear(Vector2 expected, Vector3 actual) => Assert.InRange(Vector2.Distance(expected, actual.XY()), 0, 0.03f);
}
