using System.Collections;
using Nubosoft.Services.Functional;
using Nubosoft.Services.Utils;

namespace Arbelo.core.async;

public static partial class ASync
{
    public static ICoroutine WithDelay(
        float seconds, Action action, Behaviour? behaviour = null, TimeScale timeScale = TimeScale.Engine) =>
        WithDelay(new Duration(seconds), action, behaviour, timeScale);

    public static ICoroutine WithDelay(
        Duration duration, Action action, Behaviour? behaviour = null, TimeScale timeScale = TimeScale.Engine) =>
        WithDelay(duration, action, timeScale.AsContext(), behaviour);

    /// <summary>A host that is missing or destroyed is replaced by the helper.</summary>
    public static ICoroutine WithDelay(
        Duration duration, Action action, ITimeContextEngine timeContext, Behaviour? behaviour = null) =>
        new EngineCoroutine(behaviour.Exists() ? behaviour : ASync.behaviour, WithDelayEnumerator(duration, action, timeContext));

    public static IFuture<Unit> WithDelayFuture(
        float seconds, Behaviour? behaviour = null, TimeScale timeScale = TimeScale.Engine) =>
        WithDelay(seconds, static () => { }, behaviour, timeScale).ToFuture().Map(static _ => Unit._);

    /// <summary>On the scaled clock this always waits. Other clocks are polled, so that no delay means no wait.</summary>
    public static IEnumerator WithDelayEnumerator(Duration duration, Action action, ITimeContextEngine timeContext)
    {
        if (timeContext == TimeContextU.playMode)
        {
            yield return Wait.Seconds(duration.totalSeconds);
        }
        else
        {
            var waiter = timeContext == TimeContextU.fixedTime ? Wait.PhysicsStep : null;
            var waitTime = timeContext.passedSinceStartup + duration.ToTimeSpan;
            while (waitTime > timeContext.passedSinceStartup) yield return waiter;
        }

        action();
    }

    /// <summary>A delay counted in physics steps, which ends with its object. Returns the action that cancels it.</summary>
    public static Action WithDelayFixedUpdate(SceneObject go, float delay, Action act)
    {
        if (delay < 0.000001)
        {
            act();
            return static () => { };
        }

        var countdown = go.Add<ASyncFixedUpdateHelperBehaviour>();
        countdown.Init(delay, act);
        return countdown.Destroy;
    }
}
