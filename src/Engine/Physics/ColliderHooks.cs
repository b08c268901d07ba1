namespace Mosswood.Engine;

static class ColliderHooks
{
    /// <summary>Runs a hook on the other behaviours of a collider's object, which may add and remove components meanwhile.</summary>
    public static void Tell<T>(this Collider collider, Action<Behaviour, T> hook, T argument, bool evenIfInactive = false)
    {
        using var lease = ListPool<Component>.Get(out var components);
        components.AddRange(collider.Owner.ComponentList);
        foreach (var component in components)
        {
            if (component is Collider || component is not Behaviour behaviour)
                continue;
            if (evenIfInactive)
                behaviour.CallEvenIfInactive(hook, argument);
            else
                behaviour.Call(hook, argument);
        }
    }
}
