using System.Diagnostics;
using Mosswood.Desktop;

namespace Mosswood.Benchmarks;

/// <summary>What frames cost in the real window: milliseconds to the end of GL's work, and managed bytes.</summary>
internal sealed record FrameCost(double Median, double Percentile99, long MedianBytes, long MostBytes)
{
    public const int Rate = 60;
    const int WarmUpFrames = 120;

    /// <param name="drawFrame">Draws the frame of a number, counted from the first of the warm-up.</param>
    public static FrameCost Measure(GameWindow window, int frames, Action<int> drawFrame)
    {
        var (times, bytes) = (new double[frames], new long[frames]);
        var pacer = new FramePacer();
        for (var frame = -WarmUpFrames; frame < frames; frame++)
        {
            pacer.WaitForFrame(Rate);
            SDL.SDL3.SDL_PumpEvents();
            // Frames that allocate nothing then leave nothing for a collection to be counted as theirs.
            if (frame == 0)
                ThreadAllocations.EmptyBuffer();
            var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            drawFrame(frame + WarmUpFrames);
            window.Surface.Finish();
            var time = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            window.Surface.Present();
            if (frame >= 0)
                (times[frame], bytes[frame]) = (time, GC.GetAllocatedBytesForCurrentThread() - allocated);
        }
        Array.Sort(times);
        Array.Sort(bytes);
        return new(times[frames / 2], times[frames * 99 / 100], bytes[frames / 2], bytes[^1]);
    }
}
