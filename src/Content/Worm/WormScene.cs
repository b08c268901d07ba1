/*
 * Assembles the treetop in one pass: first camera, sounds and backdrop, then the Game object that
 * holds the play. The four variants get a leaf with its worm, and a butterfly with its photo,
 * while one cocoon is shared among them. Variations and butterflies start inactive and are handed
 * to WormVariantManager. The order of building follows the references: the leaf holder before the
 * cocoon, and the cocoon before the worms.
 */
namespace Mosswood.Content;

/// <summary>The treetop: a worm eats its leaf, spins a cocoon, and comes out as a butterfly.</summary>
static class WormScene
{
    [Scene("6_Worm")]
    static void Build(SceneObject scene)
    {
        scene.AddRevealingCamera();
        scene.AddSounds(WormSounds.Library);
        var homeButton = scene.AddHomeButton();

        scene.AddScenery(Art.WormTreetop);
        scene.AddParticles("Pollen", Sparkles.Motes(Palette.Paper), at: (0, 0, 9));
        var grasshopper = scene.AddChild("Onlooker", at: (3.85f, -3.1f, -2.5f), scale: 0.85f).Mirrored().AddRig(Art.Grasshopper);
        // The Watching, Jump and Cheering clips call this component as they end.
        grasshopper.Add<ZiogasChecker>();

        var game = scene.AddChild("Game");
        var leaves = game.AddLeafHolder();
        var cocoon = game.AddCocoon(leaves, grasshopper.AddAnimator(WormOnlookerAnimations.Controller));
        // Both arrays follow the order of WormVariant.All, so one index stands for a worm and its
        // own butterfly.
        game.Add(new WormVariantManager
        {
            m_Variations = [.. WormVariant.All.Select(variant => leaves.AddVariation(variant, cocoon, homeButton.Get<BoxCollider>()))],
            m_Butterflies = [.. WormVariant.All.Select(variant =>
                game.AddButterfly(variant, scene.AddFinalPhoto(homeButton, picture => picture.AddFlowerField(variant))))],
            m_Cocoon = cocoon,
        });
    }

    static SceneObject AddVariation(this SceneObject leaves, WormVariant variant, CocoonControll cocoon, Collider homeButton)
    {
        var variation = leaves.AddChild("Variation", active: false);
        var leaf = variation.AddLeaf(variant);
        // Worm and leaf refer to each other, so the leaf's side can be set only once both exist.
        leaf.m_WormMovement = variation.AddWorm(variant, leaf, cocoon, homeButton);
        return variation;
    }

    static void AddFlowerField(this SceneObject picture, WormVariant variant)
    {
        var (worm, hopper) = (variant.Worm, Art.Grasshopper);
        picture.AddSprite(Art.WormFlowerField);
        picture.AddButterflyRig(variant, at: (-0.72f, 0.2f), scale: 0.66f, angle: 9)
            .Showing(worm[Art.Worm1.EyesHappy], worm[Art.Worm1.MouthLaugh])
            .Turned(Art.WormButterfly1.ArmR, 70).Turned(Art.WormButterfly1.ArmL, -60).Turned(Art.WormButterfly1.LegL, -16);
        picture.AddRig(hopper, at: (2.42f, -1.66f), scale: 0.88f).Mirrored()
            .Showing(hopper.EyesHappy, hopper.MouthLaugh).Turned(hopper.Head, 12).Turned(hopper.ArmFar, 70);
    }
}
