/// <summary>Tweens the colour of the renderer's shared material, and so of all that share it.</summary>
public sealed class TweenMaterialColor : ColorTweener
{
    Material? mMat;

    public override Color color
    {
        get => mMat.Exists() ? mMat.Color : Color.Black;
        set
        {
            if (mMat.Exists())
                mMat.Color = value;
        }
    }

    public static TweenMaterialColor Begin(SceneObject go, float duration, Color color) =>
        Begin<TweenMaterialColor>(go, duration, null, color);

    protected override void OnCreated() => mMat = Find<Renderer>()?.SharedMaterial;
}
