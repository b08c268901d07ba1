namespace Mosswood.Content;

/// <summary>The band. Bars and strings are sums of their modes of vibration, each dying at its own pace.</summary>
public static class Instruments
{
    /// <summary>Warm wood, C3 to C7.</summary>
    public static readonly Instrument Marimba =
        Struck("G3", ring: 1.1f, knock: 0.16f, [(1, 1, 1), (3.99f, 0.42f, 0.3f), (9.85f, 0.14f, 0.1f), (2.01f, 0.03f, 0.4f)]);

    /// <summary>Dry, bright wood, C5 to C7.</summary>
    public static readonly Instrument Xylophone =
        Struck("C5", ring: 0.75f, knock: 0.22f, [(1, 1, 1), (3.01f, 0.5f, 0.42f), (6.16f, 0.22f, 0.18f), (10.2f, 0.1f, 0.08f)]);

    /// <summary>Round metal tines, C4 to C7.</summary>
    public static readonly Instrument Kalimba = Struck("C4", ring: 1.9f, knock: 0.1f,
        [(1, 1, 1), (2, 0.1f, 0.45f), (3, 0.04f, 0.3f), (5.93f, 0.3f, 0.09f), (14.1f, 0.1f, 0.03f)]);

    /// <summary>Sparkle, C5 to C8.</summary>
    public static readonly Instrument Glockenspiel = Struck("C6", ring: 3, knock: 0.05f,
        [(1, 1, 1), (1.0016f, 0.2f, 0.9f), (2.76f, 0.28f, 0.3f), (5.4f, 0.14f, 0.12f), (8.93f, 0.06f, 0.06f)]);

    /// <summary>A hand bell with a slow shimmer, C4 to C7.</summary>
    public static readonly Instrument Bell = Struck("C5", ring: 3.2f, knock: 0.05f,
    [
        (1, 1, 1), (1.004f, 0.35f, 0.9f), (2, 0.35f, 0.6f), (3, 0.4f, 0.45f), (3.011f, 0.18f, 0.4f),
        (4.17f, 0.16f, 0.22f), (5.43f, 0.12f, 0.14f), (6.8f, 0.06f, 0.09f),
    ]);

    /// <summary>Ticks and knocks, C4 to C7.</summary>
    public static readonly Instrument Woodblock =
        Struck("G5", ring: 0.16f, knock: 0.35f, [(1, 1, 1), (1.59f, 0.3f, 0.55f), (2.57f, 0.35f, 0.4f), (4.1f, 0.15f, 0.25f)]);

    /// <summary>C3 to C7.</summary>
    public static readonly Instrument Harp = Plucked("F3", rings: true, ring: 2.4f, pluckedAt: 0.37f, bright: 1700, body: 330);

    /// <summary>C4 to C6; made for strumming.</summary>
    public static readonly Instrument Ukulele = Plucked("C4", rings: false, ring: 1.5f, pluckedAt: 0.21f, bright: 2600, body: 480);

    /// <summary>Tiptoeing violins, G3 to C6.</summary>
    public static readonly Instrument Pizzicato = Plucked("G3", rings: true, ring: 0.55f, pluckedAt: 0.28f, bright: 2000, body: 560);

    /// <summary>A plucked double bass, E2 to C4, with overtones that a small loudspeaker can carry.</summary>
    public static readonly Instrument Bass = Plucked("F2", rings: false, ring: 0.9f, pluckedAt: 0.19f, bright: 750, body: 220);

    /// <summary>A soft wooden flute, C4 to C7.</summary>
    public static readonly Instrument Flute = new("C5", rings: false, (hertz, seconds) => Blown(hertz, seconds ?? 0.4f));

    /// <summary>A slow cushion for held chords, C3 to C6.</summary>
    public static readonly Instrument Pad = new("G3", rings: false, (hertz, seconds) => Swelling(hertz, seconds ?? 1.5f));

    /// <summary>Seeds in a gourd, for keeping time: write any note, and a higher one for a brighter shake.</summary>
    public static readonly Instrument Shaker =
        new("C5", rings: true, (hertz, _) => Noises.Air(0.11f, Math.Min(hertz * 7, 5500), 2).Shape([0, 1, 0.3f, 0.1f, 0]) * 0.4f);

