namespace Arbelo.core.reactive;

public interface IRxVersioned
{
    /// <summary>Rises by one with every change, before the subscribers hear of it.</summary>
    RxVersion version { get; }
}

/// <summary>A value that can be read at any time and tells of its changes. Subscribing emits the current value at once.</summary>
public interface IRxVal<TA> : IRxObservable2<TA>, IRxVersioned, IVal<TA>
{
    /// <summary>Subscribes to later changes only.</summary>
    ISubscription SubscribeWithoutEmit(ITracker tracker, Action<TA> onEvent);

    new TA value { get; }
}

/// <summary>A reactive value that can be set.</summary>
public interface IRxRef<TA> : IRxVal<TA>, IRef<TA>
{
    new TA value { get; set; }
}
