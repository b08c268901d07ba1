/*
 * Lets one wait object serve a whole loop of a routine: a step that finds no deadline set takes
 * one from the real or the unscaled clock, and later steps compare against it. The object holds a
 * single deadline, so routines that overlap need one each.
 */
using System.Collections;

namespace Arbelo.core.async;

/// <summary>A wait that is tested once a frame, and arms itself anew each time that it is yielded.</summary>
public abstract class ReusableYieldInstruction : IEnumerator
{
    bool inited;

    public object? Current => null;

    public abstract bool keepWaiting { get; }

    public bool MoveNext()
    {
        if (!inited) Init();
        // The false that ends a wait also clears the flag, so the next MoveNext sets a new
        // deadline.
        return inited = keepWaiting;
    }

    public void Reset() { }

    protected abstract void Init();
}

public sealed class WaitForSecondsRealtimeReusable(float time) : ReusableYieldInstruction
{
    double finishTime;

    public override bool keepWaiting => Clock.RealTime < finishTime;

    protected override void Init() => finishTime = Clock.RealTime + time;
}

public sealed class WaitForSecondsUnscaled(float time) : ReusableYieldInstruction
{
    float waitTime;

    public override bool keepWaiting => Clock.UnscaledTime < waitTime;

    protected override void Init() => waitTime = Clock.UnscaledTime + time;
}
