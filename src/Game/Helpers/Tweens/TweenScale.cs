/// <summary>Tweens the local scale. A run of no length ends in its next frame, and does call back.</summary>
public sealed class TweenScale : UITweener
{
    public Vector3 from = Vector3.One, to = Vector3.One;

    /// <summary>
    /// Naming the argument picks the overload with a callback, which starts from the present scale.
    /// </summary>
    public static TweenScale Begin(SceneObject go, float duration, Vector3 end) => Begin(go, duration, end, del: null);

    public static TweenScale Begin(SceneObject go, float duration, Vector3 end, Method method)
    {
        var tween = Begin(go, duration, end);
        // Can be set after Begin because no overload here samples at once; the first step comes
        // later and already uses this method.
        tween.method = method;
        return tween;
    }

    public static TweenScale Begin(SceneObject go, float duration, Vector3 end, OnFinished? del) =>
        Begin(go, duration, go.Transform.LocalScale, end, del);

    /// <summary>
    /// The start comes before the end here, and this is where the other overloads lead. The
    /// callback is set after the shared Begin, which clears it.
    /// </summary>
    public static TweenScale Begin(SceneObject go, float duration, Vector3 start, Vector3 end, OnFinished? del)
    {
        var tween = Begin<TweenScale>(go, duration);
        (tween.from, tween.to, tween.onFinished) = (start, end, del);
        return tween;
    }

    /// <summary>
    /// The end comes before the start here, unlike in the overloads around it. The call below puts
    /// them back in order by position, so both places must change together.
    /// </summary>
    public static TweenScale Begin(SceneObject go, float duration, Vector3 end, Vector3 start, Curve curve)
    {
        var tween = Begin(go, duration, start, end, del: null);
        tween.animationCurve = curve;
        return tween;
    }

    public static TweenScale Begin(SceneObject go, float duration, Vector3 start, Vector3 end, float delay, Method method)
    {
        // The delay holds back a run of no length too, since nothing has been written yet.
        var tween = Begin(go, duration, start, end, del: null);
        (tween.delay, tween.method) = (delay, method);
        return tween;
    }

    protected override void OnUpdate(float factor, bool isFinished) => Transform.LocalScale = Vector3.Lerp(from, to, factor);
}
