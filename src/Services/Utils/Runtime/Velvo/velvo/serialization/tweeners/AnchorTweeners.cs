/*
 * Tweens the anchors of a UI rectangle, either drawing both to one value or moving the two
 * independently on one axis. Each class supplies a getter and a setter for its target, in which
 * the getter must return the same kind of value that the setter takes.
 */
using Exts;

namespace Arbelo.Velvo.Tweeners;

/// <summary>Both anchors at one point.</summary>
public sealed class RectTransformSimpleAnchors : SerializedTweenerVector2<UiRect>
{
    public override Color editorColor => cAnchors;
    /// <summary>
    /// Only the lower anchor is read. If the two differ beforehand, the first write moves the upper
    /// one onto it.
    /// </summary>
    protected override Vector2 get => _target.AnchorMin;
    protected override void set(Vector2 value) => _target.AnchorMin = _target.AnchorMax = value;
}

public sealed class RectTransformSimpleAnchorsX : SerializedTweenerFloat<UiRect>
{
    public override Color editorColor => cAnchors;
    protected override float get => _target.AnchorMin.X;

    protected override void set(float value)
    {
        // Each anchor is read, changed in X and written back whole, so that its own Y stays as it
        // was.
        _target.AnchorMin = _target.AnchorMin.WithX(value);
        _target.AnchorMax = _target.AnchorMax.WithX(value);
    }
}

public sealed class RectTransformSimpleAnchorsY : SerializedTweenerFloat<UiRect>
{
    public override Color editorColor => cAnchors;
    protected override float get => _target.AnchorMin.Y;

    protected override void set(float value)
    {
        _target.AnchorMin = _target.AnchorMin.WithY(value);
        _target.AnchorMax = _target.AnchorMax.WithY(value);
    }
}

/// <summary>The value is the pair of the left and the right anchor.</summary>
public sealed class RectTransformAnchorsX : SerializedTweenerVector2<UiRect>
{
    public override Color editorColor => cAnchors;
    /// <summary>
    /// Anchors of (0.2, 0) and (0.8, 1) give the pair (0.2, 0.8).
    /// </summary>
    protected override Vector2 get => new(_target.AnchorMin.X, _target.AnchorMax.X);

    protected override void set(Vector2 value)
    {
        _target.AnchorMin = _target.AnchorMin.WithX(value.X);
        // The pair's Y is the right anchor's X here, not a vertical position.
        _target.AnchorMax = _target.AnchorMax.WithX(value.Y);
    }
}

/// <summary>The value is the pair of the lower and the upper anchor.</summary>
public sealed class RectTransformAnchorsY : SerializedTweenerVector2<UiRect>
{
    public override Color editorColor => cAnchors;
    protected override Vector2 get => new(_target.AnchorMin.Y, _target.AnchorMax.Y);

    protected override void set(Vector2 value)
    {
        // The pair's X goes to the lower anchor's Y and its Y to the upper one's, the reverse of
        // the getter.
        _target.AnchorMin = _target.AnchorMin.WithY(value.X);
        _target.AnchorMax = _target.AnchorMax.WithY(value.Y);
    }
}
