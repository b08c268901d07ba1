using Nubosoft.Services.Utils.Logging;

namespace Arbelo.core.reactive;

/// <summary>A stream's record of one subscriber.</summary>
sealed class ObservableSubscription
{
    const string Collected =
        "Active subscription was garbage collected! You should always properly track your subscriptions. ";

    // Weak, so that a handle which nobody owns is found out instead of leaking in silence.
    readonly WeakReference<Subscription> _subscription;
    bool _haveUnsubscribed;

    ObservableSubscription(
        object onEvent, bool active, Action<ObservableSubscription> unsubscribe, out Subscription subscription)
    {
        this.onEvent = onEvent;
        this.active = active;
        subscription = new Subscription(() => unsubscribe(this));
        _subscription = new WeakReference<Subscription>(subscription);
    }

    /// <summary>The handler: an action of the stream's element type.</summary>
    public object onEvent { get; }

    /// <summary>False after leaving, and for the rest of the delivery during which the subscriber joined.</summary>
    public bool active { get; set; }

    public bool haveUnsubscribed => _haveUnsubscribed;

    public static ObservableSubscription Create(
        object onEvent, bool active, Action<ObservableSubscription> unsubscribe, out Subscription subscription) =>
        new(onEvent, active, unsubscribe, out subscription);

    public void Unsubscribe()
    {
        active = false;
        _haveUnsubscribed = true;
    }

    /// <summary>A record is broken when its handle was collected although the subscriber never left.</summary>
    public bool IsSubscribed(out bool isBroken)
    {
        isBroken = false;
        if (_haveUnsubscribed) return false;
        if (_subscription.TryGetTarget(out var handle)) return handle.isSubscribed;

        Log.Error(Collected);
        Observable.onError?.Invoke(Collected);
        isBroken = true;
        return false;
    }

    public override string ToString() => $"{nameof(ObservableSubscription)}({active}, {_haveUnsubscribed})";
}
