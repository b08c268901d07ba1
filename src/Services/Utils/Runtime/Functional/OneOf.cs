/*
 * A tagged union: each constructor sets one value together with its tag, and the other two values
 * stay at their defaults. Readers go by the tag, either through the options or through the folds,
 * which call exactly one function.
 */
namespace Nubosoft.Services.Functional;

/// <summary>Exactly one of three values.</summary>
public readonly struct OneOf<A, B, C>
{
    public readonly A unsafeGetA = default!;
    public readonly B unsafeGetB = default!;
    public readonly C unsafeGetC = default!;
    /// <summary>
    /// A default struct has tag zero, so it reads as case A holding the default of A.
    /// </summary>
    public readonly OneOf.Case which;

    public OneOf(A a) => (unsafeGetA, which) = (a, OneOf.Case.A);
    public OneOf(B b) => (unsafeGetB, which) = (b, OneOf.Case.B);
    public OneOf(C c) => (unsafeGetC, which) = (c, OneOf.Case.C);

    /// <summary>
    /// Lets a plain value be assigned directly: in a OneOf of int, string and bool, "hi" becomes
    /// case B, so AsB is Some(hi) and AsA is absent.
    /// </summary>
    public static implicit operator OneOf<A, B, C>(A a) => new(a);
    public static implicit operator OneOf<A, B, C>(B b) => new(b);
    public static implicit operator OneOf<A, B, C>(C c) => new(c);

    public bool IsA => which == OneOf.Case.A;
    public bool IsB => which == OneOf.Case.B;
    public bool IsC => which == OneOf.Case.C;

    public Option<A> AsA => IsA ? Some.a(unsafeGetA) : None._;
    public Option<B> AsB => IsB ? Some.a(unsafeGetB) : None._;
    public Option<C> AsC => IsC ? Some.a(unsafeGetC) : None._;

    public T Fold<T>(Func<A, T> ifA, Func<B, T> ifB, Func<C, T> ifC) => which switch
    {
        OneOf.Case.A => ifA(unsafeGetA),
        OneOf.Case.B => ifB(unsafeGetB),
        OneOf.Case.C => ifC(unsafeGetC),
        _ => throw new UnexpectedCaseException(which),
    };

    public void VoidFold(Action<A> ifA, Action<B> ifB, Action<C> ifC)
    {
        // The final throw keeps a tag outside the three cases from passing silently, as in Fold.
        if (IsA) ifA(unsafeGetA);
        else if (IsB) ifB(unsafeGetB);
        else if (IsC) ifC(unsafeGetC);
        else throw new UnexpectedCaseException(which);
    }

    public override string ToString() => Fold(a => $"A({a})", b => $"B({b})", c => $"C({c})");
}

/// <summary>Holds the cases of <see cref="OneOf{A,B,C}"/>, which do not depend on its types.</summary>
public readonly struct OneOf
{
    public enum Case { A = 0, B = 1, C = 2 }
}
