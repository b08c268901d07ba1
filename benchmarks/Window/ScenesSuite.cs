/*
 * Plays the game in a window opened by the benchmark's own process and compares its frames with
 * the reference load. Measure clears the host's frame list before each stretch, lets the game run,
 * and then has WayIn or Judge turn the gathered frames into figures. The shell is measured before
 * the mini-games, and each game ends by going home, from where the next one is entered.
 */
using Mosswood.Desktop;
using Mosswood.Players;

namespace Mosswood.Benchmarks;

/// <summary>Scrolls the selection and plays each mini-game in the real window. <c>--only 1_Mole</c> plays one.</summary>
sealed class ScenesSuite : ISuite
{
    const double OneFrame = 16.7, LongestSwitch = 150;

    public string Name => "scenes";

    public IEnumerable<Figure> Measure(string[] options)
    {
        using var window = GameWindow.Open();
        if (window is null)
            return [new("opening the window", double.NaN, "")];

        var reference = ReferenceLoad.Measure(window, frames: 400);
        List<Figure> figures = [new("reference load, median frame", reference.Median, "ms")];
        using var game = new WindowHost(window);
        game.WaitForScene(Play.StartScreen);
        game.Run(1);
        // True without options and for the selection itself; only the name of another scene skips
        // the shell.
        if (options is not ["--only", not Play.Selection])
            figures.AddRange(MeasureShell(game, reference));
        // Options of any other shape let every player through; with "--only" and a name, just the
        // player of that scene stays.
        foreach (var player in Player.All.Where(player => options is not ["--only", var only] || player.Scene == only))
        {
            game.Frames.Clear();
            game.Enter(player.Scene);
            game.Run(0.5f);
            figures.Add(WayIn(player.Scene, game.Frames));

            game.Frames.Clear();
            var collections = GC.CollectionCount(2);
            player.Finish(game);
            // These 2.5 seconds after the finish are judged along with the play.
            game.Run(2.5f);
            figures.AddRange(Judge(player.Scene, game.Frames, reference));
            figures.Add(new($"{player.Scene}, full collections", GC.CollectionCount(2) - collections, "", Limit: 0));
            // Taken after the figures are made, and the next round clears the list, so neither the
            // picture nor the way home is charged to a scene.
            game.Picture("real-window");
            game.GoHome();
        }
        return figures;
    }

    static Figure[] MeasureShell(WindowHost game, FrameCost reference)
    {
        // Three stretches, each with a fresh list: four seconds of the start screen left alone,
        // the second after a tap in its middle, and the scroll to level 5.
        game.Frames.Clear();
        game.Run(4);
        var cover = Judge(Play.StartScreen, game.Frames, reference);

        game.Frames.Clear();
        game.TapScreen(Screen.Size / 2);
        game.Run(1);
        var wayIn = WayIn(Play.Selection, game.Frames);

        game.Frames.Clear();
        game.ScrollTo(level: 5);
        return [.. cover, wayIn, .. Judge(Play.Selection, game.Frames, reference)];
    }

    static Figure WayIn(string scene, List<TimedFrame> frames) =>
        new($"{scene}, longest frame on the way in", frames.Max(frame => frame.Milliseconds), "ms", LongestSwitch);

    /// <summary>
    /// Scenes are held to twice the reference, whatever the machine: a reference median of 3 ms
    /// allows 6 ms. The 99th percentile may always take one frame of 16.7 ms. The list needs a
    /// frame without input, or the last index throws.
    /// </summary>
    static Figure[] Judge(string scene, List<TimedFrame> frames, FrameCost reference)
    {
        var times = frames.Select(frame => frame.Milliseconds).Order().ToArray();
        var idleBytes = frames.Where(frame => !frame.HadInput).Select(frame => frame.Bytes).Order().ToArray();
        return
        [
            new($"{scene}, median frame", times[times.Length / 2], "ms", 2 * reference.Median),
            new($"{scene}, 99th percentile", times[times.Length * 99 / 100], "ms", Math.Max(2 * reference.Percentile99, OneFrame)),
            new($"{scene}, median allocation without input", idleBytes[idleBytes.Length / 2], "B", Limit: 0),
        ];
    }
}
