/*
 * Models a value with a left side, a right side or both, tagged by a case. The struct stores both
 * sides and the tag, and the static class beside it reads the tag to decide which side may be
 * used. Building from two options goes through Fold2, so holding neither side is expressed as an
 * absent option and not as a fourth case. A tag outside the three cases makes the folds and
 * ToString throw.
 */
namespace Nubosoft.Services.Functional;

/// <summary>An inclusive or: a left value, a right value, or both.</summary>
[Serializable]
public readonly struct Ior<A, B>
{
    /// <summary>
    /// The side that the case does not name holds its type's default, so check the case before
    /// reading it through the unsafe properties.
    /// </summary>
    readonly A __left;
    readonly B __right;
    readonly Ior.Case __case;

    public A unsafeLeft => __left;
    public B unsafeRight => __right;
    public Ior.Case @case => __case;

    Ior(A left, B right, Ior.Case __case) => (__left, __right, this.__case) = (left, right, __case);

    public Ior(A left) : this(left, default!, Ior.Case.Left) { }
    public Ior(B right) : this(default!, right, Ior.Case.Right) { }
    public Ior(A left, B right) : this(left, right, Ior.Case.Both) { }

    /// <summary>
    /// When A and B are the same type, a one-argument constructor call from outside is ambiguous.
    /// These factories still work, because their overload is chosen here, where A and B are
    /// distinct.
    /// </summary>
    public static Ior<A, B> Left(A left) => new(left);
    public static Ior<A, B> Right(B right) => new(right);
    public static Ior<A, B> Both(A left, B right) => new(left, right);

    public override string ToString() => __case switch
    {
        Ior.Case.Left => $"Left({__left})",
        Ior.Case.Right => $"Right({__right})",
        Ior.Case.Both => $"Both({__left}, {__right})",
        _ => throw new UnexpectedCaseException(__case),
    };
}

/// <summary>Makes, projects and folds inclusive ors.</summary>
public static class Ior
{
    /// <summary>
    /// Left is zero, so a default Ior reads as Left with a default left value.
    /// </summary>
    public enum Case { Left = 0, Right = 1, Both = 2 }

    /// <summary>The inclusive or of what is present; absent when neither is.</summary>
    public static Option<Ior<L, R>> A<L, R>(Option<L> left, Option<R> right) => left.Fold2(
        right,
        ifNone: Option.None<Ior<L, R>>,
        ifSome: static (l, r) => Some.a(Ior<L, R>.Both(l, r)),
        onlyA: static l => Some.a(Ior<L, R>.Left(l)),
        onlyB: static r => Some.a(Ior<L, R>.Right(r)));

    /// <summary>
    /// Both(1, 2) gives absent here, while Left gives Some(1) for it. The same difference holds
    /// between OnlyRight and Right.
    /// </summary>
    public static Option<A> OnlyLeft<A, B>(this Ior<A, B> ior) => ior.@case == Case.Left ? Some.a(ior.unsafeLeft) : None._;
    public static Option<B> OnlyRight<A, B>(this Ior<A, B> ior) => ior.@case == Case.Right ? Some.a(ior.unsafeRight) : None._;

    /// <summary>
    /// FoldLeft calls the left function for Left and Both, so the absent branch is reached only for
    /// Right.
    /// </summary>
    public static Option<A> Left<A, B>(this Ior<A, B> ior) => ior.FoldLeft(Some.a, static _ => Option.None<A>());

    /// <summary>
    /// Cannot be built on FoldLeft, which would drop the right value of Both.
    /// </summary>
    public static Option<B> Right<A, B>(this Ior<A, B> ior) => ior.@case switch
    {
        Case.Right or Case.Both => Some.a(ior.unsafeRight),
        Case.Left => None._,
        _ => throw new UnexpectedCaseException(ior.@case),
    };

    /// <summary>Folds with a preference for the left: when both are held, the right value is ignored.</summary>
    public static C FoldLeft<A, B, C>(this Ior<A, B> ior, Func<A, C> left, Func<B, C> right) => ior.@case switch
    {
        Case.Left or Case.Both => left(ior.unsafeLeft),
        Case.Right => right(ior.unsafeRight),
        _ => throw new UnexpectedCaseException(ior.@case),
    };

    /// <summary>
    /// The function runs for Left and Both, and the right value is carried over untouched. Adding 1
    /// to the left of Both(1, x) gives Both(2, x).
    /// </summary>
    public static Ior<A1, B> MapLeft<A, A1, B>(this Ior<A, B> ior, Func<A, A1> f) => ior.@case switch
    {
        Case.Left => Ior<A1, B>.Left(f(ior.unsafeLeft)),
        Case.Right => Ior<A1, B>.Right(ior.unsafeRight),
        Case.Both => Ior<A1, B>.Both(f(ior.unsafeLeft), ior.unsafeRight),
        _ => throw new UnexpectedCaseException(ior.@case),
    };
}
