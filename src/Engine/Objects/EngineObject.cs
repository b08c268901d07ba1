namespace Mosswood.Engine;

/// <summary>
/// Anything that the engine can destroy. A destroyed object stays a reference with its identity: <c>?.</c> and
/// <c>is null</c> do not see it, <see cref="Lifetime.Exists"/> does.
/// </summary>
public abstract class EngineObject
{
    static int s_lastId;
    string _name = "";

    public int Id { get; } = Interlocked.Increment(ref s_lastId);

    public virtual string Name
    {
        get => Checked(_name);
        set => _name = Checked(value);
    }

    internal bool IsDestroyed { get; private set; }

    /// <summary>Destruction has been asked for, and happens at the end of the frame.</summary>
    internal bool IsMarked { get; private set; }

    /// <summary>From the start of the tearing down, and ever after.</summary>
    private protected bool IsBeingDestroyed { get; private set; }

    /// <summary>Whether a value of any type is null or a destroyed engine object.</summary>
    public static bool IsMissing<T>(T value) =>
        value is null || (!typeof(T).IsValueType && value is EngineObject { IsDestroyed: true });

    public sealed override int GetHashCode() => Id;

    public sealed override bool Equals(object? other) => ReferenceEquals(this, other);

    public override string ToString() => IsDestroyed ? $"destroyed {GetType().Name}" : $"{Name} ({GetType().Name})";

    internal virtual void Mark() => IsMarked = true;

    internal void TearDownOnce()
    {
        if (IsBeingDestroyed)
            return;
        IsBeingDestroyed = true;
        Mark();
        TearDown();
        IsDestroyed = true;
    }

    /// <summary>Lets go of what the object holds. It is still usable during the call.</summary>
    internal virtual void TearDown() { }

    /// <summary>Hands the value through, unless this object has been destroyed.</summary>
    private protected T Checked<T>(T value)
    {
        ThrowIfDestroyed();
        return value;
    }

    private protected void ThrowIfDestroyed()
    {
        if (IsDestroyed)
            ThrowMissing();
    }

    void ThrowMissing() => throw new MissingObjectException($"This {GetType().Name} has been destroyed.");
}
