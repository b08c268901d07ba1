/*
 * Checks how subscriptions and trackers end: combined handles, disposal that is disturbed from
 * within, a tracker lost to the garbage collector and one bound to a scene object. The endings
 * append to a string or raise a counter, which shows both their order and that none runs twice.
 * The faults that a tracker reports are read from the host's log through ExpectErrors.
 */
using System.Runtime.CompilerServices;
using Arbelo.core.reactive;
using Functional.Reactive;

namespace Mosswood.Utils.Tests;

public class TrackerTests : ReactiveTest
{
    [Fact]
    public void CombinedSubscriptionsEndEveryPartOnceAndInOrder()
    {
        var ended = "";
        ISubscription Part(char name) => new Subscription(() => ended += name);
        var all = Part('a').Join(Part('b')).Join(Subscription.Empty, Part('c')).AndThen(() => ended += '!');

        Assert.True(all.isSubscribed);
        Assert.True(all.Unsubscribe());
        Assert.False(all.Unsubscribe());
        Assert.False(all.isSubscribed);
        // The empty subscription reports that there was nothing to end, yet the added action still
        // runs and leaves the "?".
        Assert.False(Subscription.Empty.AndThen(() => ended += '?').Unsubscribe());
        Assert.Equal("abc!?", ended);
        Assert.Same(Subscription.Empty, Array.Empty<ISubscription>().JoinSubscriptions());
    }

    [Fact]
    public void DisposalSurvivesWhateverTheDisposablesDoAndLeavesTheTrackerUsable()
    {
        var ended = "";
        var untracked = new Subscription(() => ended += 'x');
        var last = new Subscription(() => ended += 'b');
        Tracker.Track(Fail);
        Tracker.Track(Tracker.Dispose);
        // Something tracked during disposal is reported and ended on the spot, so 'a' comes before
        // 'b'.
        Tracker.Track(() => Tracker.Track(() => ended += 'a'));
        // Untracking during disposal comes too late: last still ends and adds its 'b'.
        Tracker.Track(() => Tracker.Untrack(last));
        Tracker.Track(last);
        Tracker.Track(untracked);
        Tracker.Untrack(untracked);

        Tracker.Dispose();

        Assert.Equal(("ab", 0), (ended, Tracker.trackedCount));
        ExpectErrors(
            "Disposing of a tracker which failed with an exception!",
            "Dispose() invoked while inside of Dispose(), for Arbelo.core.reactive.DisposableTracker, this will",
            "Tried to track Arbelo.core.reactive.TrackedDisposable while disposing");

        Tracker.Track(() => ended += 'c');
        Tracker.Dispose();
        Assert.Equal("abc", ended);
    }

    [Fact]
    public void AForgottenTrackerIsReportedInTheFrameNotOnTheFinaliserThread()
    {
        [MethodImpl(MethodImplOptions.NoInlining)]
        static void Forget() => new DisposableTracker().Track(Fail);

        Forget();
        CollectGarbage();
        // The finaliser has been waited for by now, but the log must stay empty until the host's
        // next step.
        ExpectErrors();

        Host.Step();
        ExpectErrors("DisposableTracker had not disposed things upon finalization");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASceneObjectHasOneTrackerWhichEndsWithIt(bool active)
    {
        var owner = new SceneObject("Owner");
        // An inactive owner must end its tracker just as an active one does.
        owner.SetActive(active);
        var ended = 0;
        var tracker = owner.AsDisposableTracker();
        tracker.Track(() => ended++);

        // Asking again, or asking through the transform, gives the same tracker, so callers share
        // one lifetime.
        Assert.Same(tracker, owner.AsDisposableTracker());
        Assert.Same(tracker, owner.Transform.AsDisposableTracker());
        Assert.Equal(0, ended);

        owner.Destroy();
        Host.Step();
        Assert.Equal(1, ended);
    }
}
