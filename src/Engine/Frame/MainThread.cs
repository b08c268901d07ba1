using System.Collections.Concurrent;

namespace Mosswood.Engine;

/// <summary>Brings work from any thread into the frame, after the routines. Awaited tasks resume through it.</summary>
public sealed class MainThread : SynchronizationContext
{
    readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = [];

    internal MainThread() { }

    public override void Post(SendOrPostCallback callback, object? state) => _posted.Enqueue((callback, state));

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>What is posted during the run waits for the next frame.</summary>
    internal void RunPosted()
    {
        for (var left = _posted.Count; left > 0 && _posted.TryDequeue(out var work); left--)
            Guard.Run(static posted => posted.Callback(posted.State), work);
    }
}
