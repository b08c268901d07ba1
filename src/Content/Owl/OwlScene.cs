namespace Mosswood.Content;

/// <summary>The owl's night wood: seven animals are found with a search light, and matched with their shadows.</summary>
static class OwlScene
{
    static readonly OwlArt Owl = Art.Owl;

    [Scene("5_Owl")]
    static void Build(SceneObject scene)
    {
        scene.AddRevealingCamera();
        var music = scene.AddSounds(WoodSounds.Library, startMusic: false);
        var homeButton = scene.AddHomeButton();

        var game = scene.AddChild("Game");
        game.Add<DragManager>();
        var manager = game.Add<Owl_AnimalsManager>();
        manager.m_MaskControll = scene.AddSearchLight(torch: (2.7f, 1.91f));
        manager.m_Animals = scene.AddWood(manager);
        manager.m_OwlAnim = scene.AddOwl(manager.m_MaskControll.m_LightBeam);
        manager.m_OwlAnim.SceneObject.Add(new Owl_Starter
        {
            m_MaskControl = manager.m_MaskControll,
            m_AnimalManager = manager,
            m_Music = music,
        });
        manager.m_MenuTween = scene.AddLanterns();
        manager.m_CaughtPosition = scene.AddChild("HoldingPlace", WoodSorting.HoldingPlace.WithZ(-9)).Transform;
        manager.m_FinalPhoto = scene.AddFinalPhoto(homeButton, WoodPhoto.AddParty);
    }

    static Animator AddOwl(this SceneObject scene, Transform beam)
    {
        // Before the moon, and with it inside the narrowest view.
        var owl = scene.AddRig(Owl, at: (3.5f, 1.2f, -3), scale: 0.7f);
        owl.Part(Owl.Snore).AddSprite(Art.SelectionProps.Bubble, at: (-0.06f, 0.02f));
        owl.AddParticles(OwlAnimations.Hearts, Sparkles.Hearts(), at: (-1.4f, 1.9f, -1));

        // The owl's own glances move the pupils; following the light moves what carries them.
        var gaze = owl.Part(Owl.EyesOpen).AddChild("Gaze").Transform;
        owl.Part(Owl.Pupils).Transform.SetParent(gaze);
        owl.Part(Owl.HandL).AddSprite(Art.WoodLight.Torch, scale: 1.15f, angle: -OwlAnimations.TorchArm).SceneObject
            .Add(new OwlTorch { m_Beam = beam, m_Gaze = gaze });
        return owl.AddAnimator(OwlAnimations.Controller);
    }
}
