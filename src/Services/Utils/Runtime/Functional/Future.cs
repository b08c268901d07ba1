using Nubosoft.Services.Utils.Logging;

namespace Nubosoft.Services.Functional;

/// <summary>The waiting side of a result that arrives once.</summary>
public interface IFuture<A>
{
    /// <summary>Calls <paramref name="action"/> with the result: at once, if it is already there.</summary>
    IDisposable Subscribe(Action<A> action);

    Option<A> CurrentValue();
    bool isCompleted { get; }
}

/// <summary>The producing side of a future. The first result stays.</summary>
public interface IPromise<A>
{
    /// <summary>Completes the future; doing so a second time is logged as an error.</summary>
    void Complete(A a);

    /// <summary>Completes the future unless it is complete already.</summary>
    void TryComplete(A a);
}

/// <summary>A future and its promise. Callbacks run inside the completing call, in the order of subscription.</summary>
public sealed class Future<A> : IFuture<A>, IPromise<A>
{
    readonly List<Action<A>> actions = new(1);
    A result = default!;
    bool _isCompleted;
    int _nextAction;

    Future() { }

    public static IFuture<A> Create(out IPromise<A> promise)
    {
        var future = new Future<A>();
        promise = future;
        return future;
    }

    public IDisposable Subscribe(Action<A> action)
    {
        if (_isCompleted)
        {
            action(result);
            return EmptyDisposable.instance;
        }

        actions.Add(action);
        return new ActionDisposable(() => Unsubscribe(action));
    }

    public Option<A> CurrentValue() => _isCompleted.Opt(result);
    public bool isCompleted => _isCompleted;

    public void Complete(A a)
    {
        if (_isCompleted) Log.Error($"Trying to complete Future with {a}, when it is already completed with {result}.");
        else CompleteInternal(a);
    }

    public void TryComplete(A a)
    {
        if (!_isCompleted) CompleteInternal(a);
    }

    void CompleteInternal(A a)
    {
        result = a;
        _isCompleted = true;
        try
        {
            while (_nextAction < actions.Count) actions[_nextAction++](a);
        }
        finally
        {
            actions.Clear();
        }
    }

    void Unsubscribe(Action<A> action)
    {
        var index = actions.IndexOf(action);
        if (index < 0) return;
        actions.RemoveAt(index);
        // During completion the walk moves back with the callbacks, or it would skip one.
        if (index < _nextAction) _nextAction--;
    }
}

/// <summary>A future that holds its result from the start.</summary>
public sealed class FutureCompleted<A>(A result) : IFuture<A>
{
    public IDisposable Subscribe(Action<A> action)
    {
        action(result);
        return EmptyDisposable.instance;
    }

    public Option<A> CurrentValue() => Some.a(result);
    public bool isCompleted => true;
}

/// <summary>A future that never gets a result.</summary>
public sealed class FutureIncompletable<A> : IFuture<A>
{
    public IDisposable Subscribe(Action<A> action) => EmptyDisposable.instance;
    public Option<A> CurrentValue() => None._;
    public bool isCompleted => false;
}

/// <summary>Makes futures.</summary>
public static class Future
{
    public static IFuture<A> Create<A>(out IPromise<A> promise) => Future<A>.Create(out promise);

    /// <summary>Runs <paramref name="body"/> at once; it completes the promise now, or keeps it for later.</summary>
    public static IFuture<A> Async<A>(Action<IPromise<A>, IFuture<A>> body)
    {
        var future = Create<A>(out var promise);
        body(promise, future);
        return future;
    }

    public static IFuture<A> Async<A>(Action<IPromise<A>> body) => Async<A>((promise, _) => body(promise));
    public static IFuture<A> CreateCompleted<A>(A result) => new FutureCompleted<A>(result);
    public static IFuture<A> CreateIncompletable<A>() => new FutureIncompletable<A>();
}
