/*
 * Tweeners that write the local position, scale or rotation of a Transform, as a whole vector or
 * along one axis. The base class eases the time, gets a value from lerp and passes it to set,
 * after checking that the target still exists. The single-axis types read the vector back, change
 * one component and write the whole vector, so that several of them can share a target. The
 * rotation types work on Euler angles and not on quaternions.
 */
using Exts;

namespace Arbelo.Velvo.Tweeners;

public sealed class LocalPosition : SerializedTweenerVector3<Transform>
{
    public override Color editorColor => cPosition;
    protected override Vector3 get => _target.LocalPosition;
    protected override void set(Vector3 value) => _target.LocalPosition = value;
}

public sealed class LocalPositionX : SerializedTweenerFloat<Transform>
{
    public override Color editorColor => cPosition;
    protected override float get => _target.LocalPosition.X;
    /// <summary>
    /// Y and Z are taken from the target at this moment and not from the start of the tween, so
    /// changes that others make to them meanwhile are kept.
    /// </summary>
    protected override void set(float value) => _target.LocalPosition = _target.LocalPosition.WithX(value);
}

public sealed class LocalPositionY : SerializedTweenerFloat<Transform>
{
    public override Color editorColor => cPosition;
    protected override float get => _target.LocalPosition.Y;
    protected override void set(float value) => _target.LocalPosition = _target.LocalPosition.WithY(value);
}

public sealed class LocalPositionZ : SerializedTweenerFloat<Transform>
{
    public override Color editorColor => cPosition;
    protected override float get => _target.LocalPosition.Z;
    protected override void set(float value) => _target.LocalPosition = _target.LocalPosition.WithZ(value);
}

/// <summary>
/// Sets all three axes at each write, and so overrides what a single-axis scale tweener wrote to
/// the same target before it.
/// </summary>
public sealed class LocalScale : SerializedTweenerVector3<Transform>
{
    public override Color editorColor => cScale;
    protected override Vector3 get => _target.LocalScale;
    protected override void set(Vector3 value) => _target.LocalScale = value;
}

public sealed class LocalScaleX : SerializedTweenerFloat<Transform>
{
    public override Color editorColor => cScale;
    protected override float get => _target.LocalScale.X;
    protected override void set(float value) => _target.LocalScale = _target.LocalScale.WithX(value);
}

public sealed class LocalScaleY : SerializedTweenerFloat<Transform>
{
    public override Color editorColor => cScale;
    protected override float get => _target.LocalScale.Y;
    protected override void set(float value) => _target.LocalScale = _target.LocalScale.WithY(value);
}

public sealed class LocalScaleZ : SerializedTweenerFloat<Transform>
{
    public override Color editorColor => cScale;
    protected override float get => _target.LocalScale.Z;
    protected override void set(float value) => _target.LocalScale = _target.LocalScale.WithZ(value);
}

/// <summary>
/// The angle is interpolated as a plain number, so the path is not the shortest one. From 350 to 10
/// it turns back through 180, and from 0 to 720 it makes two full turns.
/// </summary>
public sealed class LocalRotationX : SerializedTweenerFloat<Transform>
{
    public override Color editorColor => cRotation;
    protected override float get => _target.LocalEulerAngles.X;
    protected override void set(float value) => _target.LocalEulerAngles = _target.LocalEulerAngles.WithX(value);
}

public sealed class LocalRotationY : SerializedTweenerFloat<Transform>
{
    public override Color editorColor => cRotation;
    protected override float get => _target.LocalEulerAngles.Y;
    protected override void set(float value) => _target.LocalEulerAngles = _target.LocalEulerAngles.WithY(value);
}

/// <summary>
/// Left unsealed because LocalRotation2D derives from it.
/// </summary>
public class LocalRotationZ : SerializedTweenerFloat<Transform>
{
    public override Color editorColor => cRotation;
    protected override float get => _target.LocalEulerAngles.Z;
    protected override void set(float value) => _target.LocalEulerAngles = _target.LocalEulerAngles.WithZ(value);
}

/// <summary>
/// Behaves exactly as its base class does, but remains a type of its own, whose name appears in the
/// message about a missing target.
/// </summary>
public sealed class LocalRotation2D : LocalRotationZ;
