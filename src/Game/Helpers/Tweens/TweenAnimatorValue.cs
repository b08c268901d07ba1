/// <summary>Tweens a float parameter of the object's animator.</summary>
public sealed class TweenAnimatorValue : UITweener
{
    public float from, to;
    public string key = "";

    Animator? m_Animator;

    public static TweenAnimatorValue Begin(SceneObject go, float duration, string key, float from, float to, Curve? curve)
    {
        // A null curve is allowed: the eased value then reaches OnUpdate unchanged.
        var tween = Begin<TweenAnimatorValue>(go, duration);
        (tween.key, tween.from, tween.to, tween.animationCurve) = (key, from, to, curve);
        return SnapIfInstant(tween);
    }

    protected override void OnUpdate(float factor, bool isFinished)
    {
        // Looked up at the first sample and kept, and looked up again only when the animator no
        // longer exists.
        if (!m_Animator.Exists())
            m_Animator = Get<Animator>();
        // This Lerp does not clamp, so a curve that overshoots to 1.1 turns a run from 0 to 10
        // into 11.
        m_Animator.SetFloat(key, float.Lerp(from, to, factor));
    }
}
