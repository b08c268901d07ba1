namespace Mosswood.Engine;

/// <summary>
/// Gathers the behaviours whose objects became active or inactive together. Disposing runs their hooks: every
/// creation before any enabling. Hooks may start further changes, so each change has a list of its own.
/// </summary>
readonly struct ActivationChange(List<Behaviour> behaviours) : IDisposable
{
    [ThreadStatic] static Stack<List<Behaviour>>? t_spare;

    public static ActivationChange Begin() => new((t_spare ??= []).TryPop(out var list) ? list : []);

    public void Include(Behaviour behaviour) => behaviours.Add(behaviour);

    public void Dispose()
    {
        foreach (var behaviour in behaviours)
            behaviour.EndRoutinesIfInactive();
        foreach (var behaviour in behaviours)
            behaviour.CreateIfDue();
        foreach (var behaviour in behaviours)
            behaviour.SyncEnabled();
        behaviours.Clear();
        t_spare!.Push(behaviours);
    }
}
