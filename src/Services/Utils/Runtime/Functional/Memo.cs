/*
 * Caches a function's results in a dictionary, filled on the first read of a key and kept until
 * cleared.
 */
namespace Nubosoft.Services.Functional;

/// <summary>Computes a function once for each key.</summary>
public sealed class Memo<K, V>(Func<K, V> func) where K : notnull
{
    readonly Dictionary<K, V> _cache = [];
    readonly Func<K, V> _func = func;

    /// <summary>
    /// A null result is cached like any other. If the function throws, nothing is stored and the
    /// next read calls it again.
    /// </summary>
    public V this[K key] => _cache.TryGetValue(key, out var value) ? value : _cache[key] = _func(key);

    public void Clear() => _cache.Clear();
}

public static class Memo
{
    public static Memo<K, V> Create<K, V>(Func<K, V> func) where K : notnull => new(func);
}
