/// <summary>Slides a scene object in, after a pause, and out. Its collider goes off as it leaves, and on as it arrives.</summary>
public class GuiPhysicsBasedTweenDock : GuiFilterElementBase
{
    const float ShowDelay = 0.6f;

    public Transform m_Transform = null!;
    public Vector3 m_Hidden, m_Visible;
    public float m_Time;
    public Collider? m_Collider;

    protected override void PlaceHidden() => m_Transform.LocalPosition = m_Hidden;

    protected override void SetVisible(bool visible)
    {
        if (!visible && m_Collider.Exists())
            m_Collider.Enabled = false;
        DockSlide.Start(m_Transform, visible ? m_Visible : m_Hidden, m_Time, () => OnFinish(visible))
            .DontUseAdaptivity().Next().Delay(visible ? ShowDelay : 0);
    }

    protected virtual void OnFinish(bool visible)
    {
        if (visible && m_Collider.Exists())
            m_Collider.Enabled = true;
    }
}
