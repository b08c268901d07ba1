namespace Mosswood.Engine;

/// <summary>Gives its rectangle the size that the text, image or group on the same object prefers.</summary>
public sealed class ContentSizeFitter : UiBehaviour, ILayoutController
{
    public bool FitsWidth { get; set; }
    public bool FitsHeight { get; set; }

    public void SetLayout(Axis axis)
    {
        if (axis == Axis.Horizontal ? FitsWidth : FitsHeight)
            Rect.SetSize(axis, Rect.Measure(axis).Preferred);
    }

    protected internal override void OnEnabled() => Rect.MarkForLayout();
}
