using System.Runtime.CompilerServices;

namespace Mosswood.Engine;

public enum FramePoint
{
    /// <summary>Just after the clocks have advanced, before anything else in the frame.</summary>
    TimeUpdate,

    /// <summary>After the frame hooks and the routines.</summary>
    Update,
}

/// <summary>What <see cref="FrameTasks.Yield"/> gives to await.</summary>
public readonly struct FrameYield(FramePoint point) : ICriticalNotifyCompletion
{
    public bool IsCompleted => false;

    public FrameYield GetAwaiter() => this;

    public void GetResult() { }

    public void OnCompleted(Action continuation) => World.Current.Yields.Add(point, continuation);

    public void UnsafeOnCompleted(Action continuation) => OnCompleted(continuation);
}

/// <summary>The asynchronous methods that wait for the next frame.</summary>
sealed class YieldQueue(FrameClock clock)
{
    readonly Queue<(int Frame, Action Resume)>[] _waiting = [[], []];

    public void Add(FramePoint point, Action resume) => _waiting[(int)point].Enqueue((clock.Frame, resume));

    public void Run(FramePoint point)
    {
        var queue = _waiting[(int)point];
        while (queue.TryPeek(out var next) && next.Frame < clock.Frame)
            Guard.Run(queue.Dequeue().Resume);
    }
}
