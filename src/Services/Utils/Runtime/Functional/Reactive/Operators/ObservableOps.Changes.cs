using Nubosoft.Services.Functional;

namespace Arbelo.core.reactive;

public static partial class ObservableOps
{
    /// <summary>The first value, and each that differs from the one before it.</summary>
    public static IRxObservable2<TA> ChangedValues<TA>(this IRxObservable2<TA> o, IEqualityComparer<TA>? comparer = null) =>
        o.ChangesOpt(static (_, a) => a, comparer);

    /// <summary>Each change as (previous, current). The first value is no change.</summary>
    public static IRxObservable2<(TA, TA)> Changes<TA>(this IRxObservable2<TA> o, IEqualityComparer<TA>? comparer = null) =>
        new Observable<(TA, TA)>(ChangesBase<TA, (TA, TA)>(o, comparer, static (emit, lastValue, a) =>
        {
            if (lastValue.ValueOut(out var previous)) emit((previous, a));
        }));

    /// <summary>Each change as (previous, current). The first value comes with no previous one.</summary>
    public static IRxObservable2<(Option<TA>, TA)> ChangesOpt<TA>(
        this IRxObservable2<TA> o, IEqualityComparer<TA>? comparer = null) =>
        o.ChangesOpt(static (lastValue, a) => (lastValue, a), comparer);

    public static IRxObservable2<TB> ChangesOpt<TA, TB>(
        this IRxObservable2<TA> o, Func<Option<TA>, TA, TB> zipper, IEqualityComparer<TA>? comparer = null) =>
        new Observable<TB>(ChangesBase<TA, TB>(o, comparer, (emit, lastValue, a) => emit(zipper(lastValue, a))));

    /// <summary>Runs <paramref name="action"/> for the first value and for each that differs from the one before it.</summary>
    static SubscribeToSource<TElem> ChangesBase<TA, TElem>(
        IRxObservable2<TA> o, IEqualityComparer<TA>? comparer, Action<Action<TElem>, Option<TA>, TA> action) =>
        emit =>
        {
            var eq = comparer ?? EqualityComparer<TA>.Default;
            var lastValue = Option<TA>.None();
            return o.Attach(a =>
            {
                if (!lastValue.ValueOut(out var previous) || !eq.Equals(previous, a)) action(emit, lastValue, a);
                lastValue = Some.a(a);
            });
        };
}
