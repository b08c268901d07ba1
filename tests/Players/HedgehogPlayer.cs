namespace Mosswood.Players;

/// <summary>Waters the garden, and brings the hedgehog what has grown.</summary>
public sealed class HedgehogPlayer : Player
{
    const int MostMoves = 60;

    public override string Scene => "2_Hedgehog";

    public override void Finish(TestHost game)
    {
        Water(game);
        for (var move = 0; move < MostMoves && game.Find<PlantsTemplate>().m_TasksLeft > 0; move++)
        {
            if (OpenTasks(game).FirstOrDefault() is { } task)
                Handle(game, task);
            game.Run(0.7f);
        }
        game.WaitForFinalPhoto();
    }

    /// <summary>Holds the cloud over each plant until it has grown, and lets the cloud go.</summary>
    public static void Water(TestHost game, float height = 1.6f)
    {
        game.Run(0.2f);
        if (game.All<CloudDrag>() is not [{ m_Locked: false }])
            return;
        var finger = TakeCloud(game);
        foreach (var plant in game.All<GrowingPlant>())
        {
            finger.SlideTo((plant.Transform.Position.X, height));
            game.WaitUntil("the plant has grown", () => plant.m_SpeedLocked, seconds: 4);
        }
        finger.Release();
        game.Run(1.2f);
    }

    public static Finger TakeCloud(TestHost game)
    {
        var cloud = game.Find<CloudDrag>();
        game.WaitUntil("the cloud is at rest", () => game.CanTouch(cloud, cloud.startPos) && !cloud.Get<TweenPosition>().Enabled);
        return game.Press(cloud.startPos).Hold(0.1f);
    }

    /// <summary>Bursts a puffball or carries a product to the hedgehog; if it is covered, moves what covers it.</summary>
    public static void Handle(TestHost game, Component product)
    {
        var middle = Middle(product);
        if (Grip(game, product) is not { } grip)
            game.Drag(middle, (middle.X + (middle.X > 0 ? -1.8f : 1.8f), middle.Y));
        else if (product.Find<ExplodingShroom>() is not null)
            game.Tap(grip);
        else
            game.Press(grip).Hold(0.1f).SlideTo(Target(game, product)).Hold(0.2f).Release();
    }

    /// <summary>Where on the hedgehog a product belongs.</summary>
    public static Vector2 Target(TestHost game, Component product)
    {
        var name = product.Find<PlantPickable>() switch
        {
            Pickable_Gele => GardenNames.Hand,
            Pickable_Uoga => GardenNames.Mouth,
            _ => GardenNames.Back,
        };
        return Middle(game.All<Collider>().Single(collider => collider.Name == name));
    }

    public static IEnumerable<SingleTask> OpenTasks(TestHost game) => game.All<SingleTask>().Where(task => task.Get<Collider>().Enabled);

    public static Vector2 Middle(Component thing) => thing.Transform.ToWorld(thing.Get<Collider>().Offset.WithZ(0)).XY();

    /// <summary>A point in view at which a press reaches the product.</summary>
    public static Vector2? Grip(TestHost game, Component product) =>
        ((Vector2[])[new(0, 0), new(0, 0.4f), new(-0.4f, 0), new(0.4f, 0), new(0, -0.4f)])
        .Select(offset => (Vector2?)(Middle(product) + offset))
        .FirstOrDefault(point => Camera.Main!.View.Contains(point!.Value) && game.CanTouch(product, point.Value));
}
