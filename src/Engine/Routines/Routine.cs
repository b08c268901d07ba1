/*
 * Steps an enumerator and the enumerators it yields, kept as a stack with the innermost on top.
 * Step advances the top until something other than an enumerator is yielded; Suspend then records
 * the phase, time and operation to wait for. IsDue tests that record, and must hold before a
 * suspended routine is stepped again.
 */
using System.Collections;

namespace Mosswood.Engine;

/// <summary>The handle of an enumerator that the engine steps.</summary>
public sealed class Routine : Operation
{
    readonly Stack<IEnumerator> _nested = [];
    RoutinePhase _phase;
    Operation? _awaited;
    double _due;
    int _yieldedInFrame;

    internal Routine(Behaviour owner, IEnumerator body)
    {
        (Owner, Body) = (owner, body);
        _nested.Push(body);
    }

    internal Behaviour Owner { get; }

    IEnumerator Body { get; }

    /// <summary>The compiler names an iterator's class after its method, in angle brackets.</summary>
    internal bool IsNamed(string method) => Body.GetType().Name.StartsWith($"<{method}>", StringComparison.Ordinal);

    /// <summary>
    /// The phase must match exactly, and an awaited operation must be done. Only the Frame phase
    /// also checks time and frame: a zero-second wait yielded in frame 10 is due in frame 11 at the
    /// earliest.
    /// </summary>
    internal bool IsDue(RoutinePhase phase, FrameClock clock) =>
        !IsDone && phase == _phase && !Owner.IsDoomed && _awaited is not { IsDone: false }
        && (phase != RoutinePhase.Frame || (clock.Frame > _yieldedInFrame && clock.HasReached(_due)));

    internal void Step(FrameClock clock)
    {
        try
        {
            while (!IsDone && _nested.TryPeek(out var current))
            {
                if (!current.MoveNext())
                    _nested.Pop();
                else if (current.Current is IEnumerator inner)
                    _nested.Push(inner);
                else
                {
                    Suspend(current.Current, clock);
                    return;
                }
            }
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception, Owner);
        }
        // Reached when the stack runs empty, when the body has stopped its own routine, or after
        // an exception, which ends the outer enumerators along with the one that threw.
        Complete();
    }

    void Suspend(object? yielded, FrameClock clock)
    {
        var wait = yielded as Wait;
        _phase = wait?.Phase ?? RoutinePhase.Frame;
        _due = clock.Time + (wait?.Duration ?? 0);
        // A Routine is an Operation too, so yielding one waits for its end. Null or an unrelated
        // object leaves this null, and the routine waits only for the next frame.
        _awaited = yielded as Operation;
        _yieldedInFrame = clock.Frame;
    }
}
