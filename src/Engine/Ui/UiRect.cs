namespace Mosswood.Engine;

public enum Axis { Horizontal, Vertical }

/// <summary>
/// Makes an object part of the UI: a rectangle that hangs from anchors in its parent's. The transform's local position is
/// where the pivot stands, so moving either moves both. Anchors and pivot run from (0, 0) at the bottom-left to (1, 1).
/// </summary>
public sealed class UiRect : Behaviour
{
    [Authored] Vector2 _anchorMin = Anchor.Center, _anchorMax = Anchor.Center, _pivot = Anchor.Center, _sizeDelta = new(100);

    // What the four above last came to in the parent.
    [Authored] Vector2 _anchorPoint;
    [Authored] Rect _area;

    public Vector2 AnchorMin { get => Checked(_anchorMin); set => Write(ref _anchorMin, value); }
    public Vector2 AnchorMax { get => Checked(_anchorMax); set => Write(ref _anchorMax, value); }
    public Vector2 Pivot { get => Checked(_pivot); set => Write(ref _pivot, value); }

    /// <summary>How much larger it is than the span of its anchors.</summary>
    public Vector2 SizeDelta { get => Checked(_sizeDelta); set => Write(ref _sizeDelta, value); }

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get => Transform.LocalPosition.XY() - _anchorPoint;
        set => Transform.LocalPosition = (_anchorPoint + value).WithZ(Transform.LocalPosition.Z);
    }

    /// <summary>From the lower-left anchor to the lower-left corner.</summary>
    public Vector2 OffsetMin { get => AnchoredPosition - _sizeDelta * _pivot; set => SetOffsets(value, OffsetMax); }

    /// <summary>From the upper-right anchor to the upper-right corner.</summary>
    public Vector2 OffsetMax { get => OffsetMin + _sizeDelta; set => SetOffsets(OffsetMin, value); }

    /// <summary>The rectangle in its own space, about the pivot.</summary>
    public Rect Area => Checked(_area);

    /// <summary>Setting it keeps the anchors.</summary>
    public Vector2 Size { get => Area.Size; set => SizeDelta = value - AnchorSpan; }

    public float Width { get => Area.Width; set => SetSize(Axis.Horizontal, value); }
    public float Height { get => Area.Height; set => SetSize(Axis.Vertical, value); }

    public UiRect? Parent => Transform.Parent?.UiRect;

    /// <summary>Where the middle of it is seen, in screen pixels.</summary>
    public Vector2 ScreenCenter => FindInParents<Canvas>()!.ToScreen(Transform.ToWorld(Area.Center.WithZ(0)));

    internal Vector2 AnchorPoint => _anchorPoint;

    Rect ParentArea => Parent?._area ?? default;

    Vector2 AnchorSpan => ParentArea.Size * (_anchorMax - _anchorMin);

    public void SetSize(Axis axis, float size) => SizeDelta = _sizeDelta.With(axis, size - AnchorSpan.Along(axis));

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + _sizeDelta * _pivot;
    }

    /// <summary>The point of its own space that is seen at a screen point.</summary>
    public Vector2 FromScreen(Vector2 screenPoint) =>
        Transform.ToLocal(FindInParents<Canvas>()?.ToWorld(screenPoint) ?? screenPoint.WithZ(0)).XY();

    /// <summary>Has the layout that it takes part in worked out again, before this frame is drawn.</summary>
    public void MarkForLayout() => World.CurrentOrNull?.Ui.Layout.Mark(this);

    protected internal override void OnEnabled() => MarkForLayout();

    protected internal override void OnDisabled() => Owner.OwnTransform.ParentUnchecked?.UiRect?.MarkForLayout();

    internal override void AttachTo(SceneObject owner)
    {
        if (owner.OwnTransform.UiRect is not null)
            throw new InvalidOperationException($"\"{owner.Path}\" has a rectangle already.");
        base.AttachTo(owner);
        owner.OwnTransform.UiRect = this;
        FollowParent();
    }

    internal override void TearDown()
    {
        base.TearDown();
        Owner.OwnTransform.UiRect = null;
    }

    internal bool Covers(Vector3 worldPoint) =>
        Transform.WorldScale is { X: not 0, Y: not 0 } && _area.Contains(Transform.ToLocal(worldPoint).XY());

    /// <summary>Works out its place and size again, keeping the anchored position.</summary>
    internal void FollowParent()
    {
        var parent = ParentArea;
        var anchorPoint = parent.Min + parent.Size * (_anchorMin + (_anchorMax - _anchorMin) * _pivot);
        if (anchorPoint != _anchorPoint)
            (_anchorPoint, AnchoredPosition) = (anchorPoint, AnchoredPosition);

        var (size, before) = (AnchorSpan + _sizeDelta, _area);
        _area = new(-size.X * _pivot.X, -size.Y * _pivot.Y, size.X, size.Y);
        if (_area == before)
            return;
        var children = Transform.ChildList;
        for (var i = 0; i < children.Count; i++)
            children[i].UiRect?.FollowParent();
        if (size != before.Size)
            AnnounceResize();
    }

    void AnnounceResize()
    {
        MarkForLayout();
        var components = Owner.ComponentList;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is Behaviour { IsRunning: true } behaviour)
                Guard.Run(static each => each.OnRectResized(), behaviour, behaviour);
    }

    void Write(ref Vector2 field, Vector2 value)
    {
        if (Checked(field) == value)
            return;
        field = value;
        if (IsAttached)
            FollowParent();
    }
}
