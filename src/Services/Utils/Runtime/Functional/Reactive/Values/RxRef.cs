/*
 * Keeps a current value, its version and the comparer that decides what counts as a change. A real
 * change is stored, then counted, then submitted, so a handler that reads the cell during delivery
 * finds the new value and version.
 */
namespace Arbelo.core.reactive;

/// <summary>The mutable reactive cell. Setting a value equal to the current one does nothing at all.</summary>
public sealed class RxRef<TA>(TA value, IEqualityComparer<TA>? comparer = null) : Observable<TA>, IRxRef<TA>
{
    readonly IEqualityComparer<TA> _comparer = comparer ?? EqualityComparer<TA>.Default;
    TA _value = value;

    public RxVersion version { get; private set; }

    public TA value
    {
        get => _value;
        set
        {
            // With the default comparer and 5 stored at version 0, setting 5 returns here, while
            // setting 7 goes on to version 1 and one Submit.
            if (!RxBase.CompareAndSet(_comparer, ref _value, value)) return;

            version++;
            Submit(value);
        }
    }

    public override void Subscribe_UseExtensionMethodInstead(ITracker tracker, Action<TA> onEvent, out ISubscription subscription)
    {
        subscription = SubscribeWithoutEmit(tracker, onEvent);
        // Called directly instead of through Submit, so only the new subscriber gets the current
        // value.
        onEvent(_value);
    }

    public ISubscription SubscribeWithoutEmit(ITracker tracker, Action<TA> onEvent)
    {
        // Must be the base method: this class's override would emit the current value and call
        // back into this one.
        base.Subscribe_UseExtensionMethodInstead(tracker, onEvent, out var subscription);
        return subscription;
    }

    public override string ToString() => $"{nameof(RxRef)}({subscriberCount} subs, version={version}, value={_value})";
}

public static class RxRef
{
    public static IRxRef<TA> A<TA>(TA value, IEqualityComparer<TA>? comparer = null) => new RxRef<TA>(value, comparer);
}

public static class RxRefOps
{
    public static IRxVal<TA> AsVal<TA>(this IRxRef<TA> rx) => rx;
}
