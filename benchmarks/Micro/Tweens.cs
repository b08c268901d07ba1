/*
 * Measures tweening at two levels: bare ease functions, and whole host frames with 100, 1,000 and
 * 10,000 playing managers. In the second class a setup per benchmark calls Play with its count,
 * the benchmark only steps the host, and Quit disposes it.
 */
using Arbelo.Velvo;
using Arbelo.Velvo.Tweeners;
using BenchmarkDotNet.Attributes;

namespace Mosswood.Benchmarks.Micro;

[AllocatesNothing]
public class TweenEases
{
    /// <summary>
    /// Converted once here, so that the benchmark times the calls and not the conversion.
    /// </summary>
    readonly Ease[] _standard = [.. Enum.GetValues<SimpleSerializedEase>().Select(simple => simple.toEase())];
    readonly Ease _punch = Eases.punch();

    [Benchmark]
    public float EveryStandardEase()
    {
        // Returning the sum keeps the calls from being optimised away.
        var sum = 0f;
        foreach (var ease in _standard) sum += ease(0.7f);
        return sum;
    }

    [Benchmark]
    public float Punch() => _punch(0.7f);
}

/// <summary>A frame in which managers are playing. The limits allow twice the cost per manager, for what leaves the caches.</summary>
public class TweenManagers
{
    HeadlessHost _host = null!;

    [GlobalSetup(Target = nameof(Hundred))]
    public void PlayHundred() => Play(100);

    [GlobalSetup(Target = nameof(Thousand))]
    public void PlayThousand() => Play(1_000);

    [GlobalSetup(Target = nameof(TenThousand))]
    public void PlayTenThousand() => Play(10_000);

    [GlobalCleanup]
    public void Quit() => _host.Dispose();

    [Benchmark(Baseline = true)]
    public void Hundred() => _host.Step();

    /// <summary>
    /// Ten times the managers of Hundred, at twice the cost each, gives 20.
    /// </summary>
    [Benchmark, AllocatesNothing, AtMostTimesBaseline(20)]
    public void Thousand() => _host.Step();

    [Benchmark, AtMostTimesBaseline(200)]
    public void TenThousand() => _host.Step();

    void Play(int count)
    {
        _host = new();
        // Kind goes by i % 2 and loop by i % 3, so the mix repeats every six: 0 moves and loops
        // forever, 1 scales and yoyos, 3 scales and loops forever. Endless loops keep the load
        // constant however many frames are measured.
        for (var i = 0; i < count; i++)
        {
            var target = new SceneObject("Mover").Transform;
            TweenTimelineElement element = i % 2 == 0
                ? target.tweenLocalPosition(Vector3.Zero, Vector3.One, Eases.sineInOut, 1)
                : new LocalScaleX { _target = target, _end = 2, _ease = { _simple = SimpleSerializedEase.BackOut } };
            element.managed(target, i % 3 == 0 ? TweenManager.Loop.forever() : TweenManager.Loop.foreverYoYo).play();
        }
    }
}
