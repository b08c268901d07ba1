using Nubosoft.Services.Utils;

/// <summary>The slide that the docks share.</summary>
static class DockSlide
{
    /// <summary>Replaces the slide that is running, if there is one.</summary>
    public static LocalPositionTA Start(Transform dock, Vector3 target, float time, Action finished) => TweenAdaptive.Begin(dock)
        .DelayUpdateFrames(2).FinishMethod(finished).Go()
        .New<LocalPositionTA>().Set(target, time * 0.05f).SmoothOut(0.03f).SmoothIn(6);
}
