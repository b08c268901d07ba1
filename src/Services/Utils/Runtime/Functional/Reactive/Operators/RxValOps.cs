using Nubosoft.Services.Functional;

namespace Arbelo.core.reactive;

/// <summary>Values derived from values. They are correct whether or not anybody subscribes to them.</summary>
public static partial class RxValOps
{
    public static IRxVal<TB> Map<TA, TB>(this IRxVal<TA> src, Func<TA, TB> mapper) => src.Map(mapper, static (a, f) => f(a));

    /// <summary>The form for a mapper that captures nothing and is handed its data instead.</summary>
    public static IRxVal<TB> Map<TA, TData, TB>(this IRxVal<TA> src, TData data, Func<TA, TData, TB> mapper)
    {
        var lastSeenVersion = Ref.A(src.version);
        return new RxVal<TB>(
            Compute(),
            RxVal.RecomputeValue.FromCompute(Val.A(() => src.version), lastSeenVersion, Compute),
            submit => src.AttachToChanges(a =>
            {
                lastSeenVersion.value = src.version;
                submit(mapper(a, data));
            }));

        TB Compute() => mapper(src.value, data);
    }

    /// <summary>The value while it satisfies the predicate, and otherwise the fallback (never the previous value).</summary>
    public static IRxVal<TA> Filter<TA>(this IRxVal<TA> rx, Func<TA, bool> predicate, Func<TA> onFiltered) =>
        rx.Map(FilterMapper(predicate, onFiltered));

    public static IRxVal<TA> Filter<TA>(this IRxVal<TA> rx, Func<TA, bool> predicate, TA onFiltered) =>
        rx.Map(FilterMapper(predicate, onFiltered));

    public static Func<TA, TA> FilterMapper<TA>(Func<TA, bool> predicate, Func<TA> onFiltered) =>
        a => predicate(a) ? a : onFiltered();

    public static Func<TA, TA> FilterMapper<TA>(Func<TA, bool> predicate, TA onFiltered) => a => predicate(a) ? a : onFiltered;

    /// <summary>Turns an optional reactive value into a reactive optional value.</summary>
    public static IRxVal<Option<TA>> Extract<TA>(this Option<IRxVal<TA>> rxOpt) =>
        rxOpt.ValueOut(out var rx) ? rx.Map(Some.a) : RxVal.A(Option<TA>.None());

    public static IRxVal<Option<TA>> Extract<TA>(this Option<IRxRef<TA>> rxOpt) => rxOpt.Map(RxRefOps.AsVal).Extract();
}
