namespace Mosswood.Content;

/// <summary>The mole's way home: down from the meadow, through a labyrinth, and in at a door with four locks.</summary>
static class MoleScene
{
    /// <summary>The meadow lies above the labyrinth, and the camera starts there.</summary>
    public const float MeadowHeight = 8.1f;

    [Scene("1_Mole")]
    static void Build(SceneObject scene)
    {
        scene.AddRevealingCamera().SceneObject.AddAnimator(MoleIntro.CameraFollows);
        scene.AddSounds(MoleSounds.Library);
        var homeButton = scene.AddHomeButton();

        var doorPart = scene.AddChild("DoorPart", active: false);
        doorPart.AddMoleHall(scene.AddFinalPhoto(homeButton, MoleFamily.AddMoleParty));

        var labPart = scene.AddChild("LabPart");
        var meadow = labPart.AddChild("StartScreen", at: (0, MeadowHeight, -18));
        var mole = labPart.AddTunnels(meadow, doorPart);
        meadow.AddMoleIntro(mole);
    }

    /// <summary>Darkness that the mole's arrival at the door draws over the view, and that lifts in the hall.</summary>
    public static SceneObject AddMoleVeil(this SceneObject parent)
    {
        const int OverTheStage = 60;
        var veil = parent.AddChild("Veil", active: false);
        veil.Add(new SpriteRenderer { Sprite = Sprite.Block(26, 16), Color = Palette.Soil, SortingOrder = OverTheStage });
        return veil;
    }
}
