/// <summary>Makes a button interactable while its key is visible.</summary>
public class GuiButtonBaseDock : GuiFilterElementBase
{
    public Button? m_Button;

    protected override void SetVisible(bool visible)
    {
        if (m_Button.Exists())
            m_Button.Interactable = visible;
    }
}
