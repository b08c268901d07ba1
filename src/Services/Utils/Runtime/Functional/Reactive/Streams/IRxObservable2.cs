using Nubosoft.Services.Functional;

namespace Arbelo.core.reactive;

/// <summary>What every stream offers, whatever its values.</summary>
public interface IRxObservable2
{
    int subscriberCount { get; }

    /// <summary>The <see cref="SubscribeToSource{TA}"/> of a derived stream.</summary>
    Option<object> maybeSubscribeToSource { get; }
}

/// <summary>A stream of values, delivered synchronously and in subscription order.</summary>
public interface IRxObservable2<TA> : IRxObservable2
{
    /// <summary>
    /// The handle is an out parameter so that it is known before the first value, which may come inside the call.
    /// </summary>
    void Subscribe_UseExtensionMethodInstead(ITracker tracker, Action<TA> onEvent, out ISubscription subscription);
}

/// <summary>Attaches a derived stream to its upstream, which is to hand each value to <paramref name="onEvent"/>.</summary>
public delegate ISubscription SubscribeToSource<TA>(Action<TA> onEvent);
