/// <summary>Switches a collider with its key.</summary>
public class GuiColliderBasedDock : GuiFilterElementBase
{
    public Collider? m_Collider;

    protected override void SetVisible(bool visible)
    {
        if (m_Collider.Exists())
            m_Collider.Enabled = visible;
    }
}
