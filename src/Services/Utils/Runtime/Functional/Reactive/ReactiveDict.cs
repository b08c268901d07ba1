using Nubosoft.Services.Functional;

namespace Arbelo.core.reactive;

/// <summary>The read side of a reactive dictionary.</summary>
public interface IReactiveDictVal<K, V>
{
    IRxObservable2<KeyValuePair<K, V>> onAdded { get; }
    IRxObservable2<KeyValuePair<K, V>> onRemoved { get; }

    /// <summary>The key's cell, which stays the same across removals.</summary>
    IRxVal<Option<V>> Get(K key);

    IEnumerable<KeyValuePair<K, V>> values { get; }
}

public interface IReactiveDictRef<K, V> : IReactiveDictVal<K, V>
{
    void Set(K key, V value);
    void Remove(K key);
}

/// <summary>A dictionary with a reactive cell for each key, which reports every value that enters or leaves it.</summary>
public sealed class ReactiveDict<K, V> : IReactiveDictRef<K, V> where K : notnull
{
    readonly Dictionary<K, IRxRef<Option<V>>> dict = [];
    readonly Subject2<KeyValuePair<K, V>> onAddSubject = new();
    readonly Subject2<KeyValuePair<K, V>> onRemoveSubject = new();

    public IRxObservable2<KeyValuePair<K, V>> onAdded => onAddSubject;
    public IRxObservable2<KeyValuePair<K, V>> onRemoved => onRemoveSubject;

    public IEnumerable<KeyValuePair<K, V>> values =>
        dict.Collect(cell => cell.Value.value.Map(value => KeyValuePair.Create(cell.Key, value)));

    public IRxVal<Option<V>> Get(K key) => Cell(key);

    /// <summary>A replaced value is reported as removed before the cell changes, and the new one as added after.</summary>
    public void Set(K key, V value)
    {
        var cell = Cell(key);
        if (cell.value.Equals(Some.a(value))) return;

        if (cell.value.ValueOut(out var old)) onRemoveSubject.Push(new(key, old));
        cell.value = Some.a(value);
        onAddSubject.Push(new(key, value));
    }

    public void Remove(K key)
    {
        if (!dict.TryGetValue(key, out var cell) || !cell.value.ValueOut(out var old)) return;

        cell.value = None._;
        onRemoveSubject.Push(new(key, old));
    }

    IRxRef<Option<V>> Cell(K key) => dict.TryGetValue(key, out var cell) ? cell : dict[key] = RxRef.A(Option<V>.None());
}

public static class ReactiveDictExts
{
    /// <summary>A dictionary that follows another, through two translations, until the tracker is disposed.</summary>
    public static IReactiveDictVal<K2, V2> Map<K1, V1, K2, V2>(
        this IReactiveDictVal<K1, V1> dict, ITracker tracker,
        Func<KeyValuePair<K1, V1>, IEnumerable<KeyValuePair<K2, V2>>> onAdd,
        Func<KeyValuePair<K1, V1>, IEnumerable<K2>> onRemove) where K2 : notnull
    {
        var result = new ReactiveDict<K2, V2>();
        dict.onAdded.Subscribe(tracker, Add);
        dict.onRemoved.Subscribe(tracker, removed =>
        {
            foreach (var key in onRemove(removed)) result.Remove(key);
        });
        foreach (var present in dict.values) Add(present);
        return result;

        void Add(KeyValuePair<K1, V1> added)
        {
            foreach (var (key, value) in onAdd(added)) result.Set(key, value);
        }
    }
}
