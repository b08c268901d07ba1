namespace Mosswood.Content;

/// <summary>Makes a mix fit for small ears: clean edges, no rumble, no hiss, and a set loudness.</summary>
static class Mastering
{
    /// <summary>In dBFS, as the ear weighs them: the loudest moment of an effect, and the averages of a loop and of a tune.</summary>
    public const float EffectLevel = -17.5f, LoopLevel = -25, MusicLevel = -31;

    const float Moment = 0.2f;

    /// <summary>Low enough for an effect over the music to pass the mixer's limiter untouched.</summary>
    const float Knee = 0.36f, Ceiling = 0.52f;

    public static float[] Once(Mix mix, float seconds, float reverb, float level)
    {
        var count = Dsp.Count(seconds);
        var whole = mix.Sum(count);
        if (Dsp.Loudest(whole.AsSpan(count), 0.05f) > 0.7f * Dsp.Loudest(whole, 0.05f))
            throw new InvalidOperationException($"The sound is still at full strength when its {seconds} s are over.");

        var samples = whole[..count];
        Polish(samples, reverb);
        Dsp.Fade(samples, 0.002f, Math.Min(seconds / 5, 0.3f));
        return Level(samples, Moment, level);
    }

    public static float[] Looped(Mix mix, float seconds, float reverb, float level)
    {
        var count = Dsp.Count(seconds);
        var whole = mix.Sum(count + Dsp.Count(2 * Reverb.RingSeconds));
        Polish(whole, reverb);
        Dsp.Fade(whole, 0, 0.1f);

        // What rings past the end is heard over the beginning.
        var samples = new float[count];
        for (var start = 0; start < whole.Length; start += count) Dsp.Add(samples, whole.AsSpan(start), 1);
        return Level(samples, seconds, level);
    }

    static void Polish(float[] samples, float reverb)
    {
        Reverb.Apply(samples, reverb);
        Resonator rumble = new(45), hiss = new(6500, 0.54f), moreHiss = new(6500, 1.31f);
        foreach (ref var sample in samples.AsSpan()) sample = moreHiss.Step(hiss.Step(rumble.Step(sample).High).Low).Low;
    }

    static float[] Level(float[] samples, float window, float level)
    {
        var loudness = Dsp.Loudest(AsHeard(samples), window);
        if (!(loudness > 1e-6f)) throw new InvalidOperationException("The sound is silent, or not a number.");

        // Sharp peaks are rounded off, but only so far: beyond that the whole sound gives way.
        var peak = Math.Max(samples.Max(), -samples.Min());
        var gain = Math.Min(Dsp.Gain(level) / loudness, 1.3f * Ceiling / peak);
        foreach (ref var sample in samples.AsSpan())
        {
            sample *= gain;
            var over = Math.Abs(sample) - Knee;
            if (over > 0) sample = MathF.CopySign(Knee + (Ceiling - Knee) * MathF.Tanh(over / (Ceiling - Knee)), sample);
        }
        return samples;
    }

    /// <summary>Ears and small loudspeakers make little of a low hum, and much of a squeak.</summary>
    internal static float[] AsHeard(float[] samples)
    {
        Resonator bass = new(350, 0.5f), treble = new(2000, 0.5f);
        return Array.ConvertAll(samples, sample =>
        {
            var (_, band, high) = bass.Step(sample);
            var split = treble.Step(0.5f * band + high);
            return split.Low + 1.2f * split.Band + 1.45f * split.High;
        });
    }
}
