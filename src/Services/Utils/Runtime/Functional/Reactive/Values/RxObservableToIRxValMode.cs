using Nubosoft.Services.Functional;

namespace Arbelo.core.reactive;

/// <summary>Whether a value made from a stream follows that stream while nobody subscribes to it.</summary>
public readonly record struct RxObservableToIRxValMode(Option<ITracker> maybeUpdatedWithoutSubscribers)
{
    public static RxObservableToIRxValMode notUpdatedWithoutSubscribers => default;

    /// <summary>The value follows its stream until the tracker is disposed.</summary>
    public static RxObservableToIRxValMode UpdatedWithoutSubscribers(ITracker tracker) => new(Some.a(tracker));

    public void Apply<TA>(IRxVal<TA> rx)
    {
        if (maybeUpdatedWithoutSubscribers.ValueOut(out var tracker)) rx.Subscribe(tracker, static _ => { });
    }
}
