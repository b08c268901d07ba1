/*
 * Builds shapes from lists of points and compares mesh data, for the polygon and ribbon tests.
 */
namespace Mosswood.Utils.Tests;

static class ShapeBuilding
{
    /// <summary>
    /// The points become children before the component is added, so it finds them all when it first
    /// builds its mesh.
    /// </summary>
    public static T AddShape<T>(this SceneObject parent, T shape, params Spot[] points) where T : Component
    {
        var owner = parent.AddChild("Shape");
        foreach (var point in points)
            owner.AddChild("Point", point);
        return owner.Add(shape);
    }

    /// <summary>
    /// Needs a MeshHolder on the same object.
    /// </summary>
    public static Mesh Mesh(this Component shape) => shape.Get<MeshHolder>().Mesh!;

    /// <summary>
    /// Count and order must match; each point may be off by less than 0.0001.
    /// </summary>
    public static void AssertNear(IEnumerable<Vector2> actual, params Spot[] expected) =>
        Assert.Equal(expected.Select(spot => (Vector2)spot), actual, (a, b) => Vector2.Distance(a, b) < 1e-4f);

    public static void AssertNear(IEnumerable<Vector3> actual, params Spot[] expected) =>
        AssertNear(actual.Select(vertex => vertex.XY()), expected);
}
