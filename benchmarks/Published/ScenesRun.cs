/*
 * Measures the running game from within its own process and hands back figures with their limits.
 * Measure opens the window, times the reference load, then drives the game through a WindowHost
 * whose commands go to xdotool. The host's frame list is shared by all steps: it is cleared before
 * each stretch, the game runs, and WayIn, Longest or Judge reads what was gathered. The start
 * screen and selection come first, then each chosen player's scene is entered, finished and left
 * again.
 */
using System.Diagnostics;
using Mosswood.Desktop;
using Mosswood.Players;

namespace Mosswood.Benchmarks;

/// <summary>Scrolls the selection and plays each mini-game in the real window, from inside the published game's process.</summary>
static class ScenesRun
{
    /// <summary>Written before a scene's name while its final photo shows, for the process outside to take a picture.</summary>
    public const string Finished = "Finished ";

    const double OneFrame = 16.7, LongestSwitch = 150, MostMegabytes = 260;

    /// <param name="only">The one scene to play; empty for all.</param>
    public static List<Figure> Measure(string only)
    {
        using var window = GameWindow.Open();
        if (window is null)
            return [new("opening the window", double.NaN, "")];

        // Has to come before any scene, since Judge takes its limits from these two numbers.
        var reference = ReferenceLoad.Measure(window, frames: 400);
        List<Figure> figures =
        [
            new("reference load, median frame", reference.Median, "ms"),
            new("reference load, 99th percentile", reference.Percentile99, "ms"),
        ];
        // With "-" xdotool reads its commands from standard input, so one process serves the whole
        // run. The using order disposes the host before the process it writes to, and the window
        // last.
        using var xdotool = Process.Start(new ProcessStartInfo("xdotool", "-") { RedirectStandardInput = true })!;
        using var game = new WindowHost(window, xdotool.StandardInput.WriteLine);
        game.WaitForScene(Play.StartScreen);
        game.Run(1);
        if (only is "" or Play.Selection)
            figures.AddRange(MeasureShell(game, reference));
        foreach (var player in Player.All.Where(player => only.Length == 0 || player.Scene == only))
        {
            // Drops the frames gathered so far, so that a slow frame from the last stretch is not
            // charged to this way in.
            game.Frames.Clear();
            game.Enter(player.Scene);
            game.Run(0.5f);
            figures.Add(WayIn(player.Scene, game.Frames));

            game.Frames.Clear();
            // The runtime counts from the start of the process, so only the difference belongs to
            // this scene.
            var collections = GC.CollectionCount(2);
            player.Finish(game);
            game.Run(2.5f);
            figures.AddRange(Judge(player.Scene, game.Frames, reference));
            figures.Add(new($"{player.Scene}, full collections", GC.CollectionCount(2) - collections, "", Limit: 0));
            // The process outside takes its picture on reading this line; the half second after it
            // keeps the final photo on show meanwhile. Those frames are cleared unjudged.
            Console.WriteLine(Finished + player.Scene);
            game.Run(0.5f);

            game.Frames.Clear();
            game.GoHome();
            game.Run(0.5f);
            figures.Add(new($"{player.Scene}, longest frame on the way out", Longest(game.Frames), "ms", LongestSwitch));
        }
        // The peak is that of the whole process, reference load included, in megabytes of
        // 1,000,000 bytes.
        figures.Add(new("peak memory", Process.GetCurrentProcess().PeakWorkingSet64 / 1e6, "MB", MostMegabytes));
        return figures;
    }

    static Figure[] MeasureShell(WindowHost game, FrameCost reference)
    {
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
        new($"{scene}, longest frame on the way in", Longest(frames), "ms", LongestSwitch);

    /// <summary>
    /// Needs at least one frame, as Max throws on an empty list.
    /// </summary>
    static double Longest(List<TimedFrame> frames) => frames.Max(frame => frame.Milliseconds);

    static Figure[] Judge(string scene, List<TimedFrame> frames, FrameCost reference)
    {
        // Sorted, so that an index is a rank: of 240 frames the median is at 120 and the 99th
        // percentile at 237. The latter's limit never falls below one frame: a reference of 5 ms
        // gives 16.7, one of 10 ms gives 20.
        var times = frames.Select(frame => frame.Milliseconds).Order().ToArray();
        // Frames with input are left out, as the limit of 0 bytes is meant for the others. At
        // least one such frame must be there, or the index below throws.
        var idleBytes = frames.Where(frame => !frame.HadInput).Select(frame => frame.Bytes).Order().ToArray();
        return
        [
            new($"{scene}, median frame", times[times.Length / 2], "ms", 2 * reference.Median),
            new($"{scene}, 99th percentile", times[times.Length * 99 / 100], "ms", Math.Max(2 * reference.Percentile99, OneFrame)),
            new($"{scene}, median allocation without input", idleBytes[idleBytes.Length / 2], "B", Limit: 0),
        ];
    }
}
