using Mosswood.Players;

namespace Mosswood.Desktop.Tests;

/// <summary>
/// The published Windows build under Wine, in a real window, played from inside its process by the same players as the
/// headless tests, with the X server's mouse.
/// </summary>
public class WindowsBuildPlayThrough
{
    [WineFact]
    public void ItPlaysAGameToItsPhotoAndOpensTheGrownUpsPage()
    {
        using var home = new TemporaryFolder();
        using var game = Start(home, WindowErrands.PlayErrand);
        foreach (var sight in WindowErrands.Sights)
        {
            game.WaitUntil($"the player reached the {sight}", () => game.Output.Contains(WindowErrands.Showing + sight), seconds: 180);
            game.Picture($"windows-{sight}");
        }
        Assert.Equal(0, game.WaitForExit());
        Assert.Empty(game.Errors);
        Assert.Contains(game.Recording, sample => sample > 0.05f);
    }

    /// <summary>Beside the play-through, in a Wine prefix of its own, so that the two take no longer than the play.</summary>
    [WineFact]
    public void ItKeepsASettingInLocalAppDataAcrossARestart()
    {
        using var home = new TemporaryFolder();
        using (var game = Start(home, WindowErrands.RememberErrand))
        {
            Assert.Equal(0, game.WaitForExit());
            Assert.Empty(game.Errors);
            Assert.Contains(WindowErrands.SettingValue, File.ReadAllText(Path.Combine(game.DataFolder, "settings.json")));
        }

        using (var game = Start(home, WindowErrands.RecallErrand))
        {
            Assert.Equal(0, game.WaitForExit());
            Assert.Empty(game.Errors);
            Assert.Contains(WindowErrands.Recalled + WindowErrands.SettingValue, game.Output);
        }
    }

    static GameProcess Start(TemporaryFolder home, string errand) => new(
        Environment.GetEnvironmentVariable(WineFactAttribute.Variable)!,
        new()
        {
            Home = home.Path,
            Variables =
            {
                ["DOTNET_STARTUP_HOOKS"] = GameProcess.WindowsPath(typeof(WindowErrands).Assembly.Location),
                [WindowErrands.Variable] = errand,
            },
        });
}
