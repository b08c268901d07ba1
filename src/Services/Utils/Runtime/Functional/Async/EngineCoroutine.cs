using System.Collections;
using Nubosoft.Services.Utils.Logging;

namespace Arbelo.core.async;

/// <summary>
/// A routine run by the engine, with a handle that learns of its end. It stays running for good when a step throws, or when
/// its host is deactivated or destroyed.
/// </summary>
public sealed class EngineCoroutine : ICoroutine
{
    static readonly ObjectPool<Stack<IEnumerator>> stackPool = new(() => [], onRelease: stack => stack.Clear());

    bool shouldStop;
    CoroutineFinishedOrStopped? _onFinish;

    /// <summary>The first step runs inside this call.</summary>
    public EngineCoroutine(Behaviour behaviour, IEnumerator enumerator)
    {
        if (App.IsRunning) behaviour.StartRoutine(FixEngineBugs(enumerator));
    }

    /// <summary>A handler that is added after the end is called at once.</summary>
    public event CoroutineFinishedOrStopped OnFinish
    {
        add
        {
            if (keepWaiting) _onFinish += value;
            else value(state == CoroutineState.Finished);
        }
        remove => _onFinish -= value;
    }

    public CoroutineState state { get; private set; }

    public bool keepWaiting => state == CoroutineState.Running;

    object? IEnumerator.Current => null;

    /// <summary>The work ends in place of its next step.</summary>
    public void Stop() => shouldStop = true;

    public void Dispose() => Stop();

    bool IEnumerator.MoveNext() => keepWaiting;

    void IEnumerator.Reset() { }

    /// <summary>Steps nested enumerators here instead of leaving them to the engine, so that a stop reaches them too.</summary>
    IEnumerator FixEngineBugs(IEnumerator enumerator)
    {
        using var loan = stackPool.Get(out var stack);
        stack.Push(enumerator);
        while (!shouldStop && stack.TryPeek(out var top))
        {
            if (!top.MoveNext())
            {
                stack.Pop();
                continue;
            }

            var cur = top.Current;
            if (cur is IEnumerator nested)
            {
                stack.Push(nested);
                continue;
            }

            if (cur is not (null or Wait or Operation)) Log.Warning($"{stack.Count}: {top} yielding unknown {cur.GetType()}");
            yield return cur;
        }

        state = shouldStop ? CoroutineState.Stopped : CoroutineState.Finished;
        _onFinish?.Invoke(!shouldStop);
        _onFinish = null;
    }
}
