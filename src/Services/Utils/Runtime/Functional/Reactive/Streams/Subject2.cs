/*
 * Feeds a stream by hand: Push passes each value straight to the Submit inherited from Observable,
 * and no value is kept here for later subscribers.
 */
namespace Arbelo.core.reactive;

public interface IObserver<in TA>
{
    void Push(TA value);
}

public interface ISubject : IRxObservable2;

public interface ISubject<TA> : ISubject, IRxObservable2<TA>, IObserver<TA>;

/// <summary>A stream that its owner pushes values into.</summary>
public sealed class Subject2<TA> : Observable<TA>, ISubject<TA>
{
    public void Push(TA value) => Submit(value);

    public override string ToString() => $"Subject2({subscriberCount} subs)";
}
