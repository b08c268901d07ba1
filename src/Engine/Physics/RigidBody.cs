namespace Mosswood.Engine;

public enum BodyConstraints { None, FreezeRotation, FreezeAll }

/// <summary>
/// Moves its object by forces, without gravity, and lets it slide along solid colliders. Its own shape is that of the
/// solid circles, boxes and polygons on and below its object. Code may still place the transform: the body follows.
/// </summary>
public sealed class RigidBody : Behaviour
{
    const float TopSpeed = 100;

    Vector2 _force;
    Pose _before, _shown;

    public float Mass { get; set; } = 1;

    /// <summary>Per second. Under a steady force the speed settles at force / (mass * drag).</summary>
    public float Drag { get; set; }

    public BodyConstraints Constraints { get; set; }

    [field: RunTime]
    public Vector2 Velocity { get; set; }

    /// <summary>Where the latest step has left it. Between steps the transform lags behind, so that it moves evenly.</summary>
    internal Pose Pose { get; private set; }

    /// <summary>Forces add up, and act during the next physics step.</summary>
    public void AddForce(Vector2 force) => _force += Checked(force);

    protected internal override void OnEnabled()
    {
        _before = _shown = Pose = Pose.Of(Transform);
        World.Current.Physics.Bodies.Add(this);
    }

    protected internal override void OnDisabled()
    {
        _force = Vector2.Zero;
        World.Current.Physics.Bodies.Remove(this);
    }

    internal void BeginStep()
    {
        FollowTransform();
        Show(Pose);
        Velocity = Constraints == BodyConstraints.FreezeAll
            ? Vector2.Zero
            : (Velocity + _force / Mass * Clock.PhysicsDelta) / (1 + Drag * Clock.PhysicsDelta);
        if (Velocity.Length() > TopSpeed)
            Velocity = Vector2.Normalize(Velocity) * TopSpeed;
        _force = Vector2.Zero;
    }

    internal void EndStep(Pose pose, Vector2 velocity)
    {
        (_before, Pose, Velocity) = (Pose, pose, velocity);
        Show(pose);
    }

    internal void ShowBetweenSteps(float progress)
    {
        FollowTransform();
        Show(new(
            _before.Position + (Pose.Position - _before.Position) * progress,
            Maths.Lerp(_before.Radians, Pose.Radians, progress)));
    }

    void FollowTransform()
    {
        var actual = Pose.Of(Transform);
        if (actual.Position != _shown.Position)
            (_before, Pose) = (_before with { Position = actual.Position }, Pose with { Position = actual.Position });
        if (actual.Radians != _shown.Radians)
            (_before, Pose) = (_before with { Radians = actual.Radians }, Pose with { Radians = actual.Radians });
        _shown = actual;
    }

    void Show(Pose pose)
    {
        if (pose.Position != _shown.Position)
            Transform.Position = pose.Position.WithZ(Transform.Position.Z);
        if (pose.Radians != _shown.Radians)
            Transform.Rotation = Rotations.AboutZ((pose.Radians - _shown.Radians) * Maths.RadiansToDegrees) * Transform.Rotation;
        _shown = Pose.Of(Transform);
    }
}
