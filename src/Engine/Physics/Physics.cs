namespace Mosswood.Engine;

/// <summary>Queries of the colliders. They see positions and flags as they are now, not as of the last physics step.</summary>
public static class Physics
{
    /// <summary>The collider that a press at this point would reach: the lowest in z and, of equals, the newest.</summary>
    public static Collider? ColliderAt(Vector2 worldPoint) => World.Current.Physics.ColliderAt(worldPoint);

    /// <inheritdoc cref="ColliderAt(Vector2)"/>
    public static Collider? ColliderAt(Vector3 worldPoint) => ColliderAt(worldPoint.XY());
}
