namespace Mosswood.Content;

/// <summary>The spider on the end of her thread.</summary>
static class DanglingSpider
{
    /// <summary>Her life, and a slow swing about the thread's upper end.</summary>
    public static Clip Life { get; } = Lives.Spider.Sway(PartName.Self, 1.6f, rounds: 2).Bob(Art.Spider, 0.08f, rounds: 3);

    /// <returns>The thread's upper end, which holds the thread and the spider.</returns>
    public static SceneObject AddDanglingSpider(this SceneObject parent, Spot from, float drop, float scale)
    {
        var knot = parent.AddChild("Knot", from);
        knot.AddSprite(Art.SpiderSilk).Transform.LocalScale = new(MathF.Sqrt(scale), drop, 1);
        knot.AddRig(Art.Spider, at: (0, -drop), scale);
        return knot;
    }
}
