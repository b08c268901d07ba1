namespace Nubosoft.Services.Utils;

/// <summary>A value that wanders smoothly through random points in 0..1, which lie between min and max apart in time.</summary>
public class RandomHermite
{
    readonly float m_Min, m_Max;

    // Time along x; the present lies between the middle two.
    readonly Vector2[] m_Position = new Vector2[4];
    float m_Time;

    public RandomHermite(float min, float max)
    {
        (m_Min, m_Max) = (min, max);
        var x = 0f;
        for (var i = 0; i < m_Position.Length; i++)
        {
            var step = Chance.Range(min, max);
            m_Position[i] = new(x, Chance.Value);
            x += step;
        }
        m_Time = Chance.Range(m_Position[1].X, m_Position[2].X);
    }

    public void AddTime(float add)
    {
        m_Time += add;
        if (m_Time <= m_Position[2].X)
            return;
        var shift = m_Position[1].X - m_Position[0].X;
        for (var i = 0; i < 3; i++)
            m_Position[i] = m_Position[i + 1] - new Vector2(shift, 0);
        m_Position[3] = new(m_Position[2].X + Chance.Range(m_Min, m_Max), Chance.Value);
        m_Time -= shift;
    }

    public float GetPosition() =>
        Hermite.Hermite2D(m_Position, 0, (m_Time - m_Position[1].X) / (m_Position[2].X - m_Position[1].X), 0.05f, 0.5f).Y;
}
