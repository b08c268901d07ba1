/*
 * Extends the sliding dock so that each change of visibility also starts a routine blending the
 * background between backgroundColor and the same colour at alpha 0.
 */
using System.Collections;

/// <summary>A sliding dock that also fades its background image.</summary>
public sealed class GuiImageBasedFadeTweenDock : GuiImageBasedTweenDock
{
    const float FadeSeconds = 0.3f;

    /// <summary>The background's colour while the dock is shown.</summary>
    public Color backgroundColor;

    Routine? fadeAnimation;

    protected override void SetVisible(bool visible)
    {
        base.SetVisible(visible);
        // Two fades running at once would both write the background's colour each frame.
        StopRoutine(fadeAnimation);
        if (m_PhysicsImage.Exists())
            fadeAnimation = StartRoutine(Fade(m_PhysicsImage, visible ? backgroundColor : backgroundColor.WithAlpha(0)));
    }

    static IEnumerator Fade(UiImage background, Color target)
    {
        // Starting from the present colour lets a fade reversed halfway carry on without a jump.
        var start = background.Color;
        for (var elapsed = 0f; elapsed <= FadeSeconds;)
        {
            elapsed += Clock.Delta;
            background.Color = Color.Lerp(start, target, elapsed / FadeSeconds);
            yield return null;
        }
        // The last step usually runs past FadeSeconds, so the exact target is set here.
        background.Color = target;
    }
}
