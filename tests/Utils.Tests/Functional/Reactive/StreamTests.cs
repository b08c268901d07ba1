/*
 * Checks how a stream delivers: in what order queued values go out, who receives a value when
 * subscribers come, go or throw during its delivery, and when the upstream is attached and
 * released. The handlers therefore often push, subscribe or unsubscribe from inside a delivery.
 * Fail serves as a handler that must not run, except where the test expects its error.
 * Subscriptions hang on Tracker, or on nothing where their loss is the point.
 */
using System.Runtime.CompilerServices;
using Arbelo.core.reactive;

namespace Mosswood.Utils.Tests;

public class StreamTests : ReactiveTest
{
    readonly Subject2<int> _subject = new();

    [Fact]
    public void ValuesPushedDuringADeliveryWaitForItAndGoOutFirstThenFromTheBack()
    {
        // The three pushes happen while 0 is on its way, so the recorder gets 0 before them. The
        // first to be queued goes next and the rest are taken from the back: 1, 3, 2.
        _subject.subscribeForOneEvent(Tracker, _ => Push(_subject, 1, 2, 3));
        var heard = Record(_subject);

        _subject.Push(0);

        Assert.Equal([0, 1, 3, 2], heard);
    }

    [Fact]
    public void ALongChainOfQueuedValuesDoesNotOverflowTheStack()
    {
        var cell = RxRef.A(0);
        // Each delivery writes the next number, so nested calls would go a million deep. At the
        // cap the write equals the current value and ends the chain.
        cell.SubscribeWithoutEmit(Tracker, n => cell.value = Math.Min(n + 1, 1_000_000));

        cell.value = 1;

        Assert.Equal(1_000_000, cell.value);
    }

    [Fact]
    public void ADeliverySkipsThoseWhoJoinOrLeaveDuringIt()
    {
        List<int> joiner = [];
        ISubscription leaver = null!;
        var countInside = -1;
        _subject.Subscribe(Tracker, n =>
        {
            if (n != 1) return;

            // The joiner misses the 1 and hears the 2. The leaver comes later in the same delivery
            // and must be skipped, as must the one who joins and leaves at once.
            joiner = Record(_subject);
            leaver.Unsubscribe();
            _subject.Subscribe(Tracker, _ => Fail()).Unsubscribe();
            // The count here is 1: the leaver is already out and the joiner is not in until the
            // delivery ends, after which it is 2.
            countInside = _subject.subscriberCount;
        });
        leaver = _subject.Subscribe(Tracker, _ => Fail());

        Push(_subject, 1, 2);

        Assert.Equal([2], joiner);
        Assert.Equal((1, "Subject2(2 subs)", 2), (countInside, _subject.ToString(), Tracker.count));
    }

    [Fact]
    public void AThrowerIsDroppedAndCountedOutOnce()
    {
        var thrower = _subject.Subscribe(Tracker, _ => Fail());
        _subject.subscribeForOneEvent(Tracker, _ => Fail());
        var counts = new List<int>();
        // This handler runs after both throwers and sees them gone from the count within the same
        // delivery.
        _subject.Subscribe(Tracker, _ => counts.Add(_subject.subscriberCount));

        Push(_subject, 1, 2);

        ExpectErrors("Exception on event, unsubscribing!", "Exception on event, unsubscribing!");
        Assert.Equal([1, 1], counts);
        // The handle still says that it is subscribed, so unsubscribing through it must not lower
        // the count a second time.
        Assert.True(thrower.isSubscribed);
        thrower.Unsubscribe();
        Assert.Equal(1, _subject.subscriberCount);
    }

