namespace Mosswood.Content;

/// <summary>Effects with a pitch: water, springs, whistles, wood and wings.</summary>
public static class Tones
{
    /// <summary>A drop falling into water: its bubble rises in pitch as it rings. 0.16 s.</summary>
    public static Signal Drop(Pitch pitch) =>
        Wave(0.16f, time => pitch.Hertz * (0.8f + 5.5f * time), [1, 0.04f]).Struck() + Tick(pitch.Hertz * 3) * 0.1f;

    /// <summary>A cork, a berry off its stalk, something appearing. 0.12 s.</summary>
    public static Signal Pop(Pitch pitch) =>
        Wave(0.12f, time => pitch.Hertz * (1 - 0.6f * Dsp.Decay(time, 0.06f)), [1, 0.18f, 0.06f]).Struck() + Tick(1800) * 0.22f;

    /// <summary>Something soft landing, or a foot; about 90 Hz for heavy and 250 Hz for light. 0.22 s.</summary>
    public static Signal Thud(Pitch pitch) =>
        Wave(0.22f, time => pitch.Hertz * (1 + 1.1f * Dsp.Decay(time, 0.1f)), [1, 0.4f, 0.16f]).Struck()
        + Noises.Air(0.07f, pitch.Hertz * 4, 1).Struck() * 0.3f;

    /// <summary>A spring that wobbles its way up to the note.</summary>
    public static Signal Boing(Pitch pitch, float seconds = 0.55f)
    {
        var spring = Wave(seconds, time => pitch.Hertz * (1 - 0.4f * Dsp.Decay(time, seconds * 0.3f)
            + 0.17f * Dsp.Decay(time, seconds * 1.6f) * Dsp.Sine(15 * time)), [1, 0.6f, 0.42f, 0.3f, 0.2f, 0.13f, 0.08f, 0.05f]);
        return (spring.Band([pitch.Hertz * 1.5f, pitch.Hertz * 4.5f, pitch.Hertz * 3, pitch.Hertz * 2], 2.5f) + spring * 0.5f)
            .Shaped(time => Dsp.Decay(time, seconds * 2)).Fade(0.004f, seconds / 3).Levelled();
    }

    /// <summary>A slide whistle. <paramref name="warble"/> is the depth of its vibrato in semitones.</summary>
    public static Signal Whistle(float seconds, Contour pitch, float warble = 0.15f) =>
        (Wave(seconds, time => pitch.At(time / seconds) * (1 + 0.06f * warble * Dsp.Sine(7 * time)), [1, 0.06f, 0.09f])
            + Noises.Air(seconds, pitch, 9) * 0.14f).Fade(Math.Min(0.03f, seconds / 3), Math.Min(0.08f, seconds / 2));

    /// <summary>One note of a small bird; quick wide glides at 1500 to 4000 Hz suit it.</summary>
    public static Signal Chirp(float seconds, Contour pitch) =>
        Wave(seconds, time => pitch.At(time / seconds) * (1 + 0.025f * Dsp.Sine(55 * time)), [1, 0.1f]).Shape([0, 1, 0.8f, 0]);

    /// <summary>Rubber rubbed or stretched.</summary>
    public static Signal Squeak(float seconds, Contour pitch) =>
        Wave(seconds, time => pitch.At(time / seconds) * Dice.Between(0.97f, 1.03f), [1, 0.55f, 0.4f, 0.15f, 0.08f])
            .Tremble(38, 0.3f).Shape([0, 1, 0.9f, 1, 0]).Levelled();

    /// <summary>An insect's wings; about 130 Hz for a beetle and 400 Hz for a gnat.</summary>
    public static Signal Buzz(float seconds, Contour pitch) =>
        Wave(seconds, time => pitch.At(time / seconds) * (1 + 0.02f * Dsp.Sine(6.3f * time) + 0.015f * Dsp.Sine(2.3f * time)),
                [0.7f, 1, 0.8f, 0.5f, 0.55f, 0.35f, 0.3f, 0.2f, 0.16f, 0.1f, 0.07f, 0.05f])
            .Tremble(23, 0.3f).Fade(0.04f, 0.06f).Levelled();

    /// <summary>Wood that sticks and slips so many times a second: 15 is a ratchet, 40 to 150 a door.</summary>
    public static Signal Creak(float seconds, Contour slips, float woodHertz = 520)
    {
        var samples = new float[Dsp.Count(seconds)];
        for (var time = 0f; time < seconds; time += Dice.Between(0.94f, 1.06f) / Math.Max(slips.At(time / seconds), 1))
        {
            var force = Dice.Between(0.6f, 1);
            foreach (var (ratio, level) in (ReadOnlySpan<(float, float)>)[(1, 1), (1.73f, 0.7f), (2.61f, 0.5f), (4.2f, 0.25f)])
                Dsp.AddMode(samples.AsSpan(Dsp.Count(time)), woodHertz * ratio, level * force, 0.05f / ratio);
        }
        return new Signal(samples).Fade(seconds / 6, seconds / 4).Levelled();
    }

    /// <summary>Magic: little bells climbing the pentatonic scale of a note. They ring for a second longer.</summary>
    public static Signal Sparkle(Pitch from, float seconds = 0.5f) => new Mix()
        .Repeat(0, 8, seconds / 8, i => Instruments.Glockenspiel.Note(from.Pentatonic(i + i % 2)) * (1 - 0.08f * i))
        .ToSignal().Levelled();

    /// <summary>A steady tone of the given harmonics, whose frequency is given by the time in seconds.</summary>
    internal static Signal Wave(float seconds, Func<float, float> hertzAt, ReadOnlySpan<float> harmonics)
    {
        var samples = new float[Dsp.Count(seconds)];
        Span<float> levels = stackalloc float[harmonics.Length];
        float phase = 0, step = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % Dsp.Block == 0)
            {
                var hertz = hertzAt((float)i / Dsp.Rate);
                step = MathF.Tau * hertz / Dsp.Rate;
                for (var n = 0; n < levels.Length; n++) levels[n] = harmonics[n] * Dsp.TopEnd(hertz * (n + 1));
            }
            var (sin, cos) = MathF.SinCos(phase);
            float below = 0, sum = 0;
            foreach (var level in levels)
            {
                sum += level * sin;
                (below, sin) = (sin, 2 * cos * sin - below);
            }
            samples[i] = sum;
            if ((phase += step) > MathF.PI) phase -= MathF.Tau;
        }
        return new Signal(samples).Levelled();
    }

    static Signal Tick(float hertz) => Noises.Air(0.012f, hertz, 1.5f).Struck();
}
