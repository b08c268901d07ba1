namespace Mosswood.Benchmarks;

/// <summary>The linux-x64 build, published afresh, on an X server of its own.</summary>
static class PublishedGame
{
    static string Executable => field ??= Shell.Run(Path.Combine(Repository.Root, "publish.sh"), "linux-x64") is null
        ? throw new InvalidOperationException("The game could not be published.")
        : Repository.Artifact("publish", "linux-x64", "Mosswood");

    public static GameProcess Start() => new(Executable);

    public static GameProcess Start(Surroundings surroundings) => new(Executable, surroundings);

    /// <summary>Starts it with the <see cref="StartupHook"/> in place of the game's own entry point.</summary>
    public static GameProcess StartWithErrand(string errand) => new(Executable, new()
    {
        Variables = { ["DOTNET_STARTUP_HOOKS"] = typeof(StartupHook).Assembly.Location, [StartupHook.ErrandVariable] = errand },
    });
}
