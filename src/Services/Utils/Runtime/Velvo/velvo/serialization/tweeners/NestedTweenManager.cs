namespace Arbelo.Velvo.Tweeners;

/// <summary>Plays another component's timeline as a part of this one. That component's manager is not involved.</summary>
public sealed class NestedTweenManager : SerializedTweenerV2Base<VelvoManagerV2>
{
    /// <summary>Stretch the timeline to <see cref="_duration"/>, instead of playing it at <see cref="_timeScale"/>.</summary>
    internal bool _customDuration;

    internal bool _reversed;
    internal float _duration = 1;
    internal float _timeScale = 1;

    public bool hasDuration => _customDuration;
    public override Color editorColor => cNested;

    /// <summary>A time scale that would never get through the timeline jumps over it instead.</summary>
    public override float duration =>
        _customDuration ? _duration : !hasTarget ? 1 : _timeScale > 0 ? Nested.duration / _timeScale : 0;

    TweenTimeline Nested
    {
        get
        {
            ThrowIfTargetIsMissing();
            return _target.timeline;
        }
    }

    public override void trySetDuration(float duration)
    {
        if (_customDuration) _duration = duration;
    }

    /// <summary>A time of this element as a time of the nested timeline. Without a duration the element is at its end.</summary>
    public float convertTime(float elementTime)
    {
        if (!hasTarget) return elementTime;

        var time = (duration == 0 ? 1 : elementTime / duration) * Nested.duration;
        return _reversed ? Nested.duration - time : time;
    }

    public override void applyStateAt(float time)
    {
        // A timeline of no length has no move to make.
        if (Nested.duration == 0) Nested.applyAtStart();
        else Nested.setTimePassed(convertTime(time), applyEffectsForRelativeTweens: true);
    }

    public override void setRelativeTimePassed(
        float previousTimePassed, float timePassed, bool playingForwards, bool applyEffectsForRelativeTweens, bool exitTween,
        bool isReset)
    {
        var forwards = playingForwards ^ _reversed;

        // Without a duration the whole timeline is crossed at once, from as far outside as the move began.
        var outside = MathF.Abs(previousTimePassed);
        var (from, to) = duration != 0 ? (convertTime(previousTimePassed), convertTime(timePassed))
            : forwards ? (-outside, Nested.duration)
            : (Nested.duration + outside, 0);
        Nested.setRelativeTimePassed(from, to, forwards, applyEffectsForRelativeTweens, exitTween: false, isReset);
    }
}
