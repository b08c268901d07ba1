/// <summary>Tweens the colour of several UI images, which the scene chooses.</summary>
public sealed class TweenUIArrayColor : ColorTweener
{
    public UiImage?[] mImage = [null];

    public override Color color
    {
        get => mImage is [var first, ..] && first.Exists() ? first.Color : Color.Black;
        set
        {
            foreach (var image in mImage)
                if (image.Exists())
                    image.Color = value;
        }
    }

    /// <summary>Code has no images to give, so this tweens the object's own text or image.</summary>
    public static TweenTextColor Begin(SceneObject go, float duration, Color color) => TweenTextColor.Begin(go, duration, color);
}
