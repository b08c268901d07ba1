namespace Arbelo.core.reactive;

/// <summary>The handle of one registration. Disposing it unsubscribes.</summary>
public interface ISubscription : IDisposable
{
    bool isSubscribed { get; }

    /// <summary>Ends the registration, and tells whether this call ended anything.</summary>
    bool Unsubscribe();
}
