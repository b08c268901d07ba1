namespace Mosswood.Engine;

/// <summary>Keeps objects that were given back, to hand them out again instead of making new ones.</summary>
/// <param name="collectionCheck">Whether giving back an object that is already in the pool is an error.</param>
/// <param name="maxSize">The most idle objects kept; one given back beyond that is dropped.</param>
public sealed class ObjectPool<T>(
    Func<T> create,
    Action<T>? onGet = null,
    Action<T>? onRelease = null,
    Action<T>? onDrop = null,
    bool collectionCheck = true,
    int defaultCapacity = 10,
    int maxSize = 10_000) where T : class
{
    readonly Stack<T> _idle = new(defaultCapacity);

    public int IdleCount => _idle.Count;

    public T Get()
    {
        var item = _idle.TryPop(out var idle) ? idle : create();
        onGet?.Invoke(item);
        return item;
    }

    /// <summary>Hands out an object with a handle whose disposal gives it back.</summary>
    public Pooled<T> Get(out T item) => new(item = Get(), this);

    public void Release(T item)
    {
        if (collectionCheck && IsIdle(item))
            throw new InvalidOperationException("The object has already been given back to its pool.");

        onRelease?.Invoke(item);
        if (_idle.Count < maxSize) _idle.Push(item);
        else onDrop?.Invoke(item);
    }

    bool IsIdle(T item)
    {
        foreach (var idle in _idle)
            if (ReferenceEquals(idle, item)) return true;
        return false;
    }
}

/// <summary>The loan of a pooled object: disposing it gives the object back.</summary>
public readonly struct Pooled<T>(T item, ObjectPool<T> pool) : IDisposable where T : class
{
    public void Dispose() => pool.Release(item);
}
