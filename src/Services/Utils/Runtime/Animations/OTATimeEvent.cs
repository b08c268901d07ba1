namespace Nubosoft.Services.Utils;

/// <summary>Runs when a two-state animation's progress crosses a mark in one direction.</summary>
public class OTATimeEvent(bool direction, float ramp)
{
    readonly bool m_Direction = direction;
    readonly float m_Ramp = ramp;
    float m_Prev = -1;

    public void RunIfNeeded(bool direction, float cur)
    {
        var crossed = direction ? m_Prev < m_Ramp && cur >= m_Ramp : m_Prev > m_Ramp && cur <= m_Ramp;
        // Stored first: the event may play the animation, which tests it again.
        m_Prev = cur;
        if (crossed && direction == m_Direction)
            Run();
    }

    public virtual void Run() { }
}

public class OTADelegateTimeEvent(Action? a, bool direction, float ramp) : OTATimeEvent(direction, ramp)
{
    readonly Action? m_Action = a;

    public override void Run() => m_Action?.Invoke();
}
