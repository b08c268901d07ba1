/*
 * Plays managers on the host's clock, where Host.Step lets a given number of seconds pass and Box
 * shows what the tweens wrote. Managers are made from a tween or a timeline with an owner, a loop
 * and sometimes a clock, and do nothing until they are played. Record collects what an observable
 * sends, so its list can be compared after the steps. Events must be recorded before play where
 * the start matters.
 */
using Arbelo.core.reactive;
using Arbelo.Velvo;
using Nubosoft.Services.Functional;
using static Arbelo.Velvo.TweenManager;

namespace Mosswood.Utils.Tests;

public class TweenManagerTests : TweenTest
{
    /// <summary>
    /// Steps of 4 do not divide a run of 10, so the rest goes into the next loop: 8 + 4 is 2 in a
    /// normal loop, and 8 on the way back in a yoyo. Landing exactly on the end of a loop that is
    /// not the last shows the next one's beginning, hence 6, then 0.
    /// </summary>
    [Theory]
    [InlineData(1, Loop.Mode.Normal, true, new[] { 4f, 8, 10 }, true)]
    [InlineData(1, Loop.Mode.Normal, false, new[] { 6f, 2, 0 }, false)]
    [InlineData(3, Loop.Mode.Normal, true, new[] { 4f, 8, 2, 6, 0, 4, 8, 10 }, true)]
    [InlineData(2, Loop.Mode.YoYo, true, new[] { 4f, 8, 8, 4, 0 }, false)]
    public void ARunCarriesLeftoverTimeThroughItsLoops(uint times, Loop.Mode mode, bool forwards, float[] values, bool endsForwards)
    {
        // Whole seconds add up without rounding.
        var manager = Rise(10).managed(Tracker, Loop.withTimes(times, mode));
        var (starts, ends, playing) = (Record(manager.onStart), Record(manager.onEnd), Record(manager.isPlayingRx));
        manager.play(forwards);
        foreach (var value in values)
        {
            // The end may come in the last step only, so nothing may have ended before any of
            // them.
            Assert.Empty(ends);
            Host.Step(4);
            AssertValue(value);
        }

        // Loops do not start or end the run anew. The end tells the direction of the last pass,
        // which is backwards after two yoyo loops.
        Assert.Equal([new(forwards)], starts);
        Assert.Equal([new(endsForwards)], ends);
        Assert.Equal([false, true, false], playing);
    }

    [Fact]
    public void ANormalLoopPassesItsCallbacksBackwardsAndKeepsRelativeChanges()
    {
        var heard = "";
        // Rewinding between the loops passes the callback backwards, which gives the "<" in the
        // middle. The rewind does not take back the relative change, so two loops leave 20.
        Rise(relative: true).singleBuilder().insert(0.5f, evt => heard += evt.playingForwards ? ">" : "<").build()
            .managed(TweenManagerLifetime.unbounded, Loop.withTimes(2)).play();
        // An endless loop over no time at all could spin forever within one step; it has to stop
        // by itself.
        var endless = TweenTimeline.empty().managed(TweenManagerLifetime.unbounded, Loop.forever()).play();
        Host.Step(5);

        AssertValue(20);
        Assert.Equal(("><>", false), (heard, endless.isPlaying));
    }

    [Theory]
    [InlineData(TweenTime.OnUpdate, 1.05f, true)]
    [InlineData(TweenTime.OnUpdateUnscaled, 2.1f, true)]
    [InlineData(TweenTime.OnLateUpdate, 1.05f, false)]
    [InlineData(TweenTime.OnLateUpdateUnscaled, 2.1f, false)]
    [InlineData(TweenTime.OnFixedUpdate, 0.8f, false)]
    public void AManagerRunsOnItsOwnClockAndShowsAtOnceInItsOwnPhase(TweenTime time, float expected, bool appliedAtOnce)
    {
        (Clock.Scale, Box.value) = (0.5f, -1);
        // Half the clock's speed and twice the manager's cancel out: 0.105 seconds give 1.05.
        // Unscaled clocks skip the half and give 2.1, and the fixed clock has only got to 0.08 by
        // then.
        Rise().managed(Tracker, Loop.single, time).play().timescale = 2;
        // Box starts at -1 so that writing the tween's first value, 0, can be told from writing
        // nothing.
        AssertValue(appliedAtOnce ? 0 : -1);
        Host.Step(0.105f);
        AssertValue(expected);
    }

