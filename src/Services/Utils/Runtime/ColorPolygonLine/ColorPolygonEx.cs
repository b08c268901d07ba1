/*
 * Turns the input positions into a filled polygon with a fading ring, writing each array to
 * m_Container and then to the mesh. Refresh finds what is stale: in a running game through
 * RefreshInGame, otherwise by comparing hashes of the settings. BuildData then runs the steps
 * asked for, vertices before the texture coordinates that are projected from them. With n corners,
 * indices 0 to n-1 are the fill, n to 2n-1 the inner edge and 2n to 3n-1 the outer edge, and the
 * building steps rely on that layout.
 */
namespace Nubosoft.Services.Utils;

/// <summary>The plane from which texture coordinates are projected.</summary>
public enum ColorPolygonGenUvType { XY, XZ, YZ }

/// <summary>
/// Fills the polygon of its inputs, inside a ring that fades out. The vertices are the corners three times over: those
/// of the fill, of the ring's inner edge, and of its outer edge.
/// </summary>
public class ColorPolygonEx : GraphicMeshObjectBase
{
    public Color m_Color;

    /// <summary>The corners run counter-clockwise. Set wrongly, the ring lies inside.</summary>
    public bool m_CCW;

    /// <summary>Of the ring.</summary>
    public float m_Width;

    public bool m_GemerateUvs;
    public Vector2 m_UvOffset, m_UvScale = Vector2.One;
    public ColorPolygonGenUvType m_UvType;

    /// <summary>
    /// The gradient is measured in this object's local XY plane. While either end is missing, the
    /// whole shape takes m_Color.
    /// </summary>
    public bool m_UseGradient;
    public Color m_ColorTo;
    public Transform? m_From, m_To;

    /// <summary>The whole shape samples the centre of the sprite.</summary>
    public bool m_UseSpriteImitation;

    public Sprite? m_Sprite;

    readonly HashDifs m_VDifs = new();
    Vector3 m_FromVector, m_ToVector;

    /// <summary>In a running game they show only if <see cref="AutoRebuildType.ColorUpdate"/> is listed.</summary>
    public void SetColors(Color c0, Color c1)
    {
        (m_Color, m_ColorTo) = (c0, c1);
        Refresh();
    }

    /// <summary>
    /// Reads the end points from m_FromVector and m_ToVector, which BuildColors sets before its
    /// loop; the position must be local, as the inputs are.
    /// </summary>
    public virtual Color GetColor(Vector3 position)
    {
        var share = m_UseGradient && m_From.Exists() && m_To.Exists()
            ? Segments.PointDistanceToSegmentSqr(m_FromVector.XY(), m_ToVector.XY(), position.XY()).Proc
            : 0;
        return Color.Lerp(m_Color, m_ColorTo, share).Quantized();
    }

    public override void Refresh()
    {
        if (App.IsRunning)
        {
            // A corner that moves in a running game leaves the texture coordinates and the
            // triangles as they are; FullRebuild renews both.
            RefreshInGame((m_Color, m_ColorTo), uvsFollowMoves: false);
            return;
        }
        var (countChanged, moved) = PrepareInEditor();
        // The single | runs PushGroup even when an earlier term is true, so the stored hash stays
        // current. With || a skipped change would be reported again at a later refresh.
        var doV = countChanged | moved | m_VDifs.PushGroup((m_CCW, m_Width));
        var doUv = countChanged | moved | m_GemerateUvs | m_UseSpriteImitation
            | m_UvDifs.PushGroup((m_CCW, m_Width, m_GemerateUvs, m_UvOffset, m_UvScale, m_UvType, m_UseSpriteImitation, m_Sprite));
        // The end points are hashed by position too, since moving a transform leaves the reference
        // to it unchanged.
        var doColor = countChanged | m_ColorDifs.PushGroup((m_Color, m_ColorTo, m_UseGradient, m_From, m_To))
            | m_FromToDifs.PushGroup((LocalPositionOf(m_From), LocalPositionOf(m_To)));
        var doMaterial = m_MaterialDifs.PushGroup((m_Material, m_UseSpriteImitation, m_Sprite));
        // Triangles go with the vertices, because a moved corner can change how the polygon has to
        // be split.
        BuildData(countChanged, doV, doUv, doColor, doTriangles: doV, doMaterial);
    }

    public override void BuildData(bool doCount, bool doV, bool doUv, bool doColor, bool doTriangles, bool doMaterial)
    {
        // Resize stands first so that it runs whatever the flag says; a new array holds zeros and
        // must be filled.
        if (Resize(ref m_Container.Vectors, 3 * m_Input.Length) || doV)
            BuildVertices();
        if (doUv)
            BuildUvs();
        if (Resize(ref m_Container.Colors, 3 * m_Input.Length) || doColor)
            BuildColors();
        if (doTriangles)
            BuildTriangles();
        if (!doMaterial)
            return;
        if (m_UseSpriteImitation)
            m_Material?.Texture = m_Sprite?.Texture;
        SetMaterial(m_Material);
    }

