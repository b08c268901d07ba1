namespace Mosswood.Engine;

/// <summary>A scene object or one of its components: either is a starting point for searches.</summary>
public abstract class Node : EngineObject
{
    public SceneObject SceneObject => Host;

    public Transform Transform => SceneObject.OwnTransform;

    internal abstract SceneObject Host { get; }

    /// <summary>The object's first component of a type, a subclass or an interface, or null.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var component in SceneObject.ComponentList)
            if (component is T match)
                return match;
        return null;
    }

    /// <summary>Like <see cref="Find{T}"/>, for a component that has to be there.</summary>
    public T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"\"{SceneObject.Path}\" has no {typeof(T).Name}.");

    public List<T> FindAll<T>() where T : class => [.. SceneObject.ComponentList.OfType<T>()];

    public List<Component> FindAll(Type type) => SceneObject.ComponentList.FindAll(type.IsInstanceOfType);

    /// <summary>The object itself first, then depth-first. Inactive children are passed over unless asked for.</summary>
    public T? FindInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Find<T>() is { } own)
            return own;
        foreach (var child in Transform.ChildList)
            if ((includeInactive || child.Owner.IsActiveSelf) && child.FindInChildren<T>(includeInactive) is { } found)
                return found;
        return null;
    }

    public List<T> FindAllInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        AppendFromChildren(found, includeInactive);
        return found;
    }

    /// <summary>Replaces the contents of <paramref name="found"/>.</summary>
    public void FindAllInChildren<T>(List<T> found, bool includeInactive = false) where T : class
    {
        found.Clear();
        AppendFromChildren(found, includeInactive);
    }

    /// <summary>The object itself first, then upwards.</summary>
    public T? FindInParents<T>() where T : class => Find<T>() ?? Transform.Parent?.FindInParents<T>();

    public List<T> FindAllInParents<T>() where T : class
    {
        List<T> found = [];
        for (var level = Transform; level is not null; level = level.Parent)
            found.AddRange(level.Owner.ComponentList.OfType<T>());
        return found;
    }

    /// <summary>The first object of a name below this one, depth-first, active or not; or null.</summary>
    public SceneObject? FindDescendant(string name)
    {
        foreach (var child in Transform.ChildList)
            if ((child.Name == name ? child.Owner : child.FindDescendant(name)) is { } found)
                return found;
        return null;
    }

    internal void AppendFromChildren<T>(List<T> found, bool includeInactive) where T : class
    {
        foreach (var component in SceneObject.ComponentList)
            if (component is T match)
                found.Add(match);
        foreach (var child in Transform.ChildList)
            if (includeInactive || child.Owner.IsActiveSelf)
                child.AppendFromChildren(found, includeInactive);
    }
}
