using SkiaSharp;

namespace Mosswood.Engine;

/// <summary>Triangles, seen from both sides, of whose vertices x and y count. It copies each array that it is given.</summary>
public sealed class Mesh : EngineObject
{
    PreparedMesh? _prepared;

    public Vector3[] Vertices { get; set => field = Take(value); } = [];

    /// <summary>One for each vertex, or none. The texture spans 0..1 from its bottom-left.</summary>
    public Vector2[] Uvs { get; set => field = Take(value); } = [];

    /// <summary>One for each vertex, or none.</summary>
    public Color[] Colors { get; set => field = Take(value); } = [];

    /// <summary>Three vertex indices for each triangle.</summary>
    public int[] Triangles { get; set => field = Take(value); } = [];

    /// <summary>Null while there is nothing to draw, or the triangles name vertices that are not there.</summary>
    internal PreparedMesh? Prepared => _prepared ??= Prepare();

    public void Clear() => (Vertices, Uvs, Colors, Triangles) = ([], [], [], []);

    internal override void TearDown() => Clear();

    T[] Take<T>(T[] values)
    {
        _prepared?.Dispose();
        _prepared = null;
        return [.. Checked(values)];
    }

    PreparedMesh? Prepare()
    {
        if (Triangles.Length < 3 || Vertices is [] || Triangles.ContainsAnyExceptInRange(0, Vertices.Length - 1))
            return null;
        var corners = ByCorner(Vertices, static vertex => new SKPoint(vertex.X, vertex.Y))!;
        var uvs = ByCorner(Uvs, static uv => new SKPoint(uv.X, uv.Y));
        if (!BlendsHues())
            return new(Make(ByCorner(Colors, static color => color.ToSkia())), null, default);

        var bounds = SKRect.Create(corners[0], SKSize.Empty);
        foreach (var corner in corners)
            bounds.Union(SKRect.Create(corner, SKSize.Empty));
        return new(
            Make(ByCorner(Colors, static color => color.WithAlpha(1).ToSkia())),
            Make(ByCorner(Colors, static color => new Color(0, 0, 0, color.A).ToSkia())),
            bounds);

        SKVertices Make(SKColor[]? colors) => SKVertices.CreateCopy(SKVertexMode.Triangles, corners, uvs, colors);
    }

    /// <summary>Whether the colours fade while they change: drawn at once, a hue would be lost where its alpha is low.</summary>
    bool BlendsHues() => Colors.Length == Vertices.Length
        && Array.Exists(Colors, static color => color.A < 1)
        && Array.Exists(Colors, color => color.WithAlpha(1) != Colors[0].WithAlpha(1));

    TCorner[]? ByCorner<TVertex, TCorner>(TVertex[] values, Func<TVertex, TCorner> convert) =>
        values.Length == Vertices.Length ? Array.ConvertAll(Triangles, index => convert(values[index])) : null;
}

/// <summary>
/// A mesh as the canvas takes it. The canvas mixes vertex colours premultiplied, so that a vertex of alpha 0 gives no hue
/// to its neighbours: where the colours fade while they change, <see cref="Hues"/> holds them opaque and
/// <see cref="Alphas"/> their alphas alone, to be laid over them within <see cref="Bounds"/>.
/// </summary>
sealed record PreparedMesh(SKVertices Hues, SKVertices? Alphas, SKRect Bounds) : IDisposable
{
    public void Dispose()
    {
        Hues.Dispose();
        Alphas?.Dispose();
    }
}
