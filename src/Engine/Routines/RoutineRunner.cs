/*
 * Keeps the started routines and steps those due in a given phase. Start takes the first step at
 * once, and later steps come from Run. Stop only marks routines as done; Run drops them from the
 * list after its stepping loop, so indices hold while bodies start or stop others.
 */
using System.Collections;

namespace Mosswood.Engine;

sealed class RoutineRunner(FrameClock clock)
{
    readonly List<Routine> _routines = [];

    public int Count => _routines.Count;

    public Routine Start(Behaviour owner, IEnumerator body)
    {
        var routine = new Routine(owner, body);
        // Listed before its first step, so that a Stop made by the body itself finds it.
        _routines.Add(routine);
        routine.Step(clock);
        return routine;
    }

    /// <summary>The routines of one iterator method, or all that the owner has.</summary>
    public void Stop(Behaviour owner, string? method)
    {
        foreach (var routine in _routines)
            if (routine.Owner == owner && (method is null || routine.IsNamed(method)))
                routine.Complete();
    }

    public void Run(RoutinePhase phase)
    {
        // The count is fixed first: routines started during this loop have already had their first
        // step and wait for a later Run.
        for (int i = 0, count = _routines.Count; i < count; i++)
            if (_routines[i].IsDue(phase, clock))
                _routines[i].Step(clock);

        foreach (var routine in _routines)
            if (routine.Owner.IsDestroyed)
                routine.Complete();
        _routines.RemoveAll(static routine => routine.IsDone);
    }
}
