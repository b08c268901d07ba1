namespace Arbelo.core.reactive;

/// <summary>A subscription that ends by running an action, once.</summary>
public sealed class Subscription(Action? onUnsubscribe) : ISubscription
{
    public static readonly ISubscription Empty = new Subscription(null);

    Action? _onUnsubscribe = onUnsubscribe;

    public bool isSubscribed => _onUnsubscribe is not null;

    public bool Unsubscribe()
    {
        if (_onUnsubscribe is null) return false;

        // Cleared only afterwards: an action that threw can be tried again.
        _onUnsubscribe();
        _onUnsubscribe = null;
        return true;
    }

    public void Dispose() => Unsubscribe();
}
