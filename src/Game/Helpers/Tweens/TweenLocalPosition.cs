/// <summary>Tweens the local position.</summary>
public sealed class TweenLocalPosition : UITweener
{
    public Vector3 from, to;

    /// <summary>
    /// Starts from the present local position and leaves the easing method as an earlier run set
    /// it.
    /// </summary>
    public static TweenLocalPosition Begin(SceneObject go, float duration, Vector3 pos)
    {
        var tween = Begin<TweenLocalPosition>(go, duration);
        (tween.from, tween.to) = (go.Transform.LocalPosition, pos);
        return SnapIfInstant(tween);
    }

    public static TweenLocalPosition Begin(SceneObject go, float duration, Vector3 pos, Method method) =>
        Begin(go, duration, pos, null, method);

    public static TweenLocalPosition Begin(SceneObject go, float duration, Vector3 pos, OnFinished? del, Method method) =>
        Begin(go, duration, go.Transform.LocalPosition, pos, del, method);

    /// <summary>
    /// All values are set before the snap, which samples at once. With a duration of 0 the object
    /// is at its end when this returns, and the callback is not called.
    /// </summary>
    public static TweenLocalPosition Begin(SceneObject go, float duration, Vector3 from, Vector3 pos, OnFinished? del, Method method)
    {
        var tween = Begin<TweenLocalPosition>(go, duration);
        (tween.from, tween.to, tween.onFinished, tween.method) = (from, pos, del, method);
        return SnapIfInstant(tween);
    }

    /// <summary>
    /// The duration comes before the delay here, the reverse of TweenPosition. Both are floats, so
    /// the compiler does not notice a swap.
    /// </summary>
    public static TweenLocalPosition Begin(
        SceneObject go, float duration, float delay, Vector3 from, Vector3 pos, OnFinished? del, Method method)
    {
        var tween = Begin(go, duration, from, pos, del, method);
        // The delay is read in the first step, which comes later. Until it is over nothing is
        // written, so the object stays where it is and not at the start position.
        tween.delay = delay;
        return tween;
    }

    protected override void OnUpdate(float factor, bool isFinished) => Transform.LocalPosition = Vector3.Lerp(from, to, factor);
}
