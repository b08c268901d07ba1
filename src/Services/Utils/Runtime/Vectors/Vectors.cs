namespace Nubosoft.Services.Utils;

/// <summary>Small operations on vectors, angles in degrees, and transforms.</summary>
public static class Vectors
{
    public static void SetLocalPositionX(Transform t, float x) => t.LocalPosition = SetX(t.LocalPosition, x);

    public static void SetLocalPositionZet(Transform t, float z) => t.LocalPosition = SetZ(t.LocalPosition, z);

    public static Vector3 AbsVector(Vector3 a) => Vector3.Abs(a);

    public static Vector3 DivVector(Vector3 a, Vector3 b) => a / b;

    public static Vector2 DivVector(Vector2 a, Vector2 b) => a / b;

    public static Vector3 MulVector(Vector3 a, Vector3 b) => a * b;

    public static Vector2 MulVector(Vector2 a, Vector2 b) => a * b;

    public static Vector3 LimitVector(Vector3 p, float l) => p.Length() <= l ? p : p.NormalizedOrZero() * l;

    public static Vector2 LimitVector(Vector2 v, float l) => LimitVector(v.WithZ(0), l).XY();

    public static Vector3 SetX(Vector3 p, float x) => p with { X = x };

    public static Vector3 SetY(Vector3 p, float y) => p with { Y = y };

    public static Vector3 SetZ(Vector3 p, float z) => p with { Z = z };

    /// <summary>Into 0..360, both ends possible.</summary>
    public static float ValidateAngle(float angle) => angle < 0 ? angle % 360 + 360 : angle > 360 ? angle % 360 : angle;

    public static float ValidateAngle180(float angle) => ValidateAngle(angle) is var valid && valid > 180 ? valid - 360 : valid;

    /// <summary>The shorter turn from one to the other, with its sign.</summary>
    public static float GetAngleDifference(float cur, float target) => ShorterTurn(ValidateAngle(target) - ValidateAngle(cur));

    /// <summary>From +y towards +x.</summary>
    public static float Angle(Vector2 p_vector2) => MathF.Atan2(p_vector2.X, p_vector2.Y) * Maths.RadiansToDegrees;

    /// <summary>Counter-clockwise.</summary>
    public static Vector2 Rotate(Vector2 v, float rot)
    {
        var (sin, cos) = MathF.SinCos(rot * Maths.DegreesToRadians);
        return new(v.X * cos - v.Y * sin, v.X * sin + v.Y * cos);
    }

    /// <summary>Clockwise, with y up.</summary>
    public static bool IsCW(Vector2[] shape)
    {
        var sum = 0f;
        for (int i = 0, before = shape.Length - 1; i < shape.Length; before = i++)
            sum += Cross(shape[before], shape[i]);
        return sum < 0;
    }

    public static bool IsCW(Vector3[] shape) => IsCW(Array.ConvertAll(shape, static point => point.XY()));

    /// <summary>A random point on the unit sphere, or inside it.</summary>
    public static Vector3 RandomNormal(bool insidePoint) =>
        new Vector3(Chance.Range(-1f, 1f), Chance.Range(-1f, 1f), Chance.Range(-1f, 1f)).NormalizedOrZero()
        * (insidePoint ? Chance.Value : 1);

    internal static float ShorterTurn(float turn) => turn > 180 ? turn - 360 : turn < -180 ? turn + 360 : turn;

    internal static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>The unit vector at a right angle to the left of a direction, or zero.</summary>
    internal static Vector2 LeftNormal(Vector2 direction) => new Vector2(-direction.Y, direction.X).NormalizedOrZero();
}
