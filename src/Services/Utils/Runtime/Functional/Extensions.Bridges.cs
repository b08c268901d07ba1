using Arbelo.core.reactive;
using Arbelo.Velvo;

namespace Nubosoft.Services.Functional;

// The bridges between futures, streams, reactive values, tasks and tween managers.
public static partial class Extensions
{
    /// <summary>A button's clicks, or the calls of any other event list, until the tracker is disposed.</summary>
    public static IRxObservable2<Unit> ToRxObservable(this EventList evt, ITracker tracker)
    {
        var subject = new Subject2<Unit>();
        Action listener = () => subject.Push(Unit._);
        evt.AddListener(listener);
        tracker.Track(() => evt.RemoveListener(listener));
        return subject;
    }

    /// <summary>The trigger's values, until the tracker is disposed.</summary>
    public static IRxObservable2<A> ToRxObservable<A>(this AsyncTrigger<A> a, ITracker tracker)
    {
        var subject = new Subject2<A>();
        tracker.Track(a.Subscribe(subject.Push).Dispose);
        return subject;
    }

    /// <summary>The result reaches only those who are subscribed when it arrives: nobody, if it is there already.</summary>
    public static IRxObservable2<A> ToRxObservable<A>(this IFuture<A> ftr)
    {
        var subject = new Subject2<A>();
        ftr.Subscribe(subject.Push);
        return subject;
    }

    /// <summary>The stream's next event; for a reactive value, its current one.</summary>
    public static IFuture<A> ToFuture<A>(this IRxObservable2<A> obs) =>
        Future.Async<A>(promise => obs.subscribeForOneEvent(NoOpDisposableTracker.instance, promise.Complete));

    /// <summary>Stays pending when the task fails, which is logged, or is cancelled.</summary>
    public static IFuture<A> ToFuture<A>(this Task<A> task)
    {
        return Future.Async<A>(promise => Forward(promise).Forget());

        async Task Forward(IPromise<A> promise) => promise.Complete(await task);
    }

    /// <summary>Looks at the future now and then at the start of each frame.</summary>
    public static async Task<A> ToAsyncTask<A>(this IFuture<A> ftr) => (await ftr.ToAsyncTask(timeout: 0)).unsafeGet;

    /// <summary>Absent after more than <paramref name="timeout"/> seconds of scaled time; 0 or less waits without limit.</summary>
    public static async Task<Option<A>> ToAsyncTask<A>(this IFuture<A> ftr, float timeout)
    {
        var start = Clock.Time;
        while (ftr.CurrentValue().isNone)
        {
            await FrameTasks.Yield(FramePoint.TimeUpdate);
            if (timeout > 0 && Clock.Time - start > timeout) break;
        }

        return ftr.CurrentValue();
    }

    public static IRxVal<Option<A>> ToRxVal<A>(this IFuture<A> ftr) => new RxVal<Option<A>>(
        None._,
        RxVal.RecomputeValue.Always(ftr.CurrentValue),
        push => new Subscription(ftr.Subscribe(a => push(Some.a(a))).Dispose));

    public static IRxVal<A> ToRxVal<A>(this IReadOnlyAsyncProperty<A> a) => new RxVal<A>(
        a.Value,
        RxVal.RecomputeValue.Always(() => a.Value),
        push => new Subscription(a.Later.Subscribe(push).Dispose));

    /// <summary>Plays from the start of a direction. Completes at the manager's next end, whichever run that is.</summary>
    public static IFuture<Unit> PlayToEnd(this TweenManager t, bool forwards)
    {
        var end = t.onEnd.DiscardValue().ToFuture();
        t.play(forwards);
        return end;
    }

    public static IRxVal<Option<A>> Flatten<A>(this IRxVal<Option<Option<A>>> rx) => rx.Map(static opt => opt.Flatten());
    public static IRxVal<Option<B>> MapT<A, B>(this IRxVal<Option<A>> rx, Func<A, B> mapper) => rx.Map(opt => opt.Map(mapper));
}
