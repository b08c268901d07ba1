namespace Mosswood.Engine;

/// <summary>What a routine can yield besides null (the next frame), an <see cref="Operation"/> and another enumerator.</summary>
public sealed class Wait
{
    Wait(RoutinePhase phase, float seconds = 0) => (Phase, Duration) = (phase, seconds);

    public static Wait EndOfFrame { get; } = new(RoutinePhase.EndOfFrame);

    public static Wait PhysicsStep { get; } = new(RoutinePhase.PhysicsStep);

    internal RoutinePhase Phase { get; }

    internal float Duration { get; }

    /// <summary>In scaled time, and always at least until the next frame. It holds no state and may be reused.</summary>
    public static Wait Seconds(float seconds) => new(RoutinePhase.Frame, seconds);
}

enum RoutinePhase { PhysicsStep, Frame, EndOfFrame }
