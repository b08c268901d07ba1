namespace Mosswood.Engine;

/// <summary>Values that arrive over time, on the main thread. What a subscriber throws is logged.</summary>
public interface IAsyncSequence<out T>
{
    /// <summary>Disposing the result ends the subscription.</summary>
    IDisposable Subscribe(Action<T> onValue);
}

public static class AsyncSequence
{
    /// <summary>Subscribes until the token is cancelled.</summary>
    public static void Subscribe<T>(this IAsyncSequence<T> source, Action<T> onValue, CancellationToken token)
    {
        if (!token.IsCancellationRequested)
            token.Register(source.Subscribe(onValue).Dispose);
    }
}

/// <summary>The sending end of a sequence.</summary>
sealed class AsyncSequence<T> : IAsyncSequence<T>
{
    readonly Queue<T> _undelivered = [];

    // Replaced, never changed, so that a subscriber may add and remove others during a delivery.
    Subscription[] _subscriptions = [];

    public IDisposable Subscribe(Action<T> onValue)
    {
        var subscription = new Subscription(this, onValue);
        _subscriptions = [.. _subscriptions, subscription];
        return subscription;
    }

    /// <summary>A value sent by a subscriber waits its turn, so that everybody hears the values in one order.</summary>
    public void Send(T value)
    {
        _undelivered.Enqueue(value);
        if (_undelivered.Count > 1)
            return;
        for (; _undelivered.TryPeek(out var next); _undelivered.Dequeue())
            foreach (var subscription in _subscriptions)
                subscription.Deliver(next);
    }

    sealed class Subscription(AsyncSequence<T> source, Action<T> onValue) : IDisposable
    {
        bool _isEnded;

        public void Deliver(T value)
        {
            if (!_isEnded)
                Guard.Run(onValue, value);
        }

        public void Dispose()
        {
            _isEnded = true;
            source._subscriptions = Array.FindAll(source._subscriptions, other => other != this);
        }
    }
}
