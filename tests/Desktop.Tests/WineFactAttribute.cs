namespace Mosswood.Desktop.Tests;

/// <summary>A test of the published Windows build under Wine. It runs where MOSSWOOD_WINDOWS_EXECUTABLE names that build's Mosswood.exe.</summary>
public sealed class WineFactAttribute : FactAttribute
{
    public const string Variable = "MOSSWOOD_WINDOWS_EXECUTABLE";

    public WineFactAttribute() =>
        Skip = Environment.GetEnvironmentVariable(Variable) is null ? $"{Variable} names no Windows build to play under Wine." : null;
}
