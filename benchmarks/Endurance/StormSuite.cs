/*
 * Plays the storm once for each chosen seed, one after another, and sums the runs up in three
 * figures. Measure picks the seeds and hands them to Weather, which owns one game per run and
 * turns an exception into a failed result, so the remaining seeds still play. With a limit of 0,
 * one failed seed is enough to miss.
 */
using System.Diagnostics;
using Mosswood.Players;

namespace Mosswood.Benchmarks;

/// <summary>Ten simulated hours of the storm, over many seeds. <c>--seed 17</c> replays one.</summary>
sealed class StormSuite : ISuite
{
    const int Seeds = 60, Rounds = 5, SecondsInARound = 120;

    public string Name => "storm";

    public IEnumerable<Figure> Measure(string[] options)
    {
        int[] seeds = options is ["--seed", var one] ? [int.Parse(one)] : [.. Enumerable.Range(1, Seeds)];
        var clock = Stopwatch.StartNew();
        // ToList plays the seeds here, once; a lazy sequence would be played again by Sum and by
        // Count.
        var results = seeds.Select(Weather).ToList();
        var simulated = results.Sum(result => result.Seconds);
        return
        [
            new("storm, simulated time", simulated / 3600, "h"),
            new("storm, faster than real time", simulated / clock.Elapsed.TotalSeconds, "times"),
            new("storm, seeds that failed", results.Count(result => result.Failed), "", Limit: 0),
        ];
    }

    static (double Seconds, bool Failed) Weather(int seed)
    {
        try
        {
            using var game = Play.Start(new() { Seed = seed });
            var storm = new Storm(game);
            // Equal reports from the five rounds collapse to one entry; a second entry means that
            // something changed.
            var alive = Enumerable.Range(0, Rounds).Select(_ => storm.Round(SecondsInARound)).Distinct().ToList();
            return alive.Count == 1
                ? (game.RealTime, false)
                : throw new InvalidOperationException($"What is alive changed from round to round:\n{string.Join('\n', alive)}");
        }
        catch (Exception exception)
        {
            Console.WriteLine($"Seed {seed} failed; replay it with ./bench.sh storm --seed {seed}\n{exception.Message}");
            return (0, true);
        }
    }
}
