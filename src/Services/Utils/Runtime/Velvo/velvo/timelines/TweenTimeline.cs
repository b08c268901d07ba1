/*
 * Plays elements placed at fixed times by translating each move of one play head into moves local
 * to the elements it touches. Setting timePassed clamps the time and calls setRelativeTimePassed,
 * which picks a forward or a backward pass. A parent timeline calls that same method directly,
 * which is how timelines nest. The play head and the last direction are the only state that
 * changes here, and together they decide whether an effect on the edge of a move is passed again.
 * applyStateAt stands apart and touches neither.
 */
using System.Diagnostics.CodeAnalysis;

namespace Arbelo.Velvo;

/// <summary>Elements at start times, moved by one play head. The effects must be in the order of their starts.</summary>
public sealed partial class TweenTimeline(float duration, TweenTimeline.Effect[] effects) : ITweenTimeline
{
    public readonly struct Effect(float startsAt, float endsAt, TweenTimelineElement element)
    {
        public readonly float startsAt = startsAt, endsAt = endsAt;
        public readonly TweenTimelineElement element = element;
        public readonly float duration = endsAt - startsAt;

        /// <summary>
        /// Negative before the start and above the duration after the end: with a start of 2, a
        /// time of 1.5 gives -0.5.
        /// </summary>
        public float relativize(float t) => t - startsAt;
    }

    public readonly Effect[] effects = effects;
    /// <summary>
    /// False at first, so the first forward move counts as a turn and also reaches an effect that
    /// ends at 0.
    /// </summary>
    bool lastDirectionWasForwards;
    float _timePassed;

    public float duration { get; } = duration;

    public float timePassed
    {
        get => _timePassed;
        set => setTimePassed(value, true);
    }

    public void setTimePassedToStart() => timePassed = 0;
    public void setTimePassedToEnd() => timePassed = duration;
    public void setTimePassedPercentage(float p) => timePassed = duration * p;

    public void setTimePassed(float timePassed, bool applyEffectsForRelativeTweens)
    {
        var now = Maths.Clamp(timePassed, 0, duration);
        // Setting the present time again is no move, and leaves the last direction as it was.
        if (now != _timePassed)
            setRelativeTimePassed(_timePassed, now, now > _timePassed, applyEffectsForRelativeTweens, false, false);
    }

    public void setRelativeTimePassed(
        float previousTimePassed, float timePassed, bool playingForwards, bool applyEffectsForRelativeTweens, bool exitTween,
        bool isReset)
    {
        var turned = playingForwards != lastDirectionWasForwards;
        // Stored before the elements are called, so code they run already reads the new time. Only
        // the stored time is clamped; the passes below get the time as it was given.
        _timePassed = Maths.Clamp(timePassed, 0, duration);
        // A turn on the spot still makes a pass, for the effects that lie on the edge.
        if (_timePassed == previousTimePassed && !turned) return;

        if (playingForwards) MoveForwards(previousTimePassed, timePassed, turned, applyEffectsForRelativeTweens, isReset);
        else MoveBackwards(previousTimePassed, timePassed, turned, applyEffectsForRelativeTweens, isReset);
        lastDirectionWasForwards = playingForwards;
    }

    public bool asApplyStateAt([NotNullWhen(true)] out IApplyStateAt? applyStateAt)
    {
        applyStateAt = this;
        return true;
    }

    /// <summary>Reaches only the elements whose span covers the time, and leaves the play head where it is.</summary>
    public void applyStateAt(float time)
    {
        // Both bounds are inclusive, so where one effect ends and the next starts both are
        // applied, and the later one has the last word on a shared property.
        foreach (var effect in effects)
            if (effect.startsAt <= time && time <= effect.endsAt && effect.element.asApplyStateAt(out var state))
                state.applyStateAt(effect.relativize(time));
    }

    // An effect that the last move finished is passed again only if the play head has turned round on its edge.
    // That is what makes a callback run once for each crossing.
    void MoveForwards(float previous, float now, bool turned, bool applyRelative, bool isReset)
    {
        foreach (var effect in effects)
        {
            if (effect.startsAt > now || effect.endsAt < previous || (effect.endsAt == previous && !turned)) continue;

            // Landing exactly on the end is not an exit. For an effect from 1 to 2, a move from
            // 0.5 to 3 arrives as -0.5 to 1 with the exit flag set, so the element finishes on its
            // end and not beyond.
            var exits = effect.endsAt < now;
            effect.element.setRelativeTimePassed(
                effect.relativize(previous), exits ? effect.duration : effect.relativize(now), true, applyRelative, exits, isReset);
        }
    }

    void MoveBackwards(float previous, float now, bool turned, bool applyRelative, bool isReset)
    {
        // Runs from the last start to the first, so that where effects overlap the earlier one
        // writes last.
        for (var i = effects.Length - 1; i >= 0; i--)
        {
            var effect = effects[i];
            // Mirrors the forward test, with the start as the edge already passed. For an effect
            // from 1 to 2, a move from 3 to 0 arrives as 2 to 0 and exits.
            if (effect.endsAt < now || effect.startsAt > previous || (effect.startsAt == previous && !turned)) continue;

            var exits = effect.startsAt > now;
            effect.element.setRelativeTimePassed(
                effect.relativize(previous), exits ? 0 : effect.relativize(now), false, applyRelative, exits, isReset);
        }
    }
}
