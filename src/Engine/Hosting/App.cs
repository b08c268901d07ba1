namespace Mosswood.Engine;

/// <summary>The running application.</summary>
public static class App
{
    public static bool IsRunning => World.CurrentOrNull is not null;

    public static bool IsFocused => World.Current.IsFocused;

    /// <summary>The persistent data folder, without a separator at its end.</summary>
    public static string DataFolder => World.Current.Host.DataFolder;

    public static int TargetFrameRate
    {
        get => World.Current.TargetFrameRate;
        set => World.Current.TargetFrameRate = value;
    }

    /// <summary>Ends the application after this frame.</summary>
    public static void Quit() => World.Current.IsQuitRequested = true;
}
