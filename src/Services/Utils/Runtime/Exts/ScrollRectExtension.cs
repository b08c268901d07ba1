namespace Exts;

/// <summary>A scroll view that hands a drag to its ancestors when it runs along an axis on which the view does not scroll.</summary>
public class ScrollRectExtension : ScrollView
{
    bool routeToParent;

    public override void OnPotentialDrag(PointerEvent pointer)
    {
        InvokeEventInParent<IDragHandler>(parent => parent.OnPotentialDrag(pointer));
        base.OnPotentialDrag(pointer);
    }

    public override void OnBeginDrag(PointerEvent pointer)
    {
        var moved = Vector2.Abs(pointer.Delta);
        routeToParent = (!Horizontal && moved.X > moved.Y) || (!Vertical && moved.X < moved.Y);
        if (routeToParent)
            InvokeEventInParent<IDragHandler>(parent => parent.OnBeginDrag(pointer));
        else
            base.OnBeginDrag(pointer);
    }

    public override void OnDrag(PointerEvent pointer)
    {
        if (routeToParent)
            InvokeEventInParent<IDragHandler>(parent => parent.OnDrag(pointer));
        else
            base.OnDrag(pointer);
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        if (routeToParent)
            InvokeEventInParent<IDragHandler>(parent => parent.OnEndDrag(pointer));
        else
            base.OnEndDrag(pointer);
        routeToParent = false;
    }

    /// <summary>On every handler of that kind, from the parent up to the root.</summary>
    public void InvokeEventInParent<T>(Action<T> action) where T : class => Transform.Parent?.FindAllInParents<T>().ForEach(action);
}