    /// <param name="ring">Seconds for which an A4 rings; higher notes are shorter.</param>
    /// <param name="modes">Frequency, level and ringing time, each relative to the note's own.</param>
    static Instrument Struck(Pitch lowest, float ring, float knock, (float Ratio, float Level, float Ring)[] modes) =>
        new(lowest, rings: true, (hertz, seconds) =>
        {
            var length = RingAt(hertz, ring);
            var samples = new float[Dsp.Count(length)];
            foreach (var mode in modes) Dsp.AddMode(samples, hertz * mode.Ratio, mode.Level, length * mode.Ring);
            return Finish(samples, Math.Min(hertz * 2.2f, 2800), knock, seconds);
        });

    /// <param name="pluckedAt">Where the finger is, as a share of the string: partials with a node there are missing.</param>
    /// <param name="bright">The frequency above which partials are weak and short.</param>
    /// <param name="body">The frequency that the sound box favours.</param>
    static Instrument Plucked(Pitch lowest, bool rings, float ring, float pluckedAt, float bright, float body) =>
        new(lowest, rings, (hertz, seconds) =>
        {
            var length = RingAt(hertz, ring);
            var samples = new float[Dsp.Count(length)];
            for (var n = 1; n <= 20; n++)
            {
                var partial = hertz * n * (1 + 0.00004f * (n * n - 1));
                var height = partial / bright;
                var box = 1 + 0.8f / (1 + 4 * MathF.Pow(MathF.Log2(partial / body), 2));
                var level = Dsp.Sine(n * pluckedAt / 2) / MathF.Pow(n, 1.15f) * box / (1 + height * height);
                var lasts = length / (1 + 0.16f * (n - 1) + 0.5f * height * height);
                // A string swings in two planes, a little out of tune: one is loud and short, the other lingers.
                Dsp.AddMode(samples, partial, level, lasts * 0.55f);
                Dsp.AddMode(samples, partial * 1.0007f, level * 0.5f, lasts);
            }
            return Finish(samples, body, 0.08f, seconds);
        });

    static float RingAt(float hertz, float ring) => ring * MathF.Pow(440 / hertz, 0.42f);

    static Signal Finish(float[] samples, float knockHertz, float knock, float? seconds)
    {
        Dsp.Fade(samples, 0.002f, 0.03f);
        var note = new Signal(samples).Levelled() + Noises.Air(0.03f, knockHertz, 1.5f).Struck() * (knock * 0.5f);
        return seconds is { } held ? note.Cut(held + 0.08f) : note;
    }

    static Signal Blown(float hertz, float seconds)
    {
        var length = seconds + 0.05f;
        float Vibrato(float time) => Dsp.Ease((time - 0.15f) / 0.4f) * Dsp.Sine(5 * time);
        var tone = Tones.Wave(length, time => hertz * (1 + 0.005f * Vibrato(time) - 0.012f * Dsp.Decay(time, 0.12f)),
            [1, 0.24f, 0.13f, 0.035f, 0.015f]);
        var breath = Noises.Air(length, hertz * 2, 3).Shaped(time => 0.035f + 0.16f * Dsp.Decay(time, 0.25f));
        return (tone + breath).Shaped(time => (0.5f + 0.05f * Vibrato(time)) * (1 - 0.25f * time / length))
            .Fade(Math.Min(0.045f, length / 3), Math.Min(0.1f, length / 2));
    }

    static Signal Swelling(float hertz, float seconds)
    {
        var samples = new float[Dsp.Count(seconds + 0.5f)];
        for (var n = 1; n <= 7; n++)
        {
            foreach (var (detune, level) in (ReadOnlySpan<(float, float)>)[(0.9965f, 0.4f), (1, 1), (1.003f, 0.4f)])
                Dsp.AddMode(samples, hertz * n * detune, level / MathF.Pow(n, 1.8f), ring: 60, phase: Dice.Between(0, 1));
        }
        Dsp.Fade(samples, Math.Min(0.45f, seconds / 2), 0.7f);
        return new Signal(samples).Levelled() * 0.5f;
    }
}
