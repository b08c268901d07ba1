/*
 * Times how long clips take to render. Measure yields the cold tune first, then three effects,
 * each as a median of nine; Milliseconds does the timing for all of them.
 */
using System.Diagnostics;
using Mosswood.Content;
using static Mosswood.Content.Instruments;

namespace Mosswood.Benchmarks;

/// <summary>How long a sound takes to make: a scene is silent until its tune is ready.</summary>
internal sealed class SoundSuite : ISuite
{
    /// <summary>
    /// Twelve bars of four beats at tempo 96: 48 × 60 / 96 = 30 seconds.
    /// </summary>
    const string Chords = "C | Am | F | G | C | Em | F | G | Am | Dm | F G7 | C";

    public string Name => "sound";

    public IEnumerable<Figure> Measure(string[] options)
    {
        // Runs once and before the others, so the cost of first use is in the figure.
        yield return new("making a 30 s tune of five lines, first time", Milliseconds(Tune()), "ms", 400);
        yield return Median("making three notes", () => Marimba.Run("C5 E5 G5"));
        yield return Median("making a munch", () => Noises.Munch());
        yield return Median("making a word", () => Voice.Hedgehog.Hello());
    }

    static AudioClip Tune() => Sound.Music(tempo: 96, beatsPerBar: 4,
    [
        Flute.Plays("E5 G5 A5,G5 E5 | C5 - -,D5 E5 | F5 A5 G5,F5 E5 | D5 - - ."),
        Harp.Accompanies(Chords, "1,5 8,10 12,10 8,5"),
        Ukulele.Accompanies(Chords, ". x,u . x"),
        Pad.Accompanies(Chords, "x - - -"),
        Bass.Accompanies(Chords, "1 - 1 5"),
    ]);

    /// <summary>
    /// Each round makes a new clip. Of nine sorted times, number 4 has four on either side.
    /// </summary>
    static Figure Median(string name, Func<Signal> recipe) =>
        new(name, Enumerable.Range(0, 9).Select(_ => Milliseconds(Sound.Effect(0.8f, recipe))).Order().ElementAt(4), "ms");

    static double Milliseconds(AudioClip clip)
    {
        // The caller has built the clip by now, so only Render is timed.
        var start = Stopwatch.GetTimestamp();
        clip.Render();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
