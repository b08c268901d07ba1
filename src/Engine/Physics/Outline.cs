/*
 * Describes a shape by its points, a kind and a radius, and answers which points it contains,
 * which is nearest and whether two shapes overlap. Begin must come before Add, because each added
 * point widens the bounds by the radius set there. The queries walk the segments that SegmentAt
 * forms from neighbouring points. The list is reused, so a span from Points holds only until the
 * next Begin or Add.
 */
using System.Runtime.InteropServices;

namespace Mosswood.Engine;

enum OutlineKind { Open, Loop, Filled }

/// <summary>A collider's shape in the world: all within a radius of a point, of a chain of segments or of a polygon.</summary>
sealed class Outline
{
    readonly List<Vector2> _points = [];

    public ReadOnlySpan<Vector2> Points => CollectionsMarshal.AsSpan(_points);
    public OutlineKind Kind { get; private set; }
    public float Radius { get; private set; }
    public Vector2 Min { get; private set; }
    public Vector2 Max { get; private set; }

    /// <summary>A lone point counts as one segment of no length.</summary>
    int SegmentCount => Kind == OutlineKind.Open && _points.Count > 1 ? _points.Count - 1 : _points.Count;

    public void Begin(OutlineKind kind, float radius = 0)
    {
        _points.Clear();
        (Kind, Radius, Min, Max) = (kind, radius, Vector2.PositiveInfinity, Vector2.NegativeInfinity);
    }

    public void Add(Vector2 point)
    {
        _points.Add(point);
        Min = Vector2.Min(Min, point - new Vector2(Radius));
        Max = Vector2.Max(Max, point + new Vector2(Radius));
    }

    public bool Contains(Vector2 point) => Encloses(point) || (Radius > 0 && Vector2.Distance(NearestOnPath(point), point) <= Radius);

    public Vector2 ClosestPoint(Vector2 point)
    {
        if (_points.Count == 0 || Contains(point))
            return point;
        var nearest = NearestOnPath(point);
        // For a circle of radius 2 round the origin, the point (5, 0) gives (2, 0).
        return nearest + (point - nearest).NormalizedOrZero() * Radius;
    }

    public bool Overlaps(Outline other)
    {
        // An outline without points has infinite, reversed bounds and is turned away here, before
        // its first point is read.
        if (Min.X > other.Max.X || Max.X < other.Min.X || Min.Y > other.Max.Y || Max.Y < other.Min.Y)
            return false;
        // One point of each is enough: if no sides cross, a shape lies wholly inside the other or
        // wholly outside.
        if (Encloses(other._points[0]) || other.Encloses(_points[0]))
            return true;

        for (var i = 0; i < SegmentCount; i++)
            for (var j = 0; j < other.SegmentCount; j++)
                if (SegmentAt(i).IsWithin(Radius + other.Radius, other.SegmentAt(j)))
                    return true;
        return false;
    }

    /// <summary>
    /// The last point joins the first: in a triangle, segment 2 runs from point 2 to point 0.
    /// </summary>
    Segment SegmentAt(int index) => new(_points[index], _points[index + 1 == _points.Count ? 0 : index + 1]);

    /// <summary>A ray from a point inside a polygon, concave or not, crosses its sides an odd number of times.</summary>
    bool Encloses(Vector2 point)
    {
        var inside = false;
        for (var i = 0; Kind == OutlineKind.Filled && i < _points.Count; i++)
        {
            var (from, to) = SegmentAt(i);
            // A level side fails the first test, so the division is never by zero. A corner at the
            // ray's height counts as not above it, so it is not counted twice where the outline
            // passes through.
            if (from.Y > point.Y != to.Y > point.Y && point.X < from.X + (to.X - from.X) * (point.Y - from.Y) / (to.Y - from.Y))
                inside = !inside;
        }
        return inside;
    }

    Vector2 NearestOnPath(Vector2 point)
    {
        var nearest = Vector2.PositiveInfinity;
        for (var i = 0; i < SegmentCount; i++)
        {
            var candidate = SegmentAt(i).Nearest(point);
            if (Vector2.DistanceSquared(candidate, point) < Vector2.DistanceSquared(nearest, point))
                nearest = candidate;
        }
        return nearest;
    }

    readonly record struct Segment(Vector2 From, Vector2 To)
    {
        public Vector2 Nearest(Vector2 point) => From == To
            ? From
            : Vector2.Lerp(From, To, Maths.Clamp01(Vector2.Dot(point - From, To - From) / Vector2.DistanceSquared(From, To)));

        /// <summary>
        /// Segments that do not cross are closest at an end point of one of them, so four end
        /// points settle it.
        /// </summary>
        public bool IsWithin(float reach, Segment other) =>
            (Separates(other) && other.Separates(this))
            || Reaches(other.From, reach) || Reaches(other.To, reach) || other.Reaches(From, reach) || other.Reaches(To, reach);

        bool Reaches(Vector2 point, float reach) => Vector2.DistanceSquared(Nearest(point), point) <= reach * reach;

        /// <summary>
        /// An end exactly on the line gives 0 and does not count. Reaches finds such a touch, even
        /// with a reach of 0.
        /// </summary>
        bool Separates(Segment other) => Vector2.Cross(To - From, other.From - From) * Vector2.Cross(To - From, other.To - From) < 0;
    }
}
