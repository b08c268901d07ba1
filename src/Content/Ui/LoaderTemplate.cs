namespace Mosswood.Content;

/// <summary>The hedgehog, curled up and rolling on the spot in a wreath of leaves.</summary>
static class LoaderTemplate
{
    [Resource("Loader")]
    static SceneObject Build()
    {
        var root = Template.New("Loader").Stretched();
        var panel = root.AddOverlay(out var card);
        var wheel = card.AddChild("Wheel", scale: Sprite.PixelsPerUnit);
        wheel.AddSprite(Art.LoaderWreath);
        wheel.AddSprite(Art.Hedgehog.Ball, scale: 0.6f);
        wheel.AddAnimator(Clip.Loop(8).Spin(Art.LoaderWreath.Name).Spin(Art.Hedgehog.Ball.Name, turns: -5));
        root.Add(new Loader { m_Root = panel });
        return root;
    }
}
