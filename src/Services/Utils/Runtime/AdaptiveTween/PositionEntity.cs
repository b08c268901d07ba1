/*
 * Moves a transform to a target position, with one stepping routine for local and world space. Set
 * arms the motion, and the tween calls Update until the step reports arrival. The subclasses
 * supply only the space, through Current, and PositionTA also records where its run began.
 */
namespace Nubosoft.Services.Utils;

/// <summary>What the local and the world position's motions share.</summary>
public abstract class PositionEntity<T> : TweenAdaptiveEntity<T> where T : PositionEntity<T>
{
    protected bool m_ToPositionEnabled, m_PositionAdaptivity;
    protected float m_ToPositionTime, m_ToPositionMul, m_ToPositionVel;
    protected Vector3 m_ToPosition;

    protected abstract Vector3 Current { get; set; }

    public T Set(Vector3 position, float time)
    {
        (m_ToPosition, m_ToPositionTime) = (position, time);
        return With(ref m_ToPositionEnabled, true);
    }

    /// <summary>Only a mark: the step is the same either way.</summary>
    public T DontUseAdaptivity() => With(ref m_PositionAdaptivity, false);

    public override void Reset()
    {
        base.Reset();
        (m_ToPositionEnabled, m_ToPositionTime, m_ToPosition) = (false, 0, Vector3.Zero);
        (m_ToPositionMul, m_ToPositionVel, m_PositionAdaptivity) = (1, 0, true);
    }

    public override void Update()
    {
        if (!m_ToPositionEnabled)
            return;
        base.Update();
        // Reset leaves the factor at 1 and its rate at 0, so this is the plain frame time unless a
        // subclass changes them.
        var delta = Clock.Delta * m_ToPositionMul;
        // Raised after use, so it counts from the next step: with a rate of 2 and a frame of 0.1
        // s, a factor of 1 becomes 1.2.
        m_ToPositionMul += Clock.Delta * m_ToPositionVel;

        var position = Current;
        // Without smoothing the speed is even: with 1 s left and a delta of 0.1 the step covers a
        // tenth of the way, then a ninth of the rest with 0.9 s left.
        m_ToPositionEnabled = !MoveVector3(ref position, m_ToPosition, ref m_ToPositionTime, delta);
        Current = position;
        // The flag is already down, so a callback may call Set again and the motion goes on.
        if (!m_ToPositionEnabled)
            m_FinishMethod?.Invoke();
    }

    public override bool IsCompleted() => !m_ToPositionEnabled;
}

/// <summary>Moves the local position.</summary>
public sealed class LocalPositionTA : PositionEntity<LocalPositionTA>
{
    protected override Vector3 Current
    {
        get => m_Parent.Transform.LocalPosition;
        set => m_Parent.Transform.LocalPosition = value;
    }
}

/// <summary>Moves the world position.</summary>
public sealed class PositionTA : PositionEntity<PositionTA>
{
    /// <summary>Where the run began.</summary>
    public Vector3 m_Position { get; private set; }

    protected override Vector3 Current
    {
        get => m_Parent.Transform.Position;
        set => m_Parent.Transform.Position = value;
    }

    public override void Reset()
    {
        base.Reset();
        m_Position = Vector3.Zero;
    }

    public override void OnFirstFrameAfterGo() => m_Position = Current;
}
