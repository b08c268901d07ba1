using System.Collections;

namespace Mosswood.Engine;

public abstract partial class Behaviour
{
    bool _hasStartedRoutines;

    /// <summary>Runs the first step inside the call. The routine ends with the object's deactivation or destruction.</summary>
    public Routine StartRoutine(IEnumerator body)
    {
        if (SceneObject.IsLive)
        {
            _hasStartedRoutines = true;
            return World.Current.Routines.Start(this, body);
        }

        EngineLog.Error($"A routine cannot start on the inactive object \"{Owner.Path}\".", this);
        var refused = new Routine(this, body);
        refused.Complete();
        return refused;
    }

    public void StopRoutine(Routine? routine) => routine?.Complete();

    /// <summary>Stops every routine made by the iterator method of this name; give it with <c>nameof</c>.</summary>
    public void StopRoutines(string method) => StopMatching(method);

    public void StopAllRoutines() => StopMatching(null);

    /// <summary>Calls a method after a while of scaled time, unless this component has been destroyed by then.</summary>
    public void CallLater(Action method, float seconds) => World.Current.DelayedCalls.Add(this, Checked(method), seconds);

    /// <summary>Cancels this component's pending calls of one method, or all of them.</summary>
    public void CancelCalls(Action? method = null) => World.Current.DelayedCalls.Cancel(this, method);

    internal void EndRoutinesIfInactive()
    {
        if (!Owner.IsLive)
            StopAllRoutines();
    }

    void StopMatching(string? method)
    {
        if (_hasStartedRoutines)
            World.Current.Routines.Stop(this, method);
    }
}
