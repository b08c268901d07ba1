/*
 * Checks that a memo, a lazy value and a disposable action remember success but retry after
 * failure. They share FailsTheFirstTime, whose result is its own call count, so a repeated number
 * means a cached result and a new one means another run.
 */
using Nubosoft.Services.Functional;
using Nubosoft.Services.Utils;

namespace Mosswood.Utils.Tests;

public class CachingTests
{
    int _calls;

    int FailsTheFirstTime() => ++_calls == 1 ? throw new IOException() : _calls;

    [Fact]
    public void AMemoKeepsResultsButNotFailures()
    {
        var memo = Memo.Create((string _) => FailsTheFirstTime());
        Assert.Throws<IOException>(() => memo["a"]);
        Assert.Equal([2, 3, 2], [memo["a"], memo["b"], memo["a"]]);
        memo.Clear();
        Assert.Equal(4, memo["a"]);
    }

    [Fact]
    public void ALazyValueKeepsResultsButNotFailures()
    {
        var lazy = new LazyInitializer<int>(FailsTheFirstTime);
        Assert.Throws<IOException>(() => lazy.value);
        Assert.False(lazy.isInitialized);
        // The failed call was number 1, so the retry gives 2 and keeps it. The copy computes its
        // own value, 3.
        Assert.Equal([2, 2, 3], [lazy.value, lazy.value, lazy.DeepCopy().value]);
    }

    [Fact]
    public void ALazyValueThatReadsItselfSeesTheDefault()
    {
        LazyInitializer<int> lazy = null!;
        // The inner read happens while the value is being computed and gets 0 instead of
        // recursing, so the result is 0 + 1.
        lazy = new(() => lazy.value + 1);
        Assert.Equal(1, lazy.value);
    }

    [Fact]
    public void ADisposableActionIsDoneOnceItHasSucceeded()
    {
        var disposable = new DisposableAction(() => FailsTheFirstTime());
        // A Dispose that throws leaves the action armed: the second call runs it again, and the
        // third does nothing.
        Assert.Throws<IOException>(disposable.Dispose);
        disposable.Dispose();
        disposable.Dispose();
        Assert.Equal(2, _calls);
    }
}
