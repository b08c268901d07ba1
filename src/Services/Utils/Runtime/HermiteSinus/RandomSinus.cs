namespace Nubosoft.Services.Utils;

/// <summary>A sine between two bounds, each of whose periods has a random length.</summary>
/// <param name="vaiation">The shortest period, as a fraction of a full one.</param>
public class RandomSinus(float min, float max, float vaiation)
{
    readonly float m_Min = min, m_Max = max, m_Variation = vaiation;
    float m_Time = Chance.Range(0, MathF.Tau), m_SinWidth = MathF.Tau, m_TimeMul = 1;

    public void AddTime(float add)
    {
        m_Time += add;
        if (m_Time <= m_SinWidth)
            return;
        var phase = (m_Time - m_SinWidth) / m_SinWidth;
        var share = Chance.Range(m_Variation, 1);
        (m_SinWidth, m_TimeMul) = (MathF.Tau * share, 1 / share);
        m_Time = phase * m_SinWidth;
    }

    public float GetPosition() => float.Lerp(m_Min, m_Max, (MathF.Sin(m_Time * m_TimeMul) + 1) / 2);
}
