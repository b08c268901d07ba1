using System.Diagnostics;

namespace Mosswood.Kit;

public static class Shell
{
    /// <summary>Runs a program to its end and gives its output; null if it failed.</summary>
    public static string? Run(string program, params object[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments.Select(argument => FormattableString.Invariant($"{argument}")))
        {
            RedirectStandardOutput = true,
        };
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0 ? output.Trim() : null;
    }

    public static void Signal(this Process process, string signal) => Run("sh", "-c", $"kill -s {signal} {process.Id}");
}
