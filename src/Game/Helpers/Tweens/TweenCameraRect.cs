/// <summary>Tweens the part of the screen that the object's camera draws to.</summary>
public sealed class TweenCameraRect : UITweener
{
    public Rect from, to;

    Camera? mTrans;

    /// <summary>Always the object's own camera: what is written here is ignored.</summary>
    public Camera cachedCamera
    {
        get => mTrans.Exists() ? mTrans : mTrans = Get<Camera>();
        set { }
    }

    public Rect ViewportRect
    {
        get => cachedCamera.ViewportRect;
        set => cachedCamera.ViewportRect = value;
    }

    public static Rect Multiply(Rect rect, float by) => new(rect.X * by, rect.Y * by, rect.Width * by, rect.Height * by);

    public static Rect Add(Rect a, Rect b) => new(a.X + b.X, a.Y + b.Y, a.Width + b.Width, a.Height + b.Height);

    public static TweenCameraRect Begin(SceneObject go, float duration, Rect to, Rect from)
    {
        var tween = Begin<TweenCameraRect>(go, duration);
        (tween.from, tween.to) = (from, to);
        return SnapIfInstant(tween);
    }

    protected override void OnUpdate(float factor, bool isFinished) =>
        ViewportRect = Add(Multiply(from, 1 - factor), Multiply(to, factor));
}
