namespace Arbelo.core.reactive;

/// <summary>Ends another subscription and then runs an action once, even if that one had already ended.</summary>
public sealed class AndThenSubscription(ISubscription? backing, Action? action) : ISubscription
{
    ISubscription? _backing = backing;
    Action? _action = action;

    public bool isSubscribed => _backing is { isSubscribed: true };

    public bool Unsubscribe()
    {
        var ended = _backing?.Unsubscribe() ?? false;
        _action?.Invoke();
        _backing = null;
        _action = null;
        return ended;
    }

    public void Dispose() => Unsubscribe();
}
