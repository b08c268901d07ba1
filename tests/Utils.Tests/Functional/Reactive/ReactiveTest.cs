using Arbelo.core.reactive;

namespace Mosswood.Utils.Tests;

/// <summary>A test in a world of its own, with a tracker. An error that it has not expected fails it.</summary>
public abstract class ReactiveTest : IDisposable
{
    protected HeadlessHost Host { get; } = new();
    protected DisposableTracker Tracker { get; } = new();

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Tracker.Dispose();
        Host.Dispose();
    }

    /// <summary>A list that grows by each value of the stream.</summary>
    protected List<TA> Record<TA>(IRxObservable2<TA> stream)
    {
        var heard = new List<TA>();
        stream.Subscribe(Tracker, heard.Add);
        return heard;
    }

    /// <summary>Exactly these errors have been logged since the last call, each given by a part of its text.</summary>
    protected void ExpectErrors(params string[] parts) =>
        Assert.Collection(Host.TakeErrors(), [.. parts.Select(part => (Action<string>)(error => Assert.Contains(part, error)))]);

    protected static void Push<TA>(Subject2<TA> subject, params TA[] values) => Array.ForEach(values, subject.Push);

    protected static void Fail() => throw new InvalidOperationException("boom");

    protected static void CollectGarbage()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
    }
}
