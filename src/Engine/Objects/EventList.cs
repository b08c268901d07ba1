namespace Mosswood.Engine;

/// <summary>
/// Listeners that are called in order. Those that are authored (<see cref="Add"/>, or a collection initialiser) go
/// along with a template's copy and point into it; those that code attaches while running stay behind.
/// </summary>
public abstract class ListenerList<TListener> : IEnumerable<TListener> where TListener : Delegate
{
    // Replaced, never changed, so that a listener may add and remove others during a call.
    [Authored] TListener[] _authored = [];
    TListener[] _attached = [];

    public void Add(TListener listener) => _authored = [.. _authored, listener];

    public void AddListener(TListener listener) => _attached = [.. _attached, listener];

    public void RemoveListener(TListener listener) => _attached = [.. _attached.Where(other => !other.Equals(listener))];

    public void RemoveAllListeners() => _attached = [];

    public IEnumerator<TListener> GetEnumerator() => _authored.Concat(_attached).GetEnumerator();

    System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();

    private protected void CallEach<TArgument>(Action<TListener, TArgument> call, TArgument argument)
    {
        foreach (var listeners in (ReadOnlySpan<TListener[]>)[_authored, _attached])
            foreach (var listener in listeners)
                if (listener.Target is not EngineObject { IsDestroyed: true })
                    Guard.Run(call, listener, argument, listener.Target as EngineObject);
    }
}

public class EventList : ListenerList<Action>
{
    public void Invoke() => CallEach(static (listener, _) => listener(), 0);
}

public class EventList<T> : ListenerList<Action<T>>
{
    public void Invoke(T value) => CallEach(static (listener, argument) => listener(argument), value);
}
