namespace Exts;

/// <summary>Copies of vectors with one component replaced, and projection on a segment.</summary>
public static class VectorExts
{
    public static Vector3 WithX(this Vector3 v, float f) => v with { X = f };
    public static Vector3 WithY(this Vector3 v, float f) => v with { Y = f };
    public static Vector2 WithX(this Vector2 v, float f) => v with { X = f };
    public static Vector2 WithY(this Vector2 v, float f) => v with { Y = f };

    // Not extensions: in member position the engine's own answer, and two would make every such call ambiguous.
    public static Vector3 WithZ(Vector3 v, float f) => v.WithZ(f);
    public static Vector3 WithZ(Vector2 v, float f) => v.WithZ(f);

    /// <summary>How far along the segment from a to b the vector's projection lies, 0 to 1; NaN when a is b.</summary>
    public static float InverseLerp(this Vector3 vector, Vector3 a, Vector3 b) =>
        FloatExts.Clamp01(Vector3.Dot(vector - a, b - a) / (b - a).LengthSquared());
}
