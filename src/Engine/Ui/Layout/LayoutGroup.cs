namespace Mosswood.Engine;

public readonly record struct Padding(float Left, float Top, float Right, float Bottom)
{
    public Padding(float all) : this(all, all, all, all) { }

    public float Horizontal => Left + Right;
    public float Vertical => Top + Bottom;

    public float Along(Axis axis) => axis == Axis.Horizontal ? Horizontal : Vertical;
}

/// <summary>Arranges the active rectangles directly below it. Its offsets count from its left and from its top.</summary>
public abstract class LayoutGroup : UiBehaviour, IMeasurable, ILayoutGroup
{
    readonly LayoutSize[] _sizes = new LayoutSize[2];

    public Padding Padding { get; set; }

    /// <summary>One of <see cref="Anchor"/>: where the children go when there is room to spare.</summary>
    public Vector2 ChildAlignment { get; set; } = Anchor.TopLeft;

    protected List<UiRect> Children { get; } = [];

    public void CalculateLayout(Axis axis)
    {
        Children.Clear();
        foreach (var child in Transform.ChildList)
            if (child.UiRect is { IsRunning: true } rect && child.Find<SizeRequest>() is not { IsIgnored: true })
                Children.Add(rect);
        var (size, padding) = (MeasureChildren(axis), Padding.Along(axis));
        _sizes[(int)axis] = new(size.Min + padding, size.Preferred + padding, size.Flexible);
    }

    public LayoutSize Measure(Axis axis) => _sizes[(int)axis];

    public abstract void SetLayout(Axis axis);

    protected internal override void OnEnabled() => Rect.MarkForLayout();

    /// <summary>The room that the children need together, without the padding.</summary>
    protected abstract LayoutSize MeasureChildren(Axis axis);

    protected float InnerSize(Axis axis) => Rect.Size.Along(axis) - Padding.Along(axis);

    /// <summary>Where a block of this size starts: after the padding, and the alignment's share of the room beside it.</summary>
    protected float StartOffset(Axis axis, float blockSize) => axis == Axis.Horizontal
        ? Padding.Left + (InnerSize(axis) - blockSize) * ChildAlignment.X
        : Padding.Top + (InnerSize(axis) - blockSize) * (1 - ChildAlignment.Y);

    protected static void PlaceChild(UiRect child, Axis axis, float offset, float size)
    {
        (child.AnchorMin, child.AnchorMax, child.Size) = (Anchor.TopLeft, Anchor.TopLeft, child.Size.With(axis, size));
        child.AnchoredPosition = child.AnchoredPosition.With(
            axis, axis == Axis.Horizontal ? offset + size * child.Pivot.X : -offset - size * (1 - child.Pivot.Y));
    }
}
