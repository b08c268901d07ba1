/*
 * Keeps the playing managers in five sets, one for each TweenTime, and advances them from the
 * engine's callbacks. TweenManager calls add when it resumes and remove when it stops, and
 * lookupSet finds the set for both. Each callback records its phase before running its sets,
 * because Tweens.add compares that phase with the manager's own to decide whether its state must
 * be applied at once. Within a phase, managers on the scaled clock run before the unscaled ones.
 */
using Nubosoft.Services.Functional;

namespace Arbelo.Velvo;

public enum EnginePhase : byte { Frame = 0, LateFrame = 1, PhysicsStep = 2 }

/// <summary>The one component that advances every playing manager. It is made on first use and outlives scenes.</summary>
public sealed partial class TweenManagerRunner : Behaviour
{
    /// <summary>
    /// Weak, so this field alone does not keep a runner in memory; Existing therefore checks both
    /// the target and whether the component still exists.
    /// </summary>
    static Option<WeakReference<TweenManagerRunner>> _instance;

    readonly Tweens onUpdate = new(), onUpdateUnscaled = new(), onFixedUpdate = new();
    readonly Tweens onLateUpdate = new(), onLateUpdateUnscaled = new();

    public static TweenManagerRunner instance => Existing ?? Create();

    /// <summary>
    /// Lets a stopping manager find out whether there is a runner to leave, where reading instance
    /// would create one.
    /// </summary>
    public static bool hasActiveInstance => Existing is not null;

    /// <summary>The phase that is running or, between them, the one that ran last.</summary>
    public EnginePhase phase { get; private set; }

    static TweenManagerRunner? Existing =>
        _instance.ValueOut(out var reference) && reference.TryGetTarget(out var runner) && runner.Exists() ? runner : null;

    /// <summary>
    /// Forgets the former runner without destroying it; the next read of instance makes another.
    /// </summary>
    [AtStartup]
    public static void reset() => _instance = None._;

    /// <summary>
    /// Both clocks of a phase match it: Frame equals OnUpdate and OnUpdateUnscaled alike.
    /// </summary>
    public static bool phaseEqualsTweenTime(EnginePhase phase, TweenTime time) => phase == time switch
    {
        TweenTime.OnUpdate or TweenTime.OnUpdateUnscaled => EnginePhase.Frame,
        TweenTime.OnLateUpdate or TweenTime.OnLateUpdateUnscaled => EnginePhase.LateFrame,
        TweenTime.OnFixedUpdate => EnginePhase.PhysicsStep,
        _ => throw new UnexpectedCaseException(time),
    };

    public void add(TweenManager tweenManager) => lookupSet(tweenManager.time).add(tweenManager);

    public void remove(TweenManager tweenManager) => lookupSet(tweenManager.time).remove(tweenManager);

    protected override void OnFrame()
    {
        phase = EnginePhase.Frame;
        onUpdate.runOn(Clock.Delta);
        onUpdateUnscaled.runOn(Clock.UnscaledDelta);
    }

    protected override void OnLateFrame()
    {
        phase = EnginePhase.LateFrame;
        onLateUpdate.runOn(Clock.Delta);
        onLateUpdateUnscaled.runOn(Clock.UnscaledDelta);
    }

    protected override void OnPhysicsStep()
    {
        phase = EnginePhase.PhysicsStep;
        onFixedUpdate.runOn(Clock.PhysicsDelta);
    }

    static TweenManagerRunner Create()
    {
        var home = new SceneObject(nameof(TweenManagerRunner));
        home.KeepAcrossScenes();
        var runner = home.Add<TweenManagerRunner>();
        _instance = Some.a(new WeakReference<TweenManagerRunner>(runner));
        return runner;
    }

    Tweens lookupSet(TweenTime time) => time switch
    {
        TweenTime.OnUpdate => onUpdate,
        TweenTime.OnUpdateUnscaled => onUpdateUnscaled,
        TweenTime.OnLateUpdate => onLateUpdate,
        TweenTime.OnLateUpdateUnscaled => onLateUpdateUnscaled,
        TweenTime.OnFixedUpdate => onFixedUpdate,
        _ => throw new UnexpectedCaseException(time),
    };
}
