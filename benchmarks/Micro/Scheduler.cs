using Arbelo.core.async;
using BenchmarkDotNet.Attributes;

namespace Mosswood.Benchmarks.Micro;

/// <summary>A frame in which the scheduler has every kind of work under way.</summary>
public class Scheduler
{
    const float Years = 1e9f;

    HeadlessHost _host = null!;

    [GlobalSetup]
    public void Schedule()
    {
        _host = new();
        ASync.EveryFrame(() => true);
        ASync.EveryXSeconds(0.1f, () => true);
        foreach (var clock in Enum.GetValues<TimeScale>()) ASync.WithDelay(Years, () => { }, timeScale: clock);
    }

    [GlobalCleanup]
    public void Quit() => _host.Dispose();

    [Benchmark, AllocatesNothing]
    public void SteadyFrame() => _host.Step();
}
