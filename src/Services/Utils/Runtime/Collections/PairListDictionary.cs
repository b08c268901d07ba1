using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Nubosoft.Services.Collections;

/// <summary>
/// A dictionary stored as a list of pairs, which the untyped list members expose. While the game runs, lookups go through a
/// hash table that every write drops and the next read builds anew. Adding a key that exists replaces its value in place.
/// </summary>
[Serializable]
public abstract class PairListDictionary<K, V> : IList, IDictionary<K, V> where K : notnull
{
    [Serializable]
    public sealed class Pair(K key, V value)
    {
        internal readonly K _key = key;
        internal readonly V _value = value;

        public K key => _key;
        public V value => _value;
    }

    internal readonly List<Pair> _pairs;
    Dictionary<K, V>? _cache;

    private protected PairListDictionary(IEnumerable<KeyValuePair<K, V>> entries) =>
        _pairs = [.. entries.Select(entry => new Pair(entry.Key, entry.Value))];

    /// <summary>The contents as they are now; later writes do not show in it.</summary>
    public IReadOnlyDictionary<K, V> dictionary => dictionaryRW;

    IDictionary<K, V> lookup => dictionaryRW;

    // Outside a running game, as in a tool that edits templates, the pairs may be changed directly: nothing is kept there.
    Dictionary<K, V> dictionaryRW => App.IsRunning ? _cache ??= Lookup() : Lookup();

    Dictionary<K, V> Lookup() => _pairs.ToDictionary(pair => pair.key, pair => pair.value);

    IList list => _pairs;

    List<Pair> PairsToWrite()
    {
        _cache = null;
        return _pairs;
    }

    int IndexOf(K key) => _pairs.FindIndex(pair => EqualityComparer<K>.Default.Equals(pair.key, key));

    private protected void Upsert(K key, V value)
    {
        var index = IndexOf(key);
        if (index < 0) PairsToWrite().Add(new Pair(key, value));
        else PairsToWrite()[index] = new Pair(_pairs[index].key, value);
    }

    bool Remove(K key)
    {
        var index = IndexOf(key);
        if (index >= 0) PairsToWrite().RemoveAt(index);
        return index >= 0;
    }

    V IDictionary<K, V>.this[K key]
    {
        get => IndexOf(key) is >= 0 and var index ? _pairs[index].value : throw new KeyNotFoundException(key.ToString());
        set => Upsert(key, value);
    }

    ICollection<K> IDictionary<K, V>.Keys => lookup.Keys;
    ICollection<V> IDictionary<K, V>.Values => lookup.Values;
    bool IDictionary<K, V>.ContainsKey(K key) => lookup.ContainsKey(key);
    void IDictionary<K, V>.Add(K key, V value) => Upsert(key, value);
    bool IDictionary<K, V>.Remove(K key) => Remove(key);
    bool IDictionary<K, V>.TryGetValue(K key, [MaybeNullWhen(false)] out V value) => lookup.TryGetValue(key, out value);

    int ICollection<KeyValuePair<K, V>>.Count => _pairs.Count;
    bool ICollection<KeyValuePair<K, V>>.IsReadOnly => false;
    void ICollection<KeyValuePair<K, V>>.Add(KeyValuePair<K, V> pair) => Upsert(pair.Key, pair.Value);
    void ICollection<KeyValuePair<K, V>>.Clear() => PairsToWrite().Clear();
    bool ICollection<KeyValuePair<K, V>>.Contains(KeyValuePair<K, V> pair) => lookup.Contains(pair);
    void ICollection<KeyValuePair<K, V>>.CopyTo(KeyValuePair<K, V>[] array, int index) => lookup.CopyTo(array, index);
    bool ICollection<KeyValuePair<K, V>>.Remove(KeyValuePair<K, V> pair) => Remove(pair.Key);
    IEnumerator<KeyValuePair<K, V>> IEnumerable<KeyValuePair<K, V>>.GetEnumerator() => lookup.GetEnumerator();

    object? IList.this[int index]
    {
        get => _pairs[index];
        set => ((IList)PairsToWrite())[index] = value;
    }

    int IList.Add(object? value) => ((IList)PairsToWrite()).Add(value);
    void IList.Insert(int index, object? value) => ((IList)PairsToWrite()).Insert(index, value);
    void IList.Remove(object? value) => ((IList)PairsToWrite()).Remove(value);
    void IList.RemoveAt(int index) => PairsToWrite().RemoveAt(index);
    void IList.Clear() => PairsToWrite().Clear();
    bool IList.Contains(object? value) => list.Contains(value);
    int IList.IndexOf(object? value) => list.IndexOf(value);
    bool IList.IsReadOnly => false;
    bool IList.IsFixedSize => false;

    void ICollection.CopyTo(Array array, int index) => list.CopyTo(array, index);
    int ICollection.Count => _pairs.Count;
    object ICollection.SyncRoot => list.SyncRoot;
    bool ICollection.IsSynchronized => false;
    IEnumerator IEnumerable.GetEnumerator() => list.GetEnumerator();
}
