/*
 * Derives a value from an inner reactive value that the outer one selects. Recompute serves reads
 * by comparing versions, while Attach forwards pushed changes to subscribers. Both paths share the
 * current inner value and the last seen versions, so each push must record its version, or a later
 * read would take it for a new change.
 */
using Nubosoft.Services.Functional;
using static Arbelo.core.reactive.RxVal.RecomputeValue;

namespace Arbelo.core.reactive;

public static partial class RxValOps
{
    /// <summary>Follows the inner value that the mapper chooses for the current outer one.</summary>
    public static IRxVal<TB> FlatMap<TA, TB>(this IRxVal<TA> src, Func<TA, IRxVal<TB>> mapper)
    {
        var bRx = mapper(src.value);
        var lastSeenAVersion = src.version;
        var lastSeenBVersion = bRx.version;
        return new RxVal<TB>(bRx.value, A(Recompute), Attach);

        TB SwitchTo(TA a)
        {
            bRx = mapper(a);
            lastSeenBVersion = bRx.version;
            return bRx.value;
        }

        // The outer version is tested first: if it moved, the old inner value no longer matters,
        // and SwitchTo replaces it and its version together.
        Option<TB> Recompute() =>
            CheckForValueChange(src.version, ref lastSeenAVersion) ? Some.a(SwitchTo(src.value))
            : CheckForValueChange(bRx.version, ref lastSeenBVersion) ? Some.a(bRx.value)
            : None._;

        ISubscription Attach(Action<TB> submit)
        {
            var detached = false;
            var subToBRx = bRx.AttachToChanges(OnBPushed);
            return src.AttachToChanges(OnAPushed).AndThen(() =>
            {
                detached = true;
                subToBRx.Unsubscribe();
            });

            void OnBPushed(TB b)
            {
                lastSeenBVersion = bRx.version;
                submit(b);
            }

            void OnAPushed(TA a)
            {
                lastSeenAVersion = src.version;
                subToBRx.Unsubscribe();
                submit(SwitchTo(a));

                // The subscribers have just run: they may all have left, or have changed the new inner value.
                if (detached) return;
                // Nobody listened to the new inner value during submit. If SwitchTo noted version
                // 5 and a subscriber's write made it 6, the change is submitted below.
                var missedChange = bRx.version != lastSeenBVersion;
                subToBRx = bRx.AttachToChanges(OnBPushed);
                // Detaching during the attachment could release only the previous handle, so the
                // new one is released here.
                if (detached) subToBRx.Unsubscribe();
                else if (missedChange) OnBPushed(bRx.value);
            }
        }
    }

    public static IRxVal<Option<TB>> OptFlatMap<TA, TB>(this IRxVal<Option<TA>> source, Func<TA, IRxVal<Option<TB>>> extractor) =>
        source.OptFlatMap(a => Some.a(extractor(a)));

    public static IRxVal<Option<TB>> OptFlatMap<TA, TB>(this IRxVal<Option<TA>> source, Func<TA, IRxVal<TB>> extractor) =>
        source.OptFlatMap<TA, TB>(a => extractor(a).Map(Some.a));

    /// <summary>
    /// A missing outer value and an extractor that returns none both end in a constant None.
    /// </summary>
    public static IRxVal<Option<TB>> OptFlatMap<TA, TB>(
        this IRxVal<Option<TA>> source, Func<TA, Option<IRxVal<Option<TB>>>> extractor) =>
        source.FlatMap(maybeA => maybeA.FlatMap(extractor).GetOrElse(RxVal.A(Option<TB>.None())));

    public static IRxVal<Option<TB>> OptFlatMap<TA, TB>(this IRxVal<Option<TA>> source, Func<TA, Option<IRxVal<TB>>> extractor) =>
        source.FlatMap(maybeA => maybeA.FlatMap(extractor).Extract());
}
