namespace Nubosoft.Services.Utils;

/// <summary>Asks for the room that its first child with a layout element does, and gives that child its preferred size.</summary>
public class LayoutSizePassthrough : UiBehaviour, ILayoutGroup, IMeasurable
{
    IMeasurable? _layoutElement;
    UiRect? _rt;

    public int LayoutPriority => Element?.LayoutPriority ?? 0;

    /// <summary>Sought again for as long as there is none.</summary>
    IMeasurable? Element
    {
        get
        {
            if (!EngineObject.IsMissing(_layoutElement))
                return _layoutElement;
            var child = Transform.Children.FirstOrDefault(static child => child.Find<IMeasurable>() is not null);
            _rt = child?.Find<UiRect>();
            return _layoutElement = child?.Find<IMeasurable>();
        }
    }

    public LayoutSize Measure(Axis axis) => Element?.Measure(axis) ?? new(-1, -1);

    public void CalculateLayout(Axis axis) => Element?.CalculateLayout(axis);

    public void SetLayout(Axis axis)
    {
        if (Element?.Measure(axis).Preferred is >= 0 and var preferred)
            _rt?.SetSize(axis, preferred);
    }

    public void CalculateLayoutInputHorizontal() => CalculateLayout(Axis.Horizontal);

    public void CalculateLayoutInputVertical() => CalculateLayout(Axis.Vertical);

    public void SetLayoutHorizontal() => SetLayout(Axis.Horizontal);

    public void SetLayoutVertical() => SetLayout(Axis.Vertical);
}
