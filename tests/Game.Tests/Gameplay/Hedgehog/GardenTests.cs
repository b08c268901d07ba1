/*
 * Plays the hedgehog's garden through a simulated finger and checks how plants grow, how products
 * are picked and carried, and where they land when let go. Every test opens a game of its own, and
 * those about products call Water first to have something to grip. Gestures only take time through
 * Hold or Run, so what is asserted depends on the seconds given to them.
 */
using static Mosswood.Players.HedgehogPlayer;

namespace Mosswood.Game.Tests;

public class GardenTests
{
    const string Scene = "2_Hedgehog";

    [Theory, InlineData(3.8f), InlineData(-3.8f)]
    public void Rain_reaches_the_plants_from_any_height(float height)
    {
        using var game = Play.Level(Scene);

        Water(game, height);

        Assert.NotEmpty(OpenTasks(game));
    }

    [Fact]
    public void A_plant_grows_only_in_the_rain_and_goes_on_where_it_stopped()
    {
        using var game = Play.Level(Scene);
        var finger = TakeCloud(game);
        var (cloud, plant) = (game.Find<CloudDrag>(), game.Find<GrowingPlant>());
        Spot above = (plant.Transform.Position.X, 1);

        // The first rain of 1.5 seconds is too short to finish the plant. The second adds 0.8 and
        // then 0.4, which is only 1.2 seconds by itself, so the plant can finish only if it kept
        // its earlier growth.
        finger.SlideTo(above, seconds: 0).Hold(1.5f).Release();
        game.Run(5);
        Assert.False(plant.m_SpeedLocked || plant.m_Marker.IsActiveSelf);
        Assert.Equal(cloud.startPos, cloud.Transform.Position);

        // This finger is not released, so the rain goes on during the Run below.
        TakeCloud(game).SlideTo(above, seconds: 0).Hold(0.8f);
        Assert.True(plant.m_Marker.IsActiveSelf);
        game.Run(0.4f);
        Assert.True(plant.m_SpeedLocked);
        Assert.False(plant.m_Marker.IsActiveSelf);
    }

    [Fact]
    public void A_berry_that_is_being_eaten_cannot_be_picked_again()
    {
        using var game = Play.Level(Scene);
        Water(game);
        var (layout, berry) = (game.Find<PlantsTemplate>(), game.Find<Pickable_Uoga>());
        var tasks = layout.m_TasksLeft;

        Handle(game, berry);
        // Comes straight after Handle, with no Run between. If this tap counted as well, two tasks
        // would be gone instead of one.
        game.Tap(berry.Transform.Position);
        game.Run(1);

        Assert.Equal(tasks - 1, layout.m_TasksLeft);
        Assert.False(berry.Exists());
    }

    [Fact]
    public void A_mushroom_on_the_back_is_four_fifths_of_the_size_that_it_had_on_the_ground()
    {
        using var game = Play.Level(Scene);
        Water(game);
        var mushroom = game.All<Pickable_Grybas>().First(mushroom => !mushroom.m_BadMushroom && Grip(game, mushroom) is not null);
        // Read before Handle, because being carried changes the scale.
        var onGround = mushroom.Transform.LocalScale;

        Handle(game, mushroom);
        game.Run(1);

        Assert.Equal(Ezys.m_ShrmPrnt[0], mushroom.Transform.Parent);
        Assert.Equal(onGround * 0.8f, mushroom.Transform.LocalScale);
    }

    /// <summary>One that the window has left behind as it narrowed falls at the edge.</summary>
    [Theory, InlineData(-6.36f, 0, false), InlineData(2, -2.7f, false), InlineData(-8.3f, 0, true)]
    public void A_product_let_go_falls_straight_down_within_the_view(float x, float y, bool narrowed)
    {
        using var game = Play.Level(Scene);
        Water(game);
        var tasks = game.Find<PlantsTemplate>().m_TasksLeft;

        foreach (var product in game.All<PlantPickable>())
        {
            if (Grip(game, product) is not { } grip)
                continue;
            var finger = game.Press(grip).SlideTo((x, y)).Hold(0.1f);
            // Looked up by its flag, so the checks follow whichever product the press really took,
            // and only one may be held.
            var held = Assert.Single(game.All<PlantPickable>(), pickable => pickable.m_IsPicked);
            var letGo = held.Transform.Position.X;
            if (narrowed)
                game.World.Viewport.Resize(1024, 768);
            finger.Release();
            game.Run(0.5f);
            var view = Camera.Main!.View;

            // Inside the view the clamp changes nothing. With a left edge at -6.7, say, a product
            // let go at -8.3 must land at -6.7.
            Assert.Equal(Math.Clamp(letGo, view.Min.X, view.Max.X), held.Transform.Position.X, 0.001f);
            Assert.InRange(held.Transform.Position.Y, -3, -2.5f);
        }

        Assert.Equal(tasks, game.Find<PlantsTemplate>().m_TasksLeft);
        // A dropped product must still be usable, so the level is played to its end.
        Player.Of(Scene).Finish(game);
    }
}
