namespace Mosswood.Content;

/// <summary>One tall slice of the wood, from the mole's burrow up the old oak to its top, with an animal on each level.</summary>
static class LevelSelectScene
{
    /// <summary>A little more than the view's height, so that one light has room to turn into the next.</summary>
    const float Spacing = 9;

    static readonly Part[] Backdrops =
        [Art.BurrowLevel, Art.MeadowLevel, Art.AutumnLevel, Art.MistLevel, Art.NightLevel, Art.CanopyLevel];

    [Scene("LevelSelect")]
    static void Build(SceneObject scene)
    {
        var camera = scene.AddRevealingCamera().SceneObject;
        camera.Add<GameCamera>();
        camera.Add<MultiTouchDisabler>();
        scene.AddSounds(SelectionSounds.Library);
        scene.AddChild("Opening").AddAnimator(Clip.Once(0.1f).Sound(0, SelectionSounds.OpensKey));

        SceneObject[] levels = [.. Backdrops.Select((art, i) => scene.AddChild($"Level {i}", at: (0, i * Spacing)))];
        foreach (var (level, art) in levels.Zip(Backdrops))
            level.AddScenery(art);
        foreach (var (level, join) in levels.Zip(Art.LevelJoins.Parts))
            level.AddSprite(join, at: (0, Spacing / 2, -2));

        // The finger's world point moves with the camera, so the wood follows it by offset / (1 + offset), which is
        // nearly all the way, and catches up at speed * (1 + offset) a second.
        var scroll = camera.Add(new LevelScrollManager { m_Camera = camera, m_OffsetSpeed = 19, m_ScrollSpeed = 0.9f });
        scroll.m_LevelCenters = [.. levels.Select(level => level.Transform)];
        scroll.m_LvlControllers =
        [
            SelectionAnimals.Mole(levels[0]), SelectionAnimals.Hedgehog(levels[1]), SelectionAnimals.Squirrel(levels[2]),
            SelectionAnimals.Spider(levels[3]), SelectionAnimals.Owl(levels[4]), SelectionAnimals.Worms(levels[5], scroll),
        ];
        foreach (var button in scroll.m_LvlControllers)
        {
            button.m_ScrollManager = scroll;
            Celebrate(button);
        }
        SelectionControls.Add(scene, scroll);
    }

    static void Celebrate(LvlSelect button)
    {
        var stars = button.SceneObject.AddParticles("Stars", Sparkles.Burst(reach: 3.6f, count: 30), at: (0, 0, -3));
        stars.StartSize = (0.3f, 0.6f);
        button.Chosen.Add(() =>
        {
            stars.Play();
            LevelSounds.PlaySound(SelectionSounds.ChosenKey, button.Transform);
        });
    }
}
