/*
 * Checks three kinds of presentation work for time and allocations: a host step with tweens
 * running, a refresh of two shapes that have not changed, and a triangulation. The star's corners
 * feed both the shapes and the triangulator. StartTweens prepares the tween benchmark and
 * BuildShapes the other two; both create the host that Quit disposes.
 */
using BenchmarkDotNet.Attributes;
using Nubosoft.Services.Utils;

namespace Mosswood.Benchmarks.Micro;

/// <summary>Adaptive tweens under way, procedural shapes at rest, and the triangulation of a star.</summary>
[AllocatesNothing]
public class Presentation
{
    /// <summary>
    /// In seconds this is over 31 years, so no tween reaches its end while it is measured.
    /// </summary>
    const float Years = 1e9f;

    /// <summary>
    /// Corners lie 30 degrees apart, at radius 1 for even and 2 for odd indices: corner 3 is at 90
    /// degrees, radius 2.
    /// </summary>
    static readonly Vector3[] s_star =
        [.. Enumerable.Range(0, 12).Select(i => Vectors.Rotate(new(1 + i % 2, 0), i * 360 / 12f).WithZ(0))];

    readonly PolygonTriangulator2D _triangulator = new(s_star);
    HeadlessHost _host = null!;
    GraphicMeshObjectBase _ribbon = null!, _polygon = null!;

    [GlobalSetup(Target = nameof(FrameOfAdaptiveTweens))]
    public void StartTweens()
    {
        _host = new();
        TweenAdaptive.Begin(new SceneObject("Dock"))
            .New<LocalPositionTA>().Set(new(1000), Years).SmoothOut(0.03f).SmoothIn(6).Next()
            .New<LocalRotationTA>().Set(new(0, 0, 90), Years).Next()
            .New<LocalScaleTA>().Set(new(2), Years).Next()
            .UpdateMethod(() => { }).Go();
    }

    /// <summary>
    /// Without a Target, this setup serves the benchmarks that no other setup names.
    /// </summary>
    [GlobalSetup]
    public void BuildShapes()
    {
        _host = new();
        _ribbon = OnStar(new LineOnTransformsEx { m_HermitePointsCount = 8, m_Width = 0.1f });
        _polygon = OnStar(new ColorPolygonEx { m_CCW = true, m_Width = 0.1f });
    }

    [GlobalCleanup]
    public void Quit() => _host.Dispose();

    [Benchmark]
    public void FrameOfAdaptiveTweens() => _host.Step();

    [Benchmark]
    public void UnchangedMeshRefresh()
    {
        _ribbon.Refresh();
        _polygon.Refresh();
    }

    /// <summary>
    /// To keep to the class's limit of 0 bytes, the triangulator must hand back an array that it
    /// reuses.
    /// </summary>
    [Benchmark]
    public int[] Triangulation() => _triangulator.Triangulate(out _);

    static GraphicMeshObjectBase OnStar(GraphicMeshObjectBase shape)
    {
        var owner = new SceneObject("Shape");
        // All twelve corners are in place before the shape joins their owner.
        foreach (var corner in s_star)
            owner.AddChild("Corner", corner);
        shape.m_AutoRebuilding = [AutoRebuildType.InputVertexPositionsUpdate, AutoRebuildType.ColorUpdate];
        return owner.Add(shape);
    }
}
