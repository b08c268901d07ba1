/*
 * Builds the selection's buttons and level dots on a canvas and hands them to the
 * LevelScrollManager, whose m_LevelCenters must already be filled, because its length decides how
 * many dots there are.
 */
namespace Mosswood.Content;

/// <summary>The back button in the top-left corner, and along the right edge the dots between the up and down buttons.</summary>
static class SelectionControls
{
    /// <summary>
    /// The dot panel reaches 22 per level plus 4 from the middle, 114 for five levels, so a longer
    /// list comes closer to the buttons at 212.
    /// </summary>
    const float DotSpacing = 44, ButtonReach = 212;

    public static void Add(SceneObject scene, LevelScrollManager scroll)
    {
        var canvas = scene.AddCanvas();
        var back = canvas.AddBackKey();
        canvas.AddDockedButton(Docks.Selection, Art.RoundButtons.Back, Anchor.TopLeft, (Docks.Inset, -Docks.Inset), back.CallEvent);
        scroll.m_UpDownButtons =
        [
            canvas.AddDockedButton(Docks.Selection, Art.RoundButtons.Up, Anchor.Right, (-Docks.Inset, ButtonReach), scroll.GoUp),
            canvas.AddDockedButton(Docks.Selection, Art.RoundButtons.Down, Anchor.Right, (-Docks.Inset, -ButtonReach), scroll.GoDown),
        ];

        var levels = scroll.m_LevelCenters.Length;
        var dots = canvas.AddDock(Docks.Selection, Anchor.Right, (-Docks.Inset, 0))
            .AddPanel("Dots", Palette.Night.WithAlpha(0.5f), size: (52, levels * DotSpacing + 8), radius: 26).Untouchable();
        scroll.m_DotImages = [Art.SelectionProps.DotHere.Sprite, Art.SelectionProps.DotElsewhere.Sprite];
        // Dots are centred on the panel with level 0 lowest: five levels give -88, -44, 0, 44 and
        // 88. Dividing by 2f keeps the half step that an even count needs.
        scroll.m_Dots = [.. Enumerable.Range(0, levels).Select(level => dots
            .AddImage(Art.SelectionProps.DotHere, at: (0, (level - (levels - 1) / 2f) * DotSpacing), name: $"Dot {level}")
            .Untouchable())];
    }
}
