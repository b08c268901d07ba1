/*
 * Serves as both the authored record and the element that the timeline runs, so building makes no
 * second object. The timeline reports its moves to setRelativeTimePassed, which filters by reset
 * and direction and then calls the subclass's invoke. Its duration is fixed at 0.
 */
using System.Diagnostics.CodeAnalysis;

namespace Arbelo.Velvo;

/// <summary>An element of an authored timeline that does something when the play head passes it.</summary>
public abstract class CallbackBase : ISerializedTweenTimelineCallback, TweenTimelineElement
{
    /// <summary>The numbers are stored, and are not those of <see cref="SerializedTweenCallback.InvokeOn"/>.</summary>
    public enum InvokeOn : byte { Forward = 0, Backward = 1, Both = 2 }

    public const string CHANGE = "editorSetDirty";

    internal InvokeOn _invokeOn = InvokeOn.Forward;

    public float duration => 0;
    public Color editorColor => Color.White;
    public abstract bool isValid { get; }

    protected abstract bool shouldInvokeOnReset { get; }

    public TweenTimelineElement toTimelineElement() => this;

    public void trySetDuration(float duration) { }

    public abstract EngineObject? getTarget();

    public void setRelativeTimePassed(
        float previousTimePassed, float timePassed, bool playingForwards, bool applyEffectsForRelativeTweens, bool exitTween,
        bool isReset)
    {
        // A reset is a move too, and only subclasses that ask for it let it go on to the direction
        // test.
        if (isReset && !shouldInvokeOnReset) return;

        // Backward invokes when playingForwards is false and stays silent when it is true.
        if (_invokeOn == InvokeOn.Both || _invokeOn == (playingForwards ? InvokeOn.Forward : InvokeOn.Backward)) invoke();
    }

    public bool asApplyStateAt([NotNullWhen(true)] out IApplyStateAt? applyStateAt)
    {
        // A callback has no state to show at a given time, so it offers none.
        applyStateAt = null;
        return false;
    }

    protected abstract void invoke();
}
