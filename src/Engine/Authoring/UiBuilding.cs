namespace Mosswood.Engine;

/// <summary>The words in which UI is written. Places and sizes are UI units, which are art pixels; y runs up.</summary>
public static partial class UiBuilding
{
    /// <summary>An overlay or, with a camera, a canvas in the scene.</summary>
    public static SceneObject AddCanvas(this SceneObject parent, string name = "Canvas", int order = 0, Camera? camera = null) =>
        parent.AddChild(name).Stretched().Add(new Canvas { SortingOrder = order, Camera = camera }).SceneObject;

    /// <summary>An empty rectangle about the parent's centre; without a size it fills the parent.</summary>
    public static SceneObject AddRect(this Node parent, string name, Spot at = default, Spot? size = null)
    {
        var child = parent.SceneObject.AddChild(name, at);
        return size is { } given ? child.Sized(given) : child.Stretched();
    }

    /// <summary>A drawing, or one part of it, centred on a place at the size at which it was drawn.</summary>
    public static UiImage AddImage(this Node parent, Part art, Spot at = default, float scale = 1, string? name = null) =>
        parent.AddRect(name ?? art.Name, at, art.Sprite.Bounds.Size * Sprite.PixelsPerUnit * scale)
            .Add(new UiImage { Sprite = art.Sprite });

    /// <summary>A plain panel; without a size it fills the parent. A clear one is an unseen place to touch.</summary>
    public static UiImage AddPanel(this Node parent, string name, Color color, Spot at = default, Spot? size = null, float radius = 0) =>
        parent.AddRect(name, at, size).Add(new UiImage { Color = color, CornerRadius = radius });

    /// <summary>Makes a button of the object. It is touched through its own graphic and those below it.</summary>
    public static Button AddButton(this Node target, Action? onClick = null)
    {
        var button = target.SceneObject.Add<Button>();
        if (onClick is not null)
            button.Clicked.Add(onClick);
        return button;
    }

    /// <summary>Hangs it from a point of the parent, such as <see cref="Anchor.TopLeft"/>; its place counts from there.</summary>
    public static T Pinned<T>(this T target, Vector2 anchor, Spot at = default, Vector2? pivot = null) where T : Node
    {
        var rect = target.SceneObject.FindOrAdd<UiRect>();
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.Size) = (anchor, anchor, pivot ?? rect.Pivot, rect.Size);
        rect.AnchoredPosition = at;
        return target;
    }

    /// <summary>Makes it fill the parent, but for margins.</summary>
    public static T Stretched<T>(this T target, float left = 0, float top = 0, float right = 0, float bottom = 0) where T : Node
    {
        var rect = target.SceneObject.FindOrAdd<UiRect>();
        (rect.AnchorMin, rect.AnchorMax) = (Anchor.BottomLeft, Anchor.TopRight);
        rect.SetOffsets(new(left, bottom), new(-right, -top));
        return target;
    }

    /// <summary>Makes it a band along one edge of the parent, such as <see cref="Anchor.Top"/>, with its pivot on that edge.</summary>
    public static T AlongEdge<T>(this T target, Vector2 edge, float thickness) where T : Node
    {
        var rect = target.SceneObject.FindOrAdd<UiRect>();
        var along = edge.X == Anchor.Center.X ? Axis.Horizontal : Axis.Vertical;
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (edge.With(along, 0), edge.With(along, 1), edge);
        (rect.SizeDelta, rect.AnchoredPosition) = (new Vector2(thickness).With(along, 0), Vector2.Zero);
        return target;
    }

    public static T Sized<T>(this T target, Spot size) where T : Node
    {
        target.SceneObject.FindOrAdd<UiRect>().Size = size;
        return target;
    }

    public static T Shadowed<T>(this T graphic, Color color, float drop = 6) where T : Graphic
    {
        graphic.SceneObject.Add(new UiShadow { Color = color, Offset = new(0, -drop) });
        return graphic;
    }

    /// <summary>Lets the pointer through, for a graphic that is only there to be seen.</summary>
    public static T Untouchable<T>(this T graphic) where T : Graphic
    {
        graphic.IsHitTarget = false;
        return graphic;
    }
}
