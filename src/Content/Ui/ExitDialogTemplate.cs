namespace Mosswood.Content;

/// <summary>Needs no reading: the hedgehog waves goodbye, between a small red way out and a large green way on.</summary>
static class ExitDialogTemplate
{
    static readonly HedgehogArt Hedgehog = Art.Hedgehog;

    static readonly Controller Waving = new Controller()
        .State("Wave", Clip.Loop(2.4f)
            .Turn(Hedgehog.ArmR, (0, 50), (0.3f, 82), (0.6f, 50), (0.9f, 82), (1.2f, 50), (1.5f, 82), (1.9f, 50))
            .Turn(Hedgehog.Head, (0, 5), (1, 9)))
        .Always(Lives.Hedgehog);

    [Resource("BackPanel")]
    static SceneObject Build()
    {
        var root = Template.New("BackPanel").Stretched();
        var panel = root.AddOverlay(out var card);
        card.AddSprite(Art.ExitCard, at: (0, 40));
        card.AddRig(Hedgehog, at: (8, -112), scale: 0.92f)
            .Showing(Hedgehog.BrowsWorried, Hedgehog.MouthSad)
            .AddAnimator(Waving);

        card.AddSign("Exit_Title", at: (-4, 292), width: 340);

        var beckoning = card.AddRect("Beckoning", at: (205, -190), size: (0, 0));
        card.AddAnimator(Clip.Loop(1.4f).Pulse(beckoning.Name, 0.04f));
        root.Add(new BackWindow
        {
            m_Panel = panel,
            m_CloseButton = beckoning.AddRoundButton(Art.RoundButtons.Play, scale: 1.85f),
            m_ConfirmButton = card.AddRoundButton(Art.RoundButtons.Quit, at: (-215, -190), scale: 1.15f),
        });
        return root;
    }
}
