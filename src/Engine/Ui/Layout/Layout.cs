/*
 * Runs the layout of a tree of rectangles, one axis after the other. For each axis, Calculate goes
 * from the leaves up so that parents can measure their children, and Place then goes from the root
 * down so that children are arranged within sizes already set. Measure combines the wishes of the
 * elements on one object, for use by groups and fitters.
 */
namespace Mosswood.Engine;

/// <summary>Measures rectangles and lays them out. <see cref="UiRect.MarkForLayout"/> is the usual, deferred way.</summary>
public static class Layout
{
    /// <summary>What the layout elements of an object ask for together.</summary>
    public static LayoutSize Measure(this UiRect rect, Axis axis)
    {
        (int Priority, float Value) min = (int.MinValue, 0), preferred = min, flexible = min;
        foreach (var component in rect.SceneObject.ComponentList)
            if (component is IMeasurable element and Behaviour { IsRunning: true })
            {
                var size = element.Measure(axis);
                Offer(ref min, (element.LayoutPriority, size.Min));
                Offer(ref preferred, (element.LayoutPriority, size.Preferred));
                Offer(ref flexible, (element.LayoutPriority, size.Flexible));
            }
        // The preferred size is never below the minimum, even if the two come from different
        // elements.
        return new(min.Value, MathF.Max(min.Value, preferred.Value), flexible.Value);

        static void Offer(ref (int, float) best, (int, float Value) offer)
        {
            // The higher priority wins, and the larger value among equals: priority 1 with 20
            // beats priority 0 with 80. A negative value makes no offer, so a lower priority can
            // still decide that size.
            if (offer.Value >= 0 && offer.CompareTo(best) > 0)
                best = offer;
        }
    }

    /// <summary>Lays out a rectangle and all below it at once.</summary>
    public static void RebuildLayoutNow(this UiRect rect)
    {
        // Widths are finished before heights are measured, since a height may depend on the width,
        // as in a flexible grid.
        foreach (var axis in (ReadOnlySpan<Axis>)[Axis.Horizontal, Axis.Vertical])
        {
            Calculate(rect.SceneObject, axis);
            Place(rect.SceneObject, axis);
        }
    }

    internal static bool Has<TRole>(this UiRect rect)
    {
        foreach (var component in rect.Owner.ComponentList)
            if (component is TRole and Behaviour { IsRunning: true })
                return true;
        return false;
    }

    static void Calculate(SceneObject owner, Axis axis)
    {
        var children = owner.OwnTransform.ChildList;
        for (var i = 0; i < children.Count; i++)
            if (children[i].UiRect is { IsRunning: true })
                Calculate(children[i].Owner, axis);
        // Comes after the children, whose results this object's own measurement may use.
        owner.Send(static (IMeasurable element, Axis along) => element.CalculateLayout(along), axis);
    }

    static void Place(SceneObject owner, Axis axis)
    {
        // Fitters and other plain arrangers go before the groups, so that a group places its
        // children within the size its own object has just been given.
        owner.Send(static (IArranger each, Axis along) => (each is ILayoutGroup ? null : each)?.SetLayout(along), axis);
        owner.Send(static (ILayoutGroup group, Axis along) => group.SetLayout(along), axis);
        var children = owner.OwnTransform.ChildList;
        for (var i = 0; i < children.Count; i++)
            if (children[i].UiRect is { IsRunning: true })
                Place(children[i].Owner, axis);
    }
}
