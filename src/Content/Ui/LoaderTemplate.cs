namespace Mosswood.Content;

/// <summary>The hedgehog, curled up and rolling on the spot in a wreath of leaves.</summary>
static class LoaderTemplate
{
    public static void AddLoadingWheel(this SceneObject card)
    {
        card.AddSprite(Art.LoaderWreath);
        card.AddSprite(Art.Hedgehog.Ball, scale: 0.6f);
        card.AddAnimator(Clip.Loop(8).Spin(Art.LoaderWreath.Name).Spin(Art.Hedgehog.Ball.Name, turns: -5));
    }

    [Resource("Loader")]
    static SceneObject Build()
    {
        var root = Template.New("Loader").Stretched();
        var panel = root.AddOverlay(out var card);
        card.AddLoadingWheel();
        root.Add(new Loader { m_Root = panel });
        return root;
    }
}
