/*
 * Joins a tween, which computes values, to a mutator, which writes them to the target. A timeline
 * drives it with setRelativeTimePassed as the play head moves, or sets it to a given time with
 * applyStateAt.
 */
using System.Diagnostics.CodeAnalysis;

namespace Arbelo.Velvo;

/// <summary>Writes a value to a property of a target, or adds it when it is relative.</summary>
public delegate void TweenMutator<in PropertyType, in TargetType>(PropertyType value, TargetType target, bool isRelative);

/// <summary>Drives one property of one target with a tween.</summary>
public sealed class Tweener<A, T>(Tween<A> tween, T t, TweenMutator<A, T> changeState) : TweenTimelineElement, IApplyStateAt
{
    public readonly Tween<A> tween = tween;
    public readonly T t = t;
    public readonly TweenMutator<A, T> changeState = changeState;

    public float duration => tween.duration;

    public void setRelativeTimePassed(
        float previousTimePassed, float timePassed, bool playingForwards, bool applyEffectsForRelativeTweens, bool exitTween,
        bool isReset)
    {
        // Steps of a relative tween pile up on the target, so the caller can hold them back;
        // absolute values are written either way.
        if (applyEffectsForRelativeTweens || !tween.isRelative)
            changeState(tween.eval(previousTimePassed, timePassed, playingForwards), t, tween.isRelative);
    }

    public bool asApplyStateAt([NotNullWhen(true)] out IApplyStateAt? applyStateAt)
    {
        applyStateAt = this;
        return true;
    }

    public void applyStateAt(float time)
    {
        // A relative tween has no value for a time alone, only changes between two times.
        if (!tween.isRelative) changeState(tween.evalAt(time), t, false);
    }

    public override string ToString() => $"Tweener[{(tween.isRelative ? "relative " : "")}on {t}, {tween}]";
}
