namespace Mosswood.Engine;

/// <summary>The sources that are sounding, and their way to the mixer.</summary>
public sealed class SoundSet
{
    readonly List<AudioSource> _sources = [];
    readonly MainThread _mainThread;
    Task _preparing = Task.CompletedTask;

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
        if (Mixer is not null && clip.SamplesIfReady is null)
            Task.Run(() => Render(clip));
        return Mixer?.Open(clip);
    }

    /// <summary>Clips that are not wanted yet take turns, leaving the other cores to the frame.</summary>
    internal void Prepare(AudioClip clip)
    {
        if (Mixer is not null && clip.SamplesIfReady is null)
            _preparing = _preparing.ContinueWith(_ => Render(clip), TaskScheduler.Default);
    }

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

    void Render(AudioClip clip)
    {
        try
        {
            clip.Render();
        }
        catch (Exception exception)
        {
            _mainThread.Post(_ => EngineLog.Error($"The sound {clip} could not be made: {exception}"), null);
        }
    }
}
