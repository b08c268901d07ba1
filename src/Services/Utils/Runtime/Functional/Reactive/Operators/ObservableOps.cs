/*
 * Each operator returns a new Observable whose function runs when the derived stream gains its
 * first subscriber, and attaches a handler to the upstream with no tracker. That handler
 * transforms, drops or holds a value and passes results to emit, which delivers to the derived
 * stream's subscribers. Counters and held values are locals of that function, so subscribers of
 * one derived stream share them, and they go when the last one leaves.
 */
using Nubosoft.Services.Functional;

namespace Arbelo.core.reactive;

/// <summary>Streams derived from streams. What an operator remembers starts afresh each time that it attaches.</summary>
public static partial class ObservableOps
{
    public static IRxObservable2<TA> AsObservable<TA>(this IRxObservable2<TA> observable) => observable;

    public static IRxObservable2<TB> Map<TA, TB>(this IRxObservable2<TA> o, Func<TA, TB> mapper) =>
        new Observable<TB>(emit => o.Attach(a => emit(mapper(a))));

    public static IRxObservable2<Unit> DiscardValue<TA>(this IRxObservable2<TA> o) => o.Map(static _ => Unit._);

    public static IRxObservable2<TB> FlatMap<TA, TB>(this IRxObservable2<TA> o, Func<TA, IEnumerable<TB>> mapper) =>
        new Observable<TB>(emit => o.Attach(a =>
        {
            // The sequence is read lazily, so the mapper's iterator may run between two
            // deliveries; an empty one emits nothing.
            foreach (var b in mapper(a)) emit(b);
        }));

    /// <summary>Follows only the latest inner stream.</summary>
    public static IRxObservable2<TB> FlatMap<TA, TB>(this IRxObservable2<TA> o, Func<TA, IRxObservable2<TB>> mapper) =>
        new Observable<TB>(emit =>
        {
            var bSub = Subscription.Empty;
            var detached = false;
            return o.Attach(a =>
            {
                // The old inner stream is left before the mapper runs, so it cannot emit once a
                // newer outer value is being handled.
                bSub.Unsubscribe();
                bSub = mapper(a).Attach(emit);
                // The last subscriber may have left on a value that the inner stream gave while it was being attached.
                if (detached) bSub.Unsubscribe();
            }).AndThen(() =>
            {
                // Set before the inner stream is released, so that an attachment still in
                // progress, whose handle is not yet in bSub, is ended by the check above.
                detached = true;
                bSub.Unsubscribe();
            });
        });

    public static IRxObservable2<TB> Collect<TA, TB>(this IRxObservable2<TA> o, Func<TA, Option<TB>> collector) =>
        new Observable<TB>(emit => o.Attach(a =>
        {
            if (collector(a).ValueOut(out var b)) emit(b);
        }));

    public static IRxObservable2<TA> Filter<TA>(this IRxObservable2<TA> o, Func<TA, bool> predicate) =>
        o.Collect(a => predicate(a).Opt(a));

    /// <summary>
    /// Emits when the value equals the flag: with false, an incoming false gives false == false and
    /// passes, while true is dropped.
    /// </summary>
    public static IRxObservable2<Unit> FilterBool(this IRxObservable2<bool> o, bool emitWhenTrue) =>
        o.Collect(a => (a == emitWhenTrue).Opt(Unit._));

    public static IRxObservable2<Unit> FilterTrue(this IRxObservable2<bool> o) => o.FilterBool(true);

    public static IRxObservable2<Unit> FilterFalse(this IRxObservable2<bool> o) => o.FilterBool(false);

    /// <summary>
    /// Numbers count from the attachment, not from each subscription: one who joins after two
    /// values sees index 2 first.
    /// </summary>
    public static IRxObservable2<(TA, ulong)> ZipWithIndex<TA>(this IRxObservable2<TA> o) =>
        new Observable<(TA, ulong)>(emit =>
        {
            var index = 0ul;
            return o.Attach(a => emit((a, index++)));
        });

    public static IRxObservable2<TA> Skip<TA>(this IRxObservable2<TA> o, uint count) =>
        new Observable<TA>(emit =>
        {
            var skipped = 0u;
            return o.Attach(a =>
            {
                // With count 2, the values a and b raise skipped to 1 and 2, and c is the first
                // emitted. The counter stops at count, so it cannot overflow.
                if (skipped < count) skipped++;
                else emit(a);
            });
        });

    /// <summary>Merges two streams.</summary>
    public static IRxObservable2<TA> Join<TA, TB>(this IRxObservable2<TA> o, IRxObservable2<TB> other) where TB : TA =>
        new Observable<TA>(emit => o.Attach(emit).Join(other.Attach(b => emit(b))));

    /// <summary>Merges many streams. The sequence is read anew at each attachment.</summary>
    public static IRxObservable2<TA> JoinAll<TA>(this IEnumerable<IRxObservable2<TA>> observables) =>
        new Observable<TA>(emit => observables.Select(o => o.Attach(emit)).JoinSubscriptions());

    public static IRxObservable2<TA> JoinAll<TA>(this IRxObservable2<TA> o, IEnumerable<IRxObservable2<TA>> others) =>
        others.Prepend(o).JoinAll();

    public static IRxObservable2<Unit> JoinDiscard<TA, TX>(this IRxObservable2<TA> o, IRxObservable2<TX> other) =>
        new Observable<Unit>(emit => o.Attach(_ => emit(Unit._)).Join(other.Attach(_ => emit(Unit._))));

    /// <summary>Holds the latest value back, and emits it once at the next tick.</summary>
    public static IRxObservable2<TA> OncePerTick<TA, TB>(this IRxObservable2<TA> observable, IRxObservable2<TB> tickSource) =>
        new Observable<TA>(emit =>
        {
            // Later values overwrite earlier ones: 1, 2, 3 and then a tick emit only 3, and a
            // second tick emits nothing.
            var maybeLastEvent = Option<TA>.None();
            return observable.Attach(a => maybeLastEvent = Some.a(a)).Join(tickSource.Attach(_ =>
            {
                if (!maybeLastEvent.ValueOut(out var a)) return;

                // Cleared before emitting, because a handler may push a new value into the source;
                // clearing afterwards would lose it.
                maybeLastEvent = None._;
                emit(a);
            }));
        });
}
