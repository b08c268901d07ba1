namespace Mosswood.Engine;

/// <summary>It stays round under any scale: the larger of the two counts.</summary>
public sealed class CircleCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    /// <summary>
    /// It also touches all that lies on its way from one physics step to the next, so that a fast drag cannot jump a
    /// thin line. Disable it round a move that is meant as a jump.
    /// </summary>
    public bool IsSwept { get; set => Reshape(ref field, value); }

    private protected override void Trace(Outline outline)
    {
        var scale = Vector3.Abs(Transform.WorldScale);
        Trace(outline, OutlineKind.Open, [Vector2.Zero], Radius * MathF.Max(scale.X, scale.Y));
    }
}

public sealed class BoxCollider : Collider
{
    public Vector2 Size { get; set => Reshape(ref field, value); } = Vector2.One;

    private protected override void Trace(Outline outline)
    {
        var (x, y) = (Size.X / 2, Size.Y / 2);
        Trace(outline, OutlineKind.Filled, [new(-x, -y), new(x, -y), new(x, y), new(-x, y)]);
    }
}

/// <summary>An area, which may be concave.</summary>
public sealed class PolygonCollider : Collider
{
    /// <summary>Local, in either direction. To change them, assign a new array.</summary>
    public Vector2[] Points { get; set => Reshape(ref field, value); } = [];

    private protected override void Trace(Outline outline) => Trace(outline, OutlineKind.Filled, Points);
}

/// <summary>A line without thickness or inside. As a wall, it holds bodies on either side of it.</summary>
public sealed class EdgeCollider : Collider
{
    /// <summary>Local. To change them, assign a new array.</summary>
    public Vector2[] Points { get; set => Reshape(ref field, value); } = [];

    /// <summary>The last point is joined to the first.</summary>
    public bool IsLoop { get; set => Reshape(ref field, value); }

    private protected override void Trace(Outline outline) => Trace(outline, IsLoop ? OutlineKind.Loop : OutlineKind.Open, Points);
}
