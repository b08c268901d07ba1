namespace Mosswood.Engine;

/// <summary>The sources that are sounding, and their way to the mixer.</summary>
public sealed class SoundSet
{
    readonly List<AudioSource> _sources = [];
    readonly MainThread _mainThread;
    readonly Dictionary<AudioClip, Task<short[]>> _samples = [];

    internal SoundSet(MainThread mainThread) => _mainThread = mainThread;

    public event Action<AudioSource>? Started;

    /// <summary>Set by a host that has a sound device.</summary>
    public Mixer? Mixer { get; set; }

    public IEnumerable<AudioSource> Playing => _sources.Where(source => !source.IsDestroyed && source.IsPlaying);

    internal MixerChannel? Start(AudioSource source, AudioClip clip)
    {
        if (!_sources.Contains(source))
            _sources.Add(source);
        Started?.Invoke(source);
        return Mixer?.Open(SamplesOf(clip));
    }

    internal void Prepare(AudioClip clip)
    {
        if (Mixer is not null)
            SamplesOf(clip);
    }

    /// <summary>What is still sounding keeps its own samples.</summary>
    internal void ForgetSamples() => _samples.Clear();

    internal void Advance(float delta)
    {
        for (var i = _sources.Count - 1; i >= 0; i--)
            if (!_sources[i].Advance(delta))
                _sources.RemoveAt(i);
    }

    /// <summary>The mixer learns of a frame's changes together, so a volume set just after Play counts from the first sample.</summary>
    internal void Flush()
    {
        foreach (var source in _sources)
            source.SteerChannel();
    }

    internal Task<short[]> SamplesOf(AudioClip clip) =>
        _samples.TryGetValue(clip, out var samples) ? samples : _samples[clip] = Task.Run(() => Render(clip));

    short[] Render(AudioClip clip)
    {
        try
        {
            return clip.Render();
        }
        catch (Exception exception)
        {
            _mainThread.Post(_ => EngineLog.Error($"The sound {clip} could not be made: {exception}"), null);
            return [0];
        }
    }
}
