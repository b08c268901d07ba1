namespace Mosswood.Engine;

/// <summary>
/// Listeners that are called in order. Those that are authored (<see cref="Add"/>, or a collection initialiser) go
/// along with a template's copy and point into it; those that code attaches while running stay behind.
/// </summary>
public class EventList : IEnumerable<Action>
{
    // Replaced, never changed, so that a listener may add and remove others during a call.
    [Authored] Action[] _authored = [];
    Action[] _attached = [];

    public void Add(Action listener) => _authored = [.. _authored, listener];

    public void AddListener(Action listener) => _attached = [.. _attached, listener];

    public void RemoveListener(Action listener) => _attached = [.. _attached.Where(other => !other.Equals(listener))];

    public void RemoveAllListeners() => _attached = [];

    public void Invoke()
    {
        foreach (var listeners in (ReadOnlySpan<Action[]>)[_authored, _attached])
            foreach (var listener in listeners)
                if (listener.Target is not EngineObject { IsDestroyed: true })
                    Guard.Run(listener, listener.Target as EngineObject);
    }

    public IEnumerator<Action> GetEnumerator() => _authored.Concat(_attached).GetEnumerator();

    System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();
}
