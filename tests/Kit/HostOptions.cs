namespace Mosswood.Kit;

public sealed record HostOptions
{
    public int Seed { get; init; } = 1;

    public (int Width, int Height) Window { get; init; } = (1280, 720);

    public float FrameRate { get; init; } = 60;

    public string LanguageCode { get; init; } = "en";

    /// <summary>A folder that outlives the host, for tests of a restart. Without one, a temporary folder is used.</summary>
    public string? DataFolder { get; init; }

    /// <summary>A folder of text resources in place of the shipped ones.</summary>
    public string? ResourceFolder { get; init; }
}
