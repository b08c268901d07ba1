/*
 * Times writes that reach a subscriber directly, through Map and through Zip, and a read of a
 * chain without subscribers. Listen builds the chains first; its three subscriptions end in Hear
 * and belong to one tracker, which Leave disposes.
 */
using Arbelo.core.reactive;
using BenchmarkDotNet.Attributes;
using Quillet.Functional.Reactive;

namespace Mosswood.Benchmarks.Micro;

/// <summary>Changes that travel to a subscriber, and reads of derived values that have none.</summary>
[AllocatesNothing]
public class ReactiveValues
{
    readonly DisposableTracker _tracker = new();
    readonly IRxRef<int> _cell = RxRef.A(0), _mapped = RxRef.A(0), _zipped = RxRef.A(0);
    IRxVal<int> _idle = null!;
    int _heard;

    [GlobalSetup]
    public void Listen()
    {
        _cell.Subscribe(_tracker, Hear);
        _mapped.Map(a => a * 2).Subscribe(_tracker, Hear);
        _zipped.Zip(RxRef.A(1), RxRef.A(2), (a, b, c) => a + b + c).Subscribe(_tracker, Hear);
        // Nothing subscribes to this chain, whose value is 1 * 2 + 2 = 4.
        _idle = RxRef.A(1).Map(a => a * 2).Zip(RxRef.A(2), (a, b) => a + b);
    }

    [GlobalCleanup]
    public void Leave() => _tracker.Dispose();

    /// <summary>
    /// Hear stores what arrives, so the next write differs: after 7 comes 8.
    /// </summary>
    [Benchmark]
    public void SetCell() => _cell.value = _heard + 1;

    [Benchmark]
    public void ChangeThroughMap() => _mapped.value++;

    [Benchmark]
    public void ChangeThroughZip() => _zipped.value++;

    [Benchmark]
    public int IdleRead() => _idle.value;

    void Hear(int value) => _heard = value;
}
