/*
 * Checks the mesh of a filled polygon with a soft ring around it: ring geometry, gradient colours,
 * texture mapping, corner rounding and the drawn pixels. Shapes come from ShapeBuilding, where the
 * child objects of a shape are its corners. Tests with a host cover a running game, and the one
 * without edits a template and calls Refresh to see its changes. The picture tests place a camera,
 * step the host once and then read pixels at scene positions.
 */
using SkiaSharp;
using Nubosoft.Services.Utils;
using static Mosswood.Utils.Tests.ShapeBuilding;

namespace Mosswood.Utils.Tests;

public class PolygonTests
{
    static readonly Color s_red = new(1, 0, 0), s_blue = new(0, 0, 1);
    /// <summary>
    /// Runs anticlockwise, which matters to the test that passes ccw: false.
    /// </summary>
    static readonly Spot[] s_square = [(0, 0), (2, 0), (2, 2), (0, 2)];

    [Fact]
    public void TheRingKeepsItsWidthAtEveryKindOfCorner()
    {
        using var host = new HeadlessHost();
        // With n corners, the outer edge of the ring starts at vertex 2n.
        Vector3[] Outer(bool ccw, params Spot[] corners) => new SceneObject("Scene")
            .AddShape(new ColorPolygonEx { m_CCW = ccw, m_Width = 0.5f }, corners).Mesh().Vertices[(2 * corners.Length)..];

        // An L shape: the corner on a straight side moves straight out to (1, -0.5), and the
        // inward corner (1, 1) moves to (1.5, 1.5).
        AssertNear(
            Outer(ccw: true, (0, 0), (1, 0), (2, 0), (2, 1), (1, 1), (1, 2), (0, 2)),
            (-0.5f, -0.5f), (1, -0.5f), (2.5f, -0.5f), (2.5f, 1.5f), (1.5f, 1.5f), (1.5f, 2.5f), (-0.5f, 2.5f));
        // With the wrong winding the ring goes inwards, so (0, 0) moves to (0.5, 0.5).
        AssertNear(Outer(ccw: false, s_square)[..1], (0.5f, 0.5f));
        // The outline doubles back at (4, 0), and there the ring goes straight on to (4.5, 0).
        AssertNear(Outer(ccw: true, (0, 0), (4, 0), (2, 0), (0, 2))[1..2], (4.5f, 0));
        // Repeated corners give sides without a direction; the result must still hold no NaN or
        // infinity.
        Assert.All(Outer(ccw: true, (0, 0), (0, 0), (0, 0), (1, 1)), vertex => Assert.True(float.IsFinite(vertex.Length())));
    }

    [Fact]
    public void AGradientHasItsEndsInAGameAndFollowsASwapOfItsColours()
    {
        using var host = new HeadlessHost();
        var scene = new SceneObject("Scene");
        var polygon = scene.AddShape(Graded(scene, (1, 0), (6, 0)), s_square);
        // Corner 0 lies before the start at x = 1 and stays red. Corner 1 at x = 2 is (2 - 1) / (6
        // - 1) = 0.2 of the way to blue. Vertex 8 is the first of the outer edge, with alpha 0.
        Assert.Equal([s_red, new(0.8f, 0, 0.2f), s_red.WithAlpha(0)], polygon.Mesh().Colors.Where((_, i) => i is 0 or 1 or 8));

        host.Step();
        polygon.SetColors(s_blue, s_red);
        Assert.Equal(s_blue, polygon.Mesh().Colors[0]);
        // Start and end coincide here, and the gradient then gives its first colour.
        Assert.Equal(s_red, scene.AddShape(Graded(scene, (1, 1), (1, 1)), s_square).Mesh().Colors[2]);
    }

    [Fact]
    public void WithoutAGameItFollowsItsMappingAndItsCorners()
    {
        var polygon = Template.New("Edited").AddShape(
            new ColorPolygonEx { m_GemerateUvs = true, m_UvType = ColorPolygonGenUvType.YZ, m_UvOffset = new(1, 1) },
            (0, 0, 0), (2, 0, 1), (2, 2, 1));
        polygon.m_UvScale = new(2, 3);
        polygon.Refresh();
        // YZ takes u from y and v from z, then scales and offsets: (2, 2, 1) gives (2 * 2 + 1, 1 *
        // 3 + 1) = (5, 4).
        AssertNear(polygon.Mesh().Uvs[..3], (1, 1), (1, 4), (5, 4));

        polygon.SceneObject.AddChild("Point", (0, 2));
        var texture = new Texture(256, 128);
        (polygon.m_UseSpriteImitation, polygon.m_Material) = (true, new());
        polygon.m_Sprite = Sprite.FromTexture(texture, Vector2.Zero, area: new(64, 0, 64, 64));
        polygon.Refresh();
        // All vertices share the middle of the sprite's area: (64 + 32) / 256 = 0.375 and 32 / 128
        // = 0.25.
        AssertNear(polygon.Mesh().Uvs.Distinct(), (0.375f, 0.25f));
        // Four corners, with the added one: two triangles of fill make 6 indices, and four ring
        // quads make 24.
        Assert.Equal((6 + 24, texture), (polygon.Mesh().Triangles.Length, polygon.Get<MeshRenderer>().SharedMaterial!.Texture));
    }

