/*
 * Plays the hedgehog's garden as a child would: meeting the figures, watering, a few wrong moves,
 * then the harvest up to the photo. HedgehogPlayer supplies the moves, such as Water, Grip and
 * Target, while this class checks and takes pictures between them. One game runs through all the
 * visits, so sounds heard add up and counts have to be compared with a value taken beforehand.
 * MeetEveryone comes first because it needs the garden not yet grown.
 */
using static Mosswood.Players.HedgehogPlayer;
using Keys = GameSounds.Ezys;

namespace Mosswood.Game.Tests;

public class HedgehogPlayThrough
{
    const string Scene = "2_Hedgehog";

    /// <summary>
    /// Corner, width and height of the close-ups. The door reaches from x 2 to 5.2 and from y -1.1
    /// to 1.9, so its middle is the (3.6, 0.4) tapped below.
    /// </summary>
    static readonly Rect Hedgehog = new(-2.9f, -2.4f, 5.6f, 4.6f), Door = new(2, -1.1f, 3.2f, 3);
    static readonly Spot HedgehogsMiddle = (-0.2f, -0.4f), DoorsMiddle = (3.6f, 0.4f);

    [Fact]
    public void Every_layout_is_played_to_its_final_photo()
    {
        using var game = Play.Level(Scene);
        MeetEveryone(game);

        List<string> harvests = [];
        for (var visit = 1; visit <= 3; visit++)
        {
            Water(game);
            game.Run(4);
            Assert.Empty(game.All<CloudDrag>());
            game.PictureAtEveryView($"layout{visit}-grown");
            harvests.Add(string.Join(' ', game.All<SingleTask>().Select(task => task.Name)));

            TakeDetours(game);
            Harvest(game, visit);
            game.GoHome();
            game.Enter(Scene);
        }

        // Three visits give three different sets of tasks, and the fourth repeats the first, so
        // the layouts come round in turn.
        Assert.Distinct(harvests);
        Water(game);
        Assert.Equal(harvests[0], string.Join(' ', game.All<SingleTask>().Select(task => task.Name)));
        // Comes last because it covers the whole session: a sound added to Keys must be drawn out
        // by some step above.
        Assert.Empty(game.Unheard(typeof(Keys)));
    }

    /// <summary>A child who reaches for the cloud as it flies in touches the cloud, never the house button, at any shape of view.</summary>
    [Theory]
    [InlineData(1280, 720), InlineData(1024, 768), InlineData(1536, 768)]
    public void The_cloud_flies_in_clear_of_the_house_button(int width, int height)
    {
        using var game = Play.Level(Scene, new HostOptions { Window = (width, height) });
        var cloud = game.Find<CloudDrag>();
        var (reach, home) = (cloud.Get<BoxCollider>(), game.Find<ButtonAnimatorChange>().Get<BoxCollider>());
        game.WaitUntil("the cloud has arrived", () =>
        {
            var (cloudArea, homeArea, view) = (reach.Area, home.Area, Camera.Main!.View);
            // The common part of cloud, button and view: the greatest lower corner and the
            // smallest upper one. It is empty unless min is below max on both axes, so areas that
            // only touch pass, as does an overlap out of view. Standing inside the wait's
            // condition, the check is repeated on the way in and not just on arrival.
            var min = Vector2.Max(Vector2.Max(cloudArea.Min, homeArea.Min), view.Min);
            var max = Vector2.Min(Vector2.Min(cloudArea.Max, homeArea.Max), view.Max);
            Assert.False(min.X < max.X && min.Y < max.Y, $"In view, the cloud at {cloudArea} covers the house button at {homeArea}.");
            return reach.Enabled;
        });
        game.Picture($"cloud-arrived-{width}x{height}");
    }

