using System.Diagnostics;
using System.Text.Json;
using Mosswood.Desktop;
using Mosswood.Players;

namespace Mosswood.Benchmarks;

/// <summary>
/// From inside the published game: waits at the start screen, lets the content server answer, and times every frame
/// until the catalogue is shown and the page has been opened and scrolled to its end and back.
/// </summary>
static class MoreAppsRun
{
    /// <summary>Followed by the number of apps and the server's address.</summary>
    public const string Errand = "more apps ";

    /// <summary>The server holds back its answers until this path has been asked for.</summary>
    public const string Go = "go";

    public const string LongestFrame = nameof(LongestFrame), PeakMegabytes = nameof(PeakMegabytes);

    public static string Measure(string errand)
    {
        var (apps, root) = (int.Parse(errand.Split(' ')[2]), errand.Split(' ')[3]);
        using var window = GameWindow.Open()!;
        var content = ServedContent.From(root);
        using var xdotool = Process.Start(new ProcessStartInfo("xdotool", "-") { RedirectStandardInput = true })!;
        using var game = new WindowHost(window, xdotool.StandardInput.WriteLine, content);
        game.WaitForScene(Play.StartScreen);
        game.Run(2);

        game.Frames.Clear();
        using (var client = new HttpClient())
            client.GetAsync(root + Go).Wait();
        var page = MoreApps.Instance;
        game.WaitForOutside("the page has been set up", () =>
            MoreAppsIcon.Instance.FindInChildren<Button>() is not null && page.m_BannerParent.Transform.Children.Count == apps, 240);
        game.Run(1);
        game.TapAndSettle(MoreAppsIcon.Instance.FindInChildren<Button>()!);
        game.DragIntoView(page.m_BannerParent.Transform.Children[^1]);
        game.DragIntoView(page.m_MainBanner);
        game.BackAndSettle();

        return JsonSerializer.Serialize(new Dictionary<string, double>
        {
            [LongestFrame] = game.Frames.Max(frame => frame.Milliseconds),
            [PeakMegabytes] = Process.GetCurrentProcess().PeakWorkingSet64 / 1e6,
        });
    }
}
