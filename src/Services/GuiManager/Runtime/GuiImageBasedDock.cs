/// <summary>Lets an image take the pointer while its key is visible.</summary>
public class GuiImageBasedDock : GuiFilterElementBase
{
    public UiImage? m_PhysicsImage;

    protected override void SetVisible(bool visible) => TakePointer(visible);

    /// <param name="content">What is active only while the dock is on its way or in place.</param>
    /// <returns>What is left to do at the end of the slide.</returns>
    private protected Action BeginSlide(bool visible, SceneObject? content)
    {
        if (visible)
            content?.SetActive(true);
        else
            TakePointer(false);
        return () =>
        {
            TakePointer(visible);
            if (!visible)
                content?.SetActive(false);
        };
    }

    void TakePointer(bool takes)
    {
        if (m_PhysicsImage.Exists())
            m_PhysicsImage.IsHitTarget = takes;
    }
}
