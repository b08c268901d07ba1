/*
 * Copies an object tree in two passes around one map from originals to counterparts. CopyStructure
 * first creates all objects and components and enters them in the map; CopyTree then fills the
 * components' fields through CopyValue. CopyValue returns a mapped counterpart where there is one,
 * shares assets and engine objects outside the tree, and copies other data by its kind. The map
 * lives as long as the copier, so an object reached twice is copied once.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Mosswood.Engine;

/// <summary>One deep copy of authored state. References into the tree come to point into the copy; all others are shared.</summary>
sealed class TreeCopier
{
    readonly Dictionary<object, object> _counterparts = new(ReferenceEqualityComparer.Instance);
    readonly List<Component> _components = [];

    /// <summary>The copy is a template until it is linked into a scene.</summary>
    public SceneObject CopyTree(SceneObject original)
    {
        var root = CopyStructure(original, parent: null);
        // Waits until the whole structure is mapped, because a component may refer to a child or
        // sibling that is created after it.
        foreach (var component in _components)
            CopyFields(component, _counterparts[component], AuthoredFields.Of(component.GetType()));
        return root;
    }

    /// <summary>
    /// Throws if the object was not reached by this copier.
    /// </summary>
    public T CounterpartOf<T>(T original) where T : class => (T)_counterparts[original];

    SceneObject CopyStructure(SceneObject original, SceneObject? parent)
    {
        var copy = new SceneObject(original.Name, parent, scene: null);
        CopyFields(original, copy, AuthoredFields.Of(typeof(SceneObject)));
        copy.SetActive(original.IsActiveSelf);
        _counterparts[original] = copy;

        foreach (var component in original.ComponentList)
        {
            _components.Add(component);
            // A new object already has its Transform, so that one is mapped instead of adding a
            // second.
            _counterparts[component] = component is Transform
                ? copy.Transform
                : copy.Add((Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!);
        }
        foreach (var child in original.Transform.ChildList)
            CopyStructure(child.Owner, copy);
        return copy;
    }

    /// <summary>
    /// Returns the copy because a struct arrives boxed: reflection fills the box, and the caller
    /// stores that box's value.
    /// </summary>
    object CopyFields(object original, object copy, FieldInfo[] fields)
    {
        foreach (var field in fields)
            field.SetValue(copy, CopyValue(field.GetValue(original)));
        return copy;
    }

    public object? CopyValue(object? value)
    {
        if (value is null or string or IAsset or Enum || value.GetType().IsPrimitive)
            return value;
        // Must come before the switch, where an engine object is returned as it is: only those
        // inside the tree are in the map.
        if (_counterparts.TryGetValue(value, out var counterpart))
            return counterpart;

        var type = value.GetType();
        // The order of the cases matters. Structs come before the assembly test, so that they are
        // copied with their private fields as well, and arrays come before lists because an array
        // is also an IList. A collection class from a Mosswood assembly is copied field by field,
        // not item by item.
        return value switch
        {
            EngineObject => value,
            Delegate listener => CopyListener(listener),
            Array array => CopyArray(array),
            ValueType => CopyFields(value, RuntimeHelpers.GetUninitializedObject(type), AuthoredFields.Every(type)),
            _ when type.Assembly.GetName().Name!.StartsWith("Mosswood", StringComparison.Ordinal) => CopyObject(value, type),
            IDictionary dictionary => CopyDictionary(dictionary),
            IList { IsReadOnly: false } list => CopyList(list),
            IEnumerable items when type.IsGenericType && type.GetGenericTypeDefinition() == typeof(HashSet<>) => CopySet(items),
            _ => value,
        };
    }

    /// <summary>A class that cannot be made empty is a record of its constructor's arguments: all of it is authored.</summary>
    object CopyObject(object original, Type type)
    {
        var constructor = type.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, []);
        // Mapped before its fields are copied, so that a cycle ends: if a refers to b and b back
        // to a, the second visit to a finds this copy.
        var copy = _counterparts[original] = constructor?.Invoke([]) ?? RuntimeHelpers.GetUninitializedObject(type);
        return CopyFields(original, copy, constructor is null ? AuthoredFields.Every(type) : AuthoredFields.Of(type));
    }

    /// <summary>A lambda's captured variables are the public fields of its target, so they are remapped like any others.</summary>
    Delegate? CopyListener(Delegate listener) => Delegate.Combine([.. listener.GetInvocationList().Select(single =>
        CopyValue(single.Target) is { } target && target != single.Target
            ? Delegate.CreateDelegate(single.GetType(), target, single.Method)
            : single)]);

    Array CopyArray(Array original)
    {
        // Clone is shallow, which is enough for primitive elements; in a one-dimensional array of
        // anything else, each element is then replaced by its copy.
        var copy = (Array)(_counterparts[original] = original.Clone());
        if (original.Rank == 1 && !original.GetType().GetElementType()!.IsPrimitive)
            for (var i = 0; i < original.Length; i++)
                copy.SetValue(CopyValue(original.GetValue(i)), i);
        return copy;
    }

    IList CopyList(IList original)
    {
        // Mapped while still empty, so that an item referring back to the list gets this copy. A
        // list holding the same record twice ends up holding one copy twice.
        var copy = (IList)(_counterparts[original] = Activator.CreateInstance(original.GetType())!);
        foreach (var item in original)
            copy.Add(CopyValue(item));
        return copy;
    }

    object CopySet(IEnumerable original)
    {
        var type = original.GetType();
        // HashSet has no untyped Add, hence the call through reflection for each item.
        var copy = _counterparts[original] = Activator.CreateInstance(type)!;
        foreach (var item in original)
            type.GetMethod(nameof(HashSet<>.Add))!.Invoke(copy, [CopyValue(item)]);
        return copy;
    }

    IDictionary CopyDictionary(IDictionary original)
    {
        // Keys are copied as well as values, so an entry keyed by a component of the tree is keyed
        // by its counterpart in the copy.
        var copy = (IDictionary)(_counterparts[original] = Activator.CreateInstance(original.GetType())!);
        foreach (DictionaryEntry entry in original)
            copy.Add(CopyValue(entry.Key)!, CopyValue(entry.Value));
        return copy;
    }
}
