using System.Runtime.CompilerServices;
using Nubosoft.Services.Functional;

namespace Arbelo.core.reactive;

public static partial class RxVal
{
    /// <summary>How a derived value without subscribers catches up when read: the value now, or none for unchanged.</summary>
    public sealed class RecomputeValue<TA>(Func<Option<TA>> recompute)
    {
        public readonly Func<Option<TA>> recompute = recompute;
    }

    /// <summary>The usual recompute strategies, and the comparisons that they are made of.</summary>
    public static class RecomputeValue
    {
        public static RecomputeValue<TA> A<TA>(
            Func<Option<TA>> recompute,
            [CallerMemberName] string callerMemberName = "", [CallerFilePath] string callerFilePath = "",
            [CallerLineNumber] int callerLineNumber = 0) => new(recompute);

        public static RecomputeValue<TA> Always<TA>(Func<TA> compute) => new(() => Some.a(compute()));

        public static RecomputeValue<TA> Never<TA>() => new(static () => None._);

        /// <summary>Computes only when <paramref name="currentValue"/> has moved away from the one last seen.</summary>
        public static RecomputeValue<TA> FromCompute<TVersionValue, TA>(
            Val<TVersionValue> currentValue, Ref<TVersionValue> lastSeenValue, Func<TA> compute,
            IEqualityComparer<TVersionValue>? eq = null) =>
            new(() => CheckForValueChange(currentValue.value, lastSeenValue, eq) ? Some.a(compute()) : None._);

        /// <summary>Computes only when a source's version has moved. The array is shared with the caller.</summary>
        public static RecomputeValue<TA> FromCompute<TA>(
            IReadOnlyList<IRxVersioned> sources, RxVersion[] lastSeenVersions, Func<TA> compute) =>
            new(() => CheckForAnyVersionChange(sources, lastSeenVersions) ? Some.a(compute()) : None._);

        /// <summary>Remembers the current value, and tells whether it differs from the one remembered before.</summary>
        public static bool CheckForValueChange<TA>(TA currentValue, ref TA lastSeenValue, IEqualityComparer<TA>? eq = null)
        {
            var changed = !(eq ?? EqualityComparer<TA>.Default).Equals(lastSeenValue, currentValue);
            lastSeenValue = currentValue;
            return changed;
        }

        public static bool CheckForValueChange<TA>(TA currentValue, Ref<TA> lastSeenValue, IEqualityComparer<TA>? eq = null)
        {
            var seen = lastSeenValue.value;
            var changed = CheckForValueChange(currentValue, ref seen, eq);
            lastSeenValue.value = seen;
            return changed;
        }

        public static RxVersion[] GetLastSeenVersions(IReadOnlyCollection<IRxVersioned> collection) =>
            [.. collection.Select(source => source.version)];

        /// <summary>Remembers every source's version, and tells whether any had moved.</summary>
        public static bool CheckForAnyVersionChange(IReadOnlyList<IRxVersioned> collection, RxVersion[] lastSeenVersions)
        {
            if (collection.Count != lastSeenVersions.Length)
                throw new ArgumentException($"{collection.Count} != {lastSeenVersions.Length}, they should be identical!");

            var changed = false;
            for (var i = 0; i < lastSeenVersions.Length; i++)
                changed |= CheckForValueChange(collection[i].version, ref lastSeenVersions[i]);
            return changed;
        }
    }
}
