using System.Collections;

namespace Nubosoft.Services.Utils;

/// <summary>Poses the default clip at a fraction of its length.</summary>
public class OptiMomentFactorAnimation : OptiAnimationBase
{
    public float m_F;

    /// <summary>Just under 1, or a looping clip would show its start for its end.</summary>
    public float m_LengthMul = 0.999f;

    public float GetF() => m_F;

    public void SetF(float f)
    {
        StopAllRoutines();
        m_F = f;
        m_Animation.Enabled = true;
        var state = m_Animation.DefaultState;
        m_Animation.Play(state.Name);
        state.Time = m_LengthMul * state.Length * f;
        StartRoutine(WaitDisable());
    }

    public IEnumerator WaitDisable() => DisableAtEndOfFrame();

    protected override void OnCreated()
    {
        m_Animation.DefaultState.Speed = 0;
        m_Animation.Enabled = false;
    }

    protected override void OnEnabled() => SetF(m_F);
}
