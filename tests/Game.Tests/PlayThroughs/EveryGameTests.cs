/*
 * Puts each mini-game in Player.All through the same checks: wild touching must leave it possible
 * to finish, leaving and returning must start it afresh, and things to touch must not rest too
 * low. The scene name picks a Player, whose Finish plays the game to its end, so the tests
 * themselves know little of any one game. AssertItCanBeFinished is the common verdict after the
 * flailing tests. Each test opens its own game and disposes of it.
 */
using System.Reflection;

namespace Mosswood.Game.Tests;

/// <summary>What holds for all six mini-games. A game joins by having a <see cref="Player"/>.</summary>
public class EveryGameTests
{
    public static IEnumerable<object[]> Runs =>
        Player.All.SelectMany(player => Enumerable.Range(1, 6).Select(seed => new object[] { player.Scene, seed }));

    public static IEnumerable<object[]> Games => Player.All.Select(player => new object[] { player.Scene });

    [Theory, MemberData(nameof(Runs))]
    public void A_clumsy_child_cannot_break_it(string scene, int seed)
    {
        // The seed sets more than the touches. Seed 3 plays for 36 s at 30 frames a second in a
        // 1536 wide window, seed 4 for 48 s at 60 in a 1024 wide one.
        using var game = Play.Level(scene,
            new() { Seed = seed, Window = (seed % 2 == 0 ? 1024 : 1536, 768), FrameRate = seed % 3 == 0 ? 30 : 60 });

        new ClumsyChild(game, seed).Flail(seconds: 12 * seed);

        AssertItCanBeFinished(game);
    }

    // Flailing alone seldom gets that far.
    [Theory, InlineData("1_Mole", 20), InlineData("2_Hedgehog", 144), InlineData("4_Spider", 144), InlineData("6_Worm", 20)]
    public void Nor_can_she_break_its_second_stage(string scene, float frameRate)
    {
        using var game = Play.Level(scene, new() { FrameRate = frameRate });
        PlayFirstStage(game);

        new ClumsyChild(game, seed: 1).Flail(seconds: 25);

        AssertItCanBeFinished(game);
    }

    [Theory, MemberData(nameof(Games))]
    public void Leaving_at_any_moment_and_coming_back_starts_it_afresh(string scene)
    {
        using var game = Play.Level(scene);
        var child = new ClumsyChild(game, seed: 7);

        foreach (var seconds in (float[])[0, 1.5f, 4, 9, 20, 45])
        {
            child.Flail(seconds);
            // The finger stays down through the change of scene and lifts only in the selection,
            // so a press carried over is tried too.
            var finger = game.PressScreen(Screen.Size / 2);
            game.PressBack();
            game.WaitForScene(Play.Selection, seconds: 1);
            finger.Release();
            // One loop and no other: a sound still looping from the level left behind would show
            // up here.
            Assert.Equal([GameSounds.LevelMusic], LoopsPlaying(game));

            game.Enter(scene);
            Assert.False(game.ShowsFinalPhoto);
        }
        Player.Of(scene).Finish(game);
        Assert.True(game.ShowsFinalPhoto);
    }