    Vector3 LocalPositionOf(Transform? point) => point.Exists() ? Transform.ToLocal(point.Position) : Vector3.Zero;

    void BuildVertices()
    {
        var (vertices, n) = (m_Container.Vectors, m_Input.Length);
        for (var i = 0; i < n; i++)
        {
            var corner = vertices[i] = vertices[n + i] = m_Input[i];
            // Neighbours wrap around, and adding n keeps the index from going negative: with n =
            // 4, corner 0 has the neighbours 1 and 3.
            var (toNext, toPrevious) = (m_Input[(i + 1) % n] - corner, m_Input[(i + n - 1) % n] - corner);
            vertices[2 * n + i] = corner + Mitre(toNext.NormalizedOrZero(), toPrevious.NormalizedOrZero()) * m_Width;
        }
        m_Mesh.Vertices = vertices;
    }

    /// <summary>From a corner to the point that lies one unit beside both of its edges.</summary>
    Vector3 Mitre(Vector3 toNext, Vector3 toPrevious)
    {
        const float Degenerate = 1e-3f;
        var (side, bisector) = (m_CCW ? -1 : 1, toNext + toPrevious);
        // On a straight run the two directions cancel out and leave no bisector to normalize, so
        // the normal of the edge serves instead.
        if (bisector.Length() < Degenerate)
            return Vectors.LeftNormal(toNext.XY()).WithZ(0) * side;

        // At a spike the two sides never meet, so the ring goes on past its tip.
        var halfAngleSine = MathF.Sqrt(MathF.Max(0, (1 - Vector2.Dot(toNext.XY(), toPrevious.XY())) / 2));
        if (halfAngleSine < Degenerate)
            return -toNext;
        // In a counter-clockwise square, the corner at the origin has toNext (1, 0) and toPrevious
        // (0, 1). The cross product is 1 and side is -1, so the bisector turns outward, and
        // dividing by the sine 0.707 gives (-1, -1), one unit outside both edges. At an inward
        // corner the cross product is negative and the sign flips, as the bisector points outward
        // there already.
        return Vector3.Normalize(bisector) * (Vectors.Cross(toNext.XY(), toPrevious.XY()) < 0 ? -side : side) / halfAngleSine;
    }

    void BuildUvs()
    {
        Resize(ref m_Container.Uvs, m_Container.Vectors.Length);
        var uvs = m_Container.Uvs;
        // Dividing by the texture's size turns the centre into a share of it: (64, 32) in a
        // texture of 256 by 128 gives (0.25, 0.25).
        if (m_UseSpriteImitation && m_Sprite?.Texture is { } texture)
            Array.Fill(uvs, m_Sprite.TextureArea.Center / new Vector2(texture.Width, texture.Height));
        else if (m_GemerateUvs)
            for (var i = 0; i < uvs.Length; i++)
                uvs[i] = m_UvOffset + Project(m_Container.Vectors[i]) * m_UvScale;
        m_Mesh.Uvs = uvs;
    }

    Vector2 Project(Vector3 vertex) => m_UvType switch
    {
        ColorPolygonGenUvType.XY => new(vertex.X, vertex.Y),
        ColorPolygonGenUvType.XZ => new(vertex.X, vertex.Z),
        ColorPolygonGenUvType.YZ => new(vertex.Y, vertex.Z),
        _ => throw new UnexpectedCaseException(m_UvType),
    };

    void BuildColors()
    {
        (m_FromVector, m_ToVector) = (LocalPositionOf(m_From), LocalPositionOf(m_To));
        var (colors, n) = (m_Container.Colors, m_Input.Length);
        for (var i = 0; i < n; i++)
        {
            colors[i] = colors[n + i] = GetColor(m_Input[i]);
            // Only the alpha drops, so the ring fades without shifting towards another colour.
            colors[2 * n + i] = colors[i].WithAlpha(0);
        }
        m_Mesh.Colors = colors;
    }

    void BuildTriangles()
    {
        var n = m_Input.Length;
        var fill = new PolygonTriangulator2D(m_Input).Triangulate(out var count);
        // Each polygon edge adds a ring quad of two triangles, hence six indices. Only the first
        // count entries of fill are taken.
        Resize(ref m_Container.Triangles, count + 6 * n);
        Array.Copy(fill, m_Container.Triangles, count);
        for (var i = 0; i < n; i++)
        {
            var next = (i + 1) % n;
            // With n = 4 and i = 3, next is 0 and the quad is [11, 7, 4, 11, 4, 8], which closes
            // the ring.
            ReadOnlySpan<int> quad = [2 * n + i, n + i, n + next, 2 * n + i, n + next, 2 * n + next];
            quad.CopyTo(m_Container.Triangles.AsSpan(count + 6 * i));
        }
        m_Mesh.Triangles = m_Container.Triangles;
    }
}
