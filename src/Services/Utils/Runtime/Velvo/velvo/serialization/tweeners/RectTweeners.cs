/*
 * Tweeners that write one property of a UiRect, either a whole vector or a single axis of it. The
 * base class drives them: on each move of the play head it checks the target, eases the time,
 * calls lerp for the value between start and end, and hands that to set. The get accessors serve
 * __current, which shows the target's present value. UpdateLayout differs in that it has a
 * duration but no value, and only marks the rectangle.
 */
using Exts;

namespace Arbelo.Velvo.Tweeners;

public sealed class AnchoredPosition : SerializedTweenerVector2<UiRect>
{
    public override Color editorColor => cPosition;
    protected override Vector2 get => _target.AnchoredPosition;
    protected override void set(Vector2 value) => _target.AnchoredPosition = value;
}

public sealed class AnchoredPositionX : SerializedTweenerFloat<UiRect>
{
    public override Color editorColor => cPosition;
    protected override float get => _target.AnchoredPosition.X;
    /// <summary>
    /// Reads the vector at the moment of writing and replaces X alone, so a tweener on Y can run on
    /// the same target at the same time. AnchoredPosition, by contrast, overwrites both axes.
    /// </summary>
    protected override void set(float value) => _target.AnchoredPosition = _target.AnchoredPosition.WithX(value);
}

public sealed class AnchoredPositionY : SerializedTweenerFloat<UiRect>
{
    public override Color editorColor => cPosition;
    protected override float get => _target.AnchoredPosition.Y;
    protected override void set(float value) => _target.AnchoredPosition = _target.AnchoredPosition.WithY(value);
}

public sealed class PivotY : SerializedTweenerFloat<UiRect>
{
    public override Color editorColor => cPosition;
    protected override float get => _target.Pivot.Y;
    protected override void set(float value) => _target.Pivot = _target.Pivot.WithY(value);
}

public sealed class RectTransformOffsetMin : SerializedTweenerVector2<UiRect>
{
    public override Color editorColor => cAnchors;
    protected override Vector2 get => _target.OffsetMin;
    protected override void set(Vector2 value) => _target.OffsetMin = value;
}

public sealed class RectTransformOffsetMax : SerializedTweenerVector2<UiRect>
{
    public override Color editorColor => cAnchors;
    protected override Vector2 get => _target.OffsetMax;
    protected override void set(Vector2 value) => _target.OffsetMax = value;
}

public sealed class RectTransformSize : SerializedTweenerVector2<UiRect>
{
    public override Color editorColor => cAnchors;
    protected override Vector2 get => _target.SizeDelta;
    /// <summary>
    /// The value goes to SizeDelta as it stands, with no conversion from or to the rectangle's
    /// measured size.
    /// </summary>
    protected override void set(Vector2 value) => _target.SizeDelta = value;
}

public sealed class RectTransformSizeX : SerializedTweenerFloat<UiRect>
{
    public override Color editorColor => cAnchors;
    protected override float get => _target.SizeDelta.X;
    protected override void set(float value) => _target.SizeDelta = _target.SizeDelta.WithX(value);
}

public sealed class RectTransformSizeY : SerializedTweenerFloat<UiRect>
{
    public override Color editorColor => cAnchors;
    protected override float get => _target.SizeDelta.Y;
    protected override void set(float value) => _target.SizeDelta = _target.SizeDelta.WithY(value);
}

/// <summary>Has a rectangle laid out anew in every frame of its span, for tweeners that change what the layout depends on.</summary>
public sealed class UpdateLayout : SerializedTweenerUnit<UiRect>
{
    /// <summary>
    /// Moves of the play head arrive here too, because the base class's setRelativeTimePassed
    /// passes its time on to this method. The time itself plays no part.
    /// </summary>
    public override void applyStateAt(float time)
    {
        ThrowIfTargetIsMissing();
        _target.MarkForLayout();
    }
}
