/*
 * Checks the text, JSON and search helpers for sequences, and the pools that lend out builders and
 * stacks. Null items and an early stop are the cases that matter here.
 */
using Nubosoft.Services.Collections;
using Nubosoft.Services.Functional;

namespace Mosswood.Utils.Tests;

public class CollectionHelperTests
{
    [Fact]
    public void JoinsTexts()
    {
        // A null item becomes empty text but keeps its separators, while a null separator joins
        // the items directly.
        Assert.Equal("[a,,b]", new[] { "a", null, "b" }.MkStr(",", "[", "]"));
        Assert.Equal("123", new[] { 1, 2, 3 }.MkStr(null));
        Assert.Equal("1->x; 2->", new[] { KV.A(1, (string?)"x"), KV.A(2, (string?)null) }.MkStr("; "));
        Assert.Equal("[2,null]", new[] { 1, 0 }.ToJsonArray(n => n > 0 ? n * 2 : null).ToJsonString());
    }

    [Fact]
    public void FirstOptStopsAtTheMatch()
    {
        // 6 / 6 = 1 fails the test and 6 / 2 = 3 matches. Reading one item further would divide by
        // zero and throw.
        Assert.Equal(Some.a(3), new[] { 6, 2, 0 }.Select(n => 6 / n).FirstOpt(n => n > 1));
        Assert.True(new[] { 1 }.FirstOpt(n => n > 1).isNone);
    }

    [Fact]
    public void PooledObjectsComeBackEmpty()
    {
        // Leaving the using statement hands the builder back still filled, so the emptying is up
        // to the pool.
        using (StringBuilderPool.Get(out var used)) used.Append("left over");
        using (StringBuilderPool.Get(out var reused)) Assert.Equal(0, reused.Length);
        using (StackPool<int>.Get(out var used)) used.Push(1);
        using (StackPool<int>.Get(out var reused)) Assert.Empty(reused);
    }
}
