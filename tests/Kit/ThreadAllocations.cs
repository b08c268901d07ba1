namespace Mosswood.Kit;

/// <summary>
/// Counts what this thread allocates. A thread allocates from a buffer of its own, and a background collection, which runs
/// beside the program's threads, takes back the unused rest of it: the runtime then counts that rest, up to some 8 KB, as
/// allocated by this thread, although nothing was. On a busy machine such a collection lands inside the work counted often
/// enough, so the buffer is emptied first, and only what the work itself allocates is counted.
/// </summary>
public static class ThreadAllocations
{
    public static long During(Action work)
    {
        EmptyBuffer();
        var before = GC.GetAllocatedBytesForCurrentThread();
        work();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    /// <summary>Leaves this thread's buffer empty until it next allocates: a collection of the youngest objects takes it back.</summary>
    public static void EmptyBuffer() => GC.Collect(0);
}
