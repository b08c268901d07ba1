using Nubosoft.Services.Utils;

namespace Arbelo.core.async;

public interface IClock
{
    TimeSpan passedSinceStartup { get; }
}

/// <summary>A clock on which work can be scheduled.</summary>
public interface ITimeContext : IClock
{
    /// <summary>Runs the action when so much of this clock's time has passed, unless the result is disposed first.</summary>
    IDisposable After(TimeSpan duration, Action act);
}

public interface ITimeContextEngine : ITimeContext
{
    new ICoroutine After(TimeSpan duration, Action act);
}

/// <summary>A clock of whole milliseconds, whose delays run on a component or else on the scheduler's helper.</summary>
public sealed class ComponentTimeContext : ITimeContextEngine
{
    // Bare seconds, because a clock is polled every frame and a Duration is an object.
    readonly Func<float> _passedSinceStartup;
    readonly Behaviour? maybeBehaviour;

    public ComponentTimeContext(Func<Duration> passedSinceStartup, Behaviour? behaviour = null)
        : this(() => passedSinceStartup().totalSeconds, behaviour) { }

    internal ComponentTimeContext(TimeScale clock) : this(() => clock.Now(), null) { }

    ComponentTimeContext(Func<float> seconds, Behaviour? behaviour) => (_passedSinceStartup, maybeBehaviour) = (seconds, behaviour);

    public TimeSpan passedSinceStartup => Duration.RoundToTimeSpan(_passedSinceStartup());

    public ComponentTimeContext WithBehaviour(Behaviour behaviour) => new(_passedSinceStartup, behaviour);

    public ICoroutine After(TimeSpan duration, Action act) => ASync.WithDelay(duration, act, this, maybeBehaviour);

    IDisposable ITimeContext.After(TimeSpan duration, Action act) => After(duration, act);
}

/// <summary>The engine's clocks as time contexts.</summary>
public static class TimeContextU
{
    public static readonly ComponentTimeContext playMode = new(TimeScale.Engine);
    public static readonly ComponentTimeContext unscaledTime = new(TimeScale.UnscaledTime);
    public static readonly ComponentTimeContext fixedTime = new(TimeScale.FixedTime);
    public static readonly ComponentTimeContext realTime = new(TimeScale.Realtime);
    public static readonly ITimeContextEngine @default = playMode;
}
