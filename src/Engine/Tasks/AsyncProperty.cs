namespace Mosswood.Engine;

/// <summary>A current value and its later ones. A subscriber hears the current value first, inside the call.</summary>
public interface IReadOnlyAsyncProperty<out T> : IAsyncSequence<T>
{
    T Value { get; }

    /// <summary>The same sequence without the current value.</summary>
    IAsyncSequence<T> Later { get; }
}

/// <summary>Every write is delivered inside the call, also one of an equal value.</summary>
public sealed class AsyncProperty<T>(T initial) : IReadOnlyAsyncProperty<T>
{
    readonly AsyncSequence<T> _later = new();

    public T Value
    {
        get;
        set
        {
            field = value;
            _later.Send(value);
        }
    } = initial;

    public IAsyncSequence<T> Later => _later;

    public IDisposable Subscribe(Action<T> onValue)
    {
        var subscription = _later.Subscribe(onValue);
        Guard.Run(onValue, Value);
        return subscription;
    }
}
