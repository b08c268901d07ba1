/// <summary>Tweens the horizontal texture offset of the renderer's shared material.</summary>
public sealed class TweenUVOffset : UITweener
{
    public float from, to = 1;

    Material? mMat;

    public float offset => mMat.Exists() ? mMat.TextureOffset.X : 0;

    /// <summary>
    /// The end comes before the start here. Both are floats, so a swap compiles and scrolls the
    /// other way.
    /// </summary>
    public static TweenUVOffset Begin(SceneObject go, float duration, float target, float start)
    {
        var tween = Begin<TweenUVOffset>(go, duration);
        (tween.from, tween.to) = (start, target);
        return SnapIfInstant(tween);
    }

    /// <summary>
    /// The material is shared, so the offset moves on each renderer that uses it.
    /// </summary>
    protected override void OnCreated() => mMat = Find<Renderer>()?.SharedMaterial;

    protected override void OnUpdate(float factor, bool isFinished)
    {
        // Replaces x alone, and the vertical offset stays.
        if (mMat.Exists())
            mMat.TextureOffset = mMat.TextureOffset with { X = Maths.Lerp(from, to, factor) };
    }
}
