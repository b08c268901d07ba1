using System.Collections;
using Nubosoft.Services.Functional;

namespace Arbelo.core.async;

/// <summary>Repeated calls on a time context.</summary>
public static class TimeContextExts
{
    /// <summary>The action answers with the delay until its next call, or with none to finish.</summary>
    public static ICoroutine Every(this ITimeContextEngine tc, TimeSpan firstDelay, Func<Option<TimeSpan>> action) =>
        new TimeContextEveryDurationCoroutine(tc, firstDelay, action);

    /// <summary>Repeats for as long as the action returns true.</summary>
    public static ICoroutine Every(this ITimeContextEngine tc, Func<TimeSpan> calculateDelay, Func<bool> action) =>
        tc.Every(calculateDelay(), () => action().Opt(calculateDelay));

    public static ICoroutine EveryForever(this ITimeContextEngine tc, Func<TimeSpan> calculateDelay, Action action) =>
        tc.Every(calculateDelay(), () =>
        {
            action();
            return Some.a(calculateDelay());
        });
}

/// <summary>A chain of delays as one handle. It stops at once, and never calls a handler that is added after its end.</summary>
public sealed class TimeContextEveryDurationCoroutine : ICoroutine
{
    // A polled clock runs a shorter delay inside the call that schedules it, and the chain would never yield.
    static readonly TimeSpan ShortestRepeat = TimeSpan.FromMilliseconds(1);

    readonly ITimeContextEngine _context;
    readonly Func<Option<TimeSpan>> _action;
    ICoroutine? current;

    internal TimeContextEveryDurationCoroutine(ITimeContextEngine context, TimeSpan firstDelay, Func<Option<TimeSpan>> action)
    {
        (_context, _action) = (context, action);
        Schedule(firstDelay);
    }

    public event CoroutineFinishedOrStopped? OnFinish;

    public CoroutineState state { get; private set; }

    object? IEnumerator.Current => null;

    public void Dispose()
    {
        if (this.IsFinished()) return;

        current?.Dispose();
        End(CoroutineState.Stopped);
    }

    bool IEnumerator.MoveNext() => this.IsRunning();

    void IEnumerator.Reset() { }

    void Schedule(TimeSpan delay)
    {
        var pending = _context.After(delay, Step);
        // A step that ran inside the call has already stored its successor.
        if (pending.IsRunning()) current = pending;
    }

    void Step()
    {
        var next = _action();
        if (this.IsFinished()) return;

        if (next.ValueOut(out var delay)) Schedule(delay > ShortestRepeat ? delay : ShortestRepeat);
        else End(CoroutineState.Finished);
    }

    void End(CoroutineState end)
    {
        state = end;
        OnFinish?.Invoke(end == CoroutineState.Finished);
        OnFinish = null;
    }
}
