/*
 * Turns a transform towards target local angles, axis by axis. Set stores the target, and the
 * tween calls OnFirstFrameAfterGo once to note the starting world angles, then Update until
 * IsCompleted. m_Rotation carries the world angles from one step to the next.
 */
namespace Nubosoft.Services.Utils;

/// <summary>Turns to local Euler angles, the shorter way round. While it runs, it undoes turns made from elsewhere.</summary>
public sealed class LocalRotationTA : TweenAdaptiveEntity<LocalRotationTA>
{
    bool m_ToRotationEnabled, m_ValidateRotation = true;
    float m_ToRotationTime;
    Vector3 m_ToRotation, m_Rotation;

    public LocalRotationTA Set(Vector3 rotation, float time)
    {
        (m_ToRotationEnabled, m_ToRotation, m_ToRotationTime) = (true, rotation, time);
        return this;
    }

    public LocalRotationTA NoValidateRotation() => With(ref m_ValidateRotation, false);

    public float ValidateAngle(float angle) => m_ValidateRotation ? Vectors.ValidateAngle(angle) : angle;

    public float GetAngleDifference(float current, float target) =>
        Vectors.ShorterTurn(ValidateAngle(target) - ValidateAngle(current));

    public override void Reset()
    {
        base.Reset();
        (m_ToRotationEnabled, m_ToRotation, m_ToRotationTime) = (false, Vector3.Zero, 0);
        (m_ValidateRotation, m_Rotation) = (true, Vector3.Zero);
    }

    public override void OnFirstFrameAfterGo() => m_Rotation = m_Parent.Transform.EulerAngles;

    public override void Update()
    {
        if (!m_ToRotationEnabled)
            return;
        base.Update();
        var turned = m_Parent.Transform;
        // Restored before the local angles are read, so that a turn of the parent since the last
        // step shows up in them.
        turned.EulerAngles = m_Rotation;

        var (angles, arrived) = (turned.LocalEulerAngles, true);
        for (var axis = 0; axis < 3; axis++)
        {
            // Restates the current angle relative to the target, so that a plain linear step takes
            // the shorter way: from 350 to 10 the difference is 20, and the step starts at -10.
            var angle = m_ToRotation[axis] - GetAngleDifference(angles[axis], m_ToRotation[axis]);
            arrived &= MoveFloat(ref angle, m_ToRotation[axis], ref m_ToRotationTime);
            angles[axis] = angle;
        }
        turned.LocalEulerAngles = angles;
        m_Rotation = turned.EulerAngles;

        // Cleared before the callback, so a Set made there stays in force and keeps the tween
        // running.
        m_ToRotationEnabled = !arrived;
        if (arrived)
            m_FinishMethod?.Invoke();
    }

    public override bool IsCompleted() => !m_ToRotationEnabled;
}
