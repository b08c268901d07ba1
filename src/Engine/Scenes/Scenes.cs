namespace Mosswood.Engine;

/// <summary>Loads and unloads scenes, and searches those that are loaded.</summary>
public static class Scenes
{
    static SceneSet Set => World.Current.Scenes;

    /// <summary>In the order of their loading; the kept objects belong to none of them.</summary>
    public static IReadOnlyList<Scene> Loaded => Set.Loaded;

    /// <summary>Adds a scene beside the loaded ones, at the end of the frame.</summary>
    public static Operation Load(string name) => Set.AtEndOfFrame(() => Set.Load(name));

    /// <summary>Destroys a scene's objects, at the end of the frame.</summary>
    public static Operation Unload(string name) => Set.AtEndOfFrame(() => Set.Unload(name));

    /// <summary>Every component of a type, on kept objects too.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        foreach (var scene in Set.All)
            foreach (var root in scene.RootList)
                if (includeInactive || root.Owner.IsLive)
                    root.AppendFromChildren(found, includeInactive);
        return found;
    }

    public static List<SceneObject> FindTagged(string tag) =>
        [.. FindAll<Transform>().Select(transform => transform.Owner).Where(found => found.Tag == tag)];
}
