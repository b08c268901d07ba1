/*
 * Checks the types that hold one of several cases, Either, Ior and OneOf, and their serialized
 * forms. Most tests render values as text, so that the case and its content are compared together.
 * The serialized forms also keep the values of cases that are not selected, and name the fields
 * that validation should pass over.
 */
using Nubosoft.Services.Functional;

namespace Mosswood.Utils.Tests;

public class UnionTests
{
    static readonly Either<int, string> Left = 5, Right = "r";

    [Fact]
    public void AnEitherTransformsOnlyTheSideItHolds()
    {
        Assert.Equal("Left(6) Right(r)", $"{Left.MapLeft(n => n + 1)} {Right.MapLeft(n => n + 1)}");
        Assert.Equal("Left(5) Right(1)", $"{Left.MapRight(s => s.Length)} {Right.MapRight(s => s.Length)}");
        Assert.Equal("Right(r) Left(5)", $"{Left.FlatMapLeft(_ => Right)} {Right.FlatMapRight(_ => Left)}");
        // Some goes to the side that the method names, and the fallback function fills the other
        // side for None.
        Assert.Equal("Left(1) Right(2)", $"{Some.a(1).ToLeft(() => 2)} {Option.None<int>().ToLeft(() => 2)}");
        Assert.Equal("Right(1) Left(2)", $"{Some.a(1).ToRight(() => 2)} {Option.None<int>().ToRight(() => 2)}");
    }

    [Fact]
    public void ReadingTheWrongSideOfAnEither()
    {
        Assert.Equal("Should be right value, but was left(5", Assert.Throws<Exception>(Left.GetRightOrThrow).Message);
        Assert.Equal("Should be left value, but was right(r", Assert.Throws<Exception>(() => Right.GetLeftOrThrow()).Message);
        // Reading the wrong side through the out form returns false and leaves the default, 0, in
        // the variable.
        Assert.Equal((false, 0), (Right.LeftValueOut(out var left), left));
        Assert.Equal((true, "r"), (Right.RightValueOut(out var right), right));
        Assert.Equal("Some(5) None", $"{Left.LeftValue()} {Left.RightValue()}");
    }

    [Fact]
    public void TheSideCountsInEqualityAndHash()
    {
        // Both hold 1, so the side alone tells them apart.
        Assert.True(Either.AsLeft(1, 0) != Either.AsRight(1, 0));
        Assert.True(Left == 5 && Left != 6 && Right != "s");
        // Behind object the 5 is a boxed int; the implicit conversion that made the comparisons
        // above work does not apply.
        Assert.False(Left.Equals((object)5));
        // For the left 5 this is 392 * 397 = 155624. The right side is compared with a computed
        // hash, as string hashes differ from one process to the next.
        Assert.Equal((397 ^ 5) * 397, Left.GetHashCode());
        Assert.Equal("r".GetHashCode(), Right.GetHashCode());
        // A default Either counts as right, with a null that prints as nothing.
        Assert.Equal("Right()", default(Either<int, string>).ToString());
    }

    /// <summary>
    /// MapLeft makes a new value, so its text shows 2 while Left() still gives 1. When both sides
    /// are present, OnlyLeft and OnlyRight give None and FoldLeft takes the left. With neither
    /// there is no Ior, and Fold returns its fallback.
    /// </summary>
    [Theory]
    [InlineData(true, false, "Left(2) | Some(1) None | Some(1) None | l")]
    [InlineData(false, true, "Right(x) | None Some(x) | None Some(x) | r")]
    [InlineData(true, true, "Both(2, x) | Some(1) Some(x) | None None | l")]
    [InlineData(false, false, "neither")]
    public void AnIorProjectsByItsCase(bool hasLeft, bool hasRight, string expected) => Assert.Equal(
        expected,
        Ior.A(hasLeft.Opt(1), hasRight.Opt("x")).Fold("neither", ior =>
            $"{ior.MapLeft(n => n + 1)} | {ior.Left()} {ior.Right()} | {ior.OnlyLeft()} {ior.OnlyRight()} | "
            + ior.FoldLeft(_ => "l", _ => "r")));

    [Fact]
    public void AOneOfHoldsOneCase()
    {
        OneOf<int, string, bool>[] values = [1, "b", true];
        Assert.Equal(
            ["A(1) Some(1) None None", "B(b) None Some(b) None", "C(True) None None Some(True)"],
            values.Select(value => $"{value} {value.AsA} {value.AsB} {value.AsC}"));
    }

    [Fact]
    public void AnAbsentSerializedOptionKeepsItsStaleValueToItself()
    {
        // The 7 stays stored although the option is off. It is hidden from value and from
        // validation, but it still counts in equality.
        var stale = new SerializedOption<int>(7) { _isSome = false };
        Assert.True(stale.value.isNone);
        Assert.Equal(["_value"], stale.BlacklistedValidationFields());
        Assert.True(stale != new SerializedOption<int>());
        Assert.Equal(2679353, new SerializedOption<int>(Option.None<int>()).GetHashCode());

        // A reference option can hold null and be present, which is not the same as None.
        var held = new SerializedOptionReference<string?>(null);
        Assert.Equal(Some.a<string?>(null), held);
        Assert.Empty(held.BlacklistedValidationFields());
    }

    [Fact]
    public void SerializedOptionsOfDifferentClassesAreEqualOnlyByTheTypedEquality()
    {
        SerializedOption<string> plain = new(), derived = new SerializedOptionString();
        Assert.True(plain.Equals(derived));
        // The operator also compares the classes, unlike the typed Equals above.
        Assert.False(plain == derived);
        Assert.True(plain == new SerializedOption<string>());
    }

    [Fact]
    public void SerializedUnionsCycleThroughTheirVariantsWithoutLosingValues()
    {
        var either = new SerializedEither<int, string>(5);
        var oneOf = new SerializedOneOf<int, string, bool>("b");
        var seen = new List<string>();
        // Four rounds take the three cases from B through C and A back to B, and the either twice
        // to each side. The 5 and the "b" return intact.
        for (var i = 0; i < 4; i++)
        {
            var skipped = either.BlacklistedValidationFields().Concat(oneOf.BlacklistedValidationFields());
            seen.Add($"{either.value} {oneOf.value} {string.Concat(skipped)}");
            either.ChangeVariant();
            oneOf.ChangeVariant();
        }

        Assert.Equal(
            ["Left(5) B(b) _right_a_c", "Right() C(False) _left_a_b", "Left(5) A(0) _right_b_c", "Right() B(b) _left_a_c"],
            seen);
        Assert.True(new SerializedEither<int, string>().value.isRight);

        // The cases run from 0 to 2, so 3 matches none and reading the value throws.
        oneOf._case = (OneOf.Case)3;
        Assert.Throws<UnexpectedCaseException>(() => oneOf.value);
    }
}
