/*
 * Builds a collider, puts it on a scene object and gives it its role, all in one call. Each method
 * sets up a shape for Attach, and the trigger and tap area variants then set flags on the instance
 * that comes back. Physics reads those flags at each step or query, so setting them after
 * attaching is early enough.
 */
namespace Mosswood.Engine;

/// <summary>
/// Colliders in their three usual roles. A <b>collider</b> takes presses, touches triggers and stops rigid bodies. A
/// <b>trigger</b> only makes contacts, and lets presses through. A <b>tap area</b> only takes presses.
/// </summary>
public static class ColliderAuthoring
{
    extension(SceneObject owner)
    {
        public CircleCollider AddCircleCollider(float radius, Spot at = default, bool enabled = true) =>
            Attach(owner, new CircleCollider { Radius = radius }, at, enabled);

        public BoxCollider AddBoxCollider(Spot size, Spot at = default, bool enabled = true) =>
            Attach(owner, new BoxCollider { Size = size }, at, enabled);

        // The points are copied into a new array, so later changes to the caller's sequence do not
        // reach the collider.
        public PolygonCollider AddPolygonCollider(IEnumerable<Spot> points, bool enabled = true) =>
            Attach(owner, new PolygonCollider { Points = [.. points] }, default, enabled);

        public EdgeCollider AddEdgeCollider(IEnumerable<Spot> points, bool loop = false, bool enabled = true) =>
            Attach(owner, new EdgeCollider { Points = [.. points], IsLoop = loop }, default, enabled);

        // Swept, a circle of radius 0.5 that moves from x = 0 to x = 3 in one step also touches a
        // line at x = 1.5.
        public CircleCollider AddCircleTrigger(float radius, Spot at = default, bool enabled = true, bool swept = false) =>
            AsTrigger(Attach(owner, new CircleCollider { Radius = radius, IsSwept = swept }, at, enabled));

        public BoxCollider AddBoxTrigger(Spot size, Spot at = default, bool enabled = true) =>
            AsTrigger(owner.AddBoxCollider(size, at, enabled));

        public PolygonCollider AddPolygonTrigger(IEnumerable<Spot> points, bool enabled = true) =>
            AsTrigger(owner.AddPolygonCollider(points, enabled));

        // The chain stays open. For a closed line, the first point must be repeated as the last.
        public EdgeCollider AddEdgeTrigger(IEnumerable<Spot> points, bool enabled = true) =>
            AsTrigger(owner.AddEdgeCollider(points, loop: false, enabled));

        public CircleCollider AddCircleTapArea(float radius, Spot at = default, bool enabled = true) =>
            AsTapArea(owner.AddCircleCollider(radius, at, enabled));

        public BoxCollider AddBoxTapArea(Spot size, Spot at = default, bool enabled = true) =>
            AsTapArea(owner.AddBoxCollider(size, at, enabled));
    }

    static T Attach<T>(SceneObject owner, T collider, Spot at, bool enabled) where T : Collider
    {
        collider.Offset = at;
        owner.Add(collider).Enabled = enabled;
        return collider;
    }

    static T AsTrigger<T>(T collider) where T : Collider
    {
        (collider.IsTrigger, collider.TakesPointer) = (true, false);
        return collider;
    }

    static T AsTapArea<T>(T collider) where T : Collider
    {
        // This also makes IsSolid false, so rigid bodies pass through, while TakesPointer keeps
        // its default of true.
        collider.MakesContacts = false;
        return collider;
    }
}
