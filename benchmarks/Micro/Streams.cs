/*
 * Compares pushing a value through a subject with raising an event. Listen gives both the same ten
 * handlers, so that only the delivery differs, and it must run first, since the event is null
 * until then.
 */
using Arbelo.core.reactive;
using BenchmarkDotNet.Attributes;

namespace Mosswood.Benchmarks.Micro;

/// <summary>One value to ten listeners: by a stream, and by a plain event.</summary>
public class Streams
{
    readonly DisposableTracker _tracker = new();
    readonly Subject2<int> _subject = new();
    int _sum;

    event Action<int>? Plain;

    [GlobalSetup]
    public void Listen()
    {
        for (var i = 0; i < 10; i++)
        {
            Plain += Add;
            _subject.Subscribe(_tracker, Add);
        }
    }

    [GlobalCleanup]
    public void Leave() => _tracker.Dispose();

    [Benchmark(Baseline = true)]
    public int PlainEvent()
    {
        Plain!(1);
        return _sum;
    }

    /// <summary>
    /// The limit is five times the median of PlainEvent.
    /// </summary>
    [Benchmark, AllocatesNothing, AtMostTimesBaseline(5)]
    public int PushToTen()
    {
        _subject.Push(1);
        return _sum;
    }

    void Add(int value) => _sum += value;
}
