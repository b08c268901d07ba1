namespace Nubosoft.Services.Collections;

/// <summary>A dictionary in the form of authored data.</summary>
[Serializable]
public sealed class SerializableDictionary<K, V> : PairListDictionary<K, V> where K : notnull
{
    public SerializableDictionary() : base([]) { }
    public SerializableDictionary(IDictionary<K, V> dictionary) : base(dictionary) { }
}

/// <summary>An authored dictionary whose values may be null or of any class derived from <typeparamref name="V"/>.</summary>
[Serializable]
public sealed class SerializableDictionaryValueReference<K, V>(IEnumerable<KeyValuePair<K, V>> vals)
    : PairListDictionary<K, V>(vals) where K : notnull
{
    public SerializableDictionaryValueReference() : this([]) { }

    public void Add(K key, V value) => Upsert(key, value);
}
