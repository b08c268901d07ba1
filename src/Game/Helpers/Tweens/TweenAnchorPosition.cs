/// <summary>Tweens a UI rectangle's anchored position, and its depth.</summary>
public sealed class TweenAnchorPosition : UITweener
{
    public Vector3 from, to;

    /// <summary>
    /// Does not snap, so even a run of no length waits for the delay and ends in a frame after it.
    /// </summary>
    public static TweenAnchorPosition Begin(SceneObject go, float duration, Vector3 start, Vector3 end, float delay)
    {
        var tween = Begin<TweenAnchorPosition>(go, duration);
        (tween.from, tween.to, tween.delay) = (start, end, delay);
        return tween;
    }

    protected override void OnUpdate(float factor, bool isFinished)
    {
        var position = Vector3.Lerp(from, to, factor);
        Get<UiRect>().AnchoredPosition = position.XY();
        // Depth goes through the local position, which is read again here so that the x and y
        // resulting from the anchored position are kept.
        Transform.LocalPosition = Transform.LocalPosition.WithZ(position.Z);
    }
}
