/*
 * Joins, searches and converts sequences; the pair overload of MkStr turns its pairs into strings
 * and leaves the joining to the general one.
 */
using System.Text.Json.Nodes;
using Nubosoft.Services.Functional;

namespace Nubosoft.Services.Collections;

/// <summary>Joins, searches and converts sequences.</summary>
public static class Extensions
{
    public static string MkStr<A>(this IEnumerable<A> items, string? separator, string? start = null, string? end = null) =>
        start + string.Join(separator, items) + end;

    /// <summary>
    /// With separator ", ", start "[" and end "]", the pairs a=1 and b=2 give "[a-&gt;1, b-&gt;2]".
    /// </summary>
    public static string MkStr<K, V>(
        this IEnumerable<KeyValuePair<K, V>> pairs, string? separator, string? start = null, string? end = null) =>
        pairs.Select(pair => $"{pair.Key}->{pair.Value}").MkStr(separator, start, end);

    public static Option<A> FirstOpt<A>(this IEnumerable<A> items, Func<A, bool> predicate) =>
        items.CollectFirst(item => Some.a(item).Filter(predicate));

    /// <summary>
    /// Each call of toJson must return a node without a parent, because a JsonArray refuses a node
    /// that already has one.
    /// </summary>
    public static JsonArray ToJsonArray<A>(this IEnumerable<A> items, Func<A, JsonNode?> toJson) => [.. items.Select(toJson)];
}
