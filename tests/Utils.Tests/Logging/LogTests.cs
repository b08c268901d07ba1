/*
 * Checks what a log call leaves in the host's console and what it passes to the static hooks, and
 * in which order. ListenToHooks subscribes to the hooks and writes down what arrives, so a test
 * calls it after creating its host and before logging. The last test covers the scope that times a
 * block of code.
 */
using Nubosoft.Services.Utils.Logging;

namespace Mosswood.Utils.Tests;

public class LogTests
{
    /// <summary>Notes what each hook receives, and how many console entries there were at that moment.</summary>
    static List<string> ListenToHooks(HeadlessHost host)
    {
        var heard = new List<string>();
        // The count is read when the hook fires, not on subscribing, so a leading 1 means that the
        // first entry was already written.
        Log.infoEvent += message => heard.Add($"{host.Log.Count} info {message}");
        Log.warningEvent += message => heard.Add($"{host.Log.Count} warning {message}");
        Log.errorEvent += message => heard.Add($"{host.Log.Count} error {message}");
        Log.exceptionEvent += exception => heard.Add($"{host.Log.Count} exception {exception.Message}");
        Log.setCustomKeyEvent += pair => heard.Add($"{host.Log.Count} {pair.key}={pair.value}");
        return heard;
    }

    /// <summary>
    /// Debug writes an Info entry but raises no hook, hence the empty text.
    /// </summary>
    [Theory]
    [InlineData(LogT.Debug, LogSeverity.Info, "")]
    [InlineData(LogT.Info, LogSeverity.Info, "1 info text")]
    [InlineData(LogT.Warning, LogSeverity.Warning, "1 warning text")]
    [InlineData(LogT.Error, LogSeverity.Error, "1 error text")]
    [InlineData(LogT.Exception, LogSeverity.Exception, "1 exception text")]
    public void EachLevelWritesItsEntryAndThenRaisesItsHook(LogT level, LogSeverity severity, string hooked)
    {
        using var host = new HeadlessHost();
        var heard = ListenToHooks(host);
        Log.LogT("text", level);

        Assert.Equal(severity, Assert.Single(host.Log).Severity);
        Assert.Equal(hooked, string.Concat(heard));
        host.TakeErrors();
    }

    [Fact]
    public void TheContextReachesTheConsoleAsTextAndTheHooksAsAKey()
    {
        using var host = new HeadlessHost();
        var heard = ListenToHooks(host);
        var cause = new IOException("Broken");
        Log.Error("Failed", "id", "7");
        Log.Exception(cause, "id", null);

        // The key hook comes before its console entry and the message hook after it. With one
        // entry already there, the second call therefore gives 1 for the key and 2 for the
        // exception.
        Assert.Equal(["0 id=7", "1 error Failed", "1 id=", "2 exception Broken"], heard);
        Assert.Equal("Failed. Context=[id, 7]", host.TakeErrors()[0]);
        // The console gets a wrapper whose message holds the context, with the cause inside, while
        // the hook above received the cause itself. A null value prints as nothing.
        Assert.Equal(("Context=[id, ]", cause), (host.Log[1].Exception!.Message, host.Log[1].Exception!.InnerException));
    }

    /// <summary>
    /// Without a start message 5 ms stays silent and 125 ms is reported; with one, the end is
    /// reported even at 0 ms.
    /// </summary>
    [Theory]
    [InlineData(0.005, false, "")]
    [InlineData(0.125, false, "`load` took 125ms")]
    [InlineData(0, true, "--- STARTING `load` ---|--- FINISHING `load` took 0ms ---")]
    public void ATimedScopeReportsWhatWasSlowOrAnnounced(double seconds, bool logStart, string expected)
    {
        // Starting at 3 rather than 0 shows that the scope measures a difference.
        using var host = new HeadlessHost { RealTime = 3 };
        using (new LogTimeScope("load", logStart)) host.RealTime += seconds;
        Assert.Equal(expected, string.Join('|', host.Log.Select(entry => entry.Message)));
    }
}
