namespace Mosswood.Kit;

/// <summary>The machine on which a test starts the game.</summary>
public sealed record Surroundings
{
    public bool HasDisplay { get; init; } = true;

    public bool HasGl { get; init; } = true;

    public bool HasSoundDevice { get; init; } = true;

    public string Locale { get; init; } = "en_GB.UTF-8";

    /// <summary>Further variables of the environment.</summary>
    public Dictionary<string, string> Variables { get; init; } = [];
}
