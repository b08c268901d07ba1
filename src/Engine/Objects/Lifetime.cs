using System.Diagnostics.CodeAnalysis;

namespace Mosswood.Engine;

/// <summary>Existence and destruction. All of these accept null and objects that are already destroyed.</summary>
public static class Lifetime
{
    public static bool Exists([NotNullWhen(true)] this EngineObject? target) => target is { IsDestroyed: false };

    /// <summary>Takes the object out of play now, and destroys it at the end of the frame.</summary>
    public static void Destroy(this EngineObject? target)
    {
        if (target is { IsMarked: false })
            World.Current.Destruction.Mark(target);
    }

    public static void DestroyAfter(this EngineObject? target, float seconds)
    {
        if (target is { IsMarked: false })
            World.Current.Destruction.MarkAfter(target, seconds);
    }

    public static void DestroyNow(this EngineObject? target) => target?.TearDownOnce();
}
