/*
 * Checks the ribbon that is drawn along a spline through child points: its columns of vertices,
 * texture coordinates, colours and alpha, and when it rebuilds. The first and last points only
 * shape the spline, so the ribbon runs between the inner ones. In a game a ribbon follows just the
 * changes named in m_AutoRebuilding; without one, Refresh takes up any changed setting. Settings
 * that describe no ribbon must end in an empty mesh.
 */
using Nubosoft.Services.Utils;
using static Mosswood.Utils.Tests.ShapeBuilding;

namespace Mosswood.Utils.Tests;

public class RibbonTests
{
    /// <summary>
    /// The drawn part runs from x = 0 to x = 10.
    /// </summary>
    static readonly Spot[] s_straight = [(-10, 0), (0, 0), (10, 0), (20, 0)];

    [Fact]
    public void ColumnsLieAcrossTheSplineAndPinchAtARightAngle()
    {
        using var host = new HeadlessHost();
        var ribbon = new SceneObject("Scene").AddShape(
            new LineOnTransformsEx { m_HermitePointsCount = 1, m_Width = 1 }, (-1, 0), (0, 0), (4, 0), (4, 4), (4, 5));
        // One column of two vertices per inner point, each m_Width away from the spline. At the
        // right angle both fall on (4, 0), so the ribbon has no width there.
        AssertNear(ribbon.Mesh().Vertices, (0, -1), (0, 1), (4, 0), (4, 0), (5, 4), (3, 4));
        Assert.Equal([0, 1, 2, 1, 3, 2, 2, 3, 4, 3, 5, 4], ribbon.Mesh().Triangles);
    }

    [Fact]
    public void TheTextureStretchesOrRepeatsOverTheWindowThatIsDrawn()
    {
        using var host = new HeadlessHost();
        // Two segments put columns at x = 0, 5 and 10, and starting at segment 1 leaves those at 5
        // and 10.
        Vector2[] Uvs(LineOnTransformsEx ribbon)
        {
            (ribbon.m_HermitePointsCount, ribbon.m_SegmentsFrom) = (2, 1);
            return new SceneObject("Scene").AddShape(ribbon, s_straight).Mesh().Uvs;
        }

        // u is the share of the whole spline, scaled and offset: 0.5 * 2 + 1 = 2 at x = 5 and 1 *
        // 2 + 1 = 3 at the end.
        AssertNear(Uvs(new() { m_UvScale = new(2, 3), m_UvOffset = new(1, 1) }), (2, 1), (2, 4), (3, 1), (3, 4));
        AssertNear(Uvs(new() { m_UvLockEnd = true, m_FlipY = true }), (0.5f, 1), (0.5f, 0), (1, 1), (1, 0));
        // One subdivision gives three vertices per column. The rotation puts the width into the
        // first coordinate and the length into the second, where the flip makes it run down from
        // 0.
        AssertNear(
            Uvs(new() { m_WrapUvs = false, m_FlipX = true, m_RotateXY = true, m_UvMul = 4, m_WidthSubdivisions = 1 }),
            (0, 0), (0.5f, 0), (1, 0), (0, -2), (0.5f, -2), (1, -2));
    }

    /// <summary>
    /// The test moves a point and changes the colour in one step. The expected values show that
    /// only the named kind of change arrives, and with NoAuto neither does.
    /// </summary>
    [Theory]
    [InlineData(AutoRebuildType.NoAuto, 0, 1)]
    [InlineData(AutoRebuildType.InputVertexPositionsUpdate, 2, 1)]
    [InlineData(AutoRebuildType.ColorUpdate, 0, 0)]
    public void InAGameItFollowsOnlyWhatItIsToldTo(AutoRebuildType type, float firstX, float red)
    {
        using var host = new HeadlessHost();
        var ribbon = new SceneObject("Scene")
            .AddShape(new LineOnTransformsEx { m_HermitePointsCount = 1, m_AutoRebuilding = [type] }, s_straight);
        var mesh = ribbon.Mesh();
        // Child 1 is the first inner point, where the ribbon begins.
        ribbon.Transform.Children[1].LocalPosition = new(2, 0, 0);
        ribbon.m_Color = Color.Black;
        host.Step();
        Assert.Equal((firstX, red), (mesh.Vertices[0].X, mesh.Colors[0].R));

        ribbon.SceneObject.DestroyNow();
        // The mesh is a separate object and has to go together with its ribbon.
        Assert.False(mesh.Exists());
    }

