namespace Mosswood.Engine;

/// <summary>Scalar helpers that, unlike their namesakes in <see cref="Math"/>, never throw.</summary>
public static class Maths
{
    public const float DegreesToRadians = MathF.PI / 180, RadiansToDegrees = 180 / MathF.PI;

    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    public static float Clamp01(float value) => Clamp(value, 0, 1);

    public static float Lerp(float from, float to, float t) => Extrapolate(from, to, Clamp01(t));

    public static float Extrapolate(float from, float to, float t) => from + (to - from) * t;

    /// <summary>Where a value lies between two others, held to 0..1; 0 when they coincide.</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float MoveTowards(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + MathF.CopySign(step, to - from);

    /// <summary>The value brought into 0..length, the top excluded.</summary>
    public static float Repeat(float value, float length)
    {
        var rest = value - MathF.Floor(value / length) * length;
        return rest > 0 && rest < length ? rest : 0;
    }
}
