/*
 * Checks the geometry helpers, namely curves, segments, angles and rounding, against results
 * worked out by hand. Most cases sit on a boundary, such as an end point, a zero length or a half
 * turn.
 */
using Nubosoft.Services.Utils;
using static Nubosoft.Services.Utils.Vectors;

namespace Mosswood.Utils.Tests;

public class GeometryTests
{
    [Theory]
    [InlineData(0, 0, 0, 1)]
    [InlineData(1, 0, 0, 3)]
    [InlineData(0.5f, 0, 0, 1.8125f)]
    [InlineData(0.5f, 1, 0, 2)]
    [InlineData(0.5f, 0, 1, 1.875f)]
    public void TensionAndBiasShapeTheCurveBetweenItsMiddlePoints(float mu, float tension, float bias, float expected)
    {
        // The curve runs from 1 to 3. At its middle, slopes of 1.5 and 3 give 2 + (1.5 - 3) / 8 =
        // 1.8125. A tension of 1 flattens the slopes, leaving 2.
        Assert.Equal(expected, Hermite.Hermite0123(0, 1, 3, 7, mu, tension, bias));
        // The index names the first of the four points and the rest wrap round, giving 0, 1, 3, 7
        // again.
        Assert.Equal(new Vector3(expected), Hermite.Hermite3DLoop([new(3), new(7), new(0), new(1)], 2, mu, tension, bias));
    }

    [Fact]
    public void SegmentsIncludeTheirEndsButParallelOnesNeverMeet()
    {
        Vector2 origin = default, right = new(4, 0), up = new(0, 4);
        // The nearest point is held to the end of the segment, but the last number is not: 7 / 4 =
        // 1.75.
        Assert.Equal(new(right, 5, 1.75f), Segments.PointDistanceToSegment(origin, right, new(7, 4)));
        // A segment without length counts as a point, at position 0.
        Assert.Equal(new(origin, 16, 0), Segments.PointDistanceToSegmentSqr(origin, origin, up));
        Assert.Equal(new(new(1, 0), true), Segments.SegmentToSegmentIntersection(origin, right, new(1, 3), new(1, 0)));
        Assert.Equal(default, Segments.SegmentToSegmentIntersection(origin, right, new(1, 3), new(1, 1)));
        // These two overlap on one line and still count as not meeting.
        Assert.Equal(default, Segments.SegmentToSegmentIntersection(origin, right, new(1, 0), new(6, 0)));
        Assert.Equal([true, true, false],
            new Vector2[] { up, new(2, 2), new(3, 2) }.Select(p => Segments.PointInTriangle(p, origin, up, right)));
    }

    [Fact]
    public void AnglesWrapAndTurnTheShorterWay()
    {
        // A full turn keeps its size at -360, which gives 360, while 720 gives 0.
        Assert.Equal([360, 0, -90, 180], [ValidateAngle(-360), ValidateAngle(720), ValidateAngle180(270), ValidateAngle180(180)]);
        Assert.Equal([20, -20, -180], [GetAngleDifference(350, 10), GetAngleDifference(10, -10), GetAngleDifference(180, 0)]);
        Assert.Equal(-90, Angle(Rotate(Vector2.UnitY, 90)), 3);
        Assert.Equal([new(3, 4), new(0, 1)], [LimitVector(new Vector2(6, 8), 5), LimitVector(Vector2.UnitY, 5)]);
    }

    [Fact]
    public void ADoublePointRoundsAVectorToThreeDecimals()
    {
        // The tie at 0.0625 goes to the even digit, 0.062.
        Assert.Equal("float3(1, 0.002, 0.062)", ((float3)new Vector3(1.00049f, 0.0016f, 0.0625f)).ToString());
        Assert.Equal(Vector3.Zero, (Vector3)(float3?)null);
    }
}