    /// <summary>Wrists rest on the bottom edge: a place to touch there is pressed by the palm, or not at all.</summary>
    [Theory, MemberData(nameof(Games))]
    public void What_waits_to_be_touched_rests_clear_of_the_bottom_edge(string scene)
    {
        const float Clearance = 0.8f, FramesAtRest = 10;
        using var game = Play.Level(scene);
        Dictionary<SceneObject, (Vector2 At, int Frames)> seen = [];
        // Collected and reported together at the end, so one failure names all the offenders; as a
        // set it keeps a repeated text once.
        HashSet<string> tooLow = [];
        game.Stepped += () =>
        {
            var bottom = Camera.Main!.ScreenToWorld(Vector2.Zero).Y;
            foreach (var (thing, at) in WaitingForAFinger(game))
            {
                // Counts the frames in a row in which the thing moved less than 0.001; any larger
                // move starts again at 0. The first sighting is 0 too, so the eleventh still one
                // is the first to be judged, and things passing by are left out.
                var frames = seen.TryGetValue(thing, out var last) && Vector2.Distance(last.At, at) < 0.001f ? last.Frames + 1 : 0;
                seen[thing] = (at, frames);
                if (frames >= FramesAtRest && at.Y < bottom + Clearance)
                    tooLow.Add($"{thing.Path} at {at.Y - bottom:0.00}");
            }
        };

        // Each visit may lay the game out anew.
        for (var visit = 1; visit <= 4; visit++)
        {
            Player.Of(scene).Finish(game);
            game.GoHome();
            game.Enter(scene);
        }

        Assert.True(tooLow.Count == 0, $"Too near the bottom edge: {string.Join(", ", tooLow)}");
    }

    /// <summary>The lowest points of the areas that a press or a drag acts on, and the places where hands show a gesture.</summary>
    static IEnumerable<(SceneObject, Vector2)> WaitingForAFinger(TestHost game) =>
        game.All<Collider>()
            .Where(collider => collider is { Enabled: true, TakesPointer: true } && collider.FindAll<Component>().Any(TakesTouches))
            .Select(collider => (collider.SceneObject, collider.ClosestPoint(HedgehogPlayer.Middle(collider) - new Vector2(0, 100))))
            .Concat(game.All<Animator>().Select(animator => animator.SceneObject).Where(thing => thing.Name == "Hint")
                .Select(hint => (hint, hint.Transform.Position.XY())));

    /// <summary>
    /// The order of the arms matters: PressFeedback has to be turned away before the general
    /// Behaviour arm. That arm asks by reflection which class declares the OnPointerPressed in
    /// force; any class but Behaviour means an override. Renaming the method makes the lookup null
    /// and the test throw.
    /// </summary>
    static bool TakesTouches(Component component) => component switch
    {
        DragableObject or Squirrel or Peeking or Insect => true,
        PressFeedback => false,
        Behaviour => component.GetType().GetMethod("OnPointerPressed", BindingFlags.Instance | BindingFlags.NonPublic)!
            .DeclaringType != typeof(Behaviour),
        _ => false,
    };

    /// <summary>
    /// A scene without a case here falls through with nothing played, so one added to the
    /// second-stage test needs its own case.
    /// </summary>
    static void PlayFirstStage(TestHost game)
    {
        switch (Player.Of(game.Scene))
        {
            case MolePlayer:
                MolePlayer.WaitForMole(game);
                MolePlayer.Lead(game, until: () => MolePlayer.IsAtTheBigDoor(game));
                break;
            case HedgehogPlayer:
                HedgehogPlayer.Water(game);
                break;
            case SpiderPlayer:
                SpiderPlayer.Weave(game);
                break;
            case WormPlayer:
                WormPlayer.Eat(game);
                break;
        }
    }

    static void AssertItCanBeFinished(TestHost game)
    {
        Player.Of(game.Scene).Finish(game);
        game.Run(5);

        Assert.True(game.ShowsFinalPhoto);
        // Exactly once over the whole game, so finishing twice fails as surely as not finishing.
        Assert.Single(game.Heard, GameSounds.ActionComplete);
        // The inner check demands a single loop; the outer one looks only at how its name begins.
        Assert.StartsWith(GameSounds.LevelMusic, Assert.Single(LoopsPlaying(game)));
    }

    /// <summary>
    /// The cut takes six characters off unchecked, so it counts on looping sources being named with
    /// the Audio_ prefix.
    /// </summary>
    static IEnumerable<string> LoopsPlaying(TestHost game) =>
        game.World.Sounds.Playing.Where(source => source.Loop).Select(source => source.Name["Audio_".Length..]);
}
