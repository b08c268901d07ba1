using System.Diagnostics;

namespace Mosswood.Kit;

/// <summary>
/// A host that a test plays on. Make it in the test's body with <c>using</c>: an error on the console that the test
/// has not taken fails the test when the host is disposed, or, in a test runner that keeps <see cref="UntakenErrors"/>,
/// when the test has ended, after the test's own failure if it has one.
/// </summary>
public abstract partial class TestHost : IHost, IDisposable
{
    readonly HostOptions _options;
    readonly List<LogEntry> _untakenErrors = [];

    /// <summary>The subclass makes the world, and hands it to <see cref="Adopt"/>.</summary>
    protected TestHost(HostOptions? options)
    {
        World.CurrentOrNull?.Dispose();
        FreshStatics.Restore();
        _options = options ?? new();
        DataFolder = _options.DataFolder ?? Path.Combine(Path.GetTempPath(), $"mosswood-{Guid.NewGuid():N}", "data");
    }

    public World World { get; private set; } = null!;
    public double RealTime { get; set; }
    public DateTime UtcNow => new DateTime(2030, 1, 1, 0, 0, 0, DateTimeKind.Utc).AddSeconds(RealTime);
    public int Seed => _options.Seed;
    public string DataFolder { get; }
    public string ResourceFolder => _options.ResourceFolder ?? Repository.Resources;
    public string LanguageCode => _options.LanguageCode;
    public float FrameTime => 1 / _options.FrameRate;

    /// <summary>All that has been written to the console.</summary>
    public List<LogEntry> Log { get; } = [];

    public List<Uri> OpenedAddresses { get; } = [];

    /// <summary>
    /// Where a test runner keeps the failures of the errors that the hosts of a test were left with, to show them after
    /// the test's own: thrown from a disposal in the test's body, they would hide the failure that the test ran into.
    /// Null where there is none, and disposal throws them.
    /// </summary>
    public static List<Exception>? UntakenErrors { get; set; }

    /// <summary>Runs one frame: an ordinary one, or one of a given length.</summary>
    public abstract void Step(float? delta = null);

    public void StepFrames(int count)
    {
        for (var i = 0; i < count; i++)
            Step();
    }

    public void Run(float seconds)
    {
        for (var end = RealTime + seconds - FrameTime / 1000; RealTime < end;)
            Step();
    }

    /// <summary>Runs frames until something holds, and fails if that takes more simulated time than allowed.</summary>
    public void WaitUntil(string what, Func<bool> holds, float seconds = 10)
    {
        for (var end = RealTime + seconds; !holds(); Step())
            if (RealTime > end)
                throw new TimeoutException($"After {seconds} s it is still not so that {what}.");
    }

    const float IdleSecondsPerProcessorSecond = 10;

    /// <summary>
    /// Like <see cref="WaitUntil"/>, for what depends on other threads: files, the network and the work done off the main
    /// thread. It is bounded by the processor time that the process spends, which a busy machine does not shorten as it
    /// does the wall clock's seconds; and, for a process that waits idle for what never comes about, by ten of the wall
    /// clock's seconds for each of those.
    /// </summary>
    public void WaitForOutside(string what, Func<bool> holds, float processorSeconds = 30)
    {
        var (end, clock) = (Environment.CpuUsage.TotalTime + TimeSpan.FromSeconds(processorSeconds), Stopwatch.StartNew());
        for (; !holds(); Step())
        {
            if (Environment.CpuUsage.TotalTime > end)
                throw new TimeoutException($"After {processorSeconds} s of the process's processor time it is still not so that {what}.");
            if (clock.Elapsed.TotalSeconds > IdleSecondsPerProcessorSecond * processorSeconds)
                throw new TimeoutException($"After {clock.Elapsed.TotalSeconds:F0} s it is still not so that {what}.");
            Thread.Sleep(1);
        }
    }

    /// <summary>Runs frames until a task has ended, and gives its result or throws its failure.</summary>
    public T Await<T>(Task<T> task)
    {
        WaitForOutside("the task has ended", () => task.IsCompleted);
        return task.GetAwaiter().GetResult();
    }

    /// <summary>The errors and exceptions logged since the last call. The test has expected them.</summary>
    public string[] TakeErrors()
    {
        string[] messages = [.. _untakenErrors.Select(entry => entry.Message)];
        _untakenErrors.Clear();
        return messages;
    }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Quit();
        if (_options.DataFolder is null && Directory.GetParent(DataFolder) is { Exists: true } temporary)
            temporary.Delete(recursive: true);
        ThrowIfErrors();
    }

    void IHost.WriteLog(LogEntry entry)
    {
        Log.Add(entry);
        if (entry.IsError)
            _untakenErrors.Add(entry);
    }

    void IHost.OpenAddress(Uri address) => OpenedAddresses.Add(address);

    protected void Adopt(World world)
    {
        World = world;
        world.Sounds.Started += RecordSound;
    }

    protected virtual void Quit() => World.Dispose();

    void ThrowIfErrors()
    {
        if (_untakenErrors.Count == 0)
            return;
        var text = string.Join('\n', _untakenErrors.Take(5));
        _untakenErrors.Clear();
        var failure = new InvalidOperationException($"Errors were logged (seed {Seed}):\n{text}");
        if (UntakenErrors is null)
            throw failure;
        UntakenErrors.Add(failure);
    }
}
