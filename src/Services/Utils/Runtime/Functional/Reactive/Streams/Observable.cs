using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;
using Exts;
using Nubosoft.Services.Functional;
using Nubosoft.Services.Utils.Logging;

namespace Arbelo.core.reactive;

/// <summary>
/// The stream behind all others. Its handlers may submit, subscribe and unsubscribe: all three wait for the end of the
/// delivery under way. A derived stream is attached to its upstream only while it has subscribers.
/// </summary>
public class Observable<TA> : IRxObservable2<TA>
{
    readonly List<ObservableSubscription> _subscriptions = [];
    readonly List<TA> _pendingSubmits = [];
    readonly Action<ObservableSubscription> _unsubscribeAction;
    bool _iterating;
    int _pendingSubscriptionActivations;
    int _pendingRemovals;

    readonly Action<TA>? _sourcePropsOnEvent;
    readonly SubscribeToSource<TA>? _sourcePropsSubscribeFn;
    ISubscription? _sourcePropsSubscription;
    bool _sourcePropsSubscribing;

    protected Observable() => _unsubscribeAction = Unsubscribe;

    public Observable(SubscribeToSource<TA> subscribeFn) : this()
    {
        _sourcePropsSubscribeFn = subscribeFn;
        _sourcePropsOnEvent = Submit;
    }

    public static IRxObservable2<TA> empty => EmptyObservable<TA>.Instance;

    public int subscriberCount => _subscriptions.Count - _pendingSubscriptionActivations - _pendingRemovals;

    public Option<object> maybeSubscribeToSource => Option.A<object>(_sourcePropsSubscribeFn);

    public virtual void Subscribe_UseExtensionMethodInstead(ITracker tracker, Action<TA> onEvent, out ISubscription subscription)
    {
        _subscriptions.Add(ObservableSubscription.Create(onEvent, active: !_iterating, _unsubscribeAction, out var handle));
        if (_iterating) _pendingSubscriptionActivations++;

        ISubscription tracked = null!;
        subscription = tracked = handle.AndThen(() => tracker.Untrack(tracked));
        tracker.Track(tracked);

        sourceProps_trySubscribe();
    }

    /// <summary>Delivers a value now, or after the delivery under way. Queued as a, b, c, values go out as a, c, b.</summary>
    protected void Submit(TA a)
    {
        if (_iterating)
        {
            _pendingSubmits.Add(a);
            return;
        }

        // A failed delivery reaches the caller only when the stream is in order again and its queue is drained.
        ExceptionDispatchInfo? failure = null;
        while (true)
        {
            var brokenSubsDetected = false;
            _iterating = true;
            try
            {
                brokenSubsDetected = SubmitWhenNotIterating(a);
            }
            catch (Exception e)
            {
                if (failure is null) failure = ExceptionDispatchInfo.Capture(e);
                else Log.Exception(e);
            }

            _iterating = false;
            AfterIteration(brokenSubsDetected);
            if (_pendingSubmits.Count == 0) break;
            a = _pendingSubmits.RemoveAtReplacingWithLast(0);
        }

        failure?.Throw();
    }

    /// <summary>One delivery to the current subscribers. Tells whether it met a broken record.</summary>
    protected virtual bool SubmitWhenNotIterating(TA a)
    {
        var brokenSubsDetected = false;
        for (var i = 0; i < _subscriptions.Count; i++)
        {
            var record = _subscriptions[i];
            if (!record.active) continue;

            if (!record.IsSubscribed(out var isBroken))
            {
                brokenSubsDetected |= isBroken;
                continue;
            }

            try
            {
                // Only this stream stores handlers in its records, so the cast needs no check.
                Unsafe.As<Action<TA>>(record.onEvent)(a);
            }
            catch (Exception e)
            {
                Log.Exception(e, "message", $"Exception on event, unsubscribing! {e}\n\n");
                Unsubscribe(record);
            }
        }

        return brokenSubsDetected;
    }

    void Unsubscribe(ObservableSubscription record)
    {
        // A record can leave twice: by its handle, and by throwing.
        if (record.haveUnsubscribed) return;

        if (!record.active) _pendingSubscriptionActivations--;
        record.Unsubscribe();
        _pendingRemovals++;
        if (!_iterating) AfterIteration(brokenSubsDetected: false);
    }

    void AfterIteration(bool brokenSubsDetected)
    {
        if (_pendingSubscriptionActivations != 0)
        {
            foreach (var record in _subscriptions) record.active = true;
            _pendingSubscriptionActivations = 0;
        }

        if (!brokenSubsDetected && _pendingRemovals == 0) return;

        _subscriptions.RemoveAll(static record => !record.IsSubscribed(out _));
        _pendingRemovals = 0;
        sourceProps_tryUnsubscribe();
    }

    void sourceProps_trySubscribe()
    {
        if (_sourcePropsSubscribeFn is null || _sourcePropsSubscription is not null || _sourcePropsSubscribing) return;

        // The upstream may deliver inside this call, and subscribers may come and go in answer to that.
        _sourcePropsSubscribing = true;
        try
        {
            _sourcePropsSubscription = _sourcePropsSubscribeFn(_sourcePropsOnEvent!);
        }
        finally
        {
            _sourcePropsSubscribing = false;
        }

        sourceProps_tryUnsubscribe();
    }

    /// <summary>Releases the upstream, if no record is left.</summary>
    void sourceProps_tryUnsubscribe()
    {
        if (_subscriptions.Count > 0 || _sourcePropsSubscription is not { } upstream) return;

        _sourcePropsSubscription = null;
        upstream.Unsubscribe();
    }
}
