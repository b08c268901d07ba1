/*
 * Hands out the shared empty subscription and keeps neither handler nor tracker, so one stateless
 * instance per value type is enough and nothing needs releasing.
 */
using Nubosoft.Services.Functional;

namespace Arbelo.core.reactive;

/// <summary>The stream that never emits.</summary>
public sealed class EmptyObservable<TA> : IRxObservable2<TA>
{
    public static readonly IRxObservable2<TA> Instance = new EmptyObservable<TA>();

    EmptyObservable() { }

    public int subscriberCount => 0;
    public Option<object> maybeSubscribeToSource => None._;

    public void Subscribe_UseExtensionMethodInstead(ITracker tracker, Action<TA> onEvent, out ISubscription subscription) =>
        subscription = Subscription.Empty;
}
