using SkiaSharp;

namespace Mosswood.Engine;

/// <summary>Triangles, seen from both sides, of whose vertices x and y count. It copies each array that it is given.</summary>
public sealed class Mesh : EngineObject
{
    SKVertices? _prepared;

    public Vector3[] Vertices { get; set => field = Take(value); } = [];

    /// <summary>One for each vertex, or none. The texture spans 0..1 from its bottom-left.</summary>
    public Vector2[] Uvs { get; set => field = Take(value); } = [];

    /// <summary>One for each vertex, or none.</summary>
    public Color[] Colors { get; set => field = Take(value); } = [];

    /// <summary>Three vertex indices for each triangle.</summary>
    public int[] Triangles { get; set => field = Take(value); } = [];

    /// <summary>Null while there is nothing to draw, or the triangles name vertices that are not there.</summary>
    internal SKVertices? Prepared => _prepared ??= Prepare();

    public void Clear() => (Vertices, Uvs, Colors, Triangles) = ([], [], [], []);

    internal override void TearDown() => Clear();

    T[] Take<T>(T[] values)
    {
        _prepared?.Dispose();
        _prepared = null;
        return [.. Checked(values)];
    }

    SKVertices? Prepare() => Triangles.Length < 3 || Vertices is [] || Triangles.ContainsAnyExceptInRange(0, Vertices.Length - 1)
        ? null
        : SKVertices.CreateCopy(
            SKVertexMode.Triangles,
            ByCorner(Vertices, static vertex => new SKPoint(vertex.X, vertex.Y)),
            ByCorner(Uvs, static uv => new SKPoint(uv.X, uv.Y)),
            ByCorner(Colors, static color => color.ToSkia()));

    TCorner[]? ByCorner<TVertex, TCorner>(TVertex[] values, Func<TVertex, TCorner> convert) =>
        values.Length == Vertices.Length ? Array.ConvertAll(Triangles, index => convert(values[index])) : null;
}
