namespace Mosswood.Engine;

/// <summary>Asynchronous methods on the frame loop. Whatever they await, they resume on the main thread.</summary>
public static class FrameTasks
{
    /// <summary>Awaiting it resumes in the next frame at that point, and allocates nothing.</summary>
    public static FrameYield Yield(FramePoint point = FramePoint.Update) => new(point);

    /// <summary>In scaled time.</summary>
    public static async Task Delay(float seconds, CancellationToken token = default)
    {
        var clock = World.Current.Clock;
        var due = clock.Time + seconds;
        do
        {
            await Yield();
            token.ThrowIfCancellationRequested();
        }
        while (!clock.HasReached(due));
    }

    /// <summary>Lets a task run with nobody waiting for it: a failure is logged, a cancellation is not.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException) { }
        catch (Exception exception)
        {
            EngineLog.Exception(exception);
        }
    }

    /// <summary>A token that is cancelled when the node's scene object is destroyed, even if it was never active.</summary>
    public static CancellationToken DestroyToken(this Node node) => node.SceneObject.FindOrAdd<DestroySignal>().Token;

    sealed class DestroySignal : Component
    {
        readonly CancellationTokenSource _source = new();

        public CancellationToken Token => _source.Token;

        internal override void TearDown()
        {
            Guard.Run(_source.Cancel, this);
            base.TearDown();
        }
    }
}
