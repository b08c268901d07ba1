namespace Nubosoft.Services.Utils;

/// <summary>Cuts a simple polygon in the XY plane into triangles of its own winding, by clipping ears.</summary>
public class PolygonTriangulator2D(Vector3[] points)
{
    public const int MostCorners = 10000;

    readonly Vector3[] m_Points = points.Length <= MostCorners
        ? points
        : throw new ArgumentException($"A polygon may have at most {MostCorners} corners.", nameof(points));

    int m_Count;

    // Shared by all triangulators: the result, and the corners that are left, by slot.
    static int[] m_Indices => field ??= new int[3 * MostCorners];
    static int[] m_V => field ??= new int[MostCorners];

    /// <summary>The first <paramref name="rCount"/> entries count, and only until the next triangulation.</summary>
    public int[] Triangulate(out int rCount)
    {
        (rCount, m_Count) = (0, m_Points.Length);
        for (var i = 0; i < m_Count; i++)
            m_V[i] = i;

        for (var v = 0; m_Count > 3 && v < m_Count;)
            if (isConvex(v) && isEmpty(v))
            {
                Append(ref rCount, Prev(v), v, Next(v));
                Prune(v);
                v = 0;
            }
            else
                v++;

        if (m_Count == 3)
            Append(ref rCount, 0, 1, 2);
        return m_Indices;
    }

    public virtual int[] TriangulateCopy() => Triangulate(out var count)[..count];

    static void Append(ref int count, int i, int j, int k) =>
        (m_Indices[count++], m_Indices[count++], m_Indices[count++]) = (m_V[i], m_V[j], m_V[k]);

    int Prev(int v) => (v + m_Count - 1) % m_Count;

    int Next(int v) => (v + 1) % m_Count;

    Vector3 At(int v) => m_Points[m_V[v]];

    /// <summary>Twice the area of three slots' triangle, positive if it turns counter-clockwise.</summary>
    double t(int i, int j, int k)
    {
        var (a, b, c) = (At(i), At(j), At(k));
        return ((double)b.X - a.X) * ((double)c.Y - a.Y) - ((double)b.Y - a.Y) * ((double)c.X - a.X);
    }

    /// <summary>The lowest corner, which turns the polygon's way.</summary>
    int lv()
    {
        var lowest = 0;
        for (var v = 1; v < m_Count; v++)
            if (At(v).Y < At(lowest).Y)
                lowest = v;
        return lowest;
    }

    bool isConvex(int v) => TurnsLeft(lv()) == TurnsLeft(v);

    bool TurnsLeft(int v) => t(Prev(v), v, Next(v)) > 0;

    /// <summary>A corner on the diagonal blocks the ear too: what is left would touch itself there.</summary>
    bool isEmpty(int v)
    {
        var (prev, next) = (Prev(v), Next(v));
        var side = t(v, prev, next).CompareTo(0d);
        for (var i = 0; i < m_Count; i++)
            if (t(v, prev, i) * side > 0 && t(next, v, i) * side > 0 && t(prev, next, i) * side >= 0 && i != prev && i != next)
                return false;
        return true;
    }

    void Prune(int v) => Array.Copy(m_V, v + 1, m_V, v, --m_Count - v);
}
