/// <summary>Tweens the world position.</summary>
public sealed class TweenPosition : UITweener
{
    public Vector3 from, to;

    /// <summary>Followed in place of <see cref="to"/> while it exists, in later runs too.</summary>
    public Transform? m_TargetTransform;

    /// <summary>
    /// Always eases in and out, whereas the next overload keeps the method that the tweener already
    /// has.
    /// </summary>
    public static TweenPosition Begin(SceneObject go, float duration, Vector3 to) =>
        Begin(go, duration, to, go.Transform.Position, null, Method.EaseInOut);

    /// <summary>
    /// The end comes before the start in these overloads, and both are vectors, so a swap compiles
    /// and runs backwards.
    /// </summary>
    public static TweenPosition Begin(SceneObject go, float duration, Vector3 pos, Vector3 from)
    {
        var tween = Begin<TweenPosition>(go, duration);
        (tween.from, tween.to) = (from, pos);
        return SnapIfInstant(tween);
    }

    public static TweenPosition Begin(SceneObject go, float duration, Vector3 pos, Vector3 from, OnFinished? del, Method method)
    {
        var tween = Begin<TweenPosition>(go, duration);
        (tween.from, tween.to, tween.onFinished, tween.method) = (from, pos, del, method);
        return SnapIfInstant(tween);
    }

    /// <summary>
    /// Leaves the fixed end position as it was; OnUpdate falls back to it if the target ceases to
    /// exist.
    /// </summary>
    public static TweenPosition Begin(SceneObject go, float duration, Transform pos, Vector3 from, OnFinished? del, Method method)
    {
        var tween = Begin<TweenPosition>(go, duration);
        (tween.from, tween.m_TargetTransform, tween.onFinished, tween.method) = (from, pos, del, method);
        return SnapIfInstant(tween);
    }

    /// <summary>
    /// The delay comes before the duration here, the reverse of TweenLocalPosition.
    /// </summary>
    public static TweenPosition Begin(
        SceneObject go, float delay, float duration, Vector3 pos, Vector3 from, OnFinished? del, Method method)
    {
        var tween = Begin(go, duration, pos, from, del, method);
        tween.delay = delay;
        return tween;
    }

    /// <summary>
    /// The target is read at each sample, so the object closes in on it while it moves. Halfway
    /// from 0, a target at 10 gives 5, and one that has moved on to 20 gives 10.
    /// </summary>
    protected override void OnUpdate(float factor, bool isFinished) =>
        Transform.Position = Vector3.Lerp(from, m_TargetTransform.Exists() ? m_TargetTransform.Position : to, factor);
}
