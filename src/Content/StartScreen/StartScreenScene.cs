/*
 * Assembles the start screen: camera, music and scenery first, then the title, the flower that
 * serves as the button, and the animals. Each rig is placed here and given its controller or clip
 * from CoverAnimations, which holds the timing.
 */
namespace Mosswood.Content;

/// <summary>The book's cover: the title, and all six animals round the sunflower that starts the game.</summary>
static class StartScreenScene
{
    public const float TitleScale = 0.88f;

    public static readonly Vector2 TitleAt = new(0, 2.32f);

    [Scene("StartScreen")]
    static void Build(SceneObject scene)
    {
        var camera = scene.AddRevealingCamera().SceneObject;
        camera.Add<GameCamera>();
        camera.Add<MultiTouchDisabler>();
        scene.AddSounds(new() { { GameSounds.LevelMusic, CoverSounds.Music } });
        scene.AddScenery(Art.CoverGlade);
        scene.AddRig(Art.Title, at: TitleAt, scale: TitleScale).AddAnimator(CoverAnimations.Title);
        StartFlower(scene);
        Animals(scene);
    }

    /// <summary>
    /// The tap circle sits on the flower's root, while the clip moves only the bloom, petals and
    /// stem, so the touch area keeps still under them.
    /// </summary>
    static void StartFlower(SceneObject scene)
    {
        var flower = scene.AddRig(Art.StartFlower, at: (0, -0.2f));
        flower.AddAnimator(CoverAnimations.Flower);
        flower.Add(new StartScreen_Btn { m_Coll = flower.AddCircleTapArea(radius: 2.1f) });
        flower.AddParticles("Twinkles", Sparkles.Twinkles(width: 3.6f, height: 3.2f, rate: 3));
    }

    static void Animals(SceneObject scene)
    {
        scene.AddDanglingSpider(from: (-3.7f, 1.27f), drop: 1.05f, scale: 0.68f).AddAnimator(CoverAnimations.Spider);
        scene.AddChild("Perch", at: (4.05f, -0.3f), scale: 0.56f).AddRig(Art.Owl).AddAnimator(CoverAnimations.Owl);
        scene.AddRig(Art.Hedgehog, at: (-2.9f, -3.1f), scale: 0.7f).AddAnimator(CoverAnimations.Hedgehog);
        scene.AddRig(Art.Squirrel1, at: (3.5f, -3.3f), scale: 0.8f).AddAnimator(CoverAnimations.Squirrel);
        scene.AddRig(Art.Worm1, at: (-0.15f, -3.62f), scale: 0.5f).AddAnimator(CoverAnimations.Worm);

        // The parent holds place and scale because the clip moves the rig itself, with 0 as its
        // resting height. At scale 0.64 the 1.45 duck is about 0.93 units of the scene.
        var mole = scene.AddChild("Molehill", at: (1.68f, -3.55f), scale: 0.64f).AddRig(Art.Mole);
        mole.Part(Art.Mole.Shadow).SetActive(false);
        mole.AddAnimator(CoverAnimations.Mole);
    }
}
