/*
 * Runs the scheduler against a simulated host whose frames and time advance when a test calls
 * Host.Step, StepFrames or Run. The tests schedule work first, then step, then compare the frames,
 * text or states that the callbacks left behind. Besides timing they cover how work ends: by its
 * handle, with its object, by an exception, or from inside its own action. Coroutine futures tell
 * the endings apart, giving true for a natural finish and false for a stop.
 */
using System.Collections;
using Arbelo.core.async;
using Arbelo.core.reactive;
using Nubosoft.Services.Functional;

namespace Mosswood.Utils.Tests;

public class SchedulerTests : ReactiveTest
{
    [Fact]
    public void WorkRunsInTheFramesThatItWasScheduledFor()
    {
        // Returns its list still empty or partly filled; later steps of the host add to it. The
        // callback asks to go on until its third call, which ends the repeating schedules, while
        // one-shot schedules drop the answer.
        static List<int> FramesOf(Action<Func<bool>> schedule)
        {
            var frames = new List<int>();
            schedule(() =>
            {
                frames.Add(Clock.Frame);
                return frames.Count < 3;
            });
            return frames;
        }

        // At half scale, a step of 0.1 s advances scaled time by 0.05 s. A delay of 0.23 s
        // therefore takes 5 frames in scaled time (4.6 rounded up) but 3 in real time (2.3 rounded
        // up), so the expected frames reveal which clock was used. EveryXSeconds(0.25f) goes by
        // the unscaled one, and counts anew from each call: 0, 3, 6 rather than 0, 3, 5.
        Clock.Scale = 0.5f;
        (List<int> Actual, int[] Expected)[] cases =
        [
            (FramesOf(f => ASync.NextFrame(() => f())), [1]),
            (FramesOf(f => ASync.AfterXFrames(3, () => f())), [3]),
            (FramesOf(f => ASync.AfterXFrames(-3, () => f())), [0]),
            (FramesOf(f => ASync.EveryFrame(f)), [0, 1, 2]),
            (FramesOf(f => ASync.EveryXSeconds(0.25f, f)), [0, 3, 6]),
            (FramesOf(f => ASync.EveryXSeconds(0, f)), [0, 1, 2]),
            (FramesOf(f => ASync.EveryXSecondsWithDelay(0.25f, f)), [3, 6, 9]),
            (FramesOf(f => ASync.EveryXSecondsWithDelay(-1, f)), [1, 2, 3]),
            (FramesOf(f => ASync.WithDelay(0.23f, () => f())), [5]),
            (FramesOf(f => ASync.WithDelay(0, () => f())), [1]),
            (FramesOf(f => ASync.WithDelay(0.23f, () => f(), timeScale: TimeScale.FixedTime)), [5]),
            (FramesOf(f => ASync.WithDelay(0.23f, () => f(), timeScale: TimeScale.Realtime)), [3]),
            (FramesOf(f => ASync.WithDelay(0, () => f(), timeScale: TimeScale.UnscaledTime)), [0]),
            (FramesOf(f => ASync.WithDelayFuture(0.23f, timeScale: TimeScale.UnscaledTime).Subscribe(_ => f())), [3]),
            (FramesOf(f => ASync.StartCoroutine(new WaitForSecondsUnscaled(0.23f).AfterThis(() => f()))), [3]),
            (FramesOf(f => TimeContextU.playMode.Every(() => TimeSpan.FromSeconds(0.08), f)), [2, 4, 6]),
            (FramesOf(f => TimeContextU.unscaledTime.Every(() => TimeSpan.Zero, f)), [0, 1, 2]),
        ];

        // The latest expected call is in frame 9, so the spare frames would expose a callback that
        // runs too often.
        for (var frame = 0; frame < 15; frame++) Host.Step(0.1f);

        Assert.All(cases, each => Assert.Equal(each.Expected, each.Actual));
    }

    [Fact]
    public void WorkEndsWithItsHandleOrItsObjectButADelayOnADestroyedHostStillRuns()
    {
        var go = new SceneObject("Host");
        var gone = go.Add<ASyncHelperBehaviourEmpty>();
        gone.DestroyNow();
        // The host component is already destroyed here, yet the future must still complete.
        var delayed = ASync.WithDelayFuture(0, gone);
        // This one is tied to a living object and is dropped when that object is destroyed below,
        // before the next frame.
        ASync.NextFrame(go, Fail);
        var cancelled = ASync.NextFrame(Fail);
        var (ticks, _) = ASync.EveryXObservable(Tracker, ASync.EveryFrame);
        var heard = Record(ticks);

        go.Destroy();
        cancelled.Dispose();
        Host.StepFrames(2);

        Assert.Equal((CoroutineState.Stopped, true, 2), (cancelled.state, delayed.isCompleted, heard.Count));
    }

    [Fact]
    public void TheHelperPublishesTheApplicationsEventsAndIsMadeAnewWhenDestroyed()
    {
        var first = ASync.behaviour;
        // Destroying the helper first makes the streams recorded below come from a new one.
        first.SceneObject.DestroyNow();
        var (pauses, focus) = (Record(ASync.onAppPause), Record(ASync.hasFocus));
        var story = "";
        // Subscribed before onUpdate on purpose: the story still begins with "frame", so the order
        // comes from the frame's phases and not from the subscriptions.
        ASync.onLateUpdate.Subscribe(Tracker, _ => story += "late ");
        ASync.onUpdate.Subscribe(Tracker, _ => story += "frame ");
        var quits = Record(ASync.onAppQuit);

        Host.Step();
        Host.World.SetPaused(true);
        Host.World.SetFocused(false);
        Assert.NotSame(first, ASync.behaviour);
        Host.World.Dispose();

        Assert.Equal(("frame late ", 1), (story, quits.Count));
        Assert.Equal([true], pauses);
        // hasFocus holds a value and hands the current true to a new subscriber, whereas
        // onAppPause reports changes alone.
        Assert.Equal([true, false], focus);
    }

