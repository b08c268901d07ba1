/*
 * Turns the name of a clock into a context to schedule on, its present reading, or the length of
 * its latest step. The contexts take their readings through Now, so a new enum member needs an arm
 * in each switch or the call throws.
 */
namespace Arbelo.core.async;

/// <summary>Selects one of the engine's clocks.</summary>
public enum TimeScale { Realtime, Engine, FixedTime, UnscaledTime }

public static class TimeScaleExts
{
    /// <summary>
    /// These are shared instances: WithDelayEnumerator compares contexts by reference to choose how
    /// it waits.
    /// </summary>
    public static ITimeContextEngine AsContext(this TimeScale ts) => ts switch
    {
        TimeScale.Realtime => TimeContextU.realTime,
        TimeScale.Engine => TimeContextU.playMode,
        TimeScale.FixedTime => TimeContextU.fixedTime,
        TimeScale.UnscaledTime => TimeContextU.unscaledTime,
        _ => throw Unknown(ts),
    };

    public static float Now(this TimeScale ts) => ts switch
    {
        TimeScale.Realtime => (float)Clock.RealTime,
        TimeScale.Engine => Clock.Time,
        TimeScale.FixedTime => Clock.PhysicsTime,
        TimeScale.UnscaledTime => Clock.UnscaledTime,
        _ => throw Unknown(ts),
    };

    /// <summary>
    /// Realtime borrows the unscaled delta, so a sum of deltas need not equal the difference
    /// between two of its Now readings.
    /// </summary>
    public static float Delta(this TimeScale ts) => ts switch
    {
        TimeScale.Realtime or TimeScale.UnscaledTime => Clock.UnscaledDelta,
        TimeScale.Engine => Clock.Delta,
        TimeScale.FixedTime => Clock.PhysicsDelta,
        _ => throw Unknown(ts),
    };

    static ArgumentOutOfRangeException Unknown(TimeScale ts) => new(nameof(ts), ts, null);
}
