/*
 * Covers the conversions between events, streams, futures, tasks and observable values. Most tests
 * attach Listen to a converted stream, drive the source, and compare the text collected in _heard.
 * Those that need frames or error capture create their own HeadlessHost and step it by hand. The
 * _future and _promise pair is created anew for each test, since the test framework builds a new
 * instance every time.
 */
using Arbelo.core.reactive;
using Nubosoft.Services.Functional;

namespace Mosswood.Utils.Tests;

public sealed class BridgeTests : IDisposable
{
    readonly IFuture<int> _future;
    readonly IPromise<int> _promise;
    readonly List<string> _heard = [];

    // A stream holds its subscriptions weakly: one that nobody keeps goes with the next collection, which any other test's
    // work in this process may set off between two lines of a test.
    readonly DisposableTracker _listening = new();

    public BridgeTests() => _future = Future.Create(out _promise);

    public void Dispose() => _listening.Dispose();

    ISubscription Listen<A>(IRxObservable2<A> stream) => stream.Subscribe(_listening, a => _heard.Add($"{a}"));

    [Fact]
    public void ClicksAndTriggersFlowUntilTheTrackerIsDisposed()
    {
        using var host = new HeadlessHost();
        var (tracker, clicked, holder) = (new DisposableTracker(), new EventList(), new SceneObject("Holder"));
        Listen(clicked.ToRxObservable(tracker).Map(_ => "click"));
        Listen(holder.Add<ActivationTrigger>().ToRxObservable(tracker));

        clicked.Invoke();
        holder.SetActive(false);
        // Disposing the tracker cuts both bridges, so the second click and the reactivation go
        // unheard although their sources still fire.
        tracker.Dispose();
        clicked.Invoke();
        holder.SetActive(true);
        Assert.Equal(["click", "False"], _heard);
    }

    [Fact]
    public void AStreamGivesAFutureItsNextEventAndAFutureGivesAStreamItsResult()
    {
        using var host = new HeadlessHost();
        var subject = new Subject2<int>();
        var next = subject.ToFuture();
        Listen(next.ToRxObservable());
        subject.Push(1);
        subject.Push(2);
        // The future is complete by now, and a stream made from it does not replay the result:
        // _heard keeps its single 1.
        Listen(next.ToRxObservable());

        Assert.Equal(["1"], _heard);
        // The future lets go of the subject after its first event, which is also why the 2 is
        // ignored.
        Assert.Equal(0, subject.subscriberCount);
        // A reference has a current value, so its future completes at once instead of waiting for
        // a change.
        Assert.Equal(Some.a(7), RxRef.A(7).ToFuture().CurrentValue());
    }

    [Fact]
    public void ATaskCompletesItsFutureOnlyBySucceeding()
    {
        using var host = new HeadlessHost();
        var later = new TaskCompletionSource<int>();
        IFuture<int>[] futures =
        [
            Task.FromResult(1).ToFuture(), later.Task.ToFuture(),
            Task.FromException<int>(new IOException("lost")).ToFuture(), Task.FromCanceled<int>(new(canceled: true)).ToFuture(),
        ];
        Assert.Equal([1], futures.Collect(future => future.CurrentValue()));

        later.SetResult(2);
        // The result of a task that finishes later is delivered in a host frame, not inside
        // SetResult.
        host.Step();
        Assert.Equal([1, 2], futures.Collect(future => future.CurrentValue()));
        // The failed task is reported once; the cancelled one leaves its future incomplete without
        // a report.
        Assert.Contains("lost", Assert.Single(host.TakeErrors()));
    }

    [Fact]
    public void ATaskEndsInTheFrameAfterTheResultOrTheTimeout()
    {
        using var host = new HeadlessHost();
        Assert.True(Future.CreateCompleted(1).ToAsyncTask().IsCompletedSuccessfully);
        // A timeout of 0 means no limit: patient is still waiting at 1.5 s, after impatient has
        // given up.
        Task<Option<int>> impatient = _future.ToAsyncTask(1), justInTime = _future.ToAsyncTask(2), patient = _future.ToAsyncTask(0);
        var plain = _future.ToAsyncTask();
        string States() => $"{State(impatient)} {State(justInTime)} {State(patient)} {State(plain)}";
        // Result is read after completion only, since it would otherwise block the thread that
        // steps the host.
        static string State<T>(Task<T> task) => task.IsCompleted ? $"{task.Result}" : "-";

        host.Step(1);
        Assert.Equal("- - - -", States());
        host.Step(0.5f);
        _promise.Complete(5);
        Assert.Equal("None - - -", States());
        // Time jumps from 1.5 to 2.5 s, past the limit of justInTime, but the result that arrived
        // before this frame wins over the timeout.
        host.Step(1);
        Assert.Equal("None Some(5) Some(5) 5", States());
    }

    [Fact]
    public void AFuturesValueIsRightWithAndWithoutSubscribers()
    {
        var unheard = _future.ToRxVal();
        // MapT works on the value inside the option and yields a nested option, which Flatten
        // reduces to one level. The subscriber hears the current None first, then Some(4) from 2 *
        // 2.
        Listen(_future.ToRxVal().MapT(n => (n > 0).Opt(n * 2)).Flatten());
        _promise.Complete(2);
        Listen(_future.ToRxVal());

        Assert.Equal(["None", "Some(4)", "Some(2)"], _heard);
        Assert.Equal(Some.a(2), unheard.value);
    }

    [Fact]
    public void APropertysValueIsRightWithAndWithoutSubscribers()
    {
        var property = new AsyncProperty<int>(1);
        var rx = property.ToRxVal();
        // The subscription ends with this statement, so 3 goes unheard; rx must then read the
        // property afresh rather than return the 2 it last passed on.
        using (Listen(rx)) property.Value = 2;
        property.Value = 3;

        Assert.Equal(["1", "2"], _heard);
        Assert.Equal(3, rx.value);
    }
}
