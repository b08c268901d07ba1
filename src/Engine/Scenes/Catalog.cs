using System.Reflection;

namespace Mosswood.Engine;

/// <summary>What a world can load by name: its scenes, and the resources that are made by code.</summary>
public sealed class Catalog
{
    public string? FirstScene { get; set; }

    /// <summary>Each builds its scene's root objects as the children of the object that it is given.</summary>
    public Dictionary<string, Action<SceneObject>> Scenes { get; } = [];

    public Dictionary<string, Func<object>> Resources { get; } = [];

    /// <summary>Run once, before the first scene loads.</summary>
    public List<Action> StartupHooks { get; } = [];

    /// <summary>Gathers the static methods marked as scenes, resources and start-up hooks.</summary>
    public static Catalog From(params Assembly[] assemblies)
    {
        const BindingFlags Static = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        var catalog = new Catalog();
        foreach (var method in assemblies.SelectMany(assembly => assembly.GetTypes()).SelectMany(type => type.GetMethods(Static)))
            if (method.GetParameters().Length <= 1)
                method.GetCustomAttribute<CatalogEntryAttribute>()?.Enter(catalog, method);
        return catalog;
    }
}
