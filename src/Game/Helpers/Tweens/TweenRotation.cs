/// <summary>Tweens the local rotation, the shorter way round.</summary>
public sealed class TweenRotation : UITweener
{
    /// <summary>Euler angles in degrees.</summary>
    public Vector3 from, to;

    /// <summary>
    /// Goes through Euler angles, the form in which both ends are kept.
    /// </summary>
    public static TweenRotation Begin(SceneObject go, float duration, Quaternion rot) => Begin(go, duration, Rotations.ToEuler(rot));

    public static TweenRotation Begin(SceneObject go, float duration, Quaternion rot, Curve curve)
    {
        var tween = Towards(go, duration, Rotations.ToEuler(rot));
        // Set before the snap, whose single sample goes through this curve.
        tween.animationCurve = curve;
        return SnapIfInstant(tween);
    }

    public static TweenRotation Begin(SceneObject go, float duration, Vector3 rot, OnFinished? onFinished = null)
    {
        var tween = Towards(go, duration, rot);
        tween.onFinished = onFinished;
        return SnapIfInstant(tween);
    }

    /// <summary>
    /// Slerp takes the shorter arc: from 350 to 10 degrees it turns 20 through 0, and from 0 to 360
    /// it does not turn at all. The clamp stops an overshooting curve at the end rotation.
    /// </summary>
    protected override void OnUpdate(float factor, bool isFinished) =>
        Transform.LocalRotation = Quaternion.Slerp(Rotations.FromEuler(from), Rotations.FromEuler(to), Maths.Clamp01(factor));

    /// <summary>
    /// Leaves the snap to its callers, which still have a curve or a callback to set.
    /// </summary>
    static TweenRotation Towards(SceneObject go, float duration, Vector3 angles)
    {
        var tween = Begin<TweenRotation>(go, duration);
        (tween.from, tween.to) = (go.Transform.LocalEulerAngles, angles);
        return tween;
    }
}
