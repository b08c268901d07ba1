/*
 * Takes part in a timeline as an element without length: it holds no value, only a function that
 * is told the direction of play. Since it has no state to set for a given time, asApplyStateAt
 * answers false with null.
 */
using System.Diagnostics.CodeAnalysis;

namespace Arbelo.Velvo;

/// <summary>Runs a function whenever the play head passes its place on a timeline.</summary>
public sealed class TweenCallback(Action<TweenCallback.Event> callback) : TweenTimelineElement
{
    public readonly record struct Event(bool playingForwards);

    public readonly Action<Event> callback = callback;

    public float duration => 0;

    public static TweenCallback a(Action<Event> callback) => new(callback);

    public static TweenCallback forwards(Action action) => new(evt =>
    {
        if (evt.playingForwards) action();
    });

    /// <summary>
    /// Calls the function whatever the times and flags are, isReset included.
    /// </summary>
    public void setRelativeTimePassed(
        float previousTimePassed, float timePassed, bool playingForwards, bool applyEffectsForRelativeTweens, bool exitTween,
        bool isReset) => callback(new(playingForwards));

    public bool asApplyStateAt([NotNullWhen(true)] out IApplyStateAt? applyStateAt)
    {
        applyStateAt = null;
        return false;
    }
}
