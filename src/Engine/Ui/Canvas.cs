namespace Mosswood.Engine;

/// <summary>
/// The root of a piece of UI. It fills the view, is always 768 units high, and draws what is below it in the order of the
/// tree. An overlay lies over all cameras, and its world positions are screen points. A canvas inside another only gives
/// its branch a sorting order of its own.
/// </summary>
public sealed class Canvas : Renderer
{
    /// <summary>At this height one UI unit is one pixel of the art.</summary>
    public const float ReferenceHeight = 2 * Camera.StandardHalfHeight * Sprite.PixelsPerUnit;

    /// <summary>With a camera the canvas stands in the scene in front of it, and is sorted among the sprites.</summary>
    public Camera? Camera { get; set; }

    public float DistanceFromCamera { get; set; } = 1;

    public bool IsOverlay => ViewCamera is null;

    /// <summary>Screen pixels to one UI unit.</summary>
    public static float Scale => Screen.Size.Y / ReferenceHeight;

    internal Camera? ViewCamera => Outer is { } outer ? outer.ViewCamera : Camera.Exists() ? Camera : null;

    Canvas? Outer => Transform.Parent?.FindInParents<Canvas>();

    protected internal override void OnCreated() => FitView();

    protected internal override void OnEnabled() => World.Current.Ui.Canvases.Add(this);

    protected internal override void OnDisabled() => World.Current.Ui.Canvases.Remove(this);

    internal override void AttachTo(SceneObject owner)
    {
        owner.FindOrAdd<UiRect>();
        base.AttachTo(owner);
    }

    internal Vector3 ToWorld(Vector2 screenPoint) => ViewCamera?.ScreenToWorld(screenPoint) ?? screenPoint.WithZ(0);

    internal Vector2 ToScreen(Vector3 worldPoint) => (ViewCamera?.WorldToScreen(worldPoint) ?? worldPoint).XY();

    internal void FitView()
    {
        if (Outer is not null)
            return;
        var camera = ViewCamera;
        var scale = camera is null ? Scale : 2 * camera.HalfHeight / ReferenceHeight;
        Transform.UiRect!.Size = new(Screen.Size.X / Scale, ReferenceHeight);
        Transform.LocalScale = new Vector3(scale).DividedOrZero(Transform.Parent?.WorldScale ?? Vector3.One);
        Transform.Position = camera?.ScreenToWorld(Screen.Size / 2, DistanceFromCamera) ?? (Screen.Size / 2).WithZ(0);
    }

    internal override void Draw(Painter painter, Color tint)
    {
        for (var above = Transform.Parent; above is not null; above = above.Parent)
            tint *= TintOf(above.Owner);
        DrawBranch(Owner, painter, tint);
    }

    /// <summary>The topmost graphic that takes the pointer at a screen point.</summary>
    internal Graphic? HitTest(Vector2 screenPoint)
    {
        for (var above = Transform.Parent; above is not null; above = above.Parent)
            if (LetsPointerThrough(above.Owner))
                return null;
        return HitBranch(Owner, ToWorld(screenPoint));
    }

    static Color TintOf(SceneObject owner)
    {
        var tint = owner.Tint;
        foreach (var component in owner.ComponentList)
            if (component is CanvasGroup { IsRunning: true } group)
                tint.A *= Maths.Clamp01(group.Alpha);
            else if (component is Button { IsRunning: true } button)
                tint *= button.CurrentTint;
        return tint;
    }

    static bool LetsPointerThrough(SceneObject owner) => owner.Find<CanvasGroup>() is { IsRunning: true, BlocksPointer: false };

    bool Holds(SceneObject owner) => owner.IsLive && !owner.IsDoomed && (owner == Owner || owner.Find<Canvas>() is null);

    void DrawBranch(SceneObject owner, Painter painter, Color tint)
    {
        if (!Holds(owner) || (tint *= TintOf(owner)).A <= 0)
            return;
        foreach (var component in owner.ComponentList)
            if (component is Renderer { IsRunning: true } renderer and not Canvas)
                renderer.Draw(painter, renderer.Shade(tint));

        var clip = owner.Find<UiClip>() is { IsRunning: true } found ? found : null;
        clip?.Begin(painter);
        foreach (var child in owner.OwnTransform.ChildList)
            DrawBranch(child.Owner, painter, tint);
        if (clip is not null)
            painter.Canvas.Restore();
    }

    Graphic? HitBranch(SceneObject owner, Vector3 point)
    {
        if (!Holds(owner) || LetsPointerThrough(owner)
            || (owner.Find<UiClip>() is { IsRunning: true } clip && !clip.Rect.Covers(point)))
            return null;
        var children = owner.OwnTransform.ChildList;
        for (var i = children.Count - 1; i >= 0; i--)
            if (HitBranch(children[i].Owner, point) is { } hit)
                return hit;
        return owner.Find<Graphic>() is { IsRunning: true, IsHitTarget: true } graphic && graphic.Rect.Covers(point) ? graphic : null;
    }
}
