namespace Mosswood.Engine;

/// <summary>Plays a clip. It keeps its place by the clock, so it behaves the same whether or not anything can be heard.</summary>
public sealed class AudioSource : Behaviour
{
    [Authored] float _volume = 1, _pitch = 1;
    AudioClip? _started;
    MixerChannel? _channel;
    double _position;
    bool _isPaused;

    /// <summary>What the next <see cref="Play"/> plays.</summary>
    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Volume
    {
        get => Checked(_volume);
        set => _volume = Checked(value > 0 ? MathF.Min(value, 1) : 0);
    }

    /// <summary>The speed of play, from 0 to 3: 2 is an octave up.</summary>
    public float Pitch
    {
        get => Checked(_pitch);
        set => _pitch = Checked(value > 0 ? MathF.Min(value, 3) : 0);
    }

    public bool IsPlaying => Checked(_started is not null && !_isPaused);

    /// <summary>Plays from the start, or goes on after a pause. Without a clip, or while switched off, it does nothing.</summary>
    public void Play()
    {
        if (_isPaused && _started == Clip)
        {
            _isPaused = false;
            return;
        }
        Stop();
        if (Clip is null || !IsActiveAndEnabled)
            return;
        (_started, _position) = (Clip, 0);
        _channel = World.Current.Sounds.Start(this, Clip);
    }

    public void Pause() => _isPaused = _started is not null;

    public void Stop()
    {
        _channel?.Release();
        (_started, _channel, _isPaused) = (null, null, false);
    }

    protected internal override void OnDisabled() => Stop();

    /// <summary>False once there is nothing left to play.</summary>
    internal bool Advance(float delta)
    {
        if (_started is null || _isPaused)
            return _started is not null;
        _position += delta * _pitch;
        if (Loop)
            _position %= _started.Length;
        else if (_position >= _started.Length)
            _started = null; // The channel is a little behind the clock, and is left to play out.
        return _started is not null;
    }

    internal void SteerChannel() => _channel?.Steer(_volume, _pitch, Loop, _isPaused);
}
