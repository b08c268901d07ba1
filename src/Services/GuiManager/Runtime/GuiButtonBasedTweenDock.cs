/// <summary>Slides a button in and out. It is interactable only while it stands in place.</summary>
public class GuiButtonBasedTweenDock : GuiButtonBaseDock
{
    public Transform m_Transform = null!;
    public Vector3 m_Hidden, m_Visible;
    public float m_Time;

    protected override void PlaceHidden() => m_Transform.LocalPosition = m_Hidden;

    protected override void SetVisible(bool visible)
    {
        if (!visible)
            base.SetVisible(false);
        DockSlide.Start(m_Transform, visible ? m_Visible : m_Hidden, m_Time, () => base.SetVisible(visible));
    }
}
