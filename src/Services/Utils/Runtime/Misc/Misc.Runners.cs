using Nubosoft.Services.Utils.Logging;

namespace Nubosoft.Services.Utils;

// The runners call a function on many components. Given no function, or a missing component to start from, they do nothing.
public static partial class Misc
{
    public static void Run<T>(Component? component, ComponentRunnerDelegate<T>.Run? f) where T : class
    {
        if (f is null || !component.Exists()) return;
        foreach (var found in component.FindAll<T>()) f(found);
    }

    public static void Run(Component? component, ComponentRunnerDelegate2.Run? f, Type type)
    {
        if (!component.Exists()) Log.Error("component == null on static run");
        else if (f is not null)
            foreach (var found in component.FindAll(type)) f(found);
    }

    /// <summary>The object and its descendants. Ask for the copy if <paramref name="f"/> may start a run of this type.</summary>
    public static void RunChilds<T>(
        Component? component, ComponentRunnerDelegate<T>.Run? f, bool createCopy = false, bool includeInactive = false)
        where T : class
    {
        if (f is null || !component.Exists()) return;
        var shared = ComponentRunnerDelegate<T>.List;
        component.FindAllInChildren(shared, includeInactive);
        foreach (var found in createCopy ? [.. shared] : shared) f(found);
    }

    /// <summary><see cref="RunChilds"/> from each root of each loaded scene.</summary>
    public static void RunAll<T>(ComponentRunnerDelegate<T>.Run f, bool createCopy = false, bool includeInactive = false)
        where T : class
    {
        foreach (var scene in Scenes.Loaded)
            foreach (var root in scene.Roots)
                if (root.Exists() && (includeInactive || root.IsActiveSelf))
                    RunChilds(root.Transform, f, createCopy, includeInactive);
    }

    /// <summary>The object, then the object again and its ancestors.</summary>
    public static void RunParent<T>(Component? component, ComponentRunnerDelegate<T>.Run? f, bool includeInactive = false)
        where T : class
    {
        if (f is null || !component.Exists()) return;
        Run(component, f);
        foreach (var found in InParents<T>(component, includeInactive)) f(found);
    }

    /// <summary>The object and its descendants, except the nested scopes, whose roots carry a <typeparamref name="TO"/>.</summary>
    public static void RunChildsObjectScope<T, TO>(Component? component, ComponentRunnerDelegate<T>.Run? f)
        where T : class where TO : class
    {
        if (f is null || !component.Exists()) return;
        foreach (var found in FindComponentsWithTreeException<T, TO>(component.Transform, includeInactive: true)) f(found);
    }

    /// <summary>Depth first, passing over each descendant that has a <typeparamref name="TE"/>, with all below it.</summary>
    public static List<T> FindComponentsWithTreeException<T, TE>(Transform t, bool includeInactive = false)
        where T : class where TE : class
    {
        var found = t.FindAll<T>();
        foreach (var child in t.Children)
            if ((includeInactive || child.SceneObject.IsActiveSelf) && child.Find<TE>() is null)
                found.AddRange(FindComponentsWithTreeException<T, TE>(child, includeInactive));
        return found;
    }

    /// <summary>The object's own component, active or not; otherwise that of the nearest ancestor; otherwise null.</summary>
    public static T? GetParentObject<T>(Transform t, bool includeInactive = false) where T : class =>
        t.Find<T>() ?? InParents<T>(t, includeInactive).FirstOrDefault();

    static List<T> InParents<T>(Component start, bool includeInactive) where T : class =>
        start.FindAllInParents<T>().FindAll(found => includeInactive || found is Component { SceneObject.IsActiveInScene: true });
}
