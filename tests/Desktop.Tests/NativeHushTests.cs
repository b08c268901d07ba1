using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Mosswood.Desktop.Tests;

public class NativeHushTests
{
    /// <summary>Standard error is a file here, as a launcher's log is, where each line must also keep its place.</summary>
    [LinuxFact]
    public void WhileTheLibrariesAreHushedTheGamesLinesFromAnyThreadStillGetOut()
    {
        using var folder = new TemporaryFolder();
        var log = Path.Combine(folder.Path, "errors.txt");
        var probe = Path.ChangeExtension(typeof(Probe).Assembly.Location, null);
        var start = new ProcessStartInfo("sh", ["-c", """exec "$0" hush 2>"$1" """, probe, log]);
        start.Environment["DOTNET_ROOT"] = Path.GetFullPath(Path.Combine(RuntimeEnvironment.GetRuntimeDirectory(), "../../.."));
        using var process = Process.Start(start)!;
        Assert.True(process.WaitForExit(TimeSpan.FromMinutes(1)), "The probe never ended.");
        Assert.Equal(0, process.ExitCode);
        Assert.Equal(["Error: from another thread", "Warning: from the hushed thread", "a library, after", "Error: after the hush"],
            File.ReadAllLines(log));
    }

    /// <summary>
    /// The probe's program for the test above. Nothing of the game's is written before the hush, as when the game starts.
    /// </summary>
    internal static int Hush()
    {
        NativeHush.Run(() =>
        {
            Library("a library, while hushed");
            var other = new Thread(() => EngineLog.Error("from another thread"));
            other.Start();
            other.Join();
            EngineLog.Warning("from the hushed thread");
            return 0;
        });
        Library("a library, after");
        EngineLog.Error("after the hush");
        return 0;
    }

    /// <summary>As a native library writes: straight to the descriptor.</summary>
    static void Library(string line)
    {
        var bytes = System.Text.Encoding.UTF8.GetBytes(line + "\n");
        _ = write(2, bytes, bytes.Length);
    }

    [DllImport("libc")] static extern nint write(int descriptor, byte[] bytes, nint count);
}
