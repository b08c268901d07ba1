using System.Runtime.CompilerServices;

namespace Arbelo.core.reactive;

public static class RxValExts
{
    public static ISubscription SubscribeWithoutEmit<TA>(
        this IRxVal<TA> rxVal, ITracker tracker, Action<TA> onEvent,
        [CallerMemberName] string callerMemberName = "", [CallerFilePath] string callerFilePath = "",
        [CallerLineNumber] int callerLineNumber = 0) => rxVal.SubscribeWithoutEmit(tracker, onEvent);

    /// <summary>Hands over the next change only. A value that arrives inside this call does not end the subscription.</summary>
    public static ISubscription SubscribeWithoutEmitForOneEvent<TA>(this IRxVal<TA> rxVal, ITracker tracker, Action<TA> onEvent)
    {
        ISubscription? subscription = null;
        return subscription = rxVal.SubscribeWithoutEmit(tracker, value =>
        {
            onEvent(value);
            subscription?.Dispose();
        });
    }
}
