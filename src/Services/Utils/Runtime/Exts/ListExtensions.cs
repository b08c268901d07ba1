using System.Diagnostics.CodeAnalysis;
using Nubosoft.Services.Functional;

namespace Exts;

/// <summary>Shuffles, folds, searches and removals over lists and arrays.</summary>
public static class ListExtensions
{
    static Random? s_random;

    // A generator of its own, so that shuffling leaves the engine's draws as they were; a run still repeats from its seed.
    static Random random => s_random ??= new(World.Current.Host.Seed ^ 0x5EED);

    public static void Shuffle<T>(this IList<T> list)
    {
        for (var last = list.Count - 1; last > 0; last--)
        {
            var chosen = random.Next(last + 1);
            (list[last], list[chosen]) = (list[chosen], list[last]);
        }
    }

    /// <summary>The default value for an empty list.</summary>
    public static T? GetRandom<T>(this IReadOnlyList<T> list) => list.Count > 0 ? list[random.Next(list.Count)] : default;

    public static A Sum<A, B>(this IReadOnlyList<B> list, A default_, Func<B, A> f, Func<A, A, A> add) =>
        list.Sum(default_, f, static (element, f) => f(element), add);

    public static A Sum<A, B, Data>(this IReadOnlyList<B> list, A default_, Data data, Func<B, Data, A> f, Func<A, A, A> add)
    {
        var sum = default_;
        for (var i = 0; i < list.Count; i++) sum = add(sum, f(list[i], data));
        return sum;
    }

    public static float Sum<B>(this IReadOnlyList<B> list, Func<B, float> f) => list.Sum(0f, f, Add);
    public static float Sum<B, Data>(this IReadOnlyList<B> list, Data data, Func<B, Data, float> f) => list.Sum(0f, data, f, Add);

    static float Add(float x, float y) => x + y;

    public static A Aggregate<A, B>(this IReadOnlyList<B> list, A seed, Func<A, B, A> f)
    {
        var accumulator = seed;
        for (var i = 0; i < list.Count; i++) accumulator = f(accumulator, list[i]);
        return accumulator;
    }

    public static (IReadOnlyList<A> matching, IReadOnlyList<A> others) Partition<A>(
        this IReadOnlyList<A> list, Func<A, bool> predicate)
    {
        List<A> matching = [], others = [];
        foreach (var element in list) (predicate(element) ? matching : others).Add(element);
        return (matching, others);
    }

    public static Option<A> Get<A>(this IReadOnlyList<A> list, int index) =>
        index >= 0 && index < list.Count ? Some.a(list[index]) : None._;

    /// <summary>Wraps round past the end only: a negative position, like an empty list, is out of range.</summary>
    public static A GetWrapped<A>(this IReadOnlyList<A> list, int index) => list[index % Math.Max(list.Count, 1)];

    public static Option<List<A>> ToNonEmpty<A>(this List<A> list) => list.Count > 0 ? Some.a(list) : None._;

    /// <summary>Removes in constant time, at the price of the order: the last element fills the gap.</summary>
    public static T RemoveAtReplacingWithLast<T>(this IList<T> list, int index)
    {
        var removed = list[index];
        list[index] = list[^1];
        list.RemoveAt(list.Count - 1);
        return removed;
    }

    public static T RemoveLast<T>(this IList<T> list) => list.RemoveAtReplacingWithLast(list.Count - 1);

    public static bool TryFindObject<T>(
        this IEnumerable<T> array, Func<T, bool> condition, [MaybeNullWhen(false)] out T foundObject) =>
        array.TryFindObject(condition, static (element, condition) => condition(element), out foundObject);

    public static bool TryFindObject<T, Data>(
        this IEnumerable<T> array, Data data, Func<T, Data, bool> condition, [MaybeNullWhen(false)] out T foundObject)
    {
        foreach (var element in array)
        {
            if (!condition(element, data)) continue;
            foundObject = element;
            return true;
        }

        foundObject = default;
        return false;
    }

    public static bool TryFindObjectWithCast<A, T>(
        this IEnumerable<A> array, Func<A, bool> condition, [MaybeNullWhen(false)] out T foundObject) =>
        array.Where(condition).OfType<T>().HeadOption().ValueOut(out foundObject);

    /// <summary>Lazily yields the elements whose key is not in <paramref name="array2"/> at the moment they are read.</summary>
    public static IEnumerable<T> Except<T, T2>(this IEnumerable<T> array, ICollection<T2> array2, Func<T, T2> selector) =>
        array.Where(element => !array2.Contains(selector(element)));

    public static bool TryRemove<T>(this IList<T> array, T element) => array.Remove(element);
    public static void Populate<T>(this T[] array, T value) => Array.Fill(array, value);
}
