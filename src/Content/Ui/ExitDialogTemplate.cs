/*
 * Builds the dialog for leaving. AddOverlay supplies an inactive panel and the card on it;
 * BackWindow, on the root outside that panel, receives the panel and both buttons, Play to close
 * the window and Quit to confirm.
 */
namespace Mosswood.Content;

/// <summary>Needs no reading: the hedgehog waves goodbye, between a small red way out and a large green way on.</summary>
static class ExitDialogTemplate
{
    static readonly HedgehogArt Hedgehog = Art.Hedgehog;

    /// <summary>
    /// The laugh fills the first 1.7 s of each three, while the raised left arm sways throughout.
    /// </summary>
    static readonly Controller Waving = new Controller()
        .State("Wave", Clip.Loop(3).Laughs(Hedgehog, at: 0, seconds: 1.7f)
            .Turn(Hedgehog.ArmL, (0, -148)).Scale(Hedgehog.ArmL, (0, 1.2f)).Sway(Hedgehog.ArmL, 22, rounds: 5)
            .Turn(Hedgehog.ArmR, (0, 25)).Turn(Hedgehog.Head, (0, 5), (1.5f, 9)).Sway(Hedgehog.Body, 1.5f, rounds: 2))
        .Always(Lives.Hedgehog);

    [Resource("BackPanel")]
    static SceneObject Build()
    {
        var root = Template.New("BackPanel").Stretched();
        var panel = root.AddOverlay(out var card);
        card.AddSprite(Art.ExitCard, at: (0, 16));
        card.AddRig(Hedgehog, at: (8, -136), scale: 0.92f).AddAnimator(Waving);

        card.AddSign("Exit_Title", at: (-4, 268), width: 340);

        // The pulse scales this empty holder and not the button, so it does not compete with the
        // button's own scaling under a finger.
        var beckoning = card.AddRect("Beckoning", at: (205, -214), size: (0, 0));
        card.AddAnimator(Clip.Loop(1.4f).Pulse(beckoning.Name, 0.04f));
        root.Add(new BackWindow
        {
            m_Panel = panel,
            m_CloseButton = beckoning.AddRoundButton(Art.RoundButtons.Play, scale: 1.85f),
            m_ConfirmButton = card.AddRoundButton(Art.RoundButtons.Quit, at: (-215, -214), scale: 1.15f),
        });
        return root;
    }
}
