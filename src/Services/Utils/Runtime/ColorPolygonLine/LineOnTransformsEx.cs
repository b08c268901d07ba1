/*
 * Builds a flat ribbon at z = 0 along a Hermite spline. BuildData runs its steps in a fixed order:
 * CalcCounts sizes the arrays, BuildResultHermitePositions finds the spline points and segment
 * lengths, BuildMeshVertices lays a column of vertices across each drawn point, and colours,
 * texture coordinates and triangles follow. Later steps read the counts, points and lengths that
 * earlier ones leave in fields, so the order must stay. Refresh chooses the steps, through
 * RefreshInGame in a running game and by hashes of the settings otherwise.
 */
namespace Nubosoft.Services.Utils;

/// <summary>A ribbon along a spline through its inputs, of which the first and the last only shape the ends.</summary>
public partial class LineOnTransformsEx : GraphicMeshObjectBase
{
    public bool m_UseInputTransformsList;
    public Transform[]? m_InputTransforms;
    public float m_Tension, m_Bias;

    /// <summary>Spline points from one input to the next.</summary>
    public int m_HermitePointsCount;

    public Color m_Color = Color.White;
    public bool m_UseAlphaGradient;

    /// <summary>Over the vertices in their order, from 0 to 1.</summary>
    public Curve? m_AlphaCurve;

    /// <summary>Half the width.</summary>
    public float m_Width;

    /// <summary>The most that the width's factor can be; that is 1 on a straight run, and less in a bend.</summary>
    public float m_DeformationLimit = float.MaxValue;

    public Curve? m_WidthChange;
    public int m_WidthSubdivisions;

    /// <summary>The window of spline segments that is drawn.</summary>
    public int m_SegmentsFrom, m_SegmentsTo = 10000;

    readonly HashDifs m_VCountDifs = new(), m_VPosDifs = new();
    int m_AllHermitePointsCount, m_VertexCount, m_TrianglesCount, m_SegmentsCount;
    Vector3[] m_ResultHermitePointsPositions = [];
    float[] m_HermiteLineLength = [];
    float m_AllLengthInv;

    /// <summary>
    /// Vertices across the ribbon: one on each edge, and one for each subdivision between them.
    /// </summary>
    int ColumnSize => m_WidthSubdivisions + 2;

    public override Transform[]? GetInputTransforms() => m_UseInputTransformsList ? m_InputTransforms : base.GetInputTransforms();

    /// <summary>In a running game it shows only if <see cref="AutoRebuildType.ColorUpdate"/> is listed.</summary>
    public void SetColor(Color c)
    {
        m_Color = c;
        Refresh();
    }

    public override void Refresh()
    {
        if (App.IsRunning)
        {
            // Repeating coordinates go by length, which a move changes; stretched ones depend only
            // on the counts and can stay.
            RefreshInGame(ValueTuple.Create(m_Color), uvsFollowMoves: m_WrapUvs);
            return;
        }
        var (countChanged, moved) = PrepareInEditor();
        var doCount = countChanged | m_VCountDifs.PushGroup((m_HermitePointsCount, m_WidthSubdivisions, m_SegmentsFrom, m_SegmentsTo));
        var doV = doCount | moved | m_VPosDifs.PushGroup((m_Tension, m_Bias, m_Width, m_WidthChange?.Keys.Count));
        var doUv = doCount | moved
            | m_UvDifs.PushGroup((m_RotateXY, m_FlipX, m_FlipY, m_UvOffset, m_UvMul, m_UvScale, m_WrapUvs, m_UvLockEnd));
        BuildData(doCount, doV, doUv, doCount | m_ColorDifs.Push([m_Color]), doTriangles: doV, m_MaterialDifs.Push([m_Material]));
    }

    public override void BuildData(bool doCount, bool doV, bool doUv, bool doColor, bool doTriangles, bool doMaterial)
    {
        // A caller that sets doCount must set the other build flags too, as Refresh and
        // FullRebuild do: CalcCounts replaces the spline points and lengths by zeros, and Clear
        // empties the mesh.
        if (doCount)
        {
            CalcCounts();
            Resize(ref m_Container.Vectors, m_VertexCount);
            Resize(ref m_Container.Normals, m_VertexCount);
            m_Mesh.Clear();
        }
        // With |= Resize runs whatever the flag holds, and a new, zeroed array forces its own
        // step.
        doColor |= Resize(ref m_Container.Colors, m_VertexCount);
        doUv |= Resize(ref m_Container.Uvs, m_VertexCount);
        doTriangles |= Resize(ref m_Container.Triangles, m_TrianglesCount);
        if (doMaterial)
            SetMaterial(m_Material);
        // The steps below need this exit: with fewer than two inputs, for one, m_Input[^2] would
        // throw.
        if (m_VertexCount == 0)
            return;

        if (doV)
        {
            BuildResultHermitePositions();
            BuildMeshVertices();
        }
        if (doColor)
            BuildColors();
        if (doUv && m_WrapUvs)
            BuildUvsWithWrap();
        else if (doUv)
            BuildUvs0To1();
        if (doTriangles)
            BuildTriangles();
    }