    static void MeetEveryone(HeadlessHost game)
    {
        game.Strip("entrance", seconds: 4, frames: 16, closeUp: new(-6, -2.4f, 8.5f, 5.4f));
        game.Strip("cloud-arrives", seconds: 3);
        game.Run(1.6f);
        game.PictureAtEveryView("waiting");

        game.Tap(HedgehogsMiddle);
        game.Strip("pointing", seconds: 1, frames: 4, Hedgehog);
        game.Tap(DoorsMiddle);
        game.Strip("rabbit-peeks", seconds: 2.8f, closeUp: Door);
        // The garden has not grown yet, so the rabbit may peek but has nothing to marvel at.
        Assert.DoesNotContain(Keys.RabbitWooow, game.Heard);
        game.Run(4);

        // Held above the hedgehog the rain makes him cold; once the cloud moves off to the left,
        // the sound must stop. Sounding is asked here, not Heard, because Heard would still hold
        // it afterwards.
        var finger = TakeCloud(game).SlideTo((-0.2f, 2.2f)).Hold(1);
        Assert.Contains(Keys.Cold, game.Sounding);
        game.Picture("shivering");
        finger.SlideTo((-4, 1.2f));
        game.Strip("growing", seconds: 3, frames: 12, closeUp: new(-5.6f, -3.8f, 4.6f, 6));
        Assert.DoesNotContain(Keys.Cold, game.Sounding);
        game.Picture("raining");
        finger.Release();
    }

    static void TakeDetours(HeadlessHost game)
    {
        var tasks = game.Find<PlantsTemplate>().m_TasksLeft;
        game.Tap(DoorsMiddle);
        game.StripOnce("rabbit-marvels", seconds: 3.8f, closeUp: Door);

        var bad = game.All<Pickable_Grybas>().Single(mushroom => mushroom.m_BadMushroom);
        var refusals = game.TimesHeard(Keys.BadShroom);
        // The bad mushroom is brought close twice, first here and then to its target, so two
        // refusals are due; a third is let pass.
        var finger = game.Press(Grip(game, bad)!.Value).SlideTo((3, 1)).Hold(0.2f).SlideTo((1.4f, -0.5f));
        game.StripOnce("refusing", seconds: 1.2f, frames: 4, Hedgehog);
        finger.SlideTo((3, 1)).SlideTo(Target(game, bad)).Hold(0.2f).Release();
        Assert.InRange(game.TimesHeard(Keys.BadShroom) - refusals, 2, 3);

        var flower = game.Find<Pickable_Gele>();
        game.Drag(Grip(game, flower)!.Value, (-4.6f, 1));
        game.Run(0.5f);
        // Both were let go well above the ground and must have fallen to the same strip, without
        // counting as tasks done.
        Assert.All<PlantPickable>([bad, flower], dropped => Assert.InRange(dropped.Transform.Position.Y, -3, -2.5f));
        Assert.Equal(tasks, game.Find<PlantsTemplate>().m_TasksLeft);
        game.Picture("dropped");
    }

    static void Harvest(HeadlessHost game, int visit)
    {
        var layout = game.Find<PlantsTemplate>();
        // The open tasks are asked for again on each round, and the loop ends when none is left
        // that can be gripped.
        while (OpenTasks(game).FirstOrDefault(task => Grip(game, task) is not null) is { } task)
        {
            var left = layout.m_TasksLeft;
            // A task with no plant to pick falls to the last arm and needs just a press. A new
            // kind of plant would land there too and be pictured as a puffball, so give it its own
            // arm.
            var kind = task.Find<PlantPickable>() switch
            {
                Pickable_Gele => "flower",
                Pickable_Grybas => "mushroom",
                Pickable_Uoga => "berry",
                _ => "puffball",
            };
            var finger = game.Press(Grip(game, task)!.Value);
            if (task.Find<PlantPickable>() is not null)
            {
                finger.SlideTo((3, 0)).Hold(0.3f);
                game.StripOnce($"{kind}-wanted", seconds: 0.8f, frames: 4, Hedgehog);
                finger.SlideTo(Target(game, task)).Hold(0.1f);
            }
            finger.Release();
            game.StripOnce($"{kind}-done", seconds: 2, closeUp: kind == "puffball" ? new(0, -3.8f, 5.6f, 5.4f) : Hedgehog);
            Assert.Equal(left - 1, layout.m_TasksLeft);
        }

        // The photo must not come at once after the last task, but has to within 1.2 s.
        Assert.False(game.ShowsFinalPhoto);
        // Flowers and good mushrooms end up as children of the hedgehog, so they were handed over
        // and not just removed.
        Assert.All<Component>([.. game.All<Pickable_Gele>(), .. game.All<Pickable_Grybas>().Where(mushroom => !mushroom.m_BadMushroom)],
            gift => Assert.NotNull(gift.FindInParents<Ezys>()));
        game.Picture($"layout{visit}-harvested");

        game.WaitForFinalPhoto(seconds: 1.2f);
        game.AssertHomeButtonPulses();
        game.Run(3);
        game.PictureAtEveryView(visit < 3 ? $"layout{visit}-photo" : "final-photo");
    }
}
