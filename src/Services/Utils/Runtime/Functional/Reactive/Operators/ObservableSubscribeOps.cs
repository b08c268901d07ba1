namespace Arbelo.core.reactive;

/// <summary>The ways to subscribe to streams. The zips of this class are written by tools/ZipGenerator.</summary>
public static partial class ObservableSubscribeOps
{
    public static ISubscription Subscribe<TA>(this IRxObservable2<TA> observable, ITracker tracker, Action<TA> onEvent)
    {
        observable.Subscribe_UseExtensionMethodInstead(tracker, onEvent, out var subscription);
        return subscription;
    }

    /// <summary>The handler is also given its own subscription, even for a value that comes inside this call.</summary>
    public static ISubscription Subscribe<TA>(
        this IRxObservable2<TA> observable, ITracker tracker, Action<TA, ISubscription> onChange)
    {
        ISubscription subscription = null!;
        observable.Subscribe_UseExtensionMethodInstead(tracker, a => onChange(a, subscription), out subscription);
        return subscription;
    }

    /// <summary>Unsubscribes at the first value, and then hands it over.</summary>
    public static ISubscription subscribeForOneEvent<TA>(
        this IRxObservable2<TA> observable, ITracker tracker, Action<TA> onEvent) =>
        observable.Subscribe(tracker, (a, subscription) =>
        {
            subscription.Unsubscribe();
            onEvent(a);
        });

    /// <summary>What the handler tracks lives until the next value, or until <paramref name="tracker"/> is disposed.</summary>
    public static ISubscription SubscribeWithSubTracker<TA>(
        this IRxObservable2<TA> observable, ITracker tracker, Action<TA, ITracker> onChange)
    {
        // A fixed description of the maker, the same wherever this file lives.
        var subTracker = new DisposableTracker(
            nameof(SubscribeWithSubTracker), "./External/Services/Utils/Runtime/Functional/Reactive/ObservableOps", 44);
        tracker.Track(subTracker);
        return observable.Subscribe(tracker, a =>
        {
            subTracker.Dispose();
            onChange(a, subTracker);
        });
    }

    /// <summary>Ends the subscription in a slot and puts a new one there. The slot is its only owner.</summary>
    public static void SubscribeLast<TA>(this IRxObservable2<TA> observable, ref IDisposable subscription, Action<TA> onChange)
    {
        subscription?.Dispose();
        subscription = observable.Attach(onChange);
    }

    public static void SubscribeLast<TA>(this IRxObservable2<TA> observable, ref ISubscription subscription, Action<TA> onChange)
    {
        subscription?.Unsubscribe();
        subscription = observable.Attach(onChange);
    }

    /// <summary>A subscription that no tracker owns, as a derived stream makes to its upstream.</summary>
    internal static ISubscription Attach<TA>(this IRxObservable2<TA> source, Action<TA> onEvent) =>
        source.Subscribe(NoOpDisposableTracker.instance, onEvent);

    /// <summary>The same for the later changes of a reactive value.</summary>
    internal static ISubscription AttachToChanges<TA>(this IRxVal<TA> source, Action<TA> onEvent) =>
        source.SubscribeWithoutEmit(NoOpDisposableTracker.instance, onEvent);
}
