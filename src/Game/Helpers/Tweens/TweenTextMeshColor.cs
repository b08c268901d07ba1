/// <summary>Tweens the colour of a text that stands in the scene.</summary>
public sealed class TweenTextMeshColor : ColorTweener
{
    WorldText? mText;

    public override Color color
    {
        get => mText.Exists() ? mText.Color : Color.Black;
        set
        {
            if (mText.Exists())
                mText.Color = value;
        }
    }

    public static TweenTextMeshColor Begin(SceneObject go, float duration, Color color) =>
        Begin<TweenTextMeshColor>(go, duration, null, color);

    protected override void OnCreated() => mText = Find<WorldText>();
}
