namespace Mosswood.Content;

/// <summary>What the dialogs and the loader lie on.</summary>
static class Overlay
{
    public static readonly Color Shade = Color.Hex(0x14301f, alpha: 0.68f);

    /// <summary>An inactive panel that dims the view and takes the pointer. When it is activated, its card pops up.</summary>
    public static SceneObject AddOverlay(this SceneObject root, out SceneObject card)
    {
        var panel = root.AddRect("Panel");
        var shade = panel.AddPanel("Shade", Shade);
        card = panel.AddRect("Card", size: (0, 0));
        panel.AddAnimator(Clip.Once(0.4f).Fade(shade.Name, (0, 0), (0.25f, 1)).Pop(card.Name));
        panel.SetActive(false);
        return panel;
    }
}