    [Fact]
    public void RoundingKeepsTheCornersAndBulgesBetweenThem()
    {
        using var host = new HeadlessHost();
        var rounder = new SceneObject("Scene").AddShape(new TransformPolygonRounderEx(), s_square);
        rounder.Transform.Position = new(5, 5, 0);
        rounder.Round();
        var corners = rounder.Transform.Children;
        Assert.Equal("01234567", string.Concat(corners.Select(corner => corner.Name)));
        // The old corners keep their places, with a new one between them that bulges out below the
        // side. The positions are local, so moving the shape to (5, 5) does not show.
        AssertNear(corners.Take(3).Select(corner => corner.LocalPosition), (0, 0), (0.88125f, -0.2375f), (2, 0));
    }

    [Fact]
    public void PolygonsAndRibbonsAreDrawnWithTheirGradientsAndSoftEdges()
    {
        using var host = new HeadlessHost();
        var scene = new SceneObject("Scene");
        scene.AddCamera().Background = Color.White;
        scene.AddShape(Graded(scene, (-5, 0), (-2, 0)), (-5, 0), (-3.5f, 0), (-2, 0), (-2, 1.5f), (-3.5f, 1.5f), (-3.5f, 3), (-5, 3));
        var blob = scene.AddShape(new TransformPolygonRounderEx(), (0, 0.5f), (4, 0.5f), (4.5f, 2.8f), (2.4f, 1.8f), (0.5f, 2.8f));
        for (var i = 0; i < 3; i++)
            blob.Round();
        // The polygon joins the rounder's object after the rounding, so it is built from the
        // rounded corners.
        blob.SceneObject.Add(Graded(scene, (0, 0.5f), (0, 3)));
        scene.AddShape(
            new LineOnTransformsEx
            {
                m_HermitePointsCount = 24,
                m_Width = 0.3f,
                m_Color = s_blue,
                m_UseAlphaGradient = true,
                m_AlphaCurve = Curve.Linear(0, 0, 1, 1),
            },
            (-7, -1), (-5, -3), (-2.5f, -1.3f), (0, -3), (2.5f, -1.3f), (5, -3), (7, -1));
        host.Step();
        host.Picture("polygons-and-ribbon");

        // Half way from red to blue, so red is about 128.
        Assert.InRange(host.PixelAt((-3.5f, 0.7f)).Red, 120, 135);
        // The middle of the 0.3 wide soft edge: half transparent over white, green is about 128.
        Assert.InRange(host.PixelAt((-3.5f, -0.15f)).Green, 110, 145);
        // The notch of the L, farther from the fill than the soft edge reaches, shows the plain
        // background.
        Assert.Equal(255, host.PixelAt((-2.5f, 2.5f)).Green);
        // The ribbon's middle point, where alpha is about a half and blue lies over white.
        Assert.InRange(host.PixelAt((0, -3)).Red, 115, 140);
    }

    [Fact]
    public void TheSoftEdgeBesideAGradientHasTheColourOfTheFillBesideIt()
    {
        using var host = new HeadlessHost();
        var scene = new SceneObject("Scene");
        // Black adds neither red nor blue, so the share of red stays the same however far the edge
        // has faded.
        scene.AddCamera().Background = Color.Black;
        var graded = Graded(scene, (-3, 0), (3, 0));
        graded.m_Width = 0.6f;
        scene.AddShape(graded, (-3, -1), (3, -1), (3, 1), (-3, 1));
        host.Step();
        host.Picture("gradient-edge");

        for (var x = -2.5f; x <= 2.5f; x += 0.5f)
            foreach (var edge in (float[])[1, -1])
            {
                // The fill ends at y = 1 and the ring at 1.6, so these two points lie just inside
                // and just outside the border.
                var (fill, ring) = (host.PixelAt((x, edge * 0.95f)), host.PixelAt((x, edge * 1.15f)));
                Assert.True(Math.Abs(RedShare(fill) - RedShare(ring)) < 0.04f, $"at ({x}, {edge}): fill {fill}, soft edge {ring}");
            }

        static float RedShare(SKColor pixel) => pixel.Red / (float)(pixel.Red + pixel.Blue);
    }

    /// <summary>
    /// The end points are children of the scene and not of the shape, or they would count as
    /// corners.
    /// </summary>
    static ColorPolygonEx Graded(SceneObject scene, Spot from, Spot to) => new()
    {
        m_CCW = true,
        m_Width = 0.3f,
        m_AutoRebuilding = [AutoRebuildType.ColorUpdate],
        m_UseGradient = true,
        m_Color = s_red,
        m_ColorTo = s_blue,
        m_From = scene.AddChild("From", from).Transform,
        m_To = scene.AddChild("To", to).Transform,
    };
}
