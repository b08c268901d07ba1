/*
 * Exercises the sequence and list extensions on small inputs. The two matching tests share First
 * and Second, which Key pairs by second character, so p1 and r1 collide on 1 while s2 and u2
 * collide on 2. Expected lists fix the order of the results as well as their content.
 */
using Exts;
using Nubosoft.Services.Functional;

namespace Mosswood.Utils.Tests;

public class SequenceTests
{
    static readonly string[] First = ["p1", "q2", "r1", "v4"], Second = ["s2", "t3", "u2"];

    static char Key(string item) => item[1];

    [Fact]
    public void MatchingReportsEveryElementOnce()
    {
        var calls = new List<string>();
        First.MatchWithIndex(
            Second, calls, Key, Key,
            (log, i, a, j, b) => log.Add($"{a}@{i}={b}@{j}"),
            (log, i, a) => log.Add($"A {a}@{i}"),
            (log, j, b) => log.Add($"B {b}@{j}"));
        // r1 repeats the key of p1, so it is reported before any element of Second. s2 uses up q2,
        // which leaves u2 unmatched, and the elements of First still waiting (p1, v4) come last.
        Assert.Equal(["A r1@2", "q2@1=s2@0", "B t3@1", "B u2@2", "A p1@0", "A v4@3"], calls);
    }

    [Fact]
    public void MatchingConsumesKeysNobodyListensForAndLeavesNothingBehindWhenItFails()
    {
        Assert.Throws<IOException>(() => Second.MatchWith(First, 0, Key, Key, onMatched: (_, _, _) => throw new IOException()));
        // s2 uses up q2 even though no onMatched is given, so u2 is still reported as unmatched.
        Assert.Equal(["t3", "u2"], First.MatchWithAndCollect(Second, 0, Key, Key, onBNotMatched: (_, b) => Some.a(b)));
        Assert.Equal(["v4"], First.MatchWithAndCollect(Second, '4', Key, Key, onANotMatched: (key, a) => (Key(a) == key).Opt(a)));
    }

    [Fact]
    public void SingleElementsAreTakenWithoutReadingOn()
    {
        // The third element divides by zero, so reading past the second would throw. OnlyOneOption
        // has to read two to learn that the first is not alone.
        var failsAtTheThird = new[] { 1, 2, 0 }.Select(n => 2 / n);
        Assert.Equal(Some.a(2), failsAtTheThird.HeadOption());
        Assert.True(failsAtTheThird.OnlyOneOption().isNone);
        Assert.Equal(Some.a(7), new[] { 7 }.OnlyOneOption());
        Assert.True(Array.Empty<int>().OnlyOneOption().isNone);
    }

    [Fact]
    public void AccessOutsideAList()
    {
        Assert.Equal("None Some(u2) None", $"{Second.Get(-1)} {Second.Get(2)} {Second.Get(3)}");
        // 7 % 3 is 1. A negative index is refused rather than wrapped.
        Assert.Equal("t3", Second.GetWrapped(7));
        Assert.Throws<ArgumentOutOfRangeException>(() => Second.GetWrapped(-1));
        Assert.Throws<ArgumentOutOfRangeException>(() => new List<int>().GetWrapped(1));
        Assert.Throws<ArgumentOutOfRangeException>(() => new List<int>().RemoveLast());
    }

    [Fact]
    public void RemovalFillsTheGapWithTheLastElement()
    {
        List<char> list = [.. "abcd"];
        // Taking a moves d to the front (d, b, c), taking d moves c there (c, b), and the last two
        // calls take b, then c.
        Assert.Equal("adbc", string.Concat(
            list.RemoveAtReplacingWithLast(0), list.RemoveAtReplacingWithLast(0), list.RemoveLast(), list.RemoveLast()));
        Assert.Empty(list);
    }

    [Fact]
    public void FoldsAndSearchesGoInOrder()
    {
        List<int> numbers = [1, 2, 3, 4];
        Assert.Equal(">1234", numbers.Sum(">", n => $"{n}", string.Concat));
        Assert.Equal(5f, numbers.Sum(0.5f, (n, factor) => n * factor));
        Assert.Equal(1234, numbers.Aggregate(0, (sum, n) => sum * 10 + n));

        var (even, odd) = numbers.Partition(n => n % 2 == 0);
        Assert.Equal([2, 4, 1, 3], [.. even, .. odd]);

        Assert.Equal((true, 2), (numbers.TryFindObject(n => n > 1, out var found), found));
        Assert.Equal((false, 0), (numbers.TryFindObject(n => n > 4, out found), found));
        Assert.True(new object[] { 1, "x", "y" }.TryFindObjectWithCast(item => !item.Equals("x"), out string? text));
        Assert.Equal("y", text);

        HashSet<int> banned = [20];
        var allowed = numbers.Except(banned, n => n * 10);
        // 3 is left out as well, because Except consults the set while the result is being read,
        // not when it is called.
        banned.Add(30);
        Assert.Equal([1, 4], allowed);
    }
}
