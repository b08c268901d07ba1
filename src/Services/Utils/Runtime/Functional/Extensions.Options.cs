/*
 * Short helpers that lead from conditions, casts, dictionary lookups and sequences to options. The
 * sequence helpers share one convention: a collector returns a present option to keep a result and
 * an absent one to drop the item. Flattening a sequence is that same collection with each option
 * as its own answer.
 */
namespace Nubosoft.Services.Functional;

/// <summary>The extension operations of the functional core: on options, sequences and futures, and the bridges.</summary>
public static partial class Extensions
{
    /// <summary>
    /// The getter runs only when the condition holds; in the overload below the caller has already
    /// evaluated the value.
    /// </summary>
    public static Option<A> Opt<A>(this bool condition, Func<A> valueGetter) => condition ? Some.a(valueGetter()) : None._;
    public static Option<A> Opt<A>(this bool condition, A valueGetter) => condition ? Some.a(valueGetter) : None._;

    /// <summary>
    /// Some(Some(3)) becomes Some(3); Some(None) and None both become absent.
    /// </summary>
    public static Option<A> Flatten<A>(this Option<Option<A>> opt) => opt.GetOrElse(None._);
    public static bool Exists<A>(this Option<A> opt, Func<A, bool> predicate) => opt.isSome && predicate(opt.unsafeGet);
    /// <summary>
    /// Absent counts as true here and as false in the next method, so both return true for an
    /// absent option.
    /// </summary>
    public static bool IsNoneOrTrue(this Option<bool> opt) => opt.isNone || opt.unsafeGet;
    public static bool IsNoneOrFalse(this Option<bool> opt) => opt.isNone || !opt.unsafeGet;

    /// <summary>
    /// A null input gives absent, because a type pattern does not match null.
    /// </summary>
    public static Option<B> TryDownCast<A, B>(this A? a) where B : A => a is B b ? Some.a(b) : None._;
    /// <summary>
    /// The second argument is never read; it only lets the compiler infer B.
    /// </summary>
    public static Option<B> TryDownCast<A, B>(this A? a, B? nullValueForTypeInference) where B : A => a.TryDownCast<A, B>();
    public static B UpCast<A, B>(this A a, B? nullValueForTypeInference) where A : B => a;
    public static B AndThen<A, B>(this A a, Func<A, B> fn) => fn(a);

    /// <summary>Lazily yields the present results of <paramref name="collector"/>.</summary>
    public static IEnumerable<B> Collect<A, B>(this IEnumerable<A> items, Func<A, Option<B>> collector)
    {
        // The collector runs as the caller enumerates, and runs again on each new enumeration.
        foreach (var item in items)
            if (collector(item).ValueOut(out var value)) yield return value;
    }

    public static Option<B> CollectFirst<A, B>(this IEnumerable<A> items, Func<A, Option<B>> collector)
    {
        // Stops at the first present result, so the collector is not called for later items.
        foreach (var item in items)
            if (collector(item) is { isSome: true } found) return found;
        return None._;
    }

    public static IEnumerable<A> Flatten<A>(this IEnumerable<Option<A>> items) => items.Collect(static opt => opt);

    /// <summary>
    /// A key stored with a null value gives a present option holding null; only a missing key gives
    /// absent.
    /// </summary>
    public static Option<Value> Get<Key, Value>(this IDictionary<Key, Value> dictionary, Key key) =>
        dictionary.TryGetValue(key, out var value) ? Some.a(value) : None._;

    /// <summary>Named apart from <c>Get</c> because most dictionaries implement both interfaces.</summary>
    public static Option<Value> Get_<Key, Value>(this IReadOnlyDictionary<Key, Value> dictionary, Key key) =>
        dictionary.TryGetValue(key, out var value) ? Some.a(value) : None._;

    public static IRxObservable<B> Map<A, B>(this IRxObservable<A> obs, Func<A, B> mapper) =>
        new RxObservableMapped<A, B>(obs, mapper);
}
