using Mosswood.Content;
using Mosswood.Players;
using SkiaSharp;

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

    /// <summary>Explorer, the task bar's pins and shortcuts show the executable's own icon: the window's, at every size.</summary>
    [WineFact]
    public void ItsExecutableCarriesTheGamesIcon()
    {
        var resources = WindowsResources.Read(Environment.GetEnvironmentVariable(WineFactAttribute.Variable)!);
        var group = Assert.Single(resources, resource => resource.Key.Type == WindowsResources.IconGroup).Value;
        var pictures = WindowsResources.Pictures(group).ToArray();
        Assert.Equal([16, 24, 32, 48, 64, 128, 256], pictures.Select(picture => picture.Side));
        foreach (var (side, id) in pictures)
        {
            using var drawn = Art.Icon.ToBitmap(side);
            using var png = drawn.Encode(SKEncodedImageFormat.Png, 100);
            Assert.Equal(png.ToArray(), resources[(WindowsResources.Icon, id)]);
        }
        File.WriteAllBytes(Repository.Artifact("screens", "Desktop", "windows-icon.png"), resources[(WindowsResources.Icon, pictures[^1].Id)]);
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
