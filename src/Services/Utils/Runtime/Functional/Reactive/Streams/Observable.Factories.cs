using Nubosoft.Services.Functional;

namespace Arbelo.core.reactive;

/// <summary>Bridges from outside events to streams, which listen only while they have subscribers, and the error hooks.</summary>
public static class Observable
{
    public delegate void OnError(string errorMessage);

    public delegate void OnException(string errorMessage, Exception exception);

    /// <summary>Told of each subscription that was collected while it was still subscribed.</summary>
    public static OnError? onError;

    public static OnException? onException;

    public static IRxObservable2<TA> Empty<TA>() => EmptyObservable<TA>.Instance;

    public static IRxObservable2<TA> FromEvent<TA>(Action<Action<TA>> registerCallback, Action<Action<TA>> unregisterCallback) =>
        FromEvent2<TA, Action<TA>>(
            push =>
            {
                registerCallback(push);
                return push;
            },
            unregisterCallback);

    /// <summary>For an event that answers a registration with a token, and takes that token to end it.</summary>
    public static IRxObservable2<TA> FromEvent2<TA, TCallback>(
        Func<Action<TA>, TCallback> registerCallback, Action<TCallback> unregisterCallback) =>
        new Observable<TA>(push =>
        {
            var token = registerCallback(push);
            return new Subscription(() => unregisterCallback(token));
        });

    public static IRxObservable2<Unit> FromEventUnit(Action<Action> registerCallback, Action<Action> unregisterCallback) =>
        FromEvent2<Unit, Action>(
            push =>
            {
                Action listener = () => push(Unit._);
                registerCallback(listener);
                return listener;
            },
            unregisterCallback);
}
