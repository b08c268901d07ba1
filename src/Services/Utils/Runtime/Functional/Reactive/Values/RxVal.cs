using Nubosoft.Services.Functional;

namespace Arbelo.core.reactive;

/// <summary>
/// A value derived from others. While it has subscribers its upstream pushes into it; without any it is detached, and each
/// read asks the recompute strategy instead.
/// </summary>
public sealed class RxVal<TA>(
    TA initialValue, RxVal.RecomputeValue<TA> recomputeValue, SubscribeToSource<TA> subscribeToSource,
    IEqualityComparer<TA>? comparer = null) : Observable<TA>(subscribeToSource), IRxVal<TA>
{
    readonly IEqualityComparer<TA> _comparer = comparer ?? EqualityComparer<TA>.Default;
    RxVersion _version;
    TA _lastKnownValue = initialValue;

    public TA value => OnValuePull();

    public RxVersion version
    {
        get
        {
            OnValuePull();
            return _version;
        }
    }

    public override void Subscribe_UseExtensionMethodInstead(ITracker tracker, Action<TA> onEvent, out ISubscription subscription)
    {
        OnValuePull();
        base.Subscribe_UseExtensionMethodInstead(tracker, onEvent, out subscription);
        onEvent(value);
    }

    /// <summary>Does not pull: a value that was stale stays so until its upstream next pushes.</summary>
    public ISubscription SubscribeWithoutEmit(ITracker tracker, Action<TA> onEvent)
    {
        base.Subscribe_UseExtensionMethodInstead(tracker, onEvent, out var subscription);
        return subscription;
    }

    public override string ToString() => $"RxVal({subscriberCount} subs, version={_version}, last known value={_lastKnownValue})";

    protected override bool SubmitWhenNotIterating(TA a) => UpdateLastKnownValueAndRxVersion(a) && base.SubmitWhenNotIterating(a);

    TA OnValuePull()
    {
        if (subscriberCount == 0 && recomputeValue.recompute().ValueOut(out var current)) UpdateLastKnownValueAndRxVersion(current);
        return _lastKnownValue;
    }

    bool UpdateLastKnownValueAndRxVersion(TA newValue)
    {
        if (!RxBase.CompareAndSet(_comparer, ref _lastKnownValue, newValue)) return false;

        _version++;
        return true;
    }
}

public static partial class RxVal
{
    /// <summary>A reactive value that never changes.</summary>
    public static IRxVal<TA> A<TA>(TA value) => RxValStatic.A(value);
}
