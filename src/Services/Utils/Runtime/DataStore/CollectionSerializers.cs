/*
 * Turns lists, sets and dictionaries into one string each and back. The list serializer does the
 * joining and splitting; the other two convert their content to a list of texts and pass it
 * through, so its limits on empty texts and separators hold for them too. A dictionary entry is
 * one such text, its key and value joined by a second separator.
 */
using System.Collections.Immutable;
using Nubosoft.Services.Functional;

namespace Nubosoft.Services.Utils;

/// <summary>Joins texts without escaping: an empty one is lost, and one that holds the separator comes back as two.</summary>
public sealed class StringArraySerializer : ISerializer<ImmutableList<string>, string>
{
    public const char SEPARATOR = '\u30AA';

    public static readonly StringArraySerializer instance = new();

    StringArraySerializer() { }

    public Option<ImmutableList<string>> Read(string value) =>
        Some.a(value.Split(SEPARATOR, StringSplitOptions.RemoveEmptyEntries).ToImmutableList());

    public string Write(ImmutableList<string> value) => string.Join(SEPARATOR, value);
}

public sealed class StringSetSerializer : ISerializer<ImmutableHashSet<string>, string>
{
    public static readonly StringSetSerializer instance = new();

    StringSetSerializer() { }

    public Option<ImmutableHashSet<string>> Read(string value) =>
        StringArraySerializer.instance.Read(value).Map(list => list.ToImmutableHashSet());

    /// <summary>
    /// A hash set has no defined order, so equal sets may be written as different texts.
    /// </summary>
    public string Write(ImmutableHashSet<string> value) => StringArraySerializer.instance.Write([.. value]);
}

/// <summary>A list of keys with values. One bad entry makes the whole unreadable; of a repeated key the last counts.</summary>
public sealed class StringDictSerializer<K, V>(ISerializer<K, string> keySerializer, ISerializer<V, string> valueSerializer)
    : ISerializer<ImmutableDictionary<K, V>, string> where K : notnull
{
    /// <summary>
    /// Must differ from the list's separator, which is split on first and would otherwise tear keys
    /// from their values.
    /// </summary>
    public const char SEPARATOR = '\u30AB';

    public Option<ImmutableDictionary<K, V>> Read(string value) => StringArraySerializer.instance.Read(value).FlatMap(ReadEntries);

    public string Write(ImmutableDictionary<K, V> value) => StringArraySerializer.instance.Write(
        [.. value.Select(entry => $"{keySerializer.Write(entry.Key)}{SEPARATOR}{valueSerializer.Write(entry.Value)}")]);

    Option<ImmutableDictionary<K, V>> ReadEntries(ImmutableList<string> entries)
    {
        var read = ImmutableDictionary.CreateBuilder<K, V>();
        foreach (var entry in entries)
        {
            // Exactly two parts are required, so a key or value that itself contains the separator
            // gives three or more and fails the read.
            if (entry.Split(SEPARATOR) is not [var keyText, var valueText]
                || !keySerializer.Read(keyText).ValueOut(out var key)
                || !valueSerializer.Read(valueText).ValueOut(out var value)) return None._;
            // The indexer overwrites, where Add would throw on a repeated key with a different
            // value.
            read[key] = value;
        }

        return Some.a(read.ToImmutable());
    }
}
