using Nubosoft.Services.Functional;

namespace Exts;

/// <summary>Takes single elements of sequences as options, and pairs two sequences by a key.</summary>
public static class EnumerableExts
{
    public static Option<A> HeadOption<A>(this IEnumerable<A> enumerable) => enumerable.CollectFirst(Some.a);

    public static Option<A> OnlyOneOption<A>(this IEnumerable<A> enumerable)
    {
        using var items = enumerable.GetEnumerator();
        if (!items.MoveNext()) return None._;
        var first = items.Current;
        return items.MoveNext() ? None._ : Some.a(first);
    }

    /// <summary>
    /// Reports every element once: first those of the first sequence that repeat a key, then the second sequence in its
    /// order, matched or not, then what is left of the first.
    /// </summary>
    public static void MatchWithIndex<A, B, Key, Data>(
        this IEnumerable<A> firstList, IEnumerable<B> secondList, Data data, Func<A, Key> extractKeyA, Func<B, Key> extractKeyB,
        Action<Data, int, A, int, B>? onMatched = null,
        Action<Data, int, A>? onANotMatched = null,
        Action<Data, int, B>? onBNotMatched = null) where Key : notnull
    {
        // Nothing is added after the first removal, so the map keeps the order of the first sequence.
        using var loan = DictionaryPool<Key, (A item, int index)>.Get(out var waiting);

        var indexA = 0;
        foreach (var a in firstList)
        {
            if (!waiting.TryAdd(extractKeyA(a), (a, indexA))) onANotMatched?.Invoke(data, indexA, a);
            indexA++;
        }

        var indexB = 0;
        foreach (var b in secondList)
        {
            if (waiting.Remove(extractKeyB(b), out var match)) onMatched?.Invoke(data, match.index, match.item, indexB, b);
            else onBNotMatched?.Invoke(data, indexB, b);
            indexB++;
        }

        foreach (var (_, (a, index)) in waiting) onANotMatched?.Invoke(data, index, a);
    }

    /// <summary><see cref="MatchWithIndex"/> without the positions.</summary>
    public static void MatchWith<A, B, Key, Data>(
        this IEnumerable<A> firstList, IEnumerable<B> secondList, Data data, Func<A, Key> extractKeyA, Func<B, Key> extractKeyB,
        Action<Data, A, B>? onMatched = null,
        Action<Data, A>? onANotMatched = null,
        Action<Data, B>? onBNotMatched = null) where Key : notnull =>
        firstList.MatchWithIndex(
            secondList, (data, onMatched, onANotMatched, onBNotMatched), extractKeyA, extractKeyB,
            static (call, _, a, _, b) => call.onMatched?.Invoke(call.data, a, b),
            static (call, _, a) => call.onANotMatched?.Invoke(call.data, a),
            static (call, _, b) => call.onBNotMatched?.Invoke(call.data, b));

    /// <summary><see cref="MatchWith"/>, gathering the present results in the order of the calls.</summary>
    public static List<C> MatchWithAndCollect<A, B, Key, Data, C>(
        this IEnumerable<A> firstList, IEnumerable<B> secondList, Data data, Func<A, Key> extractKeyA, Func<B, Key> extractKeyB,
        Func<Data, A, B, Option<C>>? onMatched = null,
        Func<Data, A, Option<C>>? onANotMatched = null,
        Func<Data, B, Option<C>>? onBNotMatched = null) where Key : notnull
    {
        var results = new List<C>();
        Action<C> keep = results.Add;
        firstList.MatchWith(
            secondList, data, extractKeyA, extractKeyB,
            (d, a, b) => onMatched?.Invoke(d, a, b).IfSome(keep),
            (d, a) => onANotMatched?.Invoke(d, a).IfSome(keep),
            (d, b) => onBNotMatched?.Invoke(d, b).IfSome(keep));
        return results;
    }
}
