using System.Collections;
using Arbelo.core.reactive;
using Nubosoft.Services.Functional;

namespace Arbelo.core.async;

public enum CoroutineState : byte { Running, Stopped, Finished }

/// <param name="finished">True when the work ended by itself, false when it was stopped.</param>
public delegate void CoroutineFinishedOrStopped(bool finished);

/// <summary>The handle of scheduled work. Disposing it stops the work; a routine that yields it waits for the end.</summary>
public interface ICoroutine : IDisposable, IEnumerator
{
    event CoroutineFinishedOrStopped OnFinish;

    CoroutineState state { get; }
}

public static class CoroutineExts
{
    public static void Stop(this ICoroutine c) => c.Dispose();

    public static bool IsRunning(this CoroutineState state) => state == CoroutineState.Running;

    public static bool IsRunning(this ICoroutine c) => c.state.IsRunning();

    /// <summary>True for stopped work too.</summary>
    public static bool IsFinished(this CoroutineState state) => !state.IsRunning();

    public static bool IsFinished(this ICoroutine c) => c.state.IsFinished();

    /// <summary>Completes with true when the work finishes, and with false when it is stopped.</summary>
    public static IFuture<bool> ToFuture(this ICoroutine coroutine)
    {
        var future = Future.Create<bool>(out var promise);
        coroutine.OnComplete(promise.Complete);
        return future;
    }

    /// <summary>Calls the handler when the work ends: at once, if it already has.</summary>
    public static ISubscription OnComplete(this ICoroutine coroutine, CoroutineFinishedOrStopped onFinish)
    {
        if (coroutine.IsFinished())
        {
            onFinish(coroutine.state == CoroutineState.Finished);
            return Subscription.Empty;
        }

        coroutine.OnFinish += onFinish;
        return new Subscription(() => coroutine.OnFinish -= onFinish);
    }
}
