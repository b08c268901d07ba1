namespace Mosswood.Engine;

/// <summary>Time, in seconds. All but <see cref="RealTime"/> and <see cref="PhysicsTime"/> are constant within a frame.</summary>
public static class Clock
{
    public const float PhysicsDelta = FrameClock.PhysicsStep;

    static FrameClock Current => World.Current.Clock;

    public static int Frame => Current.Frame;
    public static float Time => (float)Current.Time;
    public static float Delta => Current.Delta;
    public static float UnscaledTime => (float)Current.UnscaledTime;
    public static float UnscaledDelta => Current.UnscaledDelta;

    /// <summary>The scaled time of the latest physics step.</summary>
    public static float PhysicsTime => (float)Current.PhysicsTime;

    /// <summary>Since the start, on the host's clock.</summary>
    public static double RealTime => World.Current.Host.RealTime;

    public static DateTime UtcNow => World.Current.Host.UtcNow;

    /// <summary>How fast scaled time runs, from the next frame on.</summary>
    public static float Scale
    {
        get => Current.Scale;
        set => Current.Scale = MathF.Max(0, value);
    }
}
