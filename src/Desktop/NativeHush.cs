using System.Runtime.InteropServices;

namespace Mosswood.Desktop;

/// <summary>Linux's sound and display libraries print pages while they look for a device. We say it in one line.</summary>
static class NativeHush
{
    const int StandardError = 2;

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
