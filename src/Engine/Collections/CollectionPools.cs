namespace Mosswood.Engine;

/// <summary>Lends empty lists for the length of a scope.</summary>
public static class ListPool<T>
{
    static readonly ObjectPool<List<T>> s_pool = new(() => [], onRelease: list => list.Clear());

    public static Pooled<List<T>> Get(out List<T> list) => s_pool.Get(out list);
}

/// <summary>Lends empty dictionaries for the length of a scope.</summary>
public static class DictionaryPool<TKey, TValue> where TKey : notnull
{
    static readonly ObjectPool<Dictionary<TKey, TValue>> s_pool = new(() => [], onRelease: map => map.Clear());

    public static Pooled<Dictionary<TKey, TValue>> Get(out Dictionary<TKey, TValue> map) => s_pool.Get(out map);
}
