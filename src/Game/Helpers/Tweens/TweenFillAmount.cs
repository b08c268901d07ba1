/// <summary>Tweens how far the object's UI image is filled.</summary>
public sealed class TweenFillAmount : UITweener
{
    public float from, to = 1;

    UiImage? mImage;

    public float fillAmount => mImage.Exists() ? mImage.FillAmount : 0;

    /// <summary>
    /// Starts from the image's present fill, or from 0 without an image. The image must already
    /// have been found by OnCreated when fillAmount is read.
    /// </summary>
    public static TweenFillAmount Begin(SceneObject go, float duration, float fill)
    {
        var tween = Begin<TweenFillAmount>(go, duration);
        (tween.from, tween.to) = (tween.fillAmount, fill);
        return SnapIfInstant(tween);
    }

    public static TweenFillAmount Begin(SceneObject go, float duration, float fill, float delay)
    {
        var tween = Begin(go, duration, fill);
        // Set after the snap, so a run of no length has already filled the image and the delay no
        // longer matters.
        tween.delay = delay;
        return tween;
    }

    /// <summary>
    /// Unlike the overload above, this one never snaps: a run of no length still waits for its
    /// delay.
    /// </summary>
    public static TweenFillAmount Begin(SceneObject go, float duration, float start, float fill, float delay)
    {
        var tween = Begin<TweenFillAmount>(go, duration);
        (tween.from, tween.to, tween.delay) = (start, fill, delay);
        return tween;
    }

    protected override void OnCreated() => mImage = Find<UiImage>();

    protected override void OnUpdate(float factor, bool isFinished)
    {
        if (mImage.Exists())
            mImage.FillAmount = Maths.Lerp(from, to, factor);
    }
}
