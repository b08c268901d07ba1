namespace Mosswood.Engine;

/// <summary>The world's clocks. They count in doubles, so that a long run keeps its precision.</summary>
sealed class FrameClock
{
    public const float PhysicsStep = 0.02f;

    // Sums of float deltas miss round times by a hair, which would cost a whole frame.
    public const double Tolerance = 1e-5;

    long _physicsSteps;

    public int Frame { get; private set; }
    public double Time { get; private set; }
    public double UnscaledTime { get; private set; }
    public float Delta { get; private set; }
    public float UnscaledDelta { get; private set; }
    public float Scale { get; set; } = 1;
    public double PhysicsTime => _physicsSteps * 0.02;

    public void Advance(float realDelta, float longestDelta)
    {
        Frame++;
        UnscaledDelta = realDelta;
        Delta = MathF.Min(realDelta, longestDelta) * Scale;
        UnscaledTime += UnscaledDelta;
        Time += Delta;
    }

    public bool TakePhysicsStep()
    {
        if (!HasReached(PhysicsTime + PhysicsStep))
            return false;
        _physicsSteps++;
        return true;
    }

    public bool HasReached(double time) => Time + Tolerance >= time;
}
