using System.Runtime.InteropServices;

namespace Mosswood.Desktop;

/// <summary>
/// Linux's sound and display libraries print pages while they look for a device. We say it in one line. The hush points
/// standard error at /dev/null for the whole process, while the game goes on writing from other threads.
/// </summary>
static class NativeHush
{
    const int StandardError = 2;

    // The console writes standard error through a copy of the descriptor that it makes on first use, and no hush
    // touches that copy. Made here, before the first hush, it is a copy of the real one, and whatever the game says
    // meanwhile reaches its reader; made during a hush, it would be one of /dev/null, and every line after it lost.
    static NativeHush() => _ = Console.Error;

    public static T Run<T>(Func<T> probe)
    {
        if (!OperatingSystem.IsLinux())
            return probe();

        using var nowhere = File.OpenHandle("/dev/null", FileMode.Open, FileAccess.Write, FileShare.ReadWrite);
        var kept = dup(StandardError);
        dup2((int)nowhere.DangerousGetHandle(), StandardError);
        try
        {
            return probe();
        }
        finally
        {
            dup2(kept, StandardError);
            close(kept);
        }
    }

    [DllImport("libc")] static extern int dup(int descriptor);
    [DllImport("libc")] static extern int dup2(int descriptor, int replaced);
    [DllImport("libc")] static extern int close(int descriptor);
}
