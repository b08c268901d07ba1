namespace Mosswood.Content;

/// <summary>Signals laid out in time.</summary>
public sealed class Mix
{
    const float SeamSeconds = 0.25f;

    readonly List<(int Start, Signal Signal, float Volume)> _layers = [];
    readonly float _seconds;

    public Mix() { }

    internal Mix(float seconds) => _seconds = seconds;

    public Mix Add(float at, Signal signal, float volume = 1)
    {
        if (at < 0 || (_seconds > 0 && at >= _seconds))
            throw new ArgumentOutOfRangeException(nameof(at), $"{at} s lies outside a sound of {_seconds} s.");
        _layers.Add((Dsp.Count(at), signal, volume));
        return this;
    }

    /// <summary>Adds a signal so many times at an even pace; each is made anew, from its number.</summary>
    public Mix Repeat(float at, int times, float every, Func<int, Signal> signal, float volume = 1)
    {
        for (var i = 0; i < times; i++) Add(at + i * every, signal(i), volume);
        return this;
    }

    /// <summary>Fills a whole loop with a steady sound, made for the seconds handed in, and hides its seam.</summary>
    public Mix Throughout(Func<float, Signal> steady, float volume = 1)
    {
        var seam = Math.Min(SeamSeconds, _seconds);
        var signal = steady(_seconds + seam);
        return Add(0, signal.Shaped(time => Dsp.Sine(Math.Clamp(Math.Min(time, signal.Seconds - time) / seam, 0, 1) / 4)), volume);
    }

    public Signal ToSignal() => new(Sum(0));

    internal float[] Sum(int leastLength)
    {
        var sum = new float[_layers.Select(layer => layer.Start + layer.Signal.Samples.Length).Append(leastLength).Max()];
        foreach (var (start, signal, volume) in _layers) Dsp.Add(sum.AsSpan(start), signal.Samples, volume);
        return sum;
    }
}
