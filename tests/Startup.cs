using System.Reflection;
using System.Runtime.CompilerServices;
using Xunit.Sdk;

[assembly: ShowsUntakenErrorsLast]

/// <summary>Compiled into every test project.</summary>
static class Startup
{
    /// <summary>The static state has to be noted before any test has touched it.</summary>
    [ModuleInitializer]
    internal static void NoteStaticState() => FreshStatics.Restore();
}

/// <summary>
/// Fails a test with the errors that its hosts were left with once it has ended, so that a failure of its own comes
/// first and both are seen.
/// </summary>
[AttributeUsage(AttributeTargets.Assembly)]
sealed class ShowsUntakenErrorsLastAttribute : BeforeAfterTestAttribute
{
    public override void Before(MethodInfo methodUnderTest) => TestHost.UntakenErrors = [];

    public override void After(MethodInfo methodUnderTest)
    {
        var failures = TestHost.UntakenErrors ?? [];
        TestHost.UntakenErrors = null;
        if (failures is [var failure])
            throw failure;
        if (failures is not [])
            throw new AggregateException(failures);
    }
}
