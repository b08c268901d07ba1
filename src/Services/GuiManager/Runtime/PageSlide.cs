using Nubosoft.Services.Utils;

/// <summary>The slide of the full-screen pages, which come in from the right and leave that way.</summary>
static class PageSlide
{
    /// <summary>A closed page keeps no place of its own: the window may have changed its width since.</summary>
    public static void PlaceOutside(UiRect panel) => panel.Transform.LocalPosition = Outside(panel);

    /// <summary>Replaces the slide that is running, and its finish action.</summary>
    public static void Start(UiRect panel, bool opening, Action closed) => TweenAdaptive.Begin(panel)
        .DelayUpdateFrames(2).FinishMethod(opening ? null : closed).Go()
        .New<LocalPositionTA>().Set(opening ? Vector3.Zero : Outside(panel), 0.35f).SmoothOut(0.2f).SmoothIn(10);

    static Vector3 Outside(UiRect panel) => new(panel.Width, 0, 0);
}
