/*
 * Wraps a tween callback as a timeline element of no duration. The subclass makes the callback on
 * first use, and it is kept until invalidate. The subclass's function calls shouldInvoke to test
 * the direction.
 */
namespace Arbelo.Velvo;

/// <summary>A callback of an older timeline.</summary>
public abstract class SerializedTweenCallback : SerializedTweenTimelineElement
{
    /// <summary>The numbers are stored, and are not those of <see cref="CallbackBase.InvokeOn"/>.</summary>
    public enum InvokeOn : byte { Both = 0, Forward = 1, Backward = 2 }

    TweenCallback? _callback;

    public TweenCallback callback => _callback ??= createCallback();
    public override float duration => 0;
    public override IEnumerable<TweenTimelineElement> elements => [callback];

    /// <summary>
    /// An event with playingForwards false passes for Both and Backward, but not for Forward.
    /// </summary>
    public static bool shouldInvoke(InvokeOn on, TweenCallback.Event evt) => on switch
    {
        InvokeOn.Both => true,
        InvokeOn.Forward => evt.playingForwards,
        InvokeOn.Backward => !evt.playingForwards,
        _ => throw new ArgumentOutOfRangeException(null, $"Unknown value for {nameof(InvokeOn)}: {on}"),
    };

    public override void invalidate() => _callback = null;

    protected abstract TweenCallback createCallback();
}

public sealed class Callback_EngineEvent : SerializedTweenCallback
{
    internal InvokeOn _invokeOn = InvokeOn.Both;
    internal EventList _onEvent = [];

    public override string ToString() => $"Engine Event @ {_invokeOn}";

    /// <summary>
    /// The function reads both fields when the event comes, so changing them takes effect without
    /// invalidate.
    /// </summary>
    protected override TweenCallback createCallback() => new(evt =>
    {
        if (shouldInvoke(_invokeOn, evt)) _onEvent.Invoke();
    });
}
