using Nubosoft.Services.Functional;

namespace Elements;

/// <summary>Slides a rectangle's anchored position in and out, in a fixed time.</summary>
public class GuiImageBasedAnchoredPositionDock : GuiImageBasedDock
{
    internal UiRect _transform = null!;
    internal bool _disableTransformIfHidden;
    internal Transform? _disableTransform;
    internal Vector3 _hidden, _visible;
    internal float _duration;

    protected Option<Vector2> visiblePositionOverride, hiddenPositionOverride;

    ValueTween? _slide;

    public Vector2 currentVisiblePosition => visiblePositionOverride.GetOrElse(_visible.XY());
    public Vector2 currentHiddenPosition => hiddenPositionOverride.GetOrElse(_hidden.XY());

    SceneObject? Content => _disableTransformIfHidden && _disableTransform.Exists() ? _disableTransform.SceneObject : null;

    protected override void PlaceHidden()
    {
        _transform.AnchoredPosition = currentHiddenPosition;
        Content?.SetActive(false);
    }

    protected override void SetVisible(bool visible)
    {
        // Left running, an earlier hide would end by switching off what has been shown since.
        _slide?.Stop();
        var target = visible ? currentVisiblePosition : currentHiddenPosition;
        _slide = ValueTween.To(() => _transform.AnchoredPosition, at => _transform.AnchoredPosition = at, target, _duration);
        (_slide.Ease, _slide.Target, _slide.OnComplete) = (ValueEase.InOutQuad, _transform, BeginSlide(visible, Content));
    }
}
