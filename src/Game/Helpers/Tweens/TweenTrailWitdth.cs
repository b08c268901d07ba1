/// <summary>Tweens the width of the object's trail, whose end is a tenth as wide as its start.</summary>
public sealed class TweenTrailWitdth : UITweener
{
    public float from, to;

    TrailRenderer? mTrail;

    public float width => mTrail.Exists() ? mTrail.StartWidth : 0.1f;

    public static TweenTrailWitdth Begin(SceneObject go, float duration, float start, float target)
    {
        var tween = Begin<TweenTrailWitdth>(go, duration);
        (tween.from, tween.to) = (start, target);
        return SnapIfInstant(tween);
    }

    protected override void OnCreated() => mTrail = Find<TrailRenderer>();

    protected override void OnUpdate(float factor, bool isFinished)
    {
        if (!mTrail.Exists())
            return;
        mTrail.StartWidth = Maths.Lerp(from, to, factor);
        mTrail.EndWidth = width / 10;
    }
}
