/// <summary>Tweens the world x alone.</summary>
public sealed class TweenPositionX : UITweener
{
    public float from, to;

    public float positiony
    {
        get => Transform.Position.Y;
        set => Transform.Position = Transform.Position with { Y = value };
    }

    /// <summary>The tweener removes itself when it has finished, whatever <paramref name="destroyafter"/> says.</summary>
    public static TweenPositionX Begin(
        SceneObject go, float duration, float from, float to, bool destroyafter, Method method, OnFinished? finished)
    {
        var tween = Begin<TweenPositionX>(go, duration);
        (tween.from, tween.to, tween.method) = (from, to, method);
        tween.RemoveWhenFinished(finished);
        return SnapIfInstant(tween);
    }

    protected override void OnUpdate(float factor, bool isFinished) =>
        Transform.Position = Transform.Position with { X = float.Lerp(from, to, factor) };
}
