/*
 * Reads the lines once on construction, so that uneven ones fail before any sound is made; Perform
 * then adds their notes to a mix, repeating shorter lines until they fill the longest.
 */
namespace Mosswood.Content;

/// <summary>Lines played together, as people would: leaning on the bar's first beat, and never quite alike.</summary>
sealed class Tune
{
    const float StrumSeconds = 0.014f, LoosenessSeconds = 0.008f;

    readonly float _beatSeconds, _swing;
    readonly int _beatsPerBar, _bars;
    readonly (TuneLine Line, (Notation.Step Step, Pitch[] Pitches)[] Notes)[] _lines;

    public Tune(float tempo, int beatsPerBar, float swing, TuneLine[] lines)
    {
        (_beatSeconds, _beatsPerBar, _swing) = (60 / tempo, beatsPerBar, swing);
        _bars = lines.Max(line => line.BarCount);
        // Zero is tested first, as the remainder would divide by it. Lines of 2 and 4 bars fit
        // together; 3 and 4 throw.
        if (lines.FirstOrDefault(line => line.BarCount == 0 || _bars % line.BarCount != 0) is { } odd)
            throw new FormatException($"A line of {odd.BarCount} bars does not go evenly into a tune of {_bars}.");
        _lines = [.. lines.Select(line => (line, line.Read(beatsPerBar)))];
    }

    public float Seconds => _bars * _beatsPerBar * _beatSeconds;

    public void Perform(Mix mix)
    {
        foreach (var (line, notes) in _lines)
        {
            // Each pitch and length is rendered once per line; its repeats differ only in start
            // and volume.
            Dictionary<(Pitch, float), Signal> made = [];
            for (var bar = 0; bar < _bars; bar += line.BarCount)
            {
                foreach (var (step, pitches) in notes)
                {
                    var start = Time(bar * _beatsPerBar + step.Start) + Dice.Between(0, LoosenessSeconds);
                    // Rounding to hundredths lets nearly equal lengths share a key; 0 asks the
                    // instrument for a note without a set length.
                    var held = line.Instrument.Rings ? 0 : MathF.Round(Time(step.Start + step.Length) - Time(step.Start), 2);
                    var volume = line.Volume * Stress(step.Start) * Dice.Between(0.9f, 1.05f) / MathF.Sqrt(pitches.Length);
                    foreach (var (index, pitch) in pitches.Index())
                    {
                        if (!made.TryGetValue((pitch, held), out var note))
                            made[(pitch, held)] = note = line.Instrument.Note(pitch, held > 0 ? held : null);
                        // A start pushed past the end wraps round to the beginning, since the tune
                        // loops.
                        mix.Add((start + index * StrumSeconds) % Seconds, note, volume);
                    }
                }
            }
        }
    }

    /// <summary>
    /// Whole beats stay put and those between come late: with a swing of 1, beat 0.5 moves to 0.5 +
    /// 0.5 / 3 = 0.67.
    /// </summary>
    float Time(float beat) => (beat + _swing / 3 * Math.Min(beat % 1, 1 - beat % 1)) * _beatSeconds;

    float Stress(float beat) => beat % _beatsPerBar == 0 ? 1 : beat % 1 == 0 ? 0.86f : 0.72f;
}
