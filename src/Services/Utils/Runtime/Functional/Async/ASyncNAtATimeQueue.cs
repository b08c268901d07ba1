using System.Runtime.ExceptionServices;
using Arbelo.core.reactive;
using Nubosoft.Services.Functional;
using Nubosoft.Services.Utils.Logging;

namespace Arbelo.core.async;

/// <summary>Runs at most so many asynchronous tasks at once. The rest wait, and start in the order in which they came.</summary>
public sealed class ASyncNAtATimeQueue<Params, Return>(uint maxTasks, Func<Params, IFuture<Return>> execute) : IDisposable
{
    readonly DisposableTracker tracker = new();
    readonly Queue<QueueEntry> queue = [];
    bool _startingWaiting;

    public uint running { get; private set; }
    public uint queued => (uint)queue.Count;

    public IFuture<Return> Enqueue(Params p)
    {
        if (running < maxTasks) return RunTask(p);

        var future = Future.Create<Return>(out var promise);
        queue.Enqueue(new QueueEntry(p, promise));
        return future;
    }

    /// <summary>Stops listening to the running tasks: the places that they hold are never given back.</summary>
    public void Dispose() => tracker.Dispose();

    IFuture<Return> RunTask(Params p)
    {
        IFuture<Return> task;
        running++;
        try
        {
            task = execute(p);
        }
        catch
        {
            running--;
            throw;
        }

        tracker.Track(task.Subscribe(_ => TaskCompleted()));
        return task;
    }

    /// <summary>Fills the free places, and only then lets the results of those tasks through to their callers.</summary>
    void TaskCompleted()
    {
        running--;
        // A task that is complete from its start comes back here: the loop below takes its place, instead of recursion.
        if (_startingWaiting || queue.Count == 0) return;

        var started = new Stack<(IFuture<Return> Task, IPromise<Return> Promise)>();
        ExceptionDispatchInfo? failure = null;
        _startingWaiting = true;
        while (running < maxTasks && queue.TryDequeue(out var entry))
        {
            try
            {
                started.Push((RunTask(entry.p), entry.promise));
            }
            catch (Exception e)
            {
                if (failure is null) failure = ExceptionDispatchInfo.Capture(e);
                else Log.Exception(e);
            }
        }

        _startingWaiting = false;
        foreach (var (task, promise) in started) tracker.Track(task.Subscribe(promise.Complete));
        failure?.Throw();
    }

    readonly record struct QueueEntry(Params p, IPromise<Return> promise);
}

public static class ASyncNAtATimeQueue
{
    public static ASyncNAtATimeQueue<Params, Return> A<Params, Return>(
        Func<Params, IFuture<Return>> execute, ushort maxTasks = 1) =>
        new(maxTasks, execute);

    /// <summary>For tasks that complete a promise.</summary>
    public static ASyncNAtATimeQueue<Params, Return> A<Params, Return>(
        Action<Params, IPromise<Return>> execute, ushort maxTasks = 1) =>
        new(maxTasks, p => Future.Async<Return>(promise => execute(p, promise)));
}
