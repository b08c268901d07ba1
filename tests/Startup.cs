using System.Runtime.CompilerServices;

/// <summary>Compiled into every test project.</summary>
static class Startup
{
    /// <summary>The static state has to be noted before any test has touched it.</summary>
    [ModuleInitializer]
    internal static void NoteStaticState() => FreshStatics.Restore();
}