    /// <summary>With too few inputs or spline points, or a window outside the spline, the mesh is empty.</summary>
    public void CalcCounts()
    {
        // The spline runs from the second input to the last but one, so 5 inputs with 10 points
        // each give 2 spans and 20 segments.
        m_AllHermitePointsCount = Math.Max(m_HermitePointsCount, 0) * Math.Max(m_Input.Length - 3, 0);
        // The window is cut at the spline's end: of 20 segments, 5 to 10000 leaves 15, drawn with
        // 16 columns. A window of no segments still has one column, but no triangles.
        m_SegmentsCount = Math.Min(m_SegmentsTo, m_AllHermitePointsCount) - m_SegmentsFrom;
        var isDefined = m_AllHermitePointsCount > 0 && m_SegmentsFrom >= 0 && m_SegmentsCount >= 0 && m_WidthSubdivisions >= 0;
        m_VertexCount = isDefined ? ColumnSize * (m_SegmentsCount + 1) : 0;
        m_TrianglesCount = isDefined ? m_SegmentsCount * (ColumnSize - 1) * 6 : 0;
        // There is one point more than there are segments. The extra length stays 0, and
        // BuildUvsWithWrap reads it when the window reaches the spline's end.
        m_ResultHermitePointsPositions = new Vector3[m_AllHermitePointsCount + 1];
        m_HermiteLineLength = new float[m_AllHermitePointsCount + 1];
    }

    public void BuildResultHermitePositions()
    {
        var points = m_ResultHermitePointsPositions;
        for (var i = 0; i < m_AllHermitePointsCount; i++)
        {
            // With 10 points to a span, i = 13 gives span 1 and step 3, which is 0.3 of the way
            // along it.
            var (span, step) = Math.DivRem(i, m_HermitePointsCount);
            points[i] = Hermite.Hermite3D(m_Input, span, 1f / m_HermitePointsCount * step, m_Tension, m_Bias).WithZ(0);
        }
        // The loop stops one step short of the last span's end, which is the last but one input.
        points[^1] = m_Input[^2].WithZ(0);

        var length = 0f;
        for (var i = 0; i < m_AllHermitePointsCount; i++)
            length += m_HermiteLineLength[i] = Vector3.Distance(points[i], points[i + 1]);
        // Covers the whole spline, not just the window; BuildUvsWithWrap divides by it to get the
        // length back.
        m_AllLengthInv = 1 / length;
    }

    /// <summary>A column of vertices across each spline point, along the mean of the normals that meet there.</summary>
    public void BuildMeshVertices()
    {
        // The segment before the window counts as well, so a ribbon cut from the middle begins
        // with the same slant as the whole one. At the spline's start, the first segment stands in
        // for it.
        var previous = NormalOf(Math.Max(m_SegmentsFrom - 1, 0));
        for (var column = 0; column <= m_SegmentsCount; column++)
        {
            var point = m_SegmentsFrom + column;
            // Holds for the last column, which has no next segment in the window: it stands square
            // to the previous one at full width.
            var offset = previous * m_Width;
            if (column < m_SegmentsCount)
            {
                var normal = NormalOf(point);
                // A segment without length has no direction, so it does not narrow the ribbon. A
                // bend of 60 degrees has the cosine 0.5 and halves the width there.
                var cosine = previous == Vector2.Zero || normal == Vector2.Zero ? 1 : Vector2.Dot(previous, normal);
                offset = ((previous + normal) / 2).NormalizedOrZero() * (m_Width * MathF.Min(cosine, m_DeformationLimit));
                previous = normal;
            }
            // The factor runs from -1 to 1 across the column: with one subdivision, the three rows
            // lie at -1, 0 and 1 times the offset.
            for (var row = 0; row < ColumnSize; row++)
                m_Container.Vectors[column * ColumnSize + row] =
                    m_ResultHermitePointsPositions[point] + (offset * (2f * row / (ColumnSize - 1) - 1)).WithZ(0);
        }
        m_Mesh.Vertices = m_Container.Vectors;
    }

    public virtual void BuildColors()
    {
        var colors = m_Container.Colors;
        for (var i = 0; i < colors.Length; i++)
        {
            // Without the gradient or its curve this is null, and the alpha of m_Color applies. A
            // ribbon that is not empty has at least two vertices, so the divisor is not 0.
            var alpha = m_UseAlphaGradient ? m_AlphaCurve?.Evaluate((float)i / (colors.Length - 1)) : null;
            colors[i] = m_Color.WithAlpha(alpha ?? m_Color.A).Quantized();
        }
        m_Mesh.Colors = colors;
    }

    public void BuildTriangles()
    {
        var free = m_Container.Triangles.AsSpan();
        for (var column = 0; column < m_SegmentsCount; column++)
            for (var row = 0; row < ColumnSize - 1; row++)
            {
                // With 3 rows, column 0 and row 1 give here = 1 and ahead = 4, so the quad is [1,
                // 2, 4, 2, 5, 4], two triangles that wind the same way.
                var (here, ahead) = (column * ColumnSize + row, (column + 1) * ColumnSize + row);
                ReadOnlySpan<int> quad = [here, here + 1, ahead, here + 1, ahead + 1, ahead];
                quad.CopyTo(free);
                // Moves on by six indices; CalcCounts allows for just as many quads as the loops
                // write.
                free = free[quad.Length..];
            }
        m_Mesh.Triangles = m_Container.Triangles;
    }

    /// <summary>
    /// Reads the point after the segment too, so segment must be less than m_AllHermitePointsCount.
    /// </summary>
    Vector2 NormalOf(int segment) =>
        Vectors.LeftNormal((m_ResultHermitePointsPositions[segment + 1] - m_ResultHermitePointsPositions[segment]).XY());
}
