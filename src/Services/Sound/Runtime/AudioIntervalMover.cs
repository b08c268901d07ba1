namespace Nubo.Services.Sound;

/// <summary>A fader in whole numbers, so that it arrives exactly. It starts at its maximum, which stands for 1.</summary>
/// <param name="time">The seconds for a sweep over the whole range.</param>
/// <param name="clamp">Whether initial values are held to the range too.</param>
public sealed class AudioIntervalMover(int max, float time, bool clamp)
{
    readonly int m_MaxIntValue = max;
    readonly bool m_Clamp = clamp;
    int m_Cur = max, m_Target = max;
    float m_Time = time;

    public float Get() => (float)m_Cur / m_MaxIntValue;
    public int GetInt() => m_Cur;
    public float GetTarget() => m_Target;
    public void SetTime(float time) => m_Time = time;

    /// <summary>Jumps to a value.</summary>
    public void SetInitial(float v) => m_Cur = m_Target = ToFixed(m_Clamp ? Maths.Clamp01(v) : v);

    /// <summary>Fades to a value.</summary>
    public void Set(float v) => m_Target = ToFixed(Maths.Clamp01(v));

    /// <returns>False when it was at its target already.</returns>
    public bool Move(float delta)
    {
        if (m_Cur == m_Target)
            return false;
        var step = Math.Max(1, m_Time > float.Epsilon ? (int)(m_MaxIntValue * delta / m_Time) : m_MaxIntValue);
        m_Cur += Math.Clamp(m_Target - m_Cur, -step, step);
        return true;
    }

    int ToFixed(float v) => (int)(v * m_MaxIntValue + 0.5f);
}
