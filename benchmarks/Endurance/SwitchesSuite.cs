using System.Diagnostics;
using Mosswood.Desktop;
using Mosswood.Players;

namespace Mosswood.Benchmarks;

/// <summary>On the headless host: how fast each scene runs undrawn, and what is left after 300 scene switches.</summary>
sealed class SwitchesSuite : ISuite
{
    const int Switches = 300, WarmUpRounds = 5;
    const double Megabyte = 1 << 20, RealTimeShare = 1;

    public string Name => "switches";

    public IEnumerable<Figure> Measure(string[] options) => [.. Speeds(), .. Growth()];

    static List<Figure> Speeds()
    {
        using var game = Play.Start();
        List<Figure> figures = [Speed(game, () => game.Run(60))];
        game.TapUntil(Play.Selection, Screen.Size / 2);
        figures.Add(Speed(game, () => game.Run(60)));
        foreach (var player in Player.All)
        {
            game.Enter(player.Scene);
            figures.Add(Speed(game, () => player.Finish(game)));
            game.GoHome();
        }
        return figures;
    }

    static Figure Speed(TestHost game, Action play)
    {
        var (start, clock) = (game.RealTime, Stopwatch.StartNew());
        play();
        var share = clock.Elapsed.TotalSeconds / (game.RealTime - start);
        return new($"{game.Scene} undrawn, share of real time", 100 * share, "%", RealTimeShare);
    }

    static Figure[] Growth()
    {
        using var game = Play.Start();
        var rounds = Enumerable.Range(0, WarmUpRounds + Switches / (2 * Player.All.Count + 2) + 1).Select(_ => Round(game)).ToList();
        var (first, last) = (rounds[WarmUpRounds - 1], rounds[^1]);
        const string After = "after 300 switches, more";
        return
        [
            new($"{After} objects", last.Alive.Objects - first.Alive.Objects, "", Limit: 0),
            new($"{After} behaviours", last.Alive.Behaviours - first.Alive.Behaviours, "", Limit: 0),
            new($"{After} routines", last.Alive.Routines - first.Alive.Routines, "", Limit: 0),
            new($"{After} sounds", last.Alive.Sounds - first.Alive.Sounds, "", Limit: 0),
            new($"{After} back entities", last.BackEntities - first.BackEntities, "", Limit: 0),
            // Who is blinking or waving at the moment of the picture differs, and with that a few rasters.
            new($"{After} textures", last.Alive.Textures - first.Alive.Textures, "", Limit: 10),
            new($"{After} managed memory", (last.Managed - first.Managed) / Megabyte, "MB", Limit: 0.5),
            new($"{After} process memory", (last.Resident - first.Resident) / Megabyte, "MB", Limit: 20),
        ];
    }

    /// <summary>Into every game and out again, drawing each, and back to the start screen.</summary>
    static (Census Alive, int BackEntities, long Managed, long Resident) Round(HeadlessHost game)
    {
        foreach (var player in Player.All)
        {
            game.Enter(player.Scene);
            game.Run(3);
            game.Draw().Dispose();
            game.GoHome();
            game.Draw().Dispose();
        }
        game.PressBack();
        game.WaitForScene(Play.StartScreen);
        game.Run(0.2f);
        game.Draw().Dispose();

        game.SoundsStarted.Clear();
        game.Log.Clear();

        // As the game does at each change of scene: what is left is what is still held.
        Memory.Tidy();
        var managed = GC.GetTotalMemory(forceFullCollection: true);
        return (game.World.TakeCensus(), game.Find<BackManager>().Count, managed, Environment.WorkingSet);
    }
}
