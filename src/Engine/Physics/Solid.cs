using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common.Decomposition;
using nkast.Aether.Physics2D.Dynamics;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace Mosswood.Engine;

/// <summary>The fixtures that stand for one solid collider: a part of the rigid body that carries it, or else a wall.</summary>
sealed class Solid(RigidBody? carrier, Body mirror)
{
    const float Tolerance = 0.005f, Density = 1;

    readonly List<Fixture> _fixtures = [];
    readonly List<Vector2> _points = [];
    OutlineKind _kind;
    float _radius;

    public RigidBody? Carrier => carrier;
    public Body Mirror => mirror;

    /// <summary>The collider's tracing that was last fitted.</summary>
    public int Tracing { get; set; } = -1;

    /// <summary>A collider that has only moved or turned keeps its fixtures.</summary>
    public void Fit(Outline outline, Matrix3x2 toLocal)
    {
        if (Fits(outline, toLocal))
            return;
        Clear();
        (_kind, _radius) = (outline.Kind, outline.Radius);
        foreach (var point in outline.Points)
            _points.Add(Vector2.Transform(point, toLocal));
        foreach (var shape in Shapes())
        {
            var fixture = mirror.CreateFixture(shape);
            fixture.Friction = 0;
            _fixtures.Add(fixture);
        }
    }

    public void Clear()
    {
        _fixtures.ForEach(mirror.Remove);
        _fixtures.Clear();
        _points.Clear();
    }

    bool Fits(Outline outline, Matrix3x2 toLocal)
    {
        var fits = outline.Kind == _kind && outline.Points.Length == _points.Count && MathF.Abs(outline.Radius - _radius) < Tolerance;
        for (var i = 0; fits && i < _points.Count; i++)
            fits = Vector2.Distance(Vector2.Transform(outline.Points[i], toLocal), _points[i]) < Tolerance;
        return fits;
    }

    IEnumerable<Shape> Shapes()
    {
        if (_radius > 0)
            return [new CircleShape(_radius, Density) { Position = BodySimulation.ToAether(_points[0]) }];

        var corners = DistinctCorners();
        if (corners.Count < 2)
            return [];
        // A wall is one chain round its outline: convex pieces would have seams for a sliding body to catch on.
        if (carrier is null)
            return [new ChainShape(corners, createLoop: _kind != OutlineKind.Open && corners.Count > 2)];
        if (_kind != OutlineKind.Filled || corners.GetArea() < Tolerance * Tolerance)
            return [];
        return Triangulate.ConvexPartition(corners, TriangulationAlgorithm.Bayazit).Select(piece => new PolygonShape(piece, Density));
    }

    /// <summary>Aether cannot take a side of no length.</summary>
    Vertices DistinctCorners()
    {
        List<Vector2> corners = [];
        foreach (var point in _points)
            if (corners.Count == 0 || Vector2.Distance(point, corners[^1]) > Tolerance)
                corners.Add(point);
        if (_kind != OutlineKind.Open && corners.Count > 1 && Vector2.Distance(corners[0], corners[^1]) <= Tolerance)
            corners.RemoveAt(corners.Count - 1);
        return [.. corners.Select(BodySimulation.ToAether)];
    }
}
