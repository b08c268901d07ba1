using Nubosoft.Services.Functional;

namespace Arbelo.core.reactive;

public static partial class RxValOps
{
    public delegate TResult RxValZipperWithObservable<TData, TEvent, TResult>(
        TData data, Option<TEvent> maybeEvent, Option<TResult> maybePreviousResult);

    /// <summary>A stream of the changes. Only the subscriber that attaches it is also given the current value.</summary>
    public static IRxObservable2<TB> ToEventSource<TA, TB>(this IRxVal<TA> rxVal, Func<TA, TB> mapper) =>
        rxVal.AsObservable().Map(mapper);

    public static IRxObservable2<Unit> ToEventSource<TA>(this IRxVal<TA> o) => o.DiscardValue();

    /// <summary>
    /// A value computed from the data, the event that caused the computation if one did, and its own last result.
    /// </summary>
    public static IRxVal<TResult> ZipWithObservable<TData, TEvent, TResult>(
        this IRxVal<TData> rxVal, IRxObservable2<TEvent> observable, RxObservableToIRxValMode mode,
        RxValZipperWithObservable<TData, TEvent, TResult> zipper)
    {
        var lastSeenVersion = Ref.A(rxVal.version);
        var maybePreviousResult = Option<TResult>.None();
        var zipped = new RxVal<TResult>(
            ComputeValueFromPull(),
            RxVal.RecomputeValue.FromCompute(Val.A(() => rxVal.version), lastSeenVersion, ComputeValueFromPull),
            submit => rxVal.AttachToChanges(data => submit(Compute(data, None._)))
                .Join(observable.Attach(e => submit(Compute(rxVal.value, Some.a(e))))));
        mode.Apply(zipped);
        return zipped;

        TResult ComputeValueFromPull() => Compute(rxVal.value, None._);

        TResult Compute(TData data, Option<TEvent> maybeEvent)
        {
            var result = zipper(data, maybeEvent, maybePreviousResult);
            maybePreviousResult = Some.a(result);
            return result;
        }
    }

    /// <summary><paramref name="resultExample"/> only tells the compiler the type of the result.</summary>
    public static IRxVal<TResult> ZipWithObservable<TData, TEvent, TResult>(
        this IRxVal<TData> rxVal, IRxObservable2<TEvent> observable, RxObservableToIRxValMode mode, TResult resultExample,
        RxValZipperWithObservable<TData, TEvent, TResult> zipper) => rxVal.ZipWithObservable(observable, mode, zipper);

    /// <summary>The source's value as it was at the last event.</summary>
    public static IRxVal<TA> sampleOnEvent<TA>(this IRxVal<TA> src, ITracker tracker, IRxObservable2<Unit> eventSource)
    {
        var rxRef = RxRef.A(src.value);
        eventSource.Subscribe(tracker, _ => rxRef.value = src.value);
        return rxRef;
    }

    /// <summary>A writable copy of the source. The handler hears of its first value and of writes, not of copied changes.</summary>
    public static IRxRef<TA> AsRxRef<TA>(this IRxVal<TA> src, ITracker tracker, Action<TA> onRxRefChange)
    {
        var rxRef = RxRef.A(src.value);
        var processingSrcChange = false;
        src.SubscribeWithoutEmit(tracker, v =>
        {
            processingSrcChange = true;
            try
            {
                rxRef.value = v;
            }
            finally
            {
                processingSrcChange = false;
            }
        });
        rxRef.Subscribe(tracker, v =>
        {
            if (!processingSrcChange) onRxRefChange(v);
        });
        return rxRef;
    }
}
