/*
 * Extends vectors with conversions and with divisions that test their divisor first, giving zero
 * or the target where there is no direction or quotient to compute.
 */
namespace Mosswood.Engine;

/// <summary>What the game asks of vectors beyond <see cref="System.Numerics"/>. None of these gives NaN.</summary>
public static class VectorMaths
{
    /// <summary>
    /// A vector no longer than this counts as having no direction.
    /// </summary>
    const float Negligible = 1e-5f;

    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    public static Vector3 WithZ(this Vector2 vector, float z) => new(vector, z);

    public static Vector3 WithZ(this Vector3 vector, float z) => vector with { Z = z };

    /// <summary>
    /// Goes through the 3D version so that both share one threshold.
    /// </summary>
    public static Vector2 NormalizedOrZero(this Vector2 vector) => vector.WithZ(0).NormalizedOrZero().XY();

    public static Vector3 NormalizedOrZero(this Vector3 vector) =>
        vector.Length() is var length and > Negligible ? vector / length : Vector3.Zero;

    public static Vector3 DividedOrZero(this Vector3 vector, Vector3 divisor) => new(
        divisor.X == 0 ? 0 : vector.X / divisor.X,
        divisor.Y == 0 ? 0 : vector.Y / divisor.Y,
        divisor.Z == 0 ? 0 : vector.Z / divisor.Z);

    /// <summary>
    /// The test for zero distance matters when the step is negative, since the division would then
    /// be 0 / 0. A negative step moves away from the target.
    /// </summary>
    public static Vector3 MoveTowards(this Vector3 from, Vector3 to, float step) =>
        Vector3.Distance(from, to) is var distance && (distance == 0 || distance <= step) ? to : from + (to - from) / distance * step;

    /// <summary>Anticlockwise from the x axis, in -180..180.</summary>
    public static float Degrees(this Vector2 direction) => MathF.Atan2(direction.Y, direction.X) * Maths.RadiansToDegrees;
}
