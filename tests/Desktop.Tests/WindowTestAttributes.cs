namespace Mosswood.Desktop.Tests;

/// <summary>A test in a real window. On Linux it always runs, and fails if Xvfb or xdotool is missing.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "The window tests need Linux's Xvfb.";
}

/// <summary>A theory in a real window, each case in a window of its own.</summary>
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute() => Skip = OperatingSystem.IsLinux() ? null : "The window tests need Linux's Xvfb.";
}

/// <summary>A test of what the game does on Linux alone.</summary>
public sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "This is so on Linux alone.";
}
