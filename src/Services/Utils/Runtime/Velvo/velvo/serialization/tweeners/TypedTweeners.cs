/*
 * Gives the generic tweener its arithmetic for each type of value, so that a concrete tweener only
 * has to say how its property is read and written. The base class calls lerp with the eased
 * fraction, and the result goes to set. That fraction may lie outside 0..1, since eases such as
 * backIn and elasticOut overshoot, and lerp follows it beyond the start or the end.
 */
using Nubosoft.Services.Functional;

namespace Arbelo.Velvo;

public abstract class SerializedTweenerFloat<T> : SerializedTweenerV2<T, float>
{
    public override float lerp(float percentage) => Maths.Extrapolate(_start, _end, percentage);
    public override float add(float a, float b) => a + b;
    public override float subtract(float a, float b) => a - b;
}

/// <summary>Truncates towards zero.</summary>
public abstract class SerializedTweenerInt<T> : SerializedTweenerV2<T, int>
{
    /// <summary>
    /// From 0 to 10, a fraction of 0.58 gives 5.8 and so 5. From 0 to -3, a fraction of 0.5 gives
    /// -1.5 and so -1.
    /// </summary>
    public override int lerp(float percentage) => (int)Maths.Extrapolate(_start, _end, percentage);
    public override int add(int a, int b) => a + b;
    public override int subtract(int a, int b) => a - b;
}

public abstract class SerializedTweenerPercentage<T> : SerializedTweenerV2<T, Percentage>
{
    /// <summary>
    /// Interpolates the bare numbers and wraps the result again.
    /// </summary>
    public override Percentage lerp(float percentage) => new(Maths.Extrapolate(_start.value, _end.value, percentage));
    public override Percentage add(Percentage a, Percentage b) => a + b;
    public override Percentage subtract(Percentage a, Percentage b) => a - b;
}

public abstract class SerializedTweenerVector2<T> : SerializedTweenerV2<T, Vector2>
{
    public override Vector2 lerp(float percentage) => TweenOps.vector2.lerp(_start, _end, percentage);
    public override Vector2 add(Vector2 a, Vector2 b) => a + b;
    public override Vector2 subtract(Vector2 a, Vector2 b) => a - b;
}

public abstract class SerializedTweenerVector3<T> : SerializedTweenerV2<T, Vector3>
{
    public override Vector3 lerp(float percentage) => TweenOps.vector3.lerp(_start, _end, percentage);
    public override Vector3 add(Vector3 a, Vector3 b) => a + b;
    public override Vector3 subtract(Vector3 a, Vector3 b) => a - b;
}

public abstract class SerializedTweenerVector4<T> : SerializedTweenerV2<T, Vector4>
{
    /// <summary>
    /// A fraction of 0 gives the start, and 1.1 goes a tenth of the way past the end.
    /// </summary>
    public override Vector4 lerp(float percentage) => _start + (_end - _start) * percentage;
    public override Vector4 add(Vector4 a, Vector4 b) => a + b;
    public override Vector4 subtract(Vector4 a, Vector4 b) => a - b;
}

public abstract class SerializedTweenerColor<T> : SerializedTweenerV2<T, Color>
{
    public override Color lerp(float percentage) => Color.Extrapolate(_start, _end, percentage);
    public override Color add(Color a, Color b) => a + b;
    public override Color subtract(Color a, Color b) => a - b;
}
