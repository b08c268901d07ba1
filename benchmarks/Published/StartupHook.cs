using System.Runtime.CompilerServices;
using System.Runtime.Loader;
using System.Text.Json;
using Mosswood.Benchmarks;
using Mosswood.Desktop;
using SkiaSharp;

/// <summary>
/// The runtime calls this, by its name, before the published game's entry point. So the measurements run on the very
/// assemblies, runtime and settings that are shipped, and the game needs no switch for them.
/// </summary>
static class StartupHook
{
    /// <summary>Holds <see cref="BareWindow"/>, a <see cref="MoreAppsRun.Errand"/>, or the scenes to play.</summary>
    public const string ErrandVariable = "MOSSWOOD_ERRAND";

    public const string BareWindow = "bare window";

    public static void Initialize()
    {
        var folder = Path.GetDirectoryName(typeof(StartupHook).Assembly.Location)!;
        AssemblyLoadContext.Default.Resolving += (context, name) =>
            Path.Combine(folder, name.Name + ".dll") is var path && File.Exists(path) ? context.LoadFromAssemblyPath(path) : null;

        var errand = Environment.GetEnvironmentVariable(ErrandVariable) ?? "";
        if (errand == BareWindow)
            ShowBareWindow();
        else if (errand.StartsWith(MoreAppsRun.Errand, StringComparison.Ordinal))
            ShowMoreApps(errand);
        else
            PlayScenes(errand);
        Environment.Exit(0);
    }

    static void ShowBareWindow()
    {
        using var window = GameWindow.Open()!;
        window.Surface.Canvas.Clear(SKColors.PaleGreen);
        window.Surface.Present();
        Thread.Sleep(Timeout.Infinite);
    }

    // Compiled only once the test kit's assemblies can be found.
    [MethodImpl(MethodImplOptions.NoInlining)]
    static void PlayScenes(string only) => Console.WriteLine(JsonSerializer.Serialize(ScenesRun.Measure(only)));

    [MethodImpl(MethodImplOptions.NoInlining)]
    static void ShowMoreApps(string errand) => Console.WriteLine(MoreAppsRun.Measure(errand));
}
