/// <summary>Tweens position, rotation and scale from one transform's to another's.</summary>
public sealed class TweenTransform : UITweener
{
    /// <summary>Without it, the run starts from the pose that the object had at its first sample.</summary>
    public Transform? from;

    /// <summary>
    /// Without it nothing is written, yet the run goes on to its end and still calls back.
    /// </summary>
    public Transform? to;
    /// <summary>
    /// Takes effect only in the last sample of a single run or in a snap, as a looping run never
    /// reports that it has finished.
    /// </summary>
    public bool parentWhenFinished;

    Transform? mTrans;
    Vector3 mPos, mScale;
    Quaternion mRot;

    public static TweenTransform Begin(SceneObject go, float duration, Transform to) => Begin(go, duration, null, to);

    public static TweenTransform Begin(SceneObject go, float duration, Transform? from, Transform to)
    {
        var tween = Begin<TweenTransform>(go, duration);
        (tween.from, tween.to) = (from, to);
        return SnapIfInstant(tween);
    }

    /// <param name="del">Runs when the object is nearly there.</param>
    public static TweenTransform Begin(SceneObject go, float duration, Transform? from, Transform to, OnFinished? del, Method method)
    {
        // The callback goes to onMaxValue, so it runs once the eased value reaches 0.95: after 1.9
        // seconds of a linear run of 2. A run of no length calls it too, before Begin returns,
        // because the snap samples at 1.
        var tween = Begin<TweenTransform>(go, duration);
        (tween.from, tween.to, tween.onMaxValue, tween.method) = (from, to, del, method);
        return SnapIfInstant(tween);
    }

    protected override void OnUpdate(float factor, bool isFinished)
    {
        if (!to.Exists())
            return;
        // Happens once for the component, so later runs without a start transform begin from this
        // same pose.
        if (mTrans is null)
            (mTrans, mPos, mRot, mScale) = (Transform, Transform.Position, Transform.Rotation, Transform.LocalScale);

        // Both transforms are read at each sample, so either may move during the run. Position and
        // rotation are in world space but scale is local, so parents of different scale give
        // different sizes.
        var (position, rotation, scale) = from.Exists() ? (from.Position, from.Rotation, from.LocalScale) : (mPos, mRot, mScale);
        mTrans.Position = Vector3.Lerp(position, to.Position, factor);
        mTrans.LocalScale = Vector3.Lerp(scale, to.LocalScale, factor);
        mTrans.Rotation = Quaternion.Slerp(rotation, to.Rotation, Maths.Clamp01(factor));
        if (parentWhenFinished && isFinished)
            mTrans.SetParent(to);
    }
}
