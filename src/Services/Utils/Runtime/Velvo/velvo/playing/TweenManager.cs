using System.Runtime.CompilerServices;
using Arbelo.core.reactive;
using Nubosoft.Services.Functional;

namespace Arbelo.Velvo;

/// <summary>The phase of the frame in which a manager is advanced, and its clock. The numbers are stored.</summary>
public enum TweenTime : byte { OnUpdate = 0, OnUpdateUnscaled = 1, OnLateUpdate = 2, OnLateUpdateUnscaled = 3, OnFixedUpdate = 4 }

/// <summary>Plays one timeline: its direction, its loops and its speed. While it plays, the runner advances it.</summary>
public sealed partial class TweenManager : IDisposable
{
    /// <summary>A timeline no longer than this is never looped: one frame would hold no end of iterations.</summary>
    const float ShortestLoop = 0.001f;

    public readonly ITweenTimeline timeline;
    public readonly TweenTime time;
    public float timescale = 1;
    public bool forwards = true;
    public Loop looping;

    /// <summary>The iterations completed in this run.</summary>
    public uint currentIteration;

    /// <summary>Where the manager was made, for messages.</summary>
    public readonly string context;

    /// <summary>The runner drops the manager once this component is gone.</summary>
    public readonly Option<Component> maybeParentComponent;

    public readonly TweenManagerLifetime lifetime;

    IDisposableTracker? _tracker;
    Subject2<TweenCallback.Event>? __onStartSubject, __onEndSubject;
    IRxRef<bool>? __isPlayingRx;
    bool _resumedSinceEnd;

    public TweenManager(
        ITweenTimeline timeline, TweenManagerLifetime lifetime, TweenTime time, Loop looping, SceneObject? context = null,
        Option<Component> maybeParentComponent = default, [CallerMemberName] string callerMemberName = "",
        [CallerFilePath] string callerFilePath = "", [CallerLineNumber] int callerLineNumber = 0)
    {
        (this.timeline, this.lifetime, this.time, this.looping) = (timeline, lifetime, time, looping);
        this.maybeParentComponent = maybeParentComponent;

        var caller = $"{callerFilePath}.{callerMemberName}@{callerLineNumber}";
        this.context = context.Exists() ? $"scene object='{PathOf(context.Transform)}', manager created at {caller}" : caller;
    }

    public bool isPlaying { get; private set; }

    public IDisposableTracker tracker => _tracker ??= new DisposableTracker();
    public IRxObservable2<TweenCallback.Event> onStart => __onStartSubject ??= new();
    public IRxObservable2<TweenCallback.Event> onEnd => __onEndSubject ??= new();
    public IRxVal<bool> isPlayingRx => __isPlayingRx ??= RxRef.A(isPlaying);

    /// <summary>True from the start of a forward run to the end of a backward one. Each read makes a new value.</summary>
    public IRxVal<bool> isNotZeroStateRx => onEnd.Collect(evt => (!evt.playingForwards).Opt(false))
        .Join(onStart.Collect(evt => evt.playingForwards.Opt(true)))
        .ToRxVal(RxObservableToIRxValMode.notUpdatedWithoutSubscribers, false);

    public TweenManager addOnStartCallback(Action<TweenCallback.Event> act) => Listen(onStart, act);

    public TweenManager addOnEndCallback(Action<TweenCallback.Event> act) => Listen(onEnd, act);

    /// <summary>Plays from the start of a direction.</summary>
    public TweenManager play(bool forwards = true)
    {
        this.forwards = forwards;
        return rewind().resume();
    }

    public TweenManager play(float startTime)
    {
        play();
        timeline.timePassed = startTime;
        return this;
    }

    /// <summary>Plays on from where the timeline stands.</summary>
    public TweenManager resume()
    {
        _resumedSinceEnd = true;
        SetPlaying(true);
        TweenManagerRunner.instance.add(this);

        // A subscriber or an element may have stopped it again meanwhile.
        LeaveRunnerIfStopped();
        return this;
    }

    public TweenManager resume(bool forwards)
    {
        this.forwards = forwards;
        return resume();
    }

    public TweenManager stop()
    {
        SetPlaying(false);
        LeaveRunnerIfStopped();
        return this;
    }

    public TweenManager reverse()
    {
        forwards = !forwards;
        return this;
    }

    public TweenManager rewind(bool applyEffectsForRelativeTweens = false)
    {
        currentIteration = 0;
        rewindTimePassed(applyEffectsForRelativeTweens);
        return this;
    }

    /// <summary>Moves the timeline to the start of the current direction.</summary>
    public void rewindTimePassed(bool applyEffectsForRelativeTweens) =>
        timeline.setTimePassed(forwards ? 0 : timeline.duration, applyEffectsForRelativeTweens);

    public TweenManager stopAndResetToStart()
    {
        stop().timeline.resetAllElementsToStart();
        return this;
    }

    public TweenManager stopAndResetToEnd()
    {
        stop().timeline.resetAllElementsToEnd();
        return this;
    }

    /// <summary>Advances by the time scale times <paramref name="deltaTime"/>, and returns what that threw.</summary>
    public Option<Exception> update(float deltaTime, bool doLog = true)
    {
        try
        {
            updateWithScaledTime(timescale * deltaTime);
            return None._;
        }
        catch (Exception e)
        {
            if (doLog) EngineLog.Error($"{e}, context={context}");
            return Some.a(e);
        }
    }

    /// <summary>What is left of the time at the end of an iteration carries over into the next.</summary>
    public void updateWithScaledTime(float deltaTime)
    {
        while (deltaTime != 0)
        {
            var step = forwards ? deltaTime : -deltaTime;
            if (currentIteration == 0 && IsAtEdge(end: !forwards)) __onStartSubject?.Push(new(forwards));

            var before = timeline.timePassed;
            timeline.update(step);
            if (!IsAtEdge(end: forwards)) return;

            if (!looping.shouldLoop(currentIteration) || timeline.duration <= ShortestLoop)
            {
                EndRun();
                return;
            }

            deltaTime = MathF.Abs(before + step - (forwards ? timeline.duration : 0));
            BeginNextIteration();
        }
    }

    /// <summary>Stops, and ends the callbacks that were added.</summary>
    public void Dispose()
    {
        stop();
        _tracker?.Dispose();
    }

    internal void SetPlaying(bool playing)
    {
        isPlaying = playing;
        __isPlayingRx?.value = playing;
    }

    static string PathOf(Transform? transform) =>
        transform.Exists() ? $"{transform.SceneObject.Scene?.Name}/{transform.SceneObject.Path}" : "null context";

    bool IsAtEdge(bool end) => end ? timeline.isAtDuration() : timeline.isAtZero();

    void BeginNextIteration()
    {
        currentIteration++;
        switch (looping.mode)
        {
            case Loop.Mode.Normal: rewindTimePassed(false); break;
            case Loop.Mode.YoYo: reverse(); break;
            default: throw new UnexpectedCaseException(looping.mode);
        }
    }

    // A subscriber may answer the end with a new run, and that one must not be stopped in the old one's place.
    void EndRun()
    {
        _resumedSinceEnd = false;
        __onEndSubject?.Push(new(forwards));
        if (!_resumedSinceEnd) stop();
    }

    void LeaveRunnerIfStopped()
    {
        if (!isPlaying && TweenManagerRunner.hasActiveInstance) TweenManagerRunner.instance.remove(this);
    }

    TweenManager Listen(IRxObservable2<TweenCallback.Event> events, Action<TweenCallback.Event> act)
    {
        events.Subscribe(tracker, act);
        return this;
    }
}
