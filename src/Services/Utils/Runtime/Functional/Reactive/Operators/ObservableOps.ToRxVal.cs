using Nubosoft.Services.Functional;

namespace Arbelo.core.reactive;

public static partial class ObservableOps
{
    /// <summary>A value computed anew at each event while it has subscribers, and at each read while it has none.</summary>
    public static IRxVal<TA> ToRxVal<TA>(this IRxObservable2<Unit> o, Func<TA> computeValue) =>
        new RxVal<TA>(
            computeValue(), RxVal.RecomputeValue.Always(computeValue), setValue => o.Attach(_ => setValue(computeValue())));

    public static IRxVal<TA> ToRxVal<TA>(this IRxObservable2<TA> o, RxObservableToIRxValMode mode, TA initial) =>
        o.ToRxVal(mode, initial, static a => a);

    public static IRxVal<TB> ToRxVal<TA, TB>(
        this IRxObservable2<TA> o, RxObservableToIRxValMode mode, TB initial, Func<TA, TB> mapper) =>
        o.ToRxVal(mode, initial, (a, _) => mapper(a));

    public static IRxVal<TB> ToRxVal<TB>(this IRxObservable2<Unit> o, RxObservableToIRxValMode mode, Func<TB> mapper) =>
        o.ToRxVal(mode, mapper(), (_, _) => mapper());

    /// <summary>Folds the stream into a value: the mapper is given each event and the value so far.</summary>
    public static IRxVal<TB> ToRxVal<TA, TB>(
        this IRxObservable2<TA> o, RxObservableToIRxValMode mode, TB initial, Func<TA, TB, TB> mapper)
    {
        IRxVal<TB> bRx = null!;
        bRx = new RxVal<TB>(initial, RxVal.RecomputeValue.Never<TB>(), setValue => o.Attach(a => setValue(mapper(a, bRx.value))));
        mode.Apply(bRx);
        return bRx;
    }

    /// <summary>The latest present value of the stream.</summary>
    public static IRxVal<TA> CollectLastValue<TA>(
        this IRxObservable2<Option<TA>> rx, RxObservableToIRxValMode mode, TA initialValue) =>
        rx.Collect(static a => a).ToRxVal(mode, initialValue);
}
