/*
 * Groups two optional single handles and an optional array, so that joining two needs no array.
 * Once every part has been ended the references are dropped, so a repeated call finds nothing and
 * returns false.
 */
namespace Arbelo.core.reactive;

/// <summary>Several subscriptions that end as one, in their order.</summary>
public sealed class JoinedSubscription(ISubscription? backing1, ISubscription? backing2, ISubscription[]? backingOthers)
    : ISubscription
{
    ISubscription? _backing1 = backing1;
    ISubscription? _backing2 = backing2;
    ISubscription[]? _backingOthers = backingOthers;

    public bool isSubscribed =>
        _backing1 is { isSubscribed: true }
        || _backing2 is { isSubscribed: true }
        || Array.Exists(_backingOthers ?? [], other => other.isSubscribed);

    public bool Unsubscribe()
    {
        var ended = _backing1?.Unsubscribe() ?? false;
        ended |= _backing2?.Unsubscribe() ?? false;
        // The non-short-circuiting |= ends each part even when an earlier one has already returned
        // true.
        foreach (var other in _backingOthers ?? []) ended |= other.Unsubscribe();

        _backing1 = _backing2 = null;
        _backingOthers = null;
        return ended;
    }

    public void Dispose() => Unsubscribe();
}
