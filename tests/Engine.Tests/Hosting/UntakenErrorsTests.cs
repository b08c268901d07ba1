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
        var start = new ProcessStartInfo("dotnet", ["test", typeof(LeftError).Assembly.Location, "--filter", $"FullyQualifiedName={name}"])
        {
            RedirectStandardOutput = true,
            Environment = { [OwnRunFactAttribute.Variable] = "yes", ["DOTNET_CLI_UI_LANGUAGE"] = "en" },
        };
        using var run = Process.Start(start)!;
        var output = run.StandardOutput.ReadToEnd();
        run.WaitForExit();

        Assert.NotEqual(0, run.ExitCode);
        Assert.Contains($"Failed {name} ", output);
        Assert.Contains(LeftError.Text, output);
        Assert.Contains($"{nameof(ShowsUntakenErrorsLastAttribute)}.{nameof(ShowsUntakenErrorsLastAttribute.After)}", output);
    }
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
