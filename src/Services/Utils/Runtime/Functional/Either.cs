/*
 * Carries one of two outcomes in an immutable struct. The constructor, implicit conversion or
 * helper that makes it fixes the side, and a flag records it. Callers then test and read a side,
 * fold both into one result, or map one side while the other passes through unchanged. The unsafe
 * fields can be read without a look at the flag, and the side that is not held gives its type's
 * default.
 */
using System.Diagnostics.CodeAnalysis;

namespace Nubosoft.Services.Functional;

/// <summary>Exactly one of two values: by custom a failure on the left or a result on the right. The default is right.</summary>
public readonly struct Either<TLeft, TRight> : IEquatable<Either<TLeft, TRight>>
{
    public readonly TLeft unsafeGetLeft;
    public readonly TRight unsafeGetRight;

    /// <summary>
    /// Left is the side that is flagged, so a zeroed struct reads as right, with a value that can
    /// be null.
    /// </summary>
    public bool isLeft { get; }
    public bool isRight => !isLeft;

    /// <summary>
    /// The side comes from the constructor chosen and not from the value, so a null left is still a
    /// left.
    /// </summary>
    public Either(TLeft left) => (unsafeGetLeft, unsafeGetRight, isLeft) = (left, default!, true);
    public Either(TRight right) => (unsafeGetLeft, unsafeGetRight, isLeft) = (default!, right, false);

    public static implicit operator Either<TLeft, TRight>(TLeft left) => new(left);
    public static implicit operator Either<TLeft, TRight>(TRight right) => new(right);

    public TLeft GetLeftOrThrow() =>
        isLeft ? unsafeGetLeft : throw new Exception($"Should be left value, but was right({unsafeGetRight}");

    public TRight GetRightOrThrow() =>
        isRight ? unsafeGetRight : throw new Exception($"Should be right value, but was left({unsafeGetLeft}");

    /// <summary>
    /// ValueOut answers true for right, hence the negation.
    /// </summary>
    public bool LeftValueOut([MaybeNullWhen(false)] out TLeft value) => !ValueOut(out value, out _);
    public bool RightValueOut([MaybeNullWhen(false)] out TRight value) => ValueOut(out _, out value);

    /// <summary>Writes both sides and tells whether the right one is held.</summary>
    public bool ValueOut([MaybeNullWhen(true)] out TLeft left, [MaybeNullWhen(false)] out TRight right)
    {
        left = unsafeGetLeft;
        right = unsafeGetRight;
        return isRight;
    }

    public Option<TLeft> LeftValue() => isLeft ? Some.a(unsafeGetLeft) : None._;
    public Option<TRight> RightValue() => isRight ? Some.a(unsafeGetRight) : None._;

    public C Fold<C>(Func<TLeft, C> ifLeft, Func<TRight, C> ifRight) => isLeft ? ifLeft(unsafeGetLeft) : ifRight(unsafeGetRight);

    public void VoidFold(Action<TLeft> ifLeft, Action<TRight> ifRight)
    {
        if (isLeft) ifLeft(unsafeGetLeft);
        else ifRight(unsafeGetRight);
    }

    /// <summary>
    /// Each branch converts implicitly to the result type, which puts the mapped value on the left
    /// and an untouched one on the right.
    /// </summary>
    public Either<C, TRight> MapLeft<C>(Func<TLeft, C> mapper) => isLeft ? mapper(unsafeGetLeft) : unsafeGetRight;
    public Either<TLeft, C> MapRight<C>(Func<TRight, C> mapper) => isRight ? mapper(unsafeGetRight) : unsafeGetLeft;

    public Either<C, TRight> FlatMapLeft<C>(Func<TLeft, Either<C, TRight>> mapper) =>
        isLeft ? mapper(unsafeGetLeft) : unsafeGetRight;

    /// <summary>
    /// The mapper may change sides: Right(4) with x =&gt; x &gt; 3 ? "big" : x becomes Left("big").
    /// </summary>
    public Either<TLeft, C> FlatMapRight<C>(Func<TRight, Either<TLeft, C>> mapper) =>
        isRight ? mapper(unsafeGetRight) : unsafeGetLeft;

    public bool Equals(Either<TLeft, TRight> other) =>
        isLeft == other.isLeft && (isLeft
            ? EqualityComparer<TLeft>.Default.Equals(unsafeGetLeft, other.unsafeGetLeft)
            : EqualityComparer<TRight>.Default.Equals(unsafeGetRight, other.unsafeGetRight));

    public override bool Equals([NotNullWhen(true)] object? obj) => obj is Either<TLeft, TRight> other && Equals(other);
    public static bool operator ==(Either<TLeft, TRight> a, Either<TLeft, TRight> b) => a.Equals(b);
    public static bool operator !=(Either<TLeft, TRight> a, Either<TLeft, TRight> b) => !a.Equals(b);

    /// <summary>
    /// Both sides can be hashed because the one not held is always its default, so equal values
    /// agree. The flag keeps sides apart: for two ints, Left(2) gives (397 ^ 2) * 397 = 158403 and
    /// Right(2) gives 2.
    /// </summary>
    public override int GetHashCode() =>
        ((isLeft ? 397 : 0) ^ EqualityComparer<TLeft>.Default.GetHashCode(unsafeGetLeft!)) * 397
        ^ EqualityComparer<TRight>.Default.GetHashCode(unsafeGetRight!);

    public override string ToString() => isLeft ? $"Left({unsafeGetLeft})" : $"Right({unsafeGetRight})";
}

/// <summary>Makes an either by naming its side; the example is never read and only names the other side's type.</summary>
public static class Either
{
    /// <summary>
    /// Works even when both types are the same, where the implicit conversion would be ambiguous:
    /// 5.AsLeft(0) is Left(5).
    /// </summary>
    public static Either<L, R> AsLeft<L, R>(this L left, R exampleRight) => new(left);
    public static Either<L, R> AsRight<L, R>(this R right, L exampleLeft) => new(right);
}
