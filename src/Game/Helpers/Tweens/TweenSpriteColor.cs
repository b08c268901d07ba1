/// <summary>Tweens the colour of the object's sprite.</summary>
public sealed class TweenSpriteColor : ColorTweener
{
    SpriteRenderer? mImage;

    public override Color color
    {
        get => mImage.Exists() ? mImage.Color : Color.Black;
        set
        {
            if (mImage.Exists())
                mImage.Color = value;
        }
    }

    /// <summary>
    /// The null start makes the shared Begin read the sprite's present colour, so OnCreated must
    /// have found the sprite by then. Without a sprite the start is black.
    /// </summary>
    public static TweenSpriteColor Begin(SceneObject go, float duration, Color color, OnFinished? del = null) =>
        Begin<TweenSpriteColor>(go, duration, null, color, del);

    /// <summary>
    /// With a duration of 0 the end colour is written at once and the callback is not called.
    /// </summary>
    public static TweenSpriteColor Begin(SceneObject go, float duration, Color from, Color to, OnFinished? onFinished) =>
        Begin<TweenSpriteColor>(go, duration, from, to, onFinished);

    protected override void OnCreated() => mImage = Find<SpriteRenderer>();
}
