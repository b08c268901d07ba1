using System.Collections;
using Arbelo.core.reactive;
using Nubosoft.Services.Functional;
using Nubosoft.Services.Utils.Logging;

namespace Arbelo.core.async;

/// <summary>
/// The scheduler. Work takes its first step inside the call that schedules it. It runs on the scheduler's own helper, which
/// outlives scenes, unless the caller names a component or a scene object for it to end with.
/// </summary>
public static partial class ASync
{
    static Option<WeakReference<ASyncHelperBehaviour>> _behaviour;

    /// <summary>The helper, made on first use and again if it has been destroyed.</summary>
    public static ASyncHelperBehaviour behaviour =>
        _behaviour.ValueOut(out var reference) && reference.TryGetTarget(out var helper) && helper.Exists()
            ? helper
            : CreateHelper();

    public static IRxObservable2<bool> onAppPause => behaviour.onPause;
    public static IRxObservable2<Unit> onAppQuit => behaviour.onQuit;
    public static IRxObservable2<Unit> onLateUpdate => behaviour.onLateUpdate;
    public static IRxObservable2<Unit> onUpdate => behaviour.onUpdate;
    public static IRxVal<bool> hasFocus => behaviour.hasFocus;

    public static ICoroutine StartCoroutine(IEnumerator coroutine) => new EngineCoroutine(behaviour, coroutine);

    /// <summary>Runs a routine that completes a promise.</summary>
    public static IFuture<A> StartCoroutine<A>(Func<IPromise<A>, IEnumerator> coroutine) =>
        Future.Async<A>(promise => behaviour.StartRoutine(coroutine(promise)));

    public static ICoroutine NextFrame(Action action) => NextFrame(behaviour, action);

    public static ICoroutine NextFrame(SceneObject sceneObject, Action action) => NextFrame(CoroutineHelper(sceneObject), action);

    public static ICoroutine NextFrame(Behaviour behaviour, Action action) =>
        new EngineCoroutine(behaviour, NextFrameEnumerator(action));

    public static ICoroutine AfterXFrames(int framesToSkip, Action action) => AfterXFrames(behaviour, framesToSkip, action);

    public static ICoroutine AfterXFrames(Behaviour behaviour, int framesToSkip, Action action) =>
        EveryFrame(behaviour, () =>
        {
            if (framesToSkip-- > 0) return true;

            action();
            return false;
        });

    /// <summary>Calls <paramref name="f"/> now, and then once a frame for as long as it returns true.</summary>
    public static ICoroutine EveryFrame(Func<bool> f) => EveryFrame(behaviour, f);

    public static ICoroutine EveryFrame(SceneObject go, Func<bool> f) => EveryFrame(CoroutineHelper(go), f);

    public static ICoroutine EveryFrame(Behaviour behaviour, Func<bool> f) =>
        new EngineCoroutine(behaviour, EveryWaitEnumerator(null, f));

    /// <summary>Calls <paramref name="f"/> now, and again so much real time after each call that returned true.</summary>
    public static ICoroutine EveryXSeconds(float seconds, Func<bool> f) => EveryXSeconds(seconds, behaviour, f);

    public static ICoroutine EveryXSeconds(float seconds, SceneObject go, Func<bool> f) =>
        EveryXSeconds(seconds, CoroutineHelper(go), f);

    public static ICoroutine EveryXSeconds(float seconds, Behaviour behaviour, Func<bool> f) =>
        new EngineCoroutine(behaviour, EveryWaitEnumerator(Interval(seconds), f));

    public static ICoroutine EveryXSecondsWithDelay(float seconds, Func<bool> f) =>
        StartCoroutine(EveryWaitEnumeratorWithInitialDelay(Interval(seconds), f));

    /// <summary>A stream that fires at the pace of the given scheduling call, until the tracker is disposed.</summary>
    public static (IRxObservable2<Unit>, ICoroutine) EveryXObservable(
        ITracker tracker, Func<Func<bool>, ICoroutine> createCoroutine)
    {
        var subject = new Subject2<Unit>();
        var coroutine = createCoroutine(() =>
        {
            subject.Push(Unit._);
            return true;
        });
        tracker.Track(coroutine);
        return (subject, coroutine);
    }

    /// <summary>Runs the asynchronous action for one element after another. The value is the latest result.</summary>
    public static IRxVal<Option<B>> InAsyncSeq<A, B>(this IEnumerable<A> enumerable, Func<A, IFuture<B>> asyncAction)
    {
        var rx = RxRef.A(Option<B>.None());
        var elements = enumerable.GetEnumerator();
        Advance();
        return rx;

        // Completed futures are taken in a loop: a callback for each would nest as deep as the sequence is long.
        void Advance()
        {
            while (elements.MoveNext())
            {
                var future = asyncAction(elements.Current);
                if (!future.isCompleted)
                {
                    future.Subscribe(Resume);
                    return;
                }

                rx.value = future.CurrentValue();
            }
        }

        void Resume(B result)
        {
            rx.value = Some.a(result);
            Advance();
        }
    }

    /// <summary>
    /// A wait of next to no time would end in the step that armed it, and hang the frame: null is the next frame.
    /// </summary>
    static WaitForSecondsRealtimeReusable? Interval(float seconds) => seconds >= 0.001f ? new(seconds) : null;

    static ASyncHelperBehaviourEmpty CoroutineHelper(SceneObject go) => go.FindOrAdd<ASyncHelperBehaviourEmpty>();

    static ASyncHelperBehaviour CreateHelper()
    {
        try
        {
            var helper = new SceneObject("ASync Helper").Add<ASyncHelperBehaviour>();
            if (App.IsRunning) helper.SceneObject.KeepAcrossScenes();
            else Log.Error("ASync Helper should not be used in edit mode.");
            _behaviour = Some.a(new WeakReference<ASyncHelperBehaviour>(helper));
            return helper;
        }
        catch (Exception e)
        {
            throw new InvalidOperationException(
                "Failed to create ASync Helper! Make sure ASync is initialized from main thread!", e);
        }
    }
}
