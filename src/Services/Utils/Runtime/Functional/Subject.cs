namespace Nubosoft.Services.Functional;

/// <summary>The minimal event source: no trackers, no queue, and no exception is caught.</summary>
public interface IRxObservable<A>
{
    IDisposable Subscribe(Action<A> action);
}

/// <summary>Calls, for each event, those who were subscribed when it was pushed.</summary>
public sealed class Subject<A> : IRxObservable<A>
{
    readonly List<Action<A>> subscriptions = new(1);

    public IDisposable Subscribe(Action<A> action)
    {
        subscriptions.Add(action);
        return new DisposableAction(() => subscriptions.Remove(action));
    }

    public void Push(A value)
    {
        using var loan = ListPool<Action<A>>.Get(out var snapshot);
        snapshot.AddRange(subscriptions);
        foreach (var action in snapshot) action(value);
    }
}

/// <summary>A view of an event source that maps each event, once for each subscriber.</summary>
public sealed class RxObservableMapped<A, B>(IRxObservable<A> oldObservable, Func<A, B> mapper) : IRxObservable<B>
{
    public IDisposable Subscribe(Action<B> action) => oldObservable.Subscribe(a => action(mapper(a)));
}
