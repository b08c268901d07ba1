namespace Arbelo.core.reactive;

/// <summary>The owner of subscriptions and other disposables. Every subscribe call names one.</summary>
public interface ITracker
{
    void Track(IDisposable disposable);

    /// <summary>Lets go of a disposable without disposing it.</summary>
    void Untrack(IDisposable a);
}

/// <summary>A tracker that shows what it holds.</summary>
public interface IInspectableTracker : ITracker
{
    int trackedCount { get; }
    IEnumerable<TrackedDisposable> trackedDisposables { get; }
}

/// <summary>A tracker that ends what it holds when it is disposed.</summary>
public interface IDisposableTracker : IInspectableTracker, IDisposable;

/// <summary>One entry of a tracker.</summary>
public readonly record struct TrackedDisposable(IDisposable disposable)
{
    public override string ToString() => typeof(TrackedDisposable).FullName!;
}

public static class TrackerExts
{
    /// <summary>Runs an action once, when the tracker is disposed.</summary>
    public static void Track(this ITracker tracker, Action a) => tracker.Track(new Subscription(a));
}
