namespace Mosswood.Content;

/// <summary>The parental gate: a board that comes down on two vines, with the owl on guard.</summary>
static class GateTemplate
{
    const float KeyPitch = 128, Middle = -62, SumX = -200, KeysX = 205;

    // No answer may have a zero (the keys are 1 to 9), nor two like digits, which hammering one key would give.
    static readonly (int, int)[] Products =
        [(3, 4), (2, 7), (3, 5), (4, 4), (2, 9), (3, 7), (4, 6), (5, 5), (3, 9), (5, 7), (6, 6), (5, 9)];

    static readonly (int, int)[] Sums =
        [(21, 13), (32, 11), (40, 17), (12, 14), (50, 23), (31, 31), (44, 23), (60, 18), (25, 12), (70, 14), (33, 15), (81, 11)];

    static readonly Clip Shake = new[] { "Slate", "QuestionText", "AnswerText" }.Aggregate(
        Clip.Once(0.55f).Wiggle("Perch", degrees: 7, seconds: 0.55f),
        (clip, part) => clip.MoveX(part, (0, 0), (0.06f, -20), (0.16f, 18), (0.26f, -13), (0.36f, 8), (0.45f, -3), (0.55f, 0)));

    [Resource("KidLock")]
    static SceneObject Build()
    {
        var root = Template.New("KidLock").Stretched();
        // The gate hides by its panel's height and half the view's: with this height it waits just out of sight.
        var panel = root.AddRect("Panel", size: (0, Canvas.ReferenceHeight / 2));
        panel.AddPanel("BackgroundBack", Overlay.Shade, size: (2 * Canvas.ReferenceHeight + 4, Canvas.ReferenceHeight))
            .AddButton().PressedTint = Color.White;
        panel.AddBoard(size: (880, 500), at: (0, Middle));
        panel.AddSprite(Art.Trimmings.Vine, at: (-270, Middle + 258));
        panel.AddSprite(Art.Trimmings.Vine, at: (270, Middle + 258)).SceneObject.Mirrored();
        panel.AddRect("Perch", at: (0, Middle + 238), size: (0, 0)).AddRig(Art.Owl, scale: 0.6f).AddAnimator(Lives.Owl);
        panel.AddRoundButton(Art.RoundButtons.Back, at: (-420, Middle - 225)).SceneObject.Name = "Back";

        panel.AddText("GrownUps_Title", 40, Boards.Heading, at: (SumX, Middle + 156), size: (350, 60), bold: true).Translated();
        panel.AddText("Gate_Prompt", 26, Boards.Ink, at: (SumX, Middle + 90), size: (380, 68)).Translated();
        panel.AddText("", 76, Boards.Ink, at: (SumX, Middle - 2), size: (390, 110), bold: true, name: "QuestionText");
        panel.AddPanel("Slate", Palette.Paper, at: (SumX, Middle - 128), size: (190, 112), radius: 30)
            .Shadowed(Color.Hex(0xe6c99c), drop: -6);
        panel.AddText("", 76, Palette.Orange, at: (SumX, Middle - 128), size: (190, 110), bold: true, name: "AnswerText");
        for (var i = 0; i < 9; i++)
            AddKey(panel, $"{i + 1}", at: (KeysX + (i % 3 - 1) * KeyPitch, Middle - (i / 3 - 1) * (KeyPitch + 6)));

        (string Question, int Answer)[] sums =
        [
            .. Products.Select(pair => ($"{pair.Item1} × {pair.Item2} =", pair.Item1 * pair.Item2)),
            .. Sums.Select(pair => ($"{pair.Item1} + {pair.Item2} =", pair.Item1 + pair.Item2)),
        ];
        root.Add(new KidLock
        {
            m_Panel = panel,
            m_Questions = [.. sums.Select(sum => sum.Question)],
            m_Answers = [.. sums.Select(sum => $"{sum.Answer}")],
            // A player shows its clip whenever it is enabled: on the root that happens once, out of sight.
            m_DeniedAnimation = root.Add(new ClipPlayer { Clips = [Shake] }),
        });
        return root;
    }

    static void AddKey(SceneObject panel, string digit, Spot at)
    {
        var key = panel.AddRoundButton(Art.Trimmings.Slice, at).Sized((KeyPitch, KeyPitch)).SceneObject;
        key.Name = digit;
        key.Transform.Children[0].AddText(digit, 56, Boards.Ink, at: (0, 5), size: (90, 90), bold: true);
    }
}