    [Fact]
    public void AFailedDeliveryReachesTheCallerAfterTheQueueIsDrained()
    {
        Action<int> push = null!;
        // The new value is the second argument, so comparing throws when 2 is about to be
        // delivered.
        var failsOnTwo = EqualityComparer<int>.Create((a, b) => b == 2 ? throw new FormatException() : a == b);
        var rx = new RxVal<int>(0, RxVal.RecomputeValue.Never<int>(), submit =>
        {
            push = submit;
            return Subscription.Empty;
        }, failsOnTwo);
        var heard = Record(rx);
        // The 2 and 3 are queued during the delivery of 1. The failure at 2 does not stop the 3;
        // the exception comes out of the outer push once the queue is empty.
        rx.SubscribeWithoutEmitForOneEvent(Tracker, _ => Array.ForEach([2, 3], push));

        Assert.Throws<FormatException>(() => push(1));

        Assert.Equal([0, 1, 3], heard);
    }

    [Fact]
    public void ASubscriptionThatNobodyOwnsIsReportedAndDropped()
    {
        // Without inlining, the subscription cannot stay reachable from the test's own frame, so
        // the collection can take it.
        [MethodImpl(MethodImplOptions.NoInlining)]
        void Forget() => _subject.Subscribe(NoOpDisposableTracker.instance, _ => Fail());

        var reports = 0;
        Observable.onError = _ => reports++;
        Forget();
        var heard = Record(_subject);
        CollectGarbage();

        Push(_subject, 1, 2);

        ExpectErrors("Active subscription was garbage collected!", "Active subscription was garbage collected!");
        Assert.Equal((2, 1), (reports, _subject.subscriberCount));
        Assert.Equal([1, 2], heard);
    }

    [Fact]
    public void AnEventBridgeListensOnceAndOnlyWhileItHasSubscribers()
    {
        var listeners = new List<Action>();
        var stream = Observable.FromEventUnit(listeners.Add, listener => listeners.Remove(listener));
        // The second round shows that the bridge took its listener off when the subscribers left
        // and puts a single one on again.
        for (var round = 0; round < 2; round++)
        {
            Assert.Empty(listeners);
            var (first, second) = (Record(stream), Record(stream));

            Assert.Single(listeners)();

            Assert.Equal((1, 1), (first.Count, second.Count));
            Tracker.Dispose();
        }
    }

    [Fact]
    public void TheUpstreamIsReleasedWhenTheOnlySubscriberLeavesDuringAttachment()
    {
        var cell = RxRef.A(3);
        var doubled = cell.AsObservable().Map(n => n * 2);

        // The cell delivers 3 while it is being attached, so the subscriber leaves before the
        // upstream subscription has been handed back; it must be released all the same.
        doubled.subscribeForOneEvent(Tracker, _ => { });

        Assert.Equal(0, cell.subscriberCount);
        Assert.Equal([6], Record(doubled));
    }

    [Fact]
    public void ASubscriberWhoJoinsDuringAttachmentDoesNotAttachAgain()
    {
        var cell = RxRef.A(3);
        var changes = cell.ToEventSource(n => n);
        List<int> joiner = [];
        // The 3 arrives during attachment and the joiner subscribes inside it. A second attachment
        // would show as two subscribers on the cell.
        changes.subscribeForOneEvent(Tracker, _ => joiner = Record(changes));

        cell.value = 4;

        Assert.Equal(1, cell.subscriberCount);
        Assert.Equal([4], joiner);
    }

    [Fact]
    public void ASubTrackerLivesUntilTheNextValueOrTheEndOfItsOwner()
    {
        var ended = new List<int>();
        _subject.SubscribeWithSubTracker(Tracker, (n, sub) => sub.Track(() => ended.Add(n)));

        // The arrival of 2 ends what was tracked for 1; what was tracked for 2 waits for the
        // owner.
        Push(_subject, 1, 2);
        Assert.Equal([1], ended);

        Tracker.Dispose();
        Assert.Equal([1, 2], ended);
    }

    [Fact]
    public void ASlotHoldsOnlyItsLastSubscription()
    {
        var heard = new List<int>();
        var slot = Subscription.Empty;
        _subject.SubscribeLast(ref slot, _ => Fail());
        // Filling the slot again ends the subscription that it held, so Fail does not run at the
        // push.
        _subject.SubscribeLast(ref slot, heard.Add);

        _subject.Push(1);
        slot.Dispose();
        _subject.Push(2);

        Assert.Equal([1], heard);
    }
}
