namespace Nubosoft.Services.Utils;

// The texture's u runs along the ribbon and its v across.
public partial class LineOnTransformsEx
{
    const float RepeatsPerUnit = 0.1f;

    public bool m_RotateXY, m_FlipX, m_FlipY;

    /// <summary>The texture repeats by length, instead of stretching over the whole spline.</summary>
    public bool m_WrapUvs = true;

    /// <summary>When stretching: how far u grows over the whole spline.</summary>
    public float m_UvMul = 1;

    /// <summary>When repeating.</summary>
    public Vector2 m_UvOffset, m_UvScale = Vector2.One;

    /// <summary>When repeating: the texture is anchored at the end of the line.</summary>
    public bool m_UvLockEnd;

    public void BuildUvs0To1()
    {
        var step = (m_FlipX ? -m_UvMul : m_UvMul) / m_AllHermitePointsCount;
        for (var column = 0; column <= m_SegmentsCount; column++)
            MapColumn(column, column * step, vOffset: 0, vScale: 1);
        m_Mesh.Uvs = m_Container.Uvs;
    }

    public void BuildUvsWithWrap()
    {
        var perUnit = (m_FlipX ? -m_UvScale.X : m_UvScale.X) * RepeatsPerUnit;
        var u = (m_FlipY ? 1 : 0) + m_UvOffset.X - (m_UvLockEnd ? perUnit / m_AllLengthInv : 0);
        for (var point = 0; point <= m_SegmentsFrom + m_SegmentsCount; point++)
        {
            if (point >= m_SegmentsFrom)
                MapColumn(point - m_SegmentsFrom, u, m_UvOffset.Y, m_UvScale.Y);
            u += perUnit * m_HermiteLineLength[point];
        }
        m_Mesh.Uvs = m_Container.Uvs;
    }

    void MapColumn(int column, float u, float vOffset, float vScale)
    {
        for (var row = 0; row < ColumnSize; row++)
        {
            var across = (float)row / (ColumnSize - 1);
            var v = vOffset + (m_FlipY ? 1 - across : across) * vScale;
            m_Container.Uvs[column * ColumnSize + row] = m_RotateXY ? new(v, u) : new(u, v);
        }
    }
}
