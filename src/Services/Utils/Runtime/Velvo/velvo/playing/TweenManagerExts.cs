/*
 * Builds a TweenManager through overloads that fill in defaults and pass the call along to a
 * single constructor call. An element is first wrapped into a timeline of its own, and a missing
 * loop becomes a single play. The caller's name, path and line are handed on explicitly at each
 * step, so that the manager's context names the code that asked for it and not a helper here.
 * Playing starts only when play or resume is called on the result.
 */
using System.Runtime.CompilerServices;
using Arbelo.core.reactive;

namespace Arbelo.Velvo;

/// <summary>Puts a timeline, or a single element, under a new manager, which is not yet playing.</summary>
public static class TweenManagerExts
{
    public static TweenManager managed(
        this ITweenTimeline timeline, TweenManagerLifetime lifetime, TweenTime time = TweenTime.OnUpdate,
        [CallerMemberName] string callerMemberName = "", [CallerFilePath] string callerFilePath = "",
        [CallerLineNumber] int callerLineNumber = 0) =>
        timeline.managed(lifetime, TweenManager.Loop.single, time, callerMemberName, callerFilePath, callerLineNumber);

    /// <summary>
    /// Gives neither a scene object nor a parent component, so the context is the caller alone, and
    /// of the runner's two checks before an update only the lifetime can drop the manager.
    /// </summary>
    public static TweenManager managed(
        this ITweenTimeline timeline, TweenManagerLifetime lifetime, TweenManager.Loop looping,
        TweenTime time = TweenTime.OnUpdate, [CallerMemberName] string callerMemberName = "",
        [CallerFilePath] string callerFilePath = "", [CallerLineNumber] int callerLineNumber = 0) =>
        new(timeline, lifetime, time, looping, null, default, callerMemberName, callerFilePath, callerLineNumber);

    public static TweenManager managed(
        this TweenTimelineElement element, TweenManagerLifetime lifetime, TweenTime time = TweenTime.OnUpdate, float delay = 0,
        [CallerMemberName] string callerMemberName = "", [CallerFilePath] string callerFilePath = "",
        [CallerLineNumber] int callerLineNumber = 0) =>
        element.managed(lifetime, TweenManager.Loop.single, time, delay, callerMemberName, callerFilePath, callerLineNumber);

    /// <summary>
    /// The delay goes into the timeline, as the manager has none of its own.
    /// </summary>
    public static TweenManager managed(
        this TweenTimelineElement element, TweenManagerLifetime lifetime, TweenManager.Loop looping,
        TweenTime time = TweenTime.OnUpdate, float delay = 0, [CallerMemberName] string callerMemberName = "",
        [CallerFilePath] string callerFilePath = "", [CallerLineNumber] int callerLineNumber = 0) =>
        TweenTimeline.single(element, delay).managed(lifetime, looping, time, callerMemberName, callerFilePath, callerLineNumber);

    /// <summary>The manager is disposed with the tracker.</summary>
    public static TweenManager managed(
        this TweenTimelineElement element, ITracker lifetimeTracker, TweenManager.Loop looping,
        TweenTime time = TweenTime.OnUpdate, float delay = 0, [CallerMemberName] string callerMemberName = "",
        [CallerFilePath] string callerFilePath = "", [CallerLineNumber] int callerLineNumber = 0)
    {
        // The unbounded lifetime always answers yes, which leaves the ending to the tracker:
        // disposing the manager stops it and ends its added callbacks.
        var manager = element.managed(
            TweenManagerLifetime.unbounded, looping, time, delay, callerMemberName, callerFilePath, callerLineNumber);
        lifetimeTracker.Track(manager);
        return manager;
    }
}
