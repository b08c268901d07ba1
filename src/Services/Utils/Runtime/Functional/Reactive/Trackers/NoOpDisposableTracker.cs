namespace Arbelo.core.reactive;

/// <summary>The tracker that keeps nothing: for callers that hold and end the subscription themselves.</summary>
public sealed class NoOpDisposableTracker : IDisposableTracker
{
    NoOpDisposableTracker() { }

    public static NoOpDisposableTracker instance { get; } = new();

    public int trackedCount => 0;
    public IEnumerable<TrackedDisposable> trackedDisposables => [];

    public void Track(IDisposable disposable) { }

    public void Untrack(IDisposable a) { }

    public void Dispose() { }
}
