/*
 * Tweens a position, a scale or a rectangle's size between those of two other objects. The lerp of
 * each class reads both objects and blends them, and the setter puts a value on the target. The
 * getter uses the same measure as the lerp, so that values can be added and subtracted.
 */
namespace Arbelo.Velvo.Tweeners;

// The start and the end of these are other objects. They are read at each evaluation, so the tween follows them.

public sealed class PositionBetweenTargets : SerializedTweenerV2<Transform, Vector3, Transform>
{
    public override Color editorColor => cPosition;
    protected override Vector3 get => _target.Position;
    protected override void set(Vector3 value) => _target.Position = value;
    /// <summary>
    /// World positions are used throughout, so the three objects may have different parents.
    /// </summary>
    public override Vector3 lerp(float percentage) => TweenOps.vector3.lerp(_start.Position, _end.Position, percentage);
    public override Vector3 add(Vector3 a, Vector3 b) => a + b;
    public override Vector3 subtract(Vector3 a, Vector3 b) => a - b;
}

/// <summary>World scales. The target must have a parent.</summary>
public sealed class ScaleBetweenTargets : SerializedTweenerV2<Transform, Vector3, Transform>
{
    public override Color editorColor => cScale;
    protected override Vector3 get => _target.WorldScale;
    /// <summary>
    /// The value is a world scale but only the local one is written, so the parent's share is
    /// divided out: for a world scale of 6 under a parent of 2, the local scale becomes 3.
    /// </summary>
    protected override void set(Vector3 value) => _target.LocalScale = value.DividedOrZero(Parent.WorldScale);
    public override Vector3 lerp(float percentage) => TweenOps.vector3.lerp(_start.WorldScale, _end.WorldScale, percentage);
    public override Vector3 add(Vector3 a, Vector3 b) => a + b;
    public override Vector3 subtract(Vector3 a, Vector3 b) => a - b;

    /// <summary>
    /// Reading the scale needs no parent; writing it does, and fails with the target's name.
    /// </summary>
    Transform Parent => _target.Parent ?? throw new InvalidOperationException($"\"{_target.Name}\" has no parent to scale in.");
}

public sealed class RectSizeBetweenTargets : SerializedTweenerV2<UiRect, Vector2, UiRect>
{
    protected override Vector2 get => _target.Size;
    /// <summary>
    /// Width and height are assigned one by one from the blended size.
    /// </summary>
    protected override void set(Vector2 value) => (_target.Width, _target.Height) = (value.X, value.Y);
    public override Vector2 lerp(float percentage) => TweenOps.vector2.lerp(_start.Size, _end.Size, percentage);
    public override Vector2 add(Vector2 a, Vector2 b) => a + b;
    public override Vector2 subtract(Vector2 a, Vector2 b) => a - b;
}
