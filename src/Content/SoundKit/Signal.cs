namespace Mosswood.Content;

/// <summary>A piece of sound. Every source gives one equally loud; every operation gives a new one.</summary>
public sealed class Signal
{
    const float SourceLevel = 0.2f;

    internal Signal(float[] samples) => Samples = samples;

    public float Seconds => (float)Samples.Length / Dsp.Rate;

    internal float[] Samples { get; }

    /// <summary>Both at once.</summary>
    public static Signal operator +(Signal first, Signal second) => new Mix().Add(0, first).Add(0, second).ToSignal();

    public static Signal operator *(Signal signal, float volume) => signal.Changed(samples => Dsp.Scale(samples, volume));

    /// <summary>This, and then another after a gap; a negative gap overlaps them.</summary>
    public Signal Then(Signal next, float gap = 0) => new Mix().Add(0, this).Add(Math.Max(0, Seconds + gap), next).ToSignal();

    /// <summary>With its volume following a contour, such as <c>[0, 1, 0.3f, 0]</c>.</summary>
    public Signal Shape(Contour volume) => Shaped(time => volume.At(time / Seconds));

    public Signal Fade(float fadeIn, float fadeOut) => Changed(samples => Dsp.Fade(samples, fadeIn, fadeOut));

    /// <summary>Starting at once and dying away over its length, as if struck.</summary>
    public Signal Struck() => Shaped(time => Dsp.Decay(time, Seconds * 1.4f)).Fade(0.002f, Seconds / 5).Levelled();

    /// <summary>Damped, so that it is over after so many seconds.</summary>
    public Signal Cut(float seconds) =>
        seconds >= Seconds ? this : new Signal(Samples[..Dsp.Count(seconds)]).Fade(0, Math.Min(0.12f, seconds / 2));

    /// <summary>Pulsing so many times a second.</summary>
    public Signal Tremble(float rate, float depth = 0.7f) => Shaped(time => 1 - depth * (0.5f + 0.5f * Dsp.Sine(rate * time + 0.25f)));

    /// <summary>Without what lies above a frequency: under ground, behind a door, with a full mouth.</summary>
    public Signal Muffle(float hertz) => Changed(samples => Resonator.LowPass(samples, hertz));

    public Signal Reversed() => Changed(Array.Reverse);

    /// <summary>Only a band of it, round a gliding centre. A sharpness of 1 is broad; 10 nearly whistles.</summary>
    public Signal Band(Contour hertz, float sharpness) => Changed(samples =>
    {
        var filter = new Resonator();
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % Dsp.Block == 0) filter.Tune(hertz.At((float)i / samples.Length), sharpness);
            samples[i] = filter.Step(samples[i]).Band;
        }
    }).Levelled();

    /// <summary>With its volume given by the time in seconds.</summary>
    internal Signal Shaped(Func<float, float> volume) => Changed(samples =>
    {
        float gain = volume(0), step = 0;
        for (var i = 0; i < samples.Length; i++, gain += step)
        {
            if (i % Dsp.Block == 0) step = (volume((float)(i + Dsp.Block) / Dsp.Rate) - gain) / Dsp.Block;
            samples[i] *= gain;
        }
    });

    /// <summary>As loud as every other source.</summary>
    internal Signal Levelled() => this * (SourceLevel / Math.Max(Dsp.Loudest(Samples, 0.08f), 1e-9f));

    Signal Changed(Action<float[]> change)
    {
        float[] copy = [.. Samples];
        change(copy);
        return new(copy);
    }
}
