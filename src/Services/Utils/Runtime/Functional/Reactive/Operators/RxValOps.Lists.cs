using Nubosoft.Services.Functional;
using static Arbelo.core.reactive.RxVal.RecomputeValue;

namespace Arbelo.core.reactive;

// These operators keep the list that they are given: its entries must not change.
public static partial class RxValOps
{
    /// <summary>A function of the whole list, run again whenever any of its values changes.</summary>
    public static IRxVal<TB> Traverse<TA, TB>(this IReadOnlyList<IRxVal<TA>> values, Func<IReadOnlyList<IRxVal<TA>>, TB> traverseFn)
    {
        var lastSeenVersions = GetLastSeenVersions(values);
        return new RxVal<TB>(
            GetValue(),
            FromCompute(values, lastSeenVersions, GetValue),
            submit => values.Select((rx, i) => rx.AttachToChanges(_ =>
            {
                lastSeenVersions[i] = rx.version;
                submit(GetValue());
            })).JoinSubscriptions());

        TB GetValue() => traverseFn(values);
    }

    public static IRxVal<TA> JoinAll<TA>(this IReadOnlyList<IRxVal<TA>> rxValues, TA zero, Func<TA, TA, TA> join) =>
        rxValues.Traverse(values =>
        {
            var joined = zero;
            for (var i = 0; i < values.Count; i++) joined = join(joined, values[i].value);
            return joined;
        });

    /// <summary>The current values. Each change makes a new list, which counts as a change whatever it holds.</summary>
    public static IRxVal<IReadOnlyList<TA>> JoinAll<TA>(this IReadOnlyList<IRxVal<TA>> rxValues) =>
        rxValues.Traverse<TA, IReadOnlyList<TA>>(static values => values.Select(rx => rx.value).ToList());

    public static IRxVal<IReadOnlyList<TA>> JoinAllOptions<TA>(this IReadOnlyList<IRxVal<Option<TA>>> rxValues) =>
        rxValues.Traverse<Option<TA>, IReadOnlyList<TA>>(static values => values.Collect(rx => rx.value).ToList());

    /// <summary>
    /// A value of the list that satisfies the predicate. A read without subscribers gives the first in list order; with
    /// subscribers the answer stays until some entry reports a value that does not match.
    /// </summary>
    public static IRxVal<Option<TA>> AnyThat<TA>(
        this IReadOnlyList<IRxVal<TA>> vals, Func<TA, bool> predicate, Action? onComputeInvoke = null)
    {
        // The dictionary's own order, in which an insertion fills the slot freed last, decides who replaces a lost match.
        var predicateMatchingValuesFromEvents = new Dictionary<IRxVal<TA>, TA>(ReferenceEqualityComparer.Instance);
        var lastSeenVersions = GetLastSeenVersions(vals);
        var lastKnownValue = Option<TA>.None();
        return new RxVal<Option<TA>>(
            Compute(),
            FromCompute(vals, lastSeenVersions, Compute),
            submit => vals.Select((rx, i) => rx.AttachToChanges(v =>
            {
                var matches = predicate(v);
                lastSeenVersions[i] = rx.version;
                if (matches) predicateMatchingValuesFromEvents[rx] = v;
                else predicateMatchingValuesFromEvents.Remove(rx);

                if (matches && lastKnownValue.isNone) submit(lastKnownValue = Some.a(v));
                else if (!matches && lastKnownValue.isSome) submit(lastKnownValue = FirstMatch());
            })).JoinSubscriptions());

        Option<TA> FirstMatch()
        {
            foreach (var match in predicateMatchingValuesFromEvents) return Some.a(match.Value);
            return None._;
        }

        Option<TA> Compute()
        {
            onComputeInvoke?.Invoke();
            predicateMatchingValuesFromEvents.Clear();
            for (var i = 0; i < vals.Count; i++)
            {
                var v = vals[i].value;
                if (predicate(v)) predicateMatchingValuesFromEvents[vals[i]] = v;
            }

            return lastKnownValue = FirstMatch();
        }
    }

    public static IRxVal<bool> AnyOf(this IReadOnlyList<IRxVal<bool>> vals, bool searchFor) => vals.AnyMatches(v => v == searchFor);

    public static IRxVal<bool> AnyOf<TA>(this IReadOnlyList<IRxVal<TA>> vals, Func<TA, bool> toBool, bool searchFor) =>
        vals.AnyMatches(v => toBool(v) == searchFor);

    public static IRxVal<bool> AnyOf<TA>(this IReadOnlyList<IRxVal<TA>> vals, TA searchFor, IEqualityComparer<TA>? eq = null) =>
        vals.AnyMatches(v => (eq ?? EqualityComparer<TA>.Default).Equals(v, searchFor));

    static IRxVal<bool> AnyMatches<TA>(this IReadOnlyList<IRxVal<TA>> vals, Func<TA, bool> predicate) =>
        vals.AnyThat(predicate).Map(static match => match.isSome);
}
