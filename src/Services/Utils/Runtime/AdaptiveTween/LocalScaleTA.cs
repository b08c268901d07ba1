/*
 * Eases a transform's local scale to a target with the shared MoveVector3 step. The target must be
 * set before the run's first step, because OnFirstFrameAfterGo compares its signs with the current
 * scale's. Update then runs until arrival, and calls the finish callback once.
 */
namespace Nubosoft.Services.Utils;

/// <summary>Changes the local scale. A mirroring happens at once, and only the size eases.</summary>
public sealed class LocalScaleTA : TweenAdaptiveEntity<LocalScaleTA>
{
    bool m_ToScaleEnabled;
    float m_ToScaleTime;
    Vector3 m_ToScale;

    public LocalScaleTA Set(Vector3 scale, float time)
    {
        (m_ToScaleEnabled, m_ToScale, m_ToScaleTime) = (true, scale, time);
        return this;
    }

    public override void Reset()
    {
        base.Reset();
        (m_ToScaleEnabled, m_ToScale, m_ToScaleTime) = (false, Vector3.Zero, 0);
    }

    public override void OnFirstFrameAfterGo()
    {
        var scale = m_Parent.Transform.LocalScale;
        // Only opposite signs flip an axis: going from 2 to -3, it jumps to -2 and eases on from
        // there. A zero on either side leaves it alone.
        for (var axis = 0; axis < 3; axis++)
            if (scale[axis] * m_ToScale[axis] < 0)
                scale[axis] = -scale[axis];
        m_Parent.Transform.LocalScale = scale;
    }

    public override void Update()
    {
        if (!m_ToScaleEnabled)
            return;
        base.Update();
        var scale = m_Parent.Transform.LocalScale;
        m_ToScaleEnabled = !MoveVector3(ref scale, m_ToScale, ref m_ToScaleTime, Clock.Delta);
        m_Parent.Transform.LocalScale = scale;
        if (!m_ToScaleEnabled)
            m_FinishMethod?.Invoke();
    }

    public override bool IsCompleted() => !m_ToScaleEnabled;
}
