namespace Mosswood.Engine;

/// <summary>
/// A shape in the picture's plane that follows its transform. It takes the pointer's presses, makes contacts with
/// triggers and, unless it is a trigger itself, stops rigid bodies.
/// </summary>
public abstract class Collider : Behaviour
{
    readonly Outline _outline = new();
    Matrix4x4 _tracedPose;
    int _tracedVersion = -1;

    /// <summary>A trigger stops nothing. Two colliders make contact only if one of them is a trigger.</summary>
    public bool IsTrigger { get; set => Reshape(ref field, value); }

    /// <summary>While this is off, presses pass through to what lies behind.</summary>
    public bool TakesPointer { get; set; } = true;

    /// <summary>While this is off, the collider is there for the pointer alone: it touches nothing and stops nothing.</summary>
    public bool MakesContacts { get; set => Reshape(ref field, value); } = true;

    /// <summary>Shifts the shape, in local units.</summary>
    public Vector2 Offset { get; set => Reshape(ref field, value); }

    /// <summary>Goes up with each change that ends the collider's contacts.</summary>
    internal int Version { get; private set; }

    /// <summary>Goes up each time that the outline is traced anew.</summary>
    internal int Tracing { get; private set; }

    internal bool IsSolid => IsRunning && MakesContacts && !IsTrigger;

    /// <summary>As it is now.</summary>
    internal Outline Outline
    {
        get
        {
            ref readonly var pose = ref Transform.LocalToWorld;
            if (_tracedVersion != Version || _tracedPose != pose)
            {
                (_tracedVersion, _tracedPose) = (Version, pose);
                Tracing++;
                Trace(_outline);
            }
            return _outline;
        }
    }

    /// <summary>The upright rectangle round its shape in the world, as it is now.</summary>
    public Rect Area => Rect.Between(Outline.Min, Outline.Max);

    /// <summary>Whether or not the collider is enabled. An edge has no inside.</summary>
    public bool Contains(Vector2 worldPoint) => Outline.Contains(worldPoint);

    /// <summary>The nearest point of the shape, in the world; for a point inside, that point.</summary>
    public Vector2 ClosestPoint(Vector2 worldPoint) => Outline.ClosestPoint(worldPoint);

    protected internal override void OnEnabled() => World.Current.Physics.Add(this);

    protected internal override void OnDisabled()
    {
        Version++;
        World.Current.Physics.Remove(this);
    }

    private protected abstract void Trace(Outline outline);

    private protected void Trace(Outline outline, OutlineKind kind, ReadOnlySpan<Vector2> localPoints, float worldRadius = 0)
    {
        outline.Begin(kind, worldRadius);
        foreach (var point in localPoints)
            outline.Add(Vector2.Transform(point + Offset, _tracedPose));
    }

    private protected void Reshape<T>(ref T target, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(Checked(target), value))
            Version++;
        target = value;
    }
}
