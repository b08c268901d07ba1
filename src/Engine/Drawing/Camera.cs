namespace Mosswood.Engine;

/// <summary>An upright, orthographic view of the scene, looking along z.</summary>
public sealed class Camera : Behaviour
{
    /// <summary>The scenes are composed for this height; art is rasterised to suit it.</summary>
    public const float StandardHalfHeight = 3.84f;

    /// <summary>The camera through which the player sees and touches the scene; null between scenes.</summary>
    public static Camera? Main => World.Current.Stage.Cameras.FindLast(static camera => camera is { IsMain: true, Target: null });

    public bool IsMain { get; set; } = true;

    public float HalfHeight { get; set; } = StandardHalfHeight;

    /// <summary>Leave it clear where art fills the view.</summary>
    public Color Background { get; set; } = Color.Clear;

    /// <summary>One bit for each <see cref="SceneObject.Layer"/> that it draws.</summary>
    public int Layers { get; set; } = 1;

    /// <summary>Cameras of a higher order draw over those of a lower one.</summary>
    public int Order { get; set; }

    /// <summary>With a target the camera draws there, whenever that is read, and not to the screen.</summary>
    public RenderTexture? Target { get; set; }

    /// <summary>The part of the screen or the target that it draws to, in fractions from the bottom-left.</summary>
    public Rect ViewportRect { get; set; } = new(0, 0, 1, 1);

    /// <summary>What it shows, in world units.</summary>
    public Rect View => Rect.Around(Transform.Position.XY(), PixelSize / PixelsPerUnit);

    /// <summary>Where it draws, in pixels that count down from the top-left.</summary>
    internal Rect PixelArea => Rect.Around(PixelCenter with { Y = SurfaceSize.Y - PixelCenter.Y }, PixelSize);

    /// <summary>To pixels that count down from the top-left.</summary>
    internal Matrix3x2 WorldToPixels =>
        Matrix3x2.CreateTranslation(-Transform.Position.XY())
        * Matrix3x2.CreateScale(PixelsPerUnit, -PixelsPerUnit)
        * Matrix3x2.CreateTranslation(PixelArea.Center);

    Vector2 SurfaceSize => Target is { } target ? new(target.Width, target.Height) : Screen.Size;

    Vector2 PixelSize => Vector2.Max(SurfaceSize * ViewportRect.Size, Vector2.One);

    Vector2 PixelCenter => SurfaceSize * ViewportRect.Center;

    float PixelsPerUnit => PixelSize.Y / (2 * HalfHeight);

    /// <summary>The world point under a screen point, at a distance from the camera.</summary>
    public Vector3 ScreenToWorld(Vector2 screenPoint, float depth = 0) =>
        Transform.Position + ((screenPoint - PixelCenter) / PixelsPerUnit).WithZ(depth);

    /// <summary>The screen point of a world point, with its distance from the camera as z.</summary>
    public Vector3 WorldToScreen(Vector3 worldPoint)
    {
        var offset = worldPoint - Transform.Position;
        return (offset.XY() * PixelsPerUnit + PixelCenter).WithZ(offset.Z);
    }

    protected internal override void OnEnabled()
    {
        var cameras = World.Current.Stage.Cameras;
        cameras.Insert(cameras.FindLastIndex(other => other.Order <= Order) + 1, this);
    }

    protected internal override void OnDisabled() => World.Current.Stage.Cameras.Remove(this);
}
