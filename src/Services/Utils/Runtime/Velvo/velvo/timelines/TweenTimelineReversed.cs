/*
 * Plays a timeline backwards by mirroring every time around its duration and passing the call on.
 * With a duration of 5, time 1 here is time 4 there. The play head belongs to the original, so
 * moving either one moves both.
 */
using System.Diagnostics.CodeAnalysis;

namespace Arbelo.Velvo;

/// <summary>A mirrored view of a timeline. It has no state of its own.</summary>
public sealed class TweenTimelineReversed(ITweenTimeline original) : ITweenTimeline
{
    public readonly ITweenTimeline original = original;

    public float duration => original.duration;

    public float timePassed
    {
        get => duration - original.timePassed;
        set => setTimePassed(value, true);
    }

    public void setTimePassed(float timePassed, bool applyEffectsForRelativeTweens) =>
        original.setTimePassed(duration - timePassed, applyEffectsForRelativeTweens);

    /// <summary>
    /// Times and direction must flip together: with a duration of 5, going forwards from 1 to 2
    /// becomes going backwards from 4 to 3.
    /// </summary>
    public void setRelativeTimePassed(
        float previousTimePassed, float timePassed, bool playingForwards, bool applyEffectsForRelativeTweens, bool exitTween,
        bool isReset) =>
        original.setRelativeTimePassed(
            duration - previousTimePassed, duration - timePassed, !playingForwards, applyEffectsForRelativeTweens, exitTween, isReset);

    public bool asApplyStateAt([NotNullWhen(true)] out IApplyStateAt? applyStateAt)
    {
        // Hands out this view and not the original's own state, which would take the time
        // unmirrored.
        applyStateAt = original.asApplyStateAt(out _) ? this : null;
        return applyStateAt is not null;
    }

    public void applyStateAt(float time) => original.applyStateAt(duration - time);
}
