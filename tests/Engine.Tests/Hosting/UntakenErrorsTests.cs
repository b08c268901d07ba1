using System.Collections.Concurrent;
using System.Diagnostics;
using Xunit.Sdk;

namespace Mosswood.Engine.Tests;

public class UntakenErrorsTests
{
    /// <summary>The runner then shows the test's failure first and the errors after it.</summary>
    [Fact]
    public void AFailureOfTheTestsOwnLeavesItsBodyBesideTheErrorsThatItsHostWasLeftWith()
    {
        var own = new XunitException("the test's own failure");
        var thrown = Record.Exception(void () =>
        {
            using var host = new HeadlessHost();
            EngineLog.Error("an error that the test has not taken");
            throw own;
        });

        Assert.Same(own, thrown);
        Assert.Contains("an error that the test has not taken", Assert.Single(TestHost.UntakenErrors!).Message);
        TestHost.UntakenErrors!.Clear();
    }

    /// <summary>Its host hands the error on without throwing, so only the end of the test can fail it.</summary>
    [Fact]
    public void ATestWhoseHostWasLeftWithAnErrorFailsOnceItHasEnded()
    {
        var name = $"{typeof(LeftError).FullName}.{nameof(LeftError.LeavesAnErrorUntaken)}";
        var (exitCode, output, errors) = RunAlone(name);

        string[] expected = [$"Failed {name} ", LeftError.Text, $"{nameof(ShowsUntakenErrorsLastAttribute)}.{nameof(ShowsUntakenErrorsLastAttribute.After)}"];
        var missing = expected.Where(text => !output.Contains(text)).ToArray();
        Assert.True(exitCode != 0 && missing.Length == 0,
            $"The run of {name} alone ended with exit code {exitCode}, lacking [{string.Join(", ", missing.Select(text => $"\"{text}\""))}].\n{Written(output, errors)}");
    }

    /// <summary>A run that builds nothing takes a second or two; this leaves room for a machine busy with other work.</summary>
    static readonly TimeSpan RunLimit = TimeSpan.FromMinutes(2);

    /// <summary>Runs one case in a test run of its own, and gives what that run wrote to each of its streams.</summary>
    static (int ExitCode, string Output, string Errors) RunAlone(string name)
    {
        var start = new ProcessStartInfo("dotnet", ["test", typeof(LeftError).Assembly.Location, "--filter", $"FullyQualifiedName={name}"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { [OwnRunFactAttribute.Variable] = "yes", ["DOTNET_CLI_UI_LANGUAGE"] = "en" },
        };
        ConcurrentQueue<string> output = [], errors = [];
        using var run = Process.Start(start)!;
        // Both streams are read as they come, so that neither fills its pipe while the run waits on it.
        run.OutputDataReceived += (_, line) => Keep(line, output);
        run.ErrorDataReceived += (_, line) => Keep(line, errors);
        run.BeginOutputReadLine();
        run.BeginErrorReadLine();
        if (!run.WaitForExit(RunLimit))
        {
            run.Kill(entireProcessTree: true);
            Assert.Fail($"The run of {name} alone had not ended after {RunLimit.TotalSeconds} s, and was ended.\n{Written(Lines(output), Lines(errors))}");
        }
        run.WaitForExit(); // For its last lines.
        return (run.ExitCode, Lines(output), Lines(errors));

        static void Keep(DataReceivedEventArgs line, ConcurrentQueue<string> lines)
        {
            if (line.Data is not null)
                lines.Enqueue(line.Data);
        }

        static string Lines(ConcurrentQueue<string> lines) => string.Join('\n', lines);
    }

    static string Written(string output, string errors) => $"Its standard output:\n{output}\nIts standard error:\n{errors}";
}

/// <summary>A test that fails, to be run by itself by <see cref="UntakenErrorsTests"/>; every other run skips it.</summary>
public class LeftError
{
    public const string Text = "an error that the test has left";

    [OwnRunFact]
    public void LeavesAnErrorUntaken()
    {
        using var host = new HeadlessHost();
        EngineLog.Error(Text);
    }
}

/// <summary>A test that runs only where <see cref="Variable"/> is set.</summary>
public sealed class OwnRunFactAttribute : FactAttribute
{
    public const string Variable = "MOSSWOOD_OWN_RUN";

    public OwnRunFactAttribute() => Skip = Environment.GetEnvironmentVariable(Variable) is null ? "It runs only in a run of its own." : null;
}
