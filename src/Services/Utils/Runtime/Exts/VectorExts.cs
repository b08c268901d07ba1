namespace Exts;

/// <summary>Copies of vectors with one component replaced, and projection on a segment.</summary>
public static class VectorExts
{
    public static Vector3 WithX(this Vector3 v, float f) => v with { X = f };
    public static Vector3 WithY(this Vector3 v, float f) => v with { Y = f };
    public static Vector3 WithZ(this Vector3 v, float f) => v with { Z = f };
    public static Vector2 WithX(this Vector2 v, float f) => v with { X = f };
    public static Vector2 WithY(this Vector2 v, float f) => v with { Y = f };
    public static Vector3 WithZ(this Vector2 v, float f) => new(v, f);

    /// <summary>How far along the segment from a to b the vector's projection lies, 0 to 1; NaN when a is b.</summary>
    public static float InverseLerp(this Vector3 vector, Vector3 a, Vector3 b) =>
        FloatExts.Clamp01(Vector3.Dot(vector - a, b - a) / (b - a).LengthSquared());
}
