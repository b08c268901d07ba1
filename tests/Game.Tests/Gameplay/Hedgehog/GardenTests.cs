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

        finger.SlideTo(above, seconds: 0).Hold(1.5f).Release();
        game.Run(5);
        Assert.False(plant.m_SpeedLocked || plant.m_Marker.IsActiveSelf);
        Assert.Equal(cloud.startPos, cloud.Transform.Position);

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
        game.Tap(berry.Transform.Position);
        game.Run(1);

        Assert.Equal(tasks - 1, layout.m_TasksLeft);
        Assert.False(berry.Exists());
    }

    [Theory, InlineData(-9, 0), InlineData(9, 3), InlineData(0, -5)]
    public void Products_dropped_at_one_place_lie_in_view_and_uncovered(float x, float y)
    {
        using var game = Play.Level(Scene, new() { Window = (1024, 768) });
        Water(game);
        var tasks = game.Find<PlantsTemplate>().m_TasksLeft;

        foreach (var product in game.All<PlantPickable>())
        {
            game.Drag(Middle(product), (x, y));
            game.Run(0.5f);
        }

        Assert.All(game.All<PlantPickable>(), product => Assert.Equal(Middle(product), Grip(game, product)));
        Assert.Equal(tasks, game.Find<PlantsTemplate>().m_TasksLeft);
        Player.Of(Scene).Finish(game);
    }
}
