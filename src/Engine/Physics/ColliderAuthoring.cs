using Pair = (float X, float Y);

namespace Mosswood.Engine;

/// <summary>
/// Colliders in their three usual roles. A <b>collider</b> takes presses, touches triggers and stops rigid bodies. A
/// <b>trigger</b> only makes contacts, and lets presses through. A <b>tap area</b> only takes presses.
/// </summary>
public static class ColliderAuthoring
{
    extension(SceneObject owner)
    {
        public CircleCollider AddCircleCollider(float radius, Pair at = default, bool enabled = true) =>
            Attach(owner, new CircleCollider { Radius = radius }, at, enabled);

        public BoxCollider AddBoxCollider(Pair size, Pair at = default, bool enabled = true) =>
            Attach(owner, new BoxCollider { Size = ToVector(size) }, at, enabled);

        public PolygonCollider AddPolygonCollider(IEnumerable<Pair> points, bool enabled = true) =>
            Attach(owner, new PolygonCollider { Points = [.. points.Select(ToVector)] }, default, enabled);

        public EdgeCollider AddEdgeCollider(IEnumerable<Pair> points, bool loop = false, bool enabled = true) =>
            Attach(owner, new EdgeCollider { Points = [.. points.Select(ToVector)], IsLoop = loop }, default, enabled);

        public CircleCollider AddCircleTrigger(float radius, Pair at = default, bool enabled = true, bool swept = false) =>
            AsTrigger(Attach(owner, new CircleCollider { Radius = radius, IsSwept = swept }, at, enabled));

        public BoxCollider AddBoxTrigger(Pair size, Pair at = default, bool enabled = true) =>
            AsTrigger(owner.AddBoxCollider(size, at, enabled));

        public PolygonCollider AddPolygonTrigger(IEnumerable<Pair> points, bool enabled = true) =>
            AsTrigger(owner.AddPolygonCollider(points, enabled));

        public EdgeCollider AddEdgeTrigger(IEnumerable<Pair> points, bool enabled = true) =>
            AsTrigger(owner.AddEdgeCollider(points, loop: false, enabled));

        public CircleCollider AddCircleTapArea(float radius, Pair at = default, bool enabled = true) =>
            AsTapArea(owner.AddCircleCollider(radius, at, enabled));

        public BoxCollider AddBoxTapArea(Pair size, Pair at = default, bool enabled = true) =>
            AsTapArea(owner.AddBoxCollider(size, at, enabled));
    }

    static Vector2 ToVector(Pair pair) => new(pair.X, pair.Y);

    static T Attach<T>(SceneObject owner, T collider, Pair at, bool enabled) where T : Collider
    {
        collider.Offset = ToVector(at);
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
        collider.MakesContacts = false;
        return collider;
    }
}
