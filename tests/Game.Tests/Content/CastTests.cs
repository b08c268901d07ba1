/*
 * Draws seven figures twice on one stage, first as rigs and then as flat sprites in the same
 * places, and counts the pixels that differ.
 */
using Mosswood.Content;

namespace Mosswood.Game.Tests;

public class CastTests
{
    [Fact]
    public void A_rig_at_rest_looks_like_its_flattened_drawing()
    {
        using var host = new HeadlessHost();
        var stage = new SceneObject("Stage");
        stage.AddCamera().Background = Color.Hex(0xc4e4bd);
        (Part Art, Spot At)[] cast =
        [
            (Art.Hedgehog, (-4.8f, 0)), (Art.Mole, (-1.5f, 0)), (Art.Squirrel1, (1.4f, 0)), (Art.Owl, (4.8f, 0)),
            (Art.Spider, (-4.8f, -2)), (Art.Worm2, (2, -3)), (Art.DiggingMole, (4.8f, -2)),
        ];

        var rigs = stage.AddChild("Rigs");
        foreach (var (art, at) in cast)
            rigs.AddRig(art, at);
        host.Picture("cast");
        using var rigged = host.Draw();

        // The flat picture is drawn without a step in between, so the rigs must be gone at once.
        rigs.DestroyNow();
        foreach (var (art, at) in cast)
            stage.AddSprite(art, at);
        using var flat = host.Draw();

        // Only green is compared, and small differences pass.
        var differing = rigged.Pixels.Zip(flat.Pixels).Count(pair => Math.Abs(pair.First.Green - pair.Second.Green) > 80);
        Assert.InRange(differing, 0, 200);
        var backdrop = flat.GetPixel(0, 0);
        // Two empty pictures would also match; this proves that something was drawn.
        Assert.True(flat.Pixels.Count(pixel => pixel != backdrop) > 100_000);
    }
}
