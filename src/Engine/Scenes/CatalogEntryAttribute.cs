using System.Reflection;

namespace Mosswood.Engine;

[AttributeUsage(AttributeTargets.Method)]
public abstract class CatalogEntryAttribute : Attribute
{
    internal abstract void Enter(Catalog catalog, MethodInfo method);
}

/// <summary>Marks <c>static void Build(SceneObject scene)</c> as the scene of a name.</summary>
public sealed class SceneAttribute(string name) : CatalogEntryAttribute
{
    internal override void Enter(Catalog catalog, MethodInfo method) =>
        catalog.Scenes.Add(name, method.CreateDelegate<Action<SceneObject>>());
}

/// <summary>Marks a static method without parameters as the maker of the resource at a path.</summary>
public sealed class ResourceAttribute(string path) : CatalogEntryAttribute
{
    internal override void Enter(Catalog catalog, MethodInfo method) =>
        catalog.Resources.Add(path, method.CreateDelegate<Func<object>>());
}

/// <summary>Marks a static method that runs once, before the first scene loads.</summary>
public sealed class AtStartupAttribute : CatalogEntryAttribute
{
    internal override void Enter(Catalog catalog, MethodInfo method) => catalog.StartupHooks.Add(method.CreateDelegate<Action>());
}
