/*
 * Measures the real time between its construction and Dispose, and writes it through Log.Info, so
 * that reporters receive it as well as the console. A block that takes 5 ms or less stays silent
 * unless its start was logged.
 */
using Nubosoft.Services.Collections;

namespace Nubosoft.Services.Utils.Logging;

/// <summary>Times a <c>using</c> block, and reports it if it was slow or if its start was logged.</summary>
public readonly struct LogTimeScope : IDisposable
{
    const float SlowMilliseconds = 5;

    readonly string title;
    readonly bool logStart;
    readonly long timestamp;

    public LogTimeScope(string title, bool logStart = false)
    {
        (this.title, this.logStart, timestamp) = (title, logStart, Ticks);
        if (logStart) Log.Info($"--- STARTING `{title}` ---");
    }

    /// <summary>
    /// Seconds become whole ticks of 100 ns, so Dispose subtracts integers: a difference of 123000
    /// ticks reads 12.3 ms.
    /// </summary>
    static long Ticks => (long)Math.Round(Clock.RealTime * TimeSpan.TicksPerSecond);

    public void Dispose()
    {
        // The cast comes before the division; dividing whole ticks would drop everything below a
        // second.
        var milliseconds = (float)(Ticks - timestamp) / TimeSpan.TicksPerSecond * 1000;
        if (!logStart && milliseconds <= SlowMilliseconds) return;

        using var loan = StringBuilderPool.Get(out var text);
        if (logStart) text.Append($"--- FINISHING `{title}` took {milliseconds}ms ---");
        else text.Append($"`{title}` took {milliseconds}ms");
        Log.Info(text.ToString());
    }
}
