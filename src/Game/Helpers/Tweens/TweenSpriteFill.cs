/// <summary>Tweens the alpha property of the renderer's own material.</summary>
public sealed class TweenSpriteFill : UITweener
{
    public float from, to;

    Material? mMat;

    /// <summary>The tweener removes itself when it has finished.</summary>
    public static TweenSpriteFill Begin(SceneObject go, float duration, float from, float to, OnFinished? finished)
    {
        var tween = Begin<TweenSpriteFill>(go, duration);
        (tween.from, tween.to) = (from, to);
        tween.RemoveWhenFinished(finished);
        return SnapIfInstant(tween);
    }

    protected override void OnUpdate(float factor, bool isFinished)
    {
        if (!mMat.Exists())
            mMat = Find<Renderer>()?.OwnMaterial;
        mMat?.Properties.SetFloat(PropertyBlock.Alpha, float.Lerp(from, to, factor));
    }
}
