/*
 * Builds the garden's backdrop and corner plants, and sets small creatures and boughs moving by
 * themselves. AddGardenStage puts a far layer at depth 10 and a near one at -3, and AddLife places
 * a rig in a layer with one looping clip. The clips are shared static fields, and the rainbow is
 * handed back so that the scene can pass it to the cloud.
 */
namespace Mosswood.Content;

/// <summary>The garden's scenery, and the small lives in it that take no part in the game.</summary>
static class GardenStage
{
    /// <summary>
    /// Life and Self have to stay above the clips, which read them while the static fields are
    /// being set.
    /// </summary>
    static readonly GardenLifeArt Life = Art.GardenLife;
    static readonly PartName Self = PartName.Self;

    /// <summary>
    /// A slow sway with a smaller, quicker one on top looks less mechanical than one alone. Whole
    /// rounds bring the loop back to where it began.
    /// </summary>
    static readonly Clip Breeze = Clip.Loop(5.5f).Sway(Self, 2.2f).Sway(Self, 0.7f, rounds: 3);
    static readonly Clip Dangling = Clip.Loop(4.2f).Sway(Self, 7).Sway(Self, 2, rounds: 3);

    /// <summary>
    /// The wings' width swings between 0.3 and 1 three times a second. That makes 57 whole beats in
    /// 19 seconds, so the loop joins without a jump; a new length should keep the product whole.
    /// </summary>
    static readonly Clip Fluttering = Clip.Loop(19)
        .Wave(Self, Channel.X, 1.3f).Bob(Self, 0.3f, rounds: 3).Bob(Self, 0.04f, rounds: 29).Sway(Self, -22, phase: 0.25f)
        .Key(Life.Wings, Channel.ScaleX, time => 0.65f + 0.35f * MathF.Sin(MathF.Tau * 3 * time));

    static readonly Clip Creeping = Clip.Loop(30).Wave(Self, Channel.X, 0.12f).Breathe(Self, rounds: 12, depth: 0.05f);
    static readonly Clip Perching = Clip.Loop(7).Hop(Self, at: 1, height: 0.1f, seconds: 0.45f)
        .Turn(Self, (4, 0), (4.15f, -28), (4.3f, 0), (4.45f, -28), (4.7f, 0));

    /// <summary>Returns the rainbow, which fades in when it is activated.</summary>
    public static SceneObject AddGardenStage(this SceneObject scene)
    {
        var far = scene.AddChild("Scenery", at: (0, 0, 10));
        far.AddSprite(Art.GardenSky);
        var rainbow = far.AddRig(Art.Rainbow, at: (-0.3f, -0.5f), active: false);
        // It stays unseen for the first 0.6 seconds, then rises to 0.8 and not 1, so the sky still
        // shows through.
        rainbow.AddAnimator(Clip.Once(3).Fade(Self, (0, 0), (0.6f, 0), (3, 0.8f)).Scale(Self, (0, 0.85f), (3, 1)));
        far.AddSprite(Art.Garden);

        foreach (var (x, y, size) in new[] { (-4.85f, 3.1f, 0.8f), (-6.6f, 2.5f, 1), (2, 3.4f, 0.7f), (5.7f, 2.6f, 1) })
            far.AddLife(Life.Bough, (x, y), Dangling, size);
        far.AddLife(Life.Wren, (-4.3f, 1.45f), Perching);
        far.AddLife(Life.Snail, (6.1f, -1.68f), Creeping, 0.85f);
        far.AddLife(Life.Flutterer, (-3.3f, 0.3f), Fluttering, 0.7f);
        far.AddLife(Life.Flutterer, (5.8f, -0.3f), Fluttering, 0.6f);
        far.AddParticles("Pollen", Sparkles.Motes(Palette.Paper));

        // Behind the products, which may be dropped into these corners.
        var near = scene.AddChild("Corners", at: (0, 0, -3));
        near.AddLife(Life.FernsLeft, (-7.25f, -4.1f), Breeze, 1.1f);
        near.AddLife(Life.FernsRight, (7.25f, -4.1f), Breeze, 1.1f);
        near.AddLife(Life.FernsLeft, (-5.45f, -4.3f), Breeze, 0.62f);
        near.AddLife(Life.FernsRight, (5.45f, -4.3f), Breeze, 0.62f);
        return rainbow;
    }

    static void AddLife(this SceneObject layer, Part art, Spot at, Clip life, float scale = 1) =>
        layer.AddRig(art, at, scale).AddAnimator(Controller.Living(life));
}