    [Fact]
    public void WithoutAGameItFollowsEverySettingAndIsEmptyWithTooFewPoints()
    {
        var ribbon = Template.New("Edited").AddShape(new LineOnTransformsEx { m_HermitePointsCount = 1 }, s_straight[..3]);
        ribbon.Refresh();
        // Three points are too few; the fourth, added next, gives the first segment.
        Assert.Empty(ribbon.Mesh().Vertices);

        ribbon.SceneObject.AddChild("Point", s_straight[3]);
        (ribbon.m_UseAlphaGradient, ribbon.m_AlphaCurve) = (true, Curve.Linear(0, 0, 1, 1));
        ribbon.Refresh();
        ribbon.m_Width = 2;
        ribbon.Refresh();
        AssertNear(ribbon.Mesh().Vertices, (0, -2), (0, 2), (10, -2), (10, 2));
        // Alpha is spread over the vertices in their order and not over the columns: 0, 1/3, 2/3
        // and 1 of 255.
        Assert.Equal([0, 85, 170, 255], ribbon.Mesh().Colors.Select(color => MathF.Round(color.A * 255)));

        ribbon.m_SegmentsFrom = 5;
        ribbon.Refresh();
        // The window starts beyond the only segment, so nothing is left to draw.
        Assert.Empty(ribbon.Mesh().Triangles);
    }

    [Fact]
    public void SwitchingToRepeatedUvsFindsTheLengthsOfAnUnmovedSpline()
    {
        var ribbon = Template.New("Edited")
            .AddShape(new LineOnTransformsEx { m_HermitePointsCount = 1, m_WrapUvs = false, m_UvScale = new(3, 1) }, s_straight);
        ribbon.Refresh();
        ribbon.m_WrapUvs = true;
        ribbon.Refresh();
        // No point has moved between the two refreshes, yet the far column needs the spline's
        // length to reach u = 1 * 3.
        AssertNear(ribbon.Mesh().Uvs, (0, 0), (0, 1), (3, 0), (3, 1));
    }

    [Fact]
    public void AnAlphaGradientWithoutACurveKeepsTheColoursOwnAlpha()
    {
        using var host = new HeadlessHost();
        var ribbon = new SceneObject("Scene").AddShape(
            new LineOnTransformsEx { m_HermitePointsCount = 1, m_UseAlphaGradient = true, m_Color = new(1, 1, 1, 0.2f) }, s_straight);
        // 0.2 * 255 = 51 at each vertex.
        Assert.Equal([51, 51, 51, 51], ribbon.Mesh().Colors.Select(color => MathF.Round(color.A * 255)));
    }

    /// <summary>
    /// Zero or negative points, a negative start and negative subdivisions each have to give an
    /// empty mesh and not an exception.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(-1, 0, 0)]
    [InlineData(1, -1, 0)]
    [InlineData(1, 0, -1)]
    public void CountsThatDescribeNoRibbonGiveAnEmptyMesh(int points, int from, int subdivisions)
    {
        using var host = new HeadlessHost();
        var ribbon = new SceneObject("Scene").AddShape(
            new LineOnTransformsEx { m_HermitePointsCount = points, m_SegmentsFrom = from, m_WidthSubdivisions = subdivisions },
            s_straight);
        Assert.Empty(ribbon.Mesh().Vertices);
    }

    [Fact]
    public void AMeshThatIsBuiltAnewReachesTheFilter()
    {
        using var host = new HeadlessHost();
        var ribbon = new SceneObject("Scene").AddShape(new LineOnTransformsEx { m_HermitePointsCount = 1, m_Width = 1 }, s_straight);
        ribbon.DestroyMesh();
        ribbon.FullRebuild();
        // Mesh() reads through the MeshHolder, so this fails if the holder was not given the new
        // mesh.
        AssertNear(ribbon.Mesh().Vertices, (0, -1), (0, 1), (10, -1), (10, 1));
    }
}
