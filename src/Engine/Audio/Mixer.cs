namespace Mosswood.Engine;

/// <summary>Adds up all that is sounding. The sound device calls it from a thread of its own.</summary>
public sealed class Mixer
{
    /// <summary>Under -3 dBFS, with room for the device's resampling to overshoot.</summary>
    const float Ceiling = 0.68f;

    const float RecoveryPerSample = 4f / AudioClip.SampleRate;

    readonly List<MixerChannel> _channels = [];
    readonly Lock _lock = new();
    float _gain = 1;

    /// <summary>Gives the next mono samples, at <see cref="AudioClip.SampleRate"/>.</summary>
    public void Fill(Span<float> output)
    {
        output.Clear();
        lock (_lock)
        {
            for (var i = _channels.Count - 1; i >= 0; i--)
                if (!_channels[i].AddTo(output))
                    _channels.RemoveAt(i);
        }

        // Ten fingers can start many sounds at once: turn them all down, and come back slowly.
        foreach (ref var sample in output)
        {
            _gain = MathF.Min(_gain + (1 - _gain) * RecoveryPerSample, Ceiling / MathF.Abs(sample));
            sample *= _gain;
        }
    }

    internal MixerChannel Open(Task<short[]> samples)
    {
        var channel = new MixerChannel(samples);
        lock (_lock)
            _channels.Add(channel);
        return channel;
    }
}
