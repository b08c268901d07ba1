/// <summary>Tweens the colour of the object's UI text and UI image, whichever it has.</summary>
public sealed class TweenTextColor : ColorTweener
{
    UiText? mText;
    UiImage? mImage;

    public override Color color
    {
        get => mText.Exists() ? mText.Color : mImage.Exists() ? mImage.Color : Color.Black;
        set
        {
            if (mText.Exists())
                mText.Color = value;
            if (mImage.Exists())
                mImage.Color = value;
        }
    }

    public static TweenTextColor Begin(SceneObject go, float duration, Color color) =>
        Begin<TweenTextColor>(go, duration, null, color);

    protected override void OnCreated() => (mText, mImage) = (Find<UiText>(), Find<UiImage>());
}
