/*
 * Pairs a function that finds a point between two values with one that subtracts them; Tween uses
 * the first for values and adds the second for the steps of relative tweens.
 */
namespace Arbelo.Velvo;

/// <summary>Interpolation and difference for each type of value. All are unclamped, so that eases can overshoot.</summary>
public static class TweenOps
{
    public interface Numeric<A>
    {
        A add(A a1, A a2);
        A subtract(A a1, A a2);
        A multiply(A a1, float y);
    }

    public static readonly Tween<float>.Ops float_ = new(Maths.Extrapolate, (a1, a2) => a1 - a2);
    public static readonly Tween<Vector2>.Ops vector2 = new((start, end, y) => start + (end - start) * y, Vector2.Subtract);
    public static readonly Tween<Vector3>.Ops vector3 = new((start, end, y) => start + (end - start) * y, Vector3.Subtract);
    public static readonly Tween<Quaternion>.Ops quaternion = new(Quaternion.Lerp, (a1, a2) => a1 * Quaternion.Inverse(a2));
    public static readonly Tween<Color>.Ops color = new(Color.Extrapolate, (a1, a2) => a1 - a2);
    /// <summary>
    /// An interpolated 2.5 becomes 2, 2 and 3 here, as MathF.Round takes a midpoint to the even
    /// neighbour.
    /// </summary>
    public static readonly Tween<int>.Ops
        intRounded = Whole(MathF.Round), intFloored = Whole(MathF.Floor), intCeiled = Whole(MathF.Ceiling);

    public static Tween<A> tween<A>(this Tween<A>.Ops ops, A start, A end, bool isRelative, Ease ease, float duration) =>
        new(start, end, isRelative, ease, ops, duration);

    public static Tween<A>.Ops fromNumeric<A>(Numeric<A> n) =>
        new((start, end, y) => n.add(start, n.multiply(n.subtract(end, start), y)), n.subtract);

    /// <summary>
    /// Rounds before the difference is taken, so relative steps add up to the whole way: values 0,
    /// 1, 3 give changes 1 and 2.
    /// </summary>
    static Tween<int>.Ops Whole(Func<float, float> round) =>
        new((start, end, y) => (int)round(Maths.Extrapolate(start, end, y)), (a1, a2) => a1 - a2);
}
