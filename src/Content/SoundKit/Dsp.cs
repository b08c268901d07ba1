using System.Runtime.InteropServices;

namespace Mosswood.Content;

/// <summary>The arithmetic that the kit's sources share.</summary>
static class Dsp
{
    public const int Rate = AudioClip.SampleRate;

    /// <summary>Gliding values are worked out once for this many samples.</summary>
    public const int Block = 32;

    /// <summary>The natural logarithm of 1000: a sound has died away when it has fallen by 60 dB.</summary>
    const float Fall = 6.91f;

    public static int Count(float seconds) => (int)MathF.Round(seconds * Rate);

    public static float Gain(float decibels) => MathF.Pow(10, decibels / 20);

    /// <summary>What is left after <paramref name="time"/> of a sound that dies away in <paramref name="ring"/> seconds.</summary>
    public static float Decay(float time, float ring) => MathF.Exp(-Fall * time / ring);

    public static float Sine(float cycles) => MathF.Sin(MathF.Tau * cycles);

    public static float Ease(float progress)
    {
        var x = Math.Clamp(progress, 0, 1);
        return x * x * (3 - 2 * x);
    }

    /// <summary>Fades partials out towards the top of the range, where they would be shrill or fold back.</summary>
    public static float TopEnd(float hertz) => Ease((8000 - hertz) / 3000);

    /// <summary>Adds one mode of a vibrating body: a sine that dies away in <paramref name="ring"/> seconds.</summary>
    public static void AddMode(Span<float> samples, float hertz, float level, float ring, float phase = 0)
    {
        level *= TopEnd(hertz);
        if (level == 0) return;

        // Four neighbouring samples are four points that turn and shrink together.
        Vector4 sin = default, cos = default;
        for (var lane = 0; lane < 4; lane++)
        {
            var time = (float)lane / Rate;
            sin[lane] = level * Decay(time, ring) * Sine(phase + hertz * time);
            cos[lane] = level * Decay(time, ring) * Sine(phase + hertz * time + 0.25f);
        }
        var (turnSin, turnCos) = MathF.SinCos(MathF.Tau * hertz * 4 / Rate);
        var shrink = Decay(4f / Rate, ring);
        (turnSin, turnCos) = (turnSin * shrink, turnCos * shrink);
        foreach (ref var four in MemoryMarshal.Cast<float, Vector4>(samples[..Math.Min(samples.Length, Count(ring * 1.3f))]))
        {
            four += sin;
            (sin, cos) = (sin * turnCos + cos * turnSin, cos * turnCos - sin * turnSin);
        }
    }

    public static void Add(Span<float> target, ReadOnlySpan<float> source, float gain)
    {
        for (var i = 0; i < Math.Min(target.Length, source.Length); i++) target[i] += source[i] * gain;
    }

    public static void Scale(Span<float> samples, float gain)
    {
        foreach (ref var sample in samples) sample *= gain;
    }

    public static void Fade(Span<float> samples, float fadeIn, float fadeOut)
    {
        int rise = Math.Min(Count(fadeIn), samples.Length), fall = Math.Min(Count(fadeOut), samples.Length);
        for (var i = 0; i < rise; i++) samples[i] *= Ease((float)i / rise);
        for (var i = 0; i < fall; i++) samples[^(i + 1)] *= Ease((float)i / fall);
    }

    /// <summary>The root mean square of the loudest stretch of the given length.</summary>
    public static float Loudest(ReadOnlySpan<float> samples, float seconds)
    {
        var window = Count(seconds);
        double sum = 0, most = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            sum += samples[i] * samples[i] - (i < window ? 0 : samples[i - window] * samples[i - window]);
            if (sum > most) most = sum;
        }
        return (float)Math.Sqrt(most / window);
    }
}