    [Fact]
    public void ResumingGoesOnFromWhereItStood()
    {
        var manager = Rise().managed(Tracker, Loop.single);
        var (starts, notZero) = (Record(manager.onStart), Record(manager.isNotZeroStateRx));
        manager.play();
        Host.Step(0.5f);
        manager.stop();
        Host.Step(0.25f);
        manager.resume();
        Host.Step(0.25f);
        // The quarter second while stopped does not count: 0.5 + 0.25 gives 7.5.
        AssertValue(7.5f);

        manager.resume(forwards: false);
        Host.Step(1);
        // Resuming is not a new start, even when it turns the direction round, and stopping midway
        // does not report a return to zero.
        Assert.Single(starts);
        Assert.Equal([false, true, false], notZero);
    }

    [Theory]
    [InlineData("r", true)]
    [InlineData("sr", true)]
    [InlineData("rs", false)]
    [InlineData("srs", false)]
    public void TheLastRequestFromTheEndOfARunCounts(string requests, bool plays)
    {
        TweenManager Obeying(TweenManager manager) =>
            requests.Aggregate(manager, (m, request) => request == 'r' ? m.play() : m.stop());
        // Two equal managers end in the same step, so the requests reach one that is just ending
        // and one that is not the sender.
        var own = Rise().managed(Tracker, Loop.single);
        var other = Rise().managed(Tracker, Loop.single);
        own.addOnEndCallback(_ => Array.ForEach([own, other], manager => Obeying(manager))).play();

        Host.Step(1);
        Host.Step(0.25f);
        // Playing again begins at 0, so the second step brings it to 0.25; a stop after that
        // leaves it at 0.
        Assert.All([own, other], m => Assert.Equal((plays, plays ? 0.25f : 0), (m.isPlaying, m.timeline.timePassed)));
    }

    [Fact]
    public void PlayingToTheEndCanBeChained()
    {
        var manager = Rise().managed(Tracker, Loop.single);
        var thereAndBack = manager.PlayToEnd(forwards: true).FlatMap(_ => manager.PlayToEnd(forwards: false));
        Host.Step(1);
        Host.Step(0.25f);
        AssertValue(7.5f);
        // The way back has begun by itself and stands at 7.5, but the chained future completes
        // only when the second run ends.
        Assert.True(thereAndBack.CurrentValue().isNone);
        Host.Step(1);
        Assert.True(thereAndBack.CurrentValue().isSome);
    }

    [Fact]
    public void AManagerEndsSilentlyWithItsOwner()
    {
        var owner = new SceneObject("Owner");
        var tracker = new DisposableTracker();
        var parent = Some.a<Component>(owner.Transform);
        // Three ways to tie a manager to an owner: a scene object, a tracker, and a parent
        // component beside an unbounded lifetime.
        TweenManager[] managers =
        [
            Rise().managed(owner),
            Rise().managed(tracker, Loop.single),
            new(Rise().single(), TweenManagerLifetime.unbounded, TweenTime.OnUpdate, Loop.single, null, parent),
        ];
        var ends = Record(managers.Select(manager => manager.play().onEnd).ToList().JoinAll());
        Host.Step(0.5f);

        owner.DestroyNow();
        tracker.Dispose();
        Host.Step(1);
        // The value stays where the owner's end found it, halfway, instead of jumping to either
        // end.
        AssertValue(5);
        Assert.Empty(ends);
        Assert.DoesNotContain(managers, manager => manager.isPlaying);
    }

    [Fact]
    public void AManagerThatThrowsIsLoggedAndStoppedAlone()
    {
        // This one throws whenever its value is applied, the next only once its delay of 0.1 is
        // over. The third has to reach 5 beside them.
        var unappliable = Tweener.tweenFloat(0, 1, Eases.linear, 1, _ => Fail()).managed(Tracker, Loop.single).play();
        var failing = Tween.callback(_ => Fail()).managed(Tracker, Loop.forever(), delay: 0.1f).play();
        Rise().managed(Tracker, Loop.single).play();
        Host.Step(0.25f);
        Host.Step(0.25f);

        ExpectErrors("Error trying to apply state at", $"threw an exception. Context: {failing.context}");
        // The context names the method that made the manager, so that a logged error can be traced
        // to it.
        Assert.Contains(nameof(AManagerThatThrowsIsLoggedAndStoppedAlone), failing.context);
        Assert.False(unappliable.isPlaying || failing.isPlaying);
        AssertValue(5);
    }

    [Fact]
    public void OnlyPlayingMakesARunner()
    {
        var manager = Rise().managed(Tracker, Loop.single).stopAndResetToEnd();
        AssertValue(10);
        Assert.False(TweenManagerRunner.hasActiveInstance);

        // Playing must make a new runner when the old one was destroyed from outside.
        TweenManagerRunner.instance.SceneObject.DestroyNow();
        manager.play(startTime: 0.25f);
        Host.Step(0.25f);
        AssertValue(5);
    }
}
