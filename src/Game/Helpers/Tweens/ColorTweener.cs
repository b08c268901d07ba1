/// <summary>What the colour kinds share. They stop at their end colours even where the curve overshoots.</summary>
public abstract class ColorTweener : UITweener
{
    public Color from = Color.White, to = Color.White;

    /// <summary>The target's colour. Without a target it reads black, and writing does nothing.</summary>
    public abstract Color color { get; set; }

    /// <summary>Without <paramref name="from"/> it starts from the present colour.</summary>
    protected static T Begin<T>(SceneObject go, float duration, Color? from, Color to, OnFinished? onFinished = null)
        where T : ColorTweener, new()
    {
        var tween = Begin<T>(go, duration);
        (tween.from, tween.to, tween.onFinished) = (from ?? tween.color, to, onFinished);
        return SnapIfInstant(tween);
    }

    protected sealed override void OnUpdate(float factor, bool isFinished) => color = Color.Lerp(from, to, factor);
}
