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
}
