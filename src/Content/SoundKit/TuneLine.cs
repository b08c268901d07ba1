/*
 * Holds one instrument's bars and the function that picks the pitches for each step; Tune calls
 * Read once and plays from the result.
 */
namespace Mosswood.Content;

/// <summary>What one instrument plays in a tune.</summary>
public sealed class TuneLine
{
    readonly Func<Notation.Step, int, IEnumerable<Pitch>> _pitches;
    readonly string[] _bars;

    internal TuneLine(Instrument instrument, float volume, string[] bars, Func<Notation.Step, int, IEnumerable<Pitch>> pitches) =>
        (Instrument, Volume, _bars, _pitches) = (instrument, volume, bars, pitches);

    internal Instrument Instrument { get; }
    internal float Volume { get; }
    internal int BarCount => _bars.Length;

    /// <summary>
    /// The pitches are copied into arrays here, so repeats of the line reuse them without running
    /// _pitches again.
    /// </summary>
    internal (Notation.Step Step, Pitch[] Pitches)[] Read(int beatsPerBar) =>
        [.. Notation.Read(_bars, beatsPerBar).Select(step => (step, _pitches(step, beatsPerBar).ToArray()))];
}
