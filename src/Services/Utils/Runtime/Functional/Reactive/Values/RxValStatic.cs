/*
 * Presents a constant through the reactive interface. As the value cannot change, the version
 * stays at its default and no handler or tracker is remembered.
 */
using Nubosoft.Services.Functional;

namespace Arbelo.core.reactive;

/// <summary>A constant seen as a reactive value.</summary>
public sealed class RxValStatic<TA>(TA value) : IRxVal<TA>
{
    public TA value { get; } = value;
    public RxVersion version => default;
    public int subscriberCount => 0;
    public Option<object> maybeSubscribeToSource => None._;

    public void Subscribe_UseExtensionMethodInstead(ITracker tracker, Action<TA> onEvent, out ISubscription subscription)
    {
        // The shared handle has no action, so it already reads as ended; the handler still gets
        // its one value below.
        subscription = Subscription.Empty;
        onEvent(value);
    }

    public ISubscription SubscribeWithoutEmit(ITracker tracker, Action<TA> onEvent) => Subscription.Empty;

    public override string ToString() => $"{nameof(RxValStatic)}({value})";
}

public static class RxValStatic
{
    public static RxValStatic<TA> A<TA>(TA a) => new(a);
}