    [Fact]
    public void AHandleRunsNestedRoutinesAndStopsInsideThem()
    {
        var story = "";
        IEnumerator Inner()
        {
            story += "a";
            // A yielded value of unknown type is logged and costs one frame, after which the
            // routine goes on to b.
            yield return 7;
            while (true)
            {
                story += "b";
                yield return null;
            }
        }

        IEnumerator Outer(IEnumerator first, string then)
        {
            yield return first;
            story += then;
        }

        var handle = ASync.StartCoroutine(Outer(Inner(), "never"));
        var waiter = ASync.StartCoroutine(Outer(handle, "c"));
        var (stopped, finished) = (handle.ToFuture(), waiter.ToFuture());
        // Unsubscribed at once, so stopping the handle below must not reach Fail.
        handle.OnComplete(_ => Fail()).Unsubscribe();
        Host.Step();
        // Stopping the outer handle also ends Inner, and "never" is not appended. The waiter
        // treats the stopped handle as done and goes on to c.
        handle.Stop();
        Host.StepFrames(2);
        // The waiter has finished by now, so the late handler is called immediately, with true.
        waiter.OnFinish += byItself => story += byItself;

        Assert.Equal("abcTrue", story);
        Assert.Equal((Some.a(false), Some.a(true)), (stopped.CurrentValue(), finished.CurrentValue()));
        Assert.Matches(@"^2: .*Inner.* yielding unknown System\.Int32$", Assert.Single(Host.Log).Message);
    }

    [Fact]
    public void APhysicsDelayRunsOnceEvenWhenItThrowsAndCanBeCancelled()
    {
        var go = new SceneObject("Host");
        ASync.WithDelayFixedUpdate(go, 3 * Clock.PhysicsDelta, Fail);
        // The trailing call invokes the returned action, which cancels the delay before its first
        // physics tick.
        ASync.WithDelayFixedUpdate(go, Clock.PhysicsDelta, Fail)();

        // 2.5 physics intervals hold two ticks, one short of the delay. The next step makes 3.5,
        // so the third tick runs the action, and the final run leaves time for an unwanted repeat.
        Host.Step(2.5f * Clock.PhysicsDelta);
        ExpectErrors();
        Host.Step(Clock.PhysicsDelta);
        ExpectErrors("boom");
        Host.Run(1);
    }

    /// <summary>
    /// With n = 2, six elements give a stride of 6 / 2 = 3, and a wait follows indexes 0 and 3.
    /// When n exceeds the count, a wait follows each element; when n is 0, index 0 alone is
    /// followed by one.
    /// </summary>
    [Theory]
    [InlineData(2, "0|123|45")]
    [InlineData(9, "0|1|2|3|4|5|")]
    [InlineData(0, "0|12345")]
    public void WorkOnACollectionIsSpreadOverWaits(int n, string expected)
    {
        var story = "";
        var steps = new char[6].OverNYieldInstructions(n, (_, index) => story += index);

        while (steps.MoveNext()) story += "|";

        Assert.Equal(expected, story);
    }

    [Fact]
    public void ASequenceWaitsForEachFutureAndTakesALongRunOfCompletedOnes()
    {
        var slow = Future.Create<int>(out var promise);
        // The sequence halts at the pending third future, so 2 is the latest value. Completing
        // that future runs the other 499,997 within a single call, which would overflow the stack
        // if each one nested inside the last.
        var latest = Enumerable.Range(1, 500_000).InAsyncSeq(n => n == 3 ? slow : Future.CreateCompleted(n));
        Assert.Equal(Some.a(2), latest.value);

        promise.Complete(3);

        Assert.Equal(Some.a(500_000), latest.value);
    }

    [Fact]
    public void ARepeatStopsFromInsideItsOwnActionAndWithADelayPending()
    {
        var calls = 0;
        ICoroutine inside = null!;
        inside = TimeContextU.realTime.EveryForever(() => TimeSpan.FromSeconds(0.1), () =>
        {
            calls++;
            // The variable is assigned by the time this runs, because the first call comes after
            // the 0.1 s delay.
            inside.Dispose();
        });
        var ended = inside.ToFuture();
        var pending = TimeContextU.realTime.EveryForever(() => TimeSpan.Zero, () => calls += 10);

        pending.Dispose();
        Host.Run(1);

        // pending runs once on starting, since its delay is zero, and adds 10 before it is
        // disposed; inside adds 1. Being stopped from within still counts as a stop, hence false.
        Assert.Equal((11, Some.a(false)), (calls, ended.CurrentValue()));
    }

    [Theory]
    [InlineData(1, true, "0 0.4 0.8 1")]
    [InlineData(1, false, "0 0.4 0.8")]
    [InlineData(0, true, "0")]
    public void AnIntervalIsWalkedAsProgress(float seconds, bool alwaysFinish, string expected)
    {
        // Moves the clock off zero, so progress must be measured from the interval's own start.
        Host.Step(5);
        var steps = new List<string>();

        // Steps of 0.4 s reach 0.4 and 0.8, then overshoot to 1.2. With alwaysFinish, a closing 1
        // is given in place of the overshoot; an empty interval gives a single 0 either way.
        foreach (var progress in new CoroutineInterval(new(seconds), alwaysFinish: alwaysFinish))
        {
            steps.Add(FormattableString.Invariant($"{progress.value:0.##}"));
            Host.Step(0.4f);
        }

        Assert.Equal(expected, string.Join(' ', steps));
    }
}
