/*
 * Connects an authored timeline to a tween manager that plays it on a scene object. The manager is
 * made on first use from the timeline, time and looping settings, and is then kept, so later
 * changes to those settings reach it only after recreate. Control comes in through run, which maps
 * a stored action to a call on the manager, or through the enable and disable hooks when auto play
 * is on. Another timeline can also take the built timeline from here and play it as a part of
 * itself, without this manager.
 */
using Nubosoft.Services.Functional;

namespace Arbelo.Velvo;

/// <summary>Holds an authored timeline and plays it: when it is enabled, or when it is told to <see cref="run"/>.</summary>
public sealed class VelvoManagerV2 : Behaviour
{
    public enum AutoPlayMode { None = 0, WhenEnabled = 1 }

    /// <summary>The numbers are stored.</summary>
    public enum Action : byte
    {
        PlayForwards = 0, PlayBackwards = 1, ResumeForwards = 2, ResumeBackwards = 3, Resume = 4, Stop = 5, Reverse = 6,
        Rewind = 7, RewindWithEffectsForRelative = 8, ApplyZeroState = 9, ApplyMaxDurationState = 10, StopAndRewind = 11,
        StopAndResetToStart = 12, StopAndResetToEnd = 13,
    }

    // How the manager names its maker in messages.
    const string MakerFile = "./External/Services/Utils/Runtime/Velvo/velvo/serialization/manager/VelvoManagerV2";
    const int MakerLine = 60;

    /// <summary>
    /// Shared by all instances, and together with the developer flag it decides showTimeline.
    /// </summary>
    public static bool timelineEditorIsOpen;
    internal static bool showDeveloperSettings;

    internal TweenTime _time = TweenTime.OnUpdate;
    internal TweenManager.Loop _looping = TweenManager.Loop.single;
    internal AutoPlayMode _autoPlayMode = AutoPlayMode.None;
    internal SerializedTweenTimelineV2 _timeline = new();

    /// <summary>
    /// Read at the moment the manager is made: if the game runs and OnCreated has not come yet, the
    /// manager also receives this component to watch.
    /// </summary>
    bool awakeCalled;
    TweenManager? _manager;

    public SerializedTweenTimelineV2 serializedTimeline => _timeline;
    /// <summary>
    /// Built with this component as the owner named in errors. While that build is still running,
    /// the call logs an error and gives an empty timeline.
    /// </summary>
    public TweenTimeline timeline => _timeline.timeline(this);
    public TweenManager.Loop looping => _looping;
    public string title => getSceneObjectPath(Transform);
    public bool showTimeline => !timelineEditorIsOpen && showDeveloperSettings;

    // A component that was never created gets no destruction hook either, so the runner has to watch for its end.
    public TweenManager manager => _manager ??= new(
        timeline, TweenManagerLifetime.unbounded, _time, _looping, SceneObject, (App.IsRunning && !awakeCalled).Opt<Component>(this),
        nameof(manager), MakerFile, MakerLine);

    /// <summary>The names from the object up to its root.</summary>
    public static string getSceneObjectPath(Transform transform) =>
        transform.Parent is { } parent ? $"{transform.Name} < {getSceneObjectPath(parent)}" : transform.Name;

    /// <summary>Forgets the manager, without stopping it, and the built timeline.</summary>
    public void recreate()
    {
        // Both have to go. The manager was handed the built timeline, so if it were kept it would
        // go on using the old one after the data changed.
        _manager = null;
        _timeline.invalidate();
    }

    public void run(Action action)
    {
        // A call on a component that no longer exists is ignored, so no manager is made for it.
        if (!this.Exists()) return;

        switch (action)
        {
            case Action.PlayForwards: manager.play(forwards: true); break;
            case Action.PlayBackwards: manager.play(forwards: false); break;
            case Action.ResumeForwards: manager.resume(forwards: true); break;
            case Action.ResumeBackwards: manager.resume(forwards: false); break;
            case Action.Resume: manager.resume(); break;
            case Action.Stop: manager.stop(); break;
            case Action.Reverse: manager.reverse(); break;
            case Action.Rewind: manager.rewind(); break;
            case Action.RewindWithEffectsForRelative: manager.rewind(applyEffectsForRelativeTweens: true); break;
            // These two act on the timeline itself. The manager gets no stop or rewind call,
            // unlike with the actions below.
            case Action.ApplyZeroState: manager.timeline.applyAtStart(); break;
            case Action.ApplyMaxDurationState: manager.timeline.applyAtEnd(); break;
            case Action.StopAndRewind: manager.stop().rewind(); break;
            case Action.StopAndResetToStart: manager.stopAndResetToStart(); break;
            case Action.StopAndResetToEnd: manager.stopAndResetToEnd(); break;
            default: throw new UnexpectedCaseException(action);
        }
    }

    protected override void OnCreated() => awakeCalled = true;

    protected override void OnEnabled()
    {
        if (_autoPlayMode != AutoPlayMode.WhenEnabled) return;

        // Elements go back to their start before play is called, because an earlier disabling may
        // have stopped them halfway.
        manager.timeline.resetAllElementsToStart();
        manager.play();
    }

    protected override void OnDisabled()
    {
        // Uses the field and not the property, so that disabling an object that never played does
        // not build a timeline just to stop it.
        if (_autoPlayMode == AutoPlayMode.WhenEnabled) _manager?.stop();
    }

    /// <summary>
    /// Stops whatever the auto play mode is, since run can start the manager in any mode.
    /// </summary>
    protected override void OnDestroyed() => _manager?.stop();
}
