/*
 * Delivers UI events and layout calls to components by the interface they implement. Nearest
 * climbs from an object to the first one with a running handler, and Send then calls all the
 * running handlers on that one object.
 */
namespace Mosswood.Engine;

/// <summary>Finds and calls the running behaviours that implement a handler.</summary>
static class Dispatch
{
    public static SceneObject? Nearest<THandler>(this SceneObject? start)
    {
        for (var level = start.Exists() ? start.Transform : null; level is not null; level = level.Parent)
            foreach (var component in level.Owner.ComponentList)
                if (component is THandler and Behaviour { IsRunning: true })
                    return level.Owner;
        return null;
    }

    public static void Send<THandler, TArgument>(this SceneObject? target, Action<THandler, TArgument> call, TArgument argument)
    {
        if (!target.Exists())
            return;
        // Iterates over a pooled copy, because a handler may add or remove components of the
        // target.
        using var lease = ListPool<Component>.Get(out var components);
        components.AddRange(target.ComponentList);
        foreach (var component in components)
            if (component is THandler handler and Behaviour behaviour)
            {
                behaviour.StartIfDue();
                // Checked just before each call, since an earlier handler may have stopped this
                // behaviour.
                if (behaviour.IsRunning)
                    Guard.Run(call, handler, argument, behaviour);
            }
    }
}
