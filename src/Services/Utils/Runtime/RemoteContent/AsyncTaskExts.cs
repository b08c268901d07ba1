namespace Nubosoft.Services.Utils;

public static class AsyncTaskExts
{
    /// <summary>The handler ends the subscription by cancelling the source that it is given.</summary>
    public static void SubscribeWithCancellation<T>(this IAsyncSequence<T> source, Action<T, CancellationTokenSource> action)
    {
        var cancellation = new CancellationTokenSource();
        source.Subscribe(element => action(element, cancellation), cancellation.Token);
    }
}
