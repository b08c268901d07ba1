/*
 * Adds up what the children ask for along Direction and takes the largest wish across it, then
 * deals out the room that the stack really gets. Along the direction LineUp shares that room among
 * the children; across it SetLayout sizes each child on its own. Both passes read a child's wish
 * through WishOf, so what is measured and what is placed rest on the same figures.
 */
namespace Mosswood.Engine;

/// <summary>A row or a column.</summary>
public sealed class StackLayout : LayoutGroup
{
    public Axis Direction { get; set; }
    public float Spacing { get; set; }

    /// <summary>Children get the room that they ask for. Otherwise, or if they ask for none, they keep their size.</summary>
    public bool SizesChildren { get; set; } = true;

    /// <summary>Children are as wide as the column, or as high as the row.</summary>
    public bool StretchesChildren { get; set; }

    public override void SetLayout(Axis axis)
    {
        if (axis == Direction)
        {
            LineUp(axis);
            return;
        }
        foreach (var child in Children)
        {
            var wish = WishOf(child, axis);
            // A wish of 20 to 50 gets 50 from an inner size of 80, and 20 from one of 10, so a
            // child can stick out.
            var size = StretchesChildren ? InnerSize(axis) : Maths.Clamp(InnerSize(axis), wish.Min, wish.Preferred);
            PlaceChild(child, axis, StartOffset(axis, size), size);
        }
    }

    protected override LayoutSize MeasureChildren(Axis axis)
    {
        // The floor of 0 keeps an empty stack from asking for minus one gap.
        var gaps = axis == Direction ? Spacing * Math.Max(0, Children.Count - 1) : 0;
        var total = new Vector3(gaps, gaps, 0);
        foreach (var child in Children)
        {
            var (min, preferred, flexible) = WishOf(child, axis);
            var wish = new Vector3(min, preferred, flexible);
            total = axis == Direction ? total + wish : Vector3.Max(total, wish);
        }
        return new(total.X, total.Y, total.Z);
    }

    LayoutSize WishOf(UiRect child, Axis axis) =>
        SizesChildren && child.Measure(axis) is var wish && (wish.Preferred > 0 || wish.Flexible > 0)
            ? wish
            : new(child.Size.Along(axis), child.Size.Along(axis), 0);

    void LineUp(Axis axis)
    {
        var (total, room) = (MeasureChildren(axis), InnerSize(axis));
        // Two children of 50 to 100 with a spacing of 10 total 110 to 210. Room for 160 grants
        // half, so each gets 75.
        var granted = Maths.InverseLerp(total.Min, total.Preferred, room);
        var extra = total.Flexible > 0 ? MathF.Max(0, room - total.Preferred) / total.Flexible : 0;
        var offset = StartOffset(axis, Maths.Lerp(total.Min, total.Preferred, granted) + extra * total.Flexible);
        foreach (var child in Children)
        {
            var wish = WishOf(child, axis);
            var size = Maths.Lerp(wish.Min, wish.Preferred, granted) + extra * wish.Flexible;
            PlaceChild(child, axis, offset, size);
            offset += size + Spacing;
        }
    }
}
