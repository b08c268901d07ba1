/*
 * Checks the polygon triangulator on hand-picked shapes and on 3000 random ones. Corners turns a
 * flat list of x, y pairs into points, IsSimple rejects random outlines that touch or cross
 * themselves, and AssertCovered compares the signed areas of the triangles with that of the
 * polygon.
 */
using Nubosoft.Services.Utils;

namespace Mosswood.Utils.Tests;

public class TriangulatorTests
{
    [Fact]
    public void TheFirstEarIsCutFirstAndTooFewOrTooManyCornersGiveNoTriangles()
    {
        // On this unit square, 3, 0, 1 is the ear at corner 0 between its two neighbours, and
        // cutting it leaves 1, 2, 3.
        Assert.Equal([3, 0, 1, 1, 2, 3], new PolygonTriangulator2D(Corners(0, 0, 1, 0, 1, 1, 0, 1)).TriangulateCopy());
        Assert.Empty(new PolygonTriangulator2D(Corners(0, 0, 1, 0)).TriangulateCopy());
        Assert.Throws<ArgumentException>(() => new PolygonTriangulator2D(new Vector3[10001]));
    }

    [Theory]
    [InlineData(0, 0, 2, 0, 2, 1, 1, 1, 1, 2, 0, 2)] // A corner lies on the first ear's diagonal.
    [InlineData(1, 0, 2, 0, 2, 2, 1, 1, 0, 2, 0, 0)] // The first of the lowest corners does not turn.
    public void AwkwardShapesAreCoveredExactly(params int[] coordinates) => AssertCovered(Corners(coordinates));

    [Fact]
    public void RandomSimplePolygonsOnACoarseGridAreCoveredExactly()
    {
        // The fixed seed makes a failing shape come up again. Rejected outlines do not count
        // towards the 3000.
        var random = new Random(1);
        for (var found = 0; found < 3000;)
        {
            var corners = Corners([.. Enumerable.Range(0, 2 * random.Next(4, 10)).Select(_ => random.Next(5))]);
            if (!IsSimple([.. corners.Select(corner => corner.XY())]))
                continue;
            AssertCovered(corners);
            found++;
        }
    }

    static Vector3[] Corners(params int[] coordinates) => [.. coordinates.Chunk(2).Select(pair => new Vector3(pair[0], pair[1], 0))];

    static bool IsSimple(Vector2[] p) => Enumerable.Range(0, p.Length).All(i => Enumerable.Range(0, p.Length).All(j =>
    {
        // Corner j must stay clear of edge i unless it is one of its ends. When j's edge ends at
        // corner i the two edges share that corner, so the crossing test is skipped.
        var (afterI, afterJ) = ((i + 1) % p.Length, (j + 1) % p.Length);
        return j == i || j == afterI || (Segments.PointDistanceToSegment(p[i], p[afterI], p[j]).Distance > 1e-3f
            && (afterJ == i || !Segments.SegmentToSegmentIntersection(p[i], p[afterI], p[j], p[afterJ]).Intersects));
    }));

    static float Area(Vector3[] p) => p.Select((corner, i) => Vector3.Cross(corner, p[(i + 1) % p.Length]).Z).Sum() / 2;

    static void AssertCovered(Vector3[] corners)
    {
        var areas = new PolygonTriangulator2D(corners).TriangulateCopy().Select(i => corners[i]).Chunk(3).Select(Area).ToArray();
        var shape = string.Join(" ", corners);
        // Exact equality holds because the corners are small whole numbers, which makes the areas
        // multiples of one half.
        Assert.True(areas.Length == corners.Length - 2 && areas.Sum() == Area(corners), shape);
        // A triangle turned the other way could cancel an overlap in the sum, so the winding is
        // checked too. Flat triangles are allowed.
        Assert.True(areas.All(area => area == 0 || (area < 0) == Vectors.IsCW(corners)), shape);
    }
}
