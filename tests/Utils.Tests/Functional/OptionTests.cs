/*
 * Checks the rules of an optional value: equality, null contents, laziness, folding and use with
 * sequences. Absent is the shared empty case. Never stands in for functions that must not run, so
 * a needless call fails the test by throwing, where comparing results alone would miss it.
 */
using Nubosoft.Services.Functional;

namespace Mosswood.Utils.Tests;

public class OptionTests
{
    static readonly Option<int> Absent = None._;

    static T Never<T>() => throw new InvalidOperationException("This function should not have been called.");

    [Fact]
    public void TheDefaultIsAbsentAndDiffersFromAPresentDefault()
    {
        Assert.Equal(default, Absent);
        Assert.False(Absent.ValueOut(out var value));
        Assert.Equal(0, value);
        Assert.NotEqual(Some.a(0), Absent);
        Assert.NotEqual(Some.a(1), Some.a(2));
        // Two absent options of different types are unequal, even when compared as objects.
        Assert.False(Absent.Equals((object)Option.None<string>()));
        // ToLower builds a separate string at run time, so equal hashes show that the content
        // counts and not the instance.
        Assert.Equal(Some.a("a").GetHashCode(), Some.a("A".ToLower()).GetHashCode());
        Assert.Equal("gone", Assert.Throws<Exception>(() => Absent.GetOrThrow("gone")).Message);
    }

    [Fact]
    public void NullIsAValueLikeAnyOther()
    {
        // Mapping to null keeps the option present; absence is a state of its own and is not
        // inferred from the contents.
        var held = Some.a(1).Map(_ => (string?)null);
        Assert.Null(held.GetOrThrow("absent"));
        Assert.Equal(Some.a<string?>(null), held);
        Assert.NotEqual(Option.None<string?>(), held);
        Assert.Equal("Some() Some(None) Some(Some(5))", $"{held} {Some.a(Absent)} {Some.a(Some.a(5))}");
    }

    [Fact]
    public void OrElseLooksRightOnlyWhenTheLeftIsAbsent()
    {
        // The || operator skips its right side when the left is present. A plain | evaluates both,
        // and the left still wins.
        Assert.Equal(Some.a(1), Some.a(1) || Never<Option<int>>());
        Assert.Equal(Some.a(2), Absent || Some.a(2));
        Assert.Equal(Some.a(1), Some.a(1) | Some.a(2));
    }

    [Fact]
    public void FunctionsRunOnlyWhenTheirResultIsNeeded()
    {
        Assert.Equal(Absent, Absent.Filter(_ => Never<bool>()));
        Assert.Equal(Absent, Absent.Map(1, (_, _) => Never<int>()));
        Assert.Equal(Absent, Absent.FlatMap(_ => Never<Option<int>>()));
        Assert.Equal(Absent, Some.a(1).Zip(Absent, (_, _) => Never<int>()));
        Assert.Equal(Absent, false.Opt(Never<int>));
        Assert.False(Absent.Exists(_ => Never<bool>()));
        Assert.Equal(2, Some.a(1).Fold(Never<int>, a => a + 1));

        Assert.Equal(Absent, Some.a(1).Filter(a => a > 1));
        // The extra argument reaches the function as data, giving 7 - 3 = 4 without a captured
        // variable.
        Assert.Equal(Some.a(4), Some.a(7).FlatMap(3, (a, data) => Some.a(a - data)));
        Assert.Equal(Some.a(4), Some.a(7).Zip(Some.a(3), (a, b) => a - b));
    }

    [Theory]
    [InlineData(true, true, "both 1 2")]
    [InlineData(true, false, "a 1")]
    [InlineData(false, true, "b 2")]
    [InlineData(false, false, "none")]
    public void Fold2ChoosesByBothFlags(bool hasA, bool hasB, string expected)
    {
        var (first, second) = (hasA.Opt(1), hasB.Opt(2));
        Assert.Equal(expected, first.Fold2(second, () => "none", (a, b) => $"both {a} {b}", a => $"a {a}", b => $"b {b}"));
        // This overload hands "!" to whichever branch is chosen, so the same expectation holds
        // with the mark appended.
        Assert.Equal(
            expected + "!",
            first.Fold2(second, "!", d => $"none{d}", (a, b, d) => $"both {a} {b}{d}", (a, d) => $"a {a}{d}", (b, d) => $"b {b}{d}"));
    }

    [Fact]
    public void FlagsAndCasts()
    {
        Option<bool>[] flags = [None._, Some.a(true), Some.a(false)];
        // An absent flag satisfies both questions, so the two answers are not opposites of each
        // other.
        Assert.Equal([true, true, false], flags.Select(flag => flag.IsNoneOrTrue()));
        Assert.Equal([true, false, true], flags.Select(flag => flag.IsNoneOrFalse()));

        object?[] things = [null, 1, "text"];
        // null and 1 both give an absent option, since neither is a string.
        Assert.Equal(["text"], things.Collect(thing => thing.TryDownCast<object, string>()));
    }

    [Fact]
    public void SequencesAreReadNoFurtherThanAsked()
    {
        var read = new List<int>();
        Option<int> Even(int n)
        {
            read.Add(n);
            return (n % 2 == 0).Opt(n * 10);
        }

        var evens = Enumerable.Range(1, 4).Collect(Even);
        // Collect has not called Even yet; that happens when evens is enumerated below.
        Assert.Empty(read);
        Assert.Equal(Some.a(20), Enumerable.Range(1, 4).CollectFirst(Even));
        // CollectFirst stops at 2, its first match. This check has to precede the reading of
        // evens, which adds to the same list.
        Assert.Equal([1, 2], read);
        Assert.Equal([20, 40], evens);
        Assert.Equal([1, 3], new[] { Some.a(1), Absent, Some.a(3) }.Flatten());
        Assert.Equal([5], Some.a(5).AsEnumerable().Concat(Absent.AsEnumerable()));
    }
}
