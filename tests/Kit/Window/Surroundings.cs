using SkiaSharp;

namespace Mosswood.Kit;

/// <summary>The machine on which a test starts the game.</summary>
public sealed record Surroundings
{
    public bool HasDisplay { get; init; } = true;

    public bool HasGl { get; init; } = true;

    public SKSizeI ScreenSize { get; init; } = new(1600, 1000);

    /// <summary>What a task bar leaves of the screen; all of it if null.</summary>
    public SKRectI? UsableArea { get; init; }

    public bool HasSoundDevice { get; init; } = true;

    public string Locale { get; init; } = "en_GB.UTF-8";

    /// <summary>A home folder that outlives the game, for tests of a restart. Without one, a temporary folder is used.</summary>
    public string? Home { get; init; }

    /// <summary>Further variables of the environment.</summary>
    public Dictionary<string, string> Variables { get; init; } = [];
}
