using System.Runtime.CompilerServices;
using System.Runtime.Loader;
using Mosswood.Players;

/// <summary>
/// The runtime calls this, by its name, before the entry point of a published game that DOTNET_STARTUP_HOOKS brings it
/// into: it does one of the <see cref="WindowErrands"/> in place of the game's own entry point, and ends the process.
/// </summary>
static class StartupHook
{
    public static void Initialize()
    {
        var folder = Path.GetDirectoryName(typeof(StartupHook).Assembly.Location)!;
        AssemblyLoadContext.Default.Resolving += (context, name) =>
            Path.Combine(folder, name.Name + ".dll") is var path && File.Exists(path) ? context.LoadFromAssemblyPath(path) : null;
        Run(Environment.GetEnvironmentVariable(WindowErrands.Variable));
        Environment.Exit(0);
    }

    // Compiled only once the test kit's assemblies can be found.
    [MethodImpl(MethodImplOptions.NoInlining)]
    static void Run(string? errand) => WindowErrands.Run(errand);
}
