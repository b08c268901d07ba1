/*
 * Stores values in a sorted dictionary that uses this object as its comparer, so the first entry
 * is the one in force. Adding and removing both compare that entry's priority with the one last
 * applied, and the callback is skipped when nothing visible changes. With 1 and 3 held, adding 2
 * calls nothing, and removing 3 then applies the value of 2.
 */
using Exts;
using Nubosoft.Services.Functional;

namespace Nubosoft.Services.Utils;

/// <summary>Keeps a value for each priority, and applies that of the highest (or none) whenever it changes.</summary>
public sealed class PriorityOverrides<P, V>(Action<Option<V>> apply) : IComparer<P> where P : struct, Enum
{
    readonly Action<Option<V>> _apply = apply;
    Option<P> _currentPriority;
    SortedDictionary<P, V>? _overrides;

    public void Add(P priority, V value)
    {
        _overrides ??= new(this);
        var replaces = _overrides.TryGetValue(priority, out var previous);
        _overrides[priority] = value;

        if (!replaces) ReapplyHighestPriority();
        else if (_currentPriority.Equals(Some.a(priority)) && !EqualityComparer<V>.Default.Equals(previous, value))
            _apply(Some.a(value));
    }

    public void AddOrRemove(P priority, Option<V> value)
    {
        if (value.ValueOut(out var present)) Add(priority, present);
        else Remove(priority);
    }

    /// <summary>Puts the higher priority first.</summary>
    public int Compare(P x, P y) => Comparer<P>.Default.Compare(y, x);

    void Remove(P priority)
    {
        if (_overrides?.Remove(priority) != true) return;
        // This has to come before the dictionary is dropped, as it reads the head; after the last
        // removal there is none, so none is applied.
        ReapplyHighestPriority();
        if (_overrides is { Count: 0 }) _overrides = null;
    }

    void ReapplyHighestPriority()
    {
        var highest = _overrides!.HeadOption();
        var priority = highest.Map(entry => entry.Key);
        if (priority.Equals(_currentPriority)) return;

        _apply(highest.Map(entry => entry.Value));
        _currentPriority = priority;
    }
}
