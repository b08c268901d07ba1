/*
 * Steps a host in which four adaptive tweens on one object and a position tween on another are
 * running. Begin creates both before the timing, so the 0-byte limit covers the frame and not the
 * setup.
 */
using BenchmarkDotNet.Attributes;
using Nubosoft.Services.Utils;

namespace Mosswood.Benchmarks.Micro;

/// <summary>A frame with an adaptive tween of every kind and a tween component under way.</summary>
public class Tweeners
{
    /// <summary>
    /// Seconds, long enough that every measured frame finds the tweens unfinished.
    /// </summary>
    const float Years = 1e9f;

    HeadlessHost _host = null!;

    [GlobalSetup]
    public void Begin()
    {
        _host = new();
        var far = new Vector3(100);
        TweenAdaptive.Begin(new SceneObject("Adaptive"))
            .New<LocalPositionTA>().Set(far, Years).Next().New<PositionTA>().Set(far, Years).Next()
            .New<LocalScaleTA>().Set(far, Years).Next().New<LocalRotationTA>().Set(far, Years).Next().Go();
        TweenPosition.Begin(new SceneObject("Component"), Years, far);
    }

    [GlobalCleanup]
    public void Quit() => _host.Dispose();

    [Benchmark, AllocatesNothing]
    public void SteadyFrame() => _host.Step();
}
