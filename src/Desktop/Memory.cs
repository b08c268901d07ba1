using System.Runtime.InteropServices;

namespace Mosswood.Desktop;

/// <summary>Sees to it that what one scene has freed goes back to the system, instead of piling up under the next.</summary>
static class Memory
{
    const int MapThreshold = -3, MostArenas = -8;

    static bool HasGlibc => OperatingSystem.IsLinux() && !RuntimeInformation.RuntimeIdentifier.Contains("musl");

    /// <summary>Left alone, the C library soon carves even pictures out of heaps that it never shrinks, one for each thread.</summary>
    public static void KeepNativeHeapTight()
    {
        if (!HasGlibc)
            return;
        mallopt(MapThreshold, 128 * 1024);
        mallopt(MostArenas, 2);
    }

    /// <summary>For a change of scene, where a short halt goes unseen; play then needs no full collection.</summary>
    public static void Tidy()
    {
        GC.Collect();
        if (HasGlibc)
            malloc_trim(0);
    }

    [DllImport("libc")] static extern int mallopt(int setting, int value);
    [DllImport("libc")] static extern int malloc_trim(nuint padding);
}
