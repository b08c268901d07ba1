/*
 * Holds what is enabled in the world and drives its physics. Step moves the bodies before it looks
 * for contacts, so triggers see where this step has left them. Between steps, the bodies are shown
 * part of the way.
 */
namespace Mosswood.Engine;

/// <summary>The world's enabled colliders and rigid bodies.</summary>
sealed class PhysicsSpace(FrameClock clock)
{
    readonly List<Collider> _colliders = [];
    readonly ContactTracker _contacts = new();
    BodySimulation? _simulation;

    public List<RigidBody> Bodies { get; } = [];

    public void Add(Collider collider)
    {
        _colliders.Add(collider);
        _contacts.Add(collider);
    }

    public void Remove(Collider collider)
    {
        _colliders.Remove(collider);
        _contacts.Remove(collider);
    }

    public void Step()
    {
        // Most scenes have no rigid body, and pay nothing for the simulation.
        _simulation = Bodies.Count == 0 ? null : _simulation ?? new();
        _simulation?.Step(Bodies, _colliders);
        _contacts.Step();
    }

    public void ShowBodiesBetweenSteps()
    {
        // A quarter of a step after PhysicsTime gives 0.25, which shows a body a quarter of the
        // way to its latest pose.
        var progress = Maths.Clamp01((float)(clock.Time - clock.PhysicsTime) / FrameClock.PhysicsStep);
        foreach (var body in Bodies)
            if (body.IsRunning)
                body.ShowBetweenSteps(progress);
    }

    public Collider? ColliderAt(Vector2 worldPoint)
    {
        Collider? front = null;
        foreach (var collider in _colliders)
            if (collider is { IsRunning: true, TakesPointer: true } && collider.Contains(worldPoint)
                && (front is null || Depth(collider).CompareTo(Depth(front)) < 0))
                front = collider;
        return front;

        // At equal z, ids 4 and 9 give -4 and -9, so 9 is in front.
        static (float, int) Depth(Collider collider) => (collider.Transform.Position.Z, -collider.Id);
    }
}
