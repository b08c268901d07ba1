using Nubosoft.Services.Functional;

/// <summary>The timing of a fade. A subclass draws it.</summary>
public class FaderObjectBase
{
    const int WaitFrames = 5;

    protected Transform? m_Fader;
    protected float m_Alpha;
    protected int m_Direction, m_Wait;
    protected Action? m_Action;

    /// <summary>The change of alpha per second.</summary>
    protected float m_Speed = 1;

    public virtual void StartOut(Transform destination, Option<Camera> uiCamera) => SetAlpha(m_Alpha = 0);

    /// <summary>Towards the end of a fade the alpha lies a little outside 0..1.</summary>
    public virtual void SetAlpha(float alpha) { }

    public virtual void FadeIn(Action? action) => (m_Action, m_Wait, m_Direction) = (action, WaitFrames, 1);

    public virtual void FadeOut(Action? action) => (m_Action, m_Wait, m_Direction) = (action, WaitFrames, -1);

    public virtual void Update()
    {
        if (!FadeStep.IsDue(m_Direction, ref m_Wait))
            return;
        var hasEnded = FadeStep.Advance(ref m_Alpha, m_Direction, m_Speed);
        SetAlpha(m_Alpha);
        if (!hasEnded)
            return;

        (m_Alpha, m_Direction) = (Maths.Clamp01(m_Alpha), 0);
        if (m_Alpha == 0)
            EndOfFader();
        FadeStep.RunOnce(ref m_Action);
    }

    /// <summary>A fade-out has ended.</summary>
    public virtual void EndOfFader() { }

    public virtual void Destroy() { }
}
