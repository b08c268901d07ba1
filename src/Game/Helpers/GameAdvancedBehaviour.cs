using System.Diagnostics.CodeAnalysis;
using Nubosoft.Services.Utils;

/// <summary>Runs a function on the components of an object, of its descendants or of its ancestors.</summary>
public static class GameAdvancedBehaviour
{
    public static void StaticRun<T>(Component? component, ComponentRunnerDelegate<T>.Run? f) where T : class
    {
        if (IsThere(component))
            Misc.Run(component, f);
    }

    public static void StaticRun(Component? component, ComponentRunnerDelegate2.Run? f, Type type)
    {
        if (IsThere(component))
            Misc.Run(component, f, type);
    }

    public static void StaticRunChilds<T>(Component component, ComponentRunnerDelegate<T>.Run? f) where T : class =>
        Misc.RunChilds(component, f, createCopy: true);

    /// <summary>The object's own components get the call twice.</summary>
    public static void StaticRunParent<T>(Component? component, ComponentRunnerDelegate<T>.Run? f) where T : class
    {
        if (IsThere(component))
            Misc.RunParent(component, f);
    }

    static bool IsThere([NotNullWhen(true)] Component? component)
    {
        if (!component.Exists())
            EngineLog.Info("component == null on static run");
        return component.Exists();
    }
}
