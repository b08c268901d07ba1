namespace Mosswood.Engine;

/// <summary>Gives its rectangle the height that the text, image or group on the same object prefers.</summary>
public sealed class HeightFitter : UiBehaviour, IArranger
{
    public void SetLayout(Axis axis)
    {
        if (axis == Axis.Vertical)
            Rect.SetSize(axis, Rect.Measure(axis).Preferred);
    }

    protected internal override void OnEnabled() => Rect.MarkForLayout();
}
