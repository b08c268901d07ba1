using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Mosswood.Desktop;

/// <summary>Sees to it that what one scene has freed goes back to the system, instead of piling up under the next.</summary>
public static class Memory
{
    const int TrimThreshold = -1, MapThreshold = -3, MostHeaps = -8, Megabyte = 1 << 20;

    static bool HasGlibc => OperatingSystem.IsLinux() && !RuntimeInformation.RuntimeIdentifier.Contains("musl");

    /// <summary>
    /// Left alone, the C library soon carves even whole pictures out of heaps that it never shrinks, one for each
    /// thread. Tiles do stay in the heaps: asking the system for each makes painting them several times slower. Set
    /// as this assembly loads, before the threads that make the content ready take heaps of their own.
    /// </summary>
    [ModuleInitializer]
    internal static void KeepNativeHeapTight()
    {
        if (!HasGlibc)
            return;
        mallopt(MapThreshold, Megabyte);
        mallopt(TrimThreshold, 2 * Megabyte);
        mallopt(MostHeaps, 2);
    }

    /// <summary>
    /// For a change of scene, where a short halt goes unseen; play then needs no full collection. The collector also
    /// gives back the space that the last scene's objects and sounds took, instead of keeping it for the next.
    /// </summary>
    public static void Tidy()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        GiveBackFreedPages();
    }

    /// <summary>
    /// Gives the system the free pages of the C library's heaps. Tiles are painted on many threads at once, and the
    /// heaps of those threads would otherwise keep what the painting freed.
    /// </summary>
    public static void GiveBackFreedPages()
    {
        if (HasGlibc)
            malloc_trim(0);
    }

    [DllImport("libc")] static extern int mallopt(int setting, int value);
    [DllImport("libc")] static extern int malloc_trim(nuint padding);
}
