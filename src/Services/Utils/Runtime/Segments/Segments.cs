namespace Nubosoft.Services.Utils;

/// <param name="Position">The nearest point of the segment.</param>
/// <param name="Proc">How far along the segment's line the point lies; outside 0..1 beyond its ends.</param>
public readonly record struct PointSegmentDistanceResult(Vector2 Position, float Distance, float Proc);

public readonly record struct LineSegmentsIntersectionResult(Vector2 Position, bool Intersects);

public static class Segments
{
    /// <summary>The distance is squared.</summary>
    public static PointSegmentDistanceResult PointDistanceToSegmentSqr(Vector2 a, Vector2 b, Vector2 p)
    {
        var along = b - a;
        var proc = along.LengthSquared() == 0 ? 0 : Vector2.Dot(p - a, along) / along.LengthSquared();
        var nearest = proc < 0 ? a : proc > 1 ? b : a + along * proc;
        return new(nearest, Vector2.DistanceSquared(nearest, p), proc);
    }

    public static PointSegmentDistanceResult PointDistanceToSegment(Vector2 a, Vector2 b, Vector2 p)
    {
        var squared = PointDistanceToSegmentSqr(a, b, p);
        return squared with { Distance = MathF.Sqrt(squared.Distance) };
    }

    /// <summary>The ends count. Parallel segments never intersect, even where they overlap.</summary>
    public static LineSegmentsIntersectionResult SegmentToSegmentIntersection(
        Vector2 line1Start, Vector2 line1End, Vector2 line2Start, Vector2 line2End)
    {
        var (d1, d2, apart) = (line1End - line1Start, line2End - line2Start, line1Start - line2Start);
        var (along1, along2) = (Vectors.Cross(d2, apart) / Vectors.Cross(d1, d2), Vectors.Cross(d1, apart) / Vectors.Cross(d1, d2));
        return along1 is >= 0 and <= 1 && along2 is >= 0 and <= 1 ? new(line1Start + d1 * along1, true) : default;
    }

    public static float PointInTriangleSign(Vector2 p1, Vector2 p2, Vector2 p3) => Vectors.Cross(p1 - p3, p2 - p3);

    /// <summary>Edges and corners are inside, whatever the winding.</summary>
    public static bool PointInTriangle(Vector2 pt, Vector2 a, Vector2 b, Vector2 c)
    {
        var (s1, s2, s3) = (PointInTriangleSign(pt, a, b), PointInTriangleSign(pt, b, c), PointInTriangleSign(pt, c, a));
        return !((s1 < 0 || s2 < 0 || s3 < 0) && (s1 > 0 || s2 > 0 || s3 > 0));
    }
}
