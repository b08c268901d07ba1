using System.Globalization;

namespace Nubosoft.Services.Utils;

/// <summary>A point in double precision. Made from a vector, it is rounded to three decimals.</summary>
public class float3
{
    public double x, y, z;

    public float3() { }

    public float3(float x, float y, float z) => (this.x, this.y, this.z) = (x, y, z);

    public float3(Vector3 v) => (x, y, z) = (Truncate(v.X, 3), Truncate(v.Y, 3), Truncate(v.Z, 3));

    public static implicit operator float3(Vector3 v) => new(v);

    public static implicit operator Vector3(float3? v) => v is null ? Vector3.Zero : new((float)v.x, (float)v.y, (float)v.z);

    /// <summary>Despite its name it rounds, halves going to the even neighbour.</summary>
    public static double Truncate(double value, int digits) => Math.Round(value * Math.Pow(10, digits)) / Math.Pow(10, digits);

    public static bool IsZero(float3 value) => value is { x: 0, y: 0, z: 0 };

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"float3({x}, {y}, {z})");
}
