/*
 * Pins down when a future's callbacks run and how combined futures complete. The constructor
 * creates one pending future with its promise; tests subscribe through Listen, complete the
 * promise, and compare the order recorded in _heard. Callbacks run inside the completing call, so
 * they can subscribe, unsubscribe, complete again or throw while delivery is still under way.
 */
using Nubosoft.Services.Functional;

namespace Mosswood.Utils.Tests;

public class FutureTests
{
    readonly IFuture<int> _future;
    readonly IPromise<int> _promise;
    readonly List<string> _heard = [];

    public FutureTests() => _future = Future.Create(out _promise);

    IDisposable Listen(string name, Action? then = null) => _future.Subscribe(n =>
    {
        _heard.Add($"{name}{n}");
        then?.Invoke();
    });

    [Fact]
    public void CallbacksRunInOrderAndLateOnesAtOnce()
    {
        // The future already counts as completed while a runs, so inner is called on the spot,
        // ahead of b.
        Listen("a", then: () => Listen("inner"));
        Listen("gone").Dispose();
        Listen("b");
        Assert.True(_future.CurrentValue().isNone);

        _promise.Complete(1);
        Listen("late");
        Assert.Equal(["a1", "inner1", "b1", "late1"], _heard);
    }

    /// <summary>
    /// b disposes a, which has already run, then itself, then c, which has not. Only the last case
    /// removes a call, and d must be reached in all three.
    /// </summary>
    [Theory]
    [InlineData(0, "a1 b1 c1 d1")]
    [InlineData(1, "a1 b1 c1 d1")]
    [InlineData(2, "a1 b1 d1")]
    public void UnsubscribingDuringCompletionSkipsNobodyElse(int disposedBySecond, string expected)
    {
        IDisposable[] handles = null!;
        // The lambda reads handles when b runs, after the array has been assigned.
        handles = [Listen("a"), Listen("b", then: () => handles[disposedBySecond].Dispose()), Listen("c"), Listen("d")];
        _promise.Complete(1);
        Assert.Equal(expected, string.Join(' ', _heard));
    }

    [Fact]
    public void ACallbackSubscribedTwiceCanEndBothSubscriptionsDuringCompletion()
    {
        IDisposable[] handles = null!;
        void Once(int n)
        {
            _heard.Add($"once{n}");
            Array.ForEach(handles, handle => handle.Dispose());
        }
        // Both subscriptions hold equal delegates, so the first run must be able to cancel the
        // second, still pending one, without losing "last".
        handles = [_future.Subscribe(Once), _future.Subscribe(Once)];
        Listen("last");
        _promise.Complete(1);
        Assert.Equal(["once1", "last1"], _heard);
    }

    [Fact]
    public void TheFirstResultStays()
    {
        using var host = new HeadlessHost();
        // This nested Complete comes after 1 is already set, so it logs an error and changes
        // nothing. TryComplete(3) is refused without a report.
        Listen("a", then: () => _promise.Complete(2));
        _promise.TryComplete(1);
        _promise.TryComplete(3);

        Assert.Equal(["Trying to complete Future with 2, when it is already completed with 1."], host.TakeErrors());
        Assert.Equal(["a1"], _heard);
        Assert.Equal(Some.a(1), _future.CurrentValue());
    }

    [Fact]
    public void AnExceptionEndsTheDeliveryForGood()
    {
        // Subscribed before a, so its division by zero stops delivery before a is reached.
        var mapped = _future.Map(n => 1 / n);
        Listen("a");
        Assert.Throws<DivideByZeroException>(() => _promise.Complete(0));
        // The future is already completed with 0, so this neither resumes the interrupted delivery
        // nor completes mapped.
        _promise.TryComplete(1);
        Assert.Equal((true, false), (_future.isCompleted, mapped.isCompleted));
        Assert.Empty(_heard);
    }

    [Fact]
    public void ChainsWaitForEveryLink()
    {
        var second = Future.Create<int>(out var finishSecond);
        var chained = _future.FlatMap(a => second.Map(b => a - b));
        // Collect completes only when its function returns a value, so refused stays pending even
        // after its source has finished.
        IFuture<int> accepted = _future.Collect(n => Some.a(n * 2)), refused = _future.Collect(_ => Option.None<int>());

        _promise.Complete(5);
        Assert.Equal("None Some(10) None", $"{chained.CurrentValue()} {accepted.CurrentValue()} {refused.CurrentValue()}");
        finishSecond.Complete(3);
        Assert.Equal(Some.a(2), chained.CurrentValue());
    }

    [Fact]
    public void FirstTakesTheEarlierResult()
    {
        using var host = new HeadlessHost();
        IFuture<int> one = Future.CreateCompleted(1), two = Future.CreateCompleted(2), never = Future.CreateIncompletable<int>();
        // When both are complete, the left one wins. Racing a future against itself must settle
        // once, although the source reports to both sides.
        IFuture<int>[] races =
            [one.First(two), one.First(_future), _future.First(two), never.First(_future), _future.First(_future)];
        _promise.Complete(3);
        Assert.Equal([1, 1, 2, 3, 3], races.Collect(race => race.CurrentValue()));
    }

    [Fact]
    public void WhenAllListsResultsAsTheyArrived()
    {
        // The completed 2 arrives first in spite of its position, and a future listed twice
        // contributes two results.
        var all = new[] { _future, Future.CreateCompleted(2), _future }.WhenAll();
        Assert.False(all.isCompleted);
        _promise.Complete(1);
        Assert.Equal([2, 1, 1], all.CurrentValue().GetOrThrow("pending"));
        // With nothing to wait for, the combined future is complete from the start.
        Assert.Empty(Array.Empty<IFuture<int>>().WhenAll().CurrentValue().GetOrThrow("pending"));
    }
}
