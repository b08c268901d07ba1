namespace Mosswood.Engine;

/// <summary>One playing of a clip: steered by the main thread, read by the sound device's.</summary>
sealed class MixerChannel(Task<short[]> coming)
{
    /// <summary>The volume glides, since a step in it would click: from full to nothing takes 25 ms.</summary>
    const float GlidePerSample = 40f / AudioClip.SampleRate;

    volatile float _volume, _pitch;
    volatile bool _loops, _isHeld = true, _isReleased;
    double _position;
    float _gain;

    public void Steer(float volume, float pitch, bool loops, bool paused) =>
        (_volume, _pitch, _loops, _isHeld) = (volume, pitch, loops, paused || pitch == 0);

    public void Release() => _isReleased = true;

    /// <summary>False once it has ended.</summary>
    public bool AddTo(Span<float> output)
    {
        if (!coming.IsCompleted)
            return !_isReleased;

        var samples = coming.Result;
        var isSilenced = _isHeld || _isReleased;
        var (target, pitch, loops) = (isSilenced ? 0 : _volume, _pitch, _loops);

        // A single sound begins from silence by itself and keeps its attack; a loop begins in mid-flow and is faded in.
        if (_position == 0 && !loops)
            _gain = target;

        foreach (ref var sample in output)
        {
            if (isSilenced && _gain == 0)
                return !_isReleased;
            if (_position >= samples.Length)
            {
                if (!loops)
                    return false;
                _position %= samples.Length;
            }
            _gain += Math.Clamp(target - _gain, -GlidePerSample, GlidePerSample);
            sample += _gain * Read(samples, loops) / short.MaxValue;
            _position += pitch;
        }
        return true;
    }

    float Read(short[] samples, bool loops)
    {
        var index = (int)_position;
        var next = index + 1 < samples.Length ? samples[index + 1] : loops ? samples[0] : 0;
        return float.Lerp(samples[index], next, (float)(_position - index));
    }
}
