namespace Mosswood.Engine;

/// <summary>Turns hooks of its scene object into a sequence: a subclass raises from the hooks that it wants.</summary>
public abstract class AsyncTrigger<T> : Behaviour, IAsyncSequence<T>
{
    readonly AsyncSequence<T> _values = new();

    public IDisposable Subscribe(Action<T> onValue) => _values.Subscribe(onValue);

    protected void Raise(T value) => _values.Send(value);
}

/// <summary>True each time its object becomes active, false each time it stops being so.</summary>
public sealed class ActivationTrigger : AsyncTrigger<bool>
{
    protected internal override void OnEnabled() => Raise(true);

    protected internal override void OnDisabled() => Raise(false);
}
