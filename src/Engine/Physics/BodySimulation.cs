/*
 * Steps rigid bodies by way of a private Aether world. A step drops the mirrors of what has left,
 * refreshes a mirror for each running body, gives the solid colliders their shapes, lets Aether
 * run in equal strides and hands poses and velocities back to the bodies. Bodies must be mirrored
 * before colliders, because a carried collider looks up its body's mirror. World and dictionaries
 * last from step to step, so an unchanged solid is not fitted again.
 */
using nkast.Aether.Physics2D.Dynamics;
using AetherVector = nkast.Aether.Physics2D.Common.Vector2;
using AetherWorld = nkast.Aether.Physics2D.Dynamics.World;

namespace Mosswood.Engine;

/// <summary>Mirrors the rigid bodies and the solid colliders into Aether for each step, and brings the result back.</summary>
sealed class BodySimulation
{
    // A step is cut into strides too short to cross a wall in. Aether's own guard against that allocates at every step.
    const float LongestStride = 0.02f;

    readonly AetherWorld _world = new(AetherVector.Zero);
    readonly Dictionary<RigidBody, Body> _bodies = [];
    readonly Dictionary<Collider, Solid> _solids = [];

    public void Step(List<RigidBody> bodies, List<Collider> colliders)
    {
        DropWhatHasLeft();
        foreach (var body in bodies)
            if (body.IsRunning)
                MirrorBody(body);
        foreach (var collider in colliders)
            if (collider.IsSolid)
                MirrorSolid(collider);

        var fastest = 0f;
        foreach (var (body, mirror) in _bodies)
        {
            // Set after the solids are mirrored, since Aether works out a body's mass anew when
            // its fixtures change.
            if (mirror.BodyType == BodyType.Dynamic)
                mirror.Mass = body.Mass;
            fastest = MathF.Max(fastest, body.Velocity.Length());
        }
        // A body about to cover 0.05 gives 1 + (int)2.5 = 3 strides of about 0.017 each. With all
        // at rest, one stride still runs.
        var strides = 1 + (int)(fastest * Clock.PhysicsDelta / LongestStride);
        for (var i = 0; i < strides; i++)
            _world.Step(Clock.PhysicsDelta / strides);

        foreach (var (body, mirror) in _bodies)
            body.EndStep(new(FromAether(mirror.Position), mirror.Rotation), FromAether(mirror.LinearVelocity));
    }

    public static AetherVector ToAether(Vector2 vector) => new(vector.X, vector.Y);

    static Vector2 FromAether(AetherVector vector) => new(vector.X, vector.Y);

    /// <summary>
    /// A body that is not running carries nothing, so its colliders then count as fixed solids.
    /// </summary>
    static RigidBody? CarrierOf(Collider collider) => collider.FindInParents<RigidBody>() is { IsRunning: true } body ? body : null;

    static void Place(Body mirror, Pose pose)
    {
        if (mirror.Position != ToAether(pose.Position) || mirror.Rotation != pose.Radians)
            mirror.SetTransform(ToAether(pose.Position), pose.Radians);
    }

    void DropWhatHasLeft()
    {
        foreach (var (collider, solid) in _solids)
        {
            // A collider that has changed its carrier is dropped too, and MirrorSolid attaches it
            // to the new one within the same step.
            if (collider.IsSolid && CarrierOf(collider) == solid.Carrier)
                continue;
            solid.Clear();
            // A carried solid shares its body's mirror, which must outlive it. Without a carrier
            // the mirror is its own.
            if (solid.Carrier is null)
                _world.Remove(solid.Mirror);
            _solids.Remove(collider);
        }
        foreach (var (body, mirror) in _bodies)
        {
            if (body.IsRunning)
                continue;
            _world.Remove(mirror);
            _bodies.Remove(body);
        }
    }

    Body NewMirror()
    {
        var mirror = _world.CreateBody();
        (mirror.SleepingAllowed, mirror.IgnoreCCD) = (false, true);
        return mirror;
    }

    void MirrorBody(RigidBody body)
    {
        if (!_bodies.TryGetValue(body, out var mirror))
            mirror = _bodies[body] = NewMirror();
        // This takes over moves of the transform and applies forces and drag, so it must come
        // before Velocity and Pose are read.
        body.BeginStep();
        mirror.BodyType = body.Constraints == BodyConstraints.FreezeAll ? BodyType.Static : BodyType.Dynamic;
        mirror.FixedRotation = body.Constraints != BodyConstraints.None;
        mirror.AngularDamping = body.Drag;
        mirror.LinearVelocity = ToAether(body.Velocity);
        Place(mirror, body.Pose);
    }

    void MirrorSolid(Collider collider)
    {
        if (!_solids.TryGetValue(collider, out var solid))
        {
            var carrier = CarrierOf(collider);
            solid = _solids[collider] = new(carrier, carrier is null ? NewMirror() : _bodies[carrier]);
        }

        // Reading Outline may trace it anew and so raise Tracing. It has to happen before the
        // comparison, or a change would go unnoticed.
        var outline = collider.Outline;
        if (solid.Tracing == collider.Tracing)
            return;
        solid.Tracing = collider.Tracing;
        var pose = solid.Carrier?.Pose ?? Pose.Of(collider.Transform);
        Place(solid.Mirror, pose);
        solid.Fit(outline, pose.ToLocal);
    }
}
