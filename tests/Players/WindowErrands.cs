using Mosswood.Desktop;

namespace Mosswood.Players;

/// <summary>
/// What the <see cref="StartupHook"/> does inside a published game's process, in its window, with the mouse moved from
/// outside through xdotool's commands on standard output. It tells there too what it has reached.
/// </summary>
public static class WindowErrands
{
    /// <summary>Names the errand: <see cref="PlayErrand"/>, <see cref="RememberErrand"/> or <see cref="RecallErrand"/>.</summary>
    public const string Variable = "MOSSWOOD_ERRAND";

    public const string PlayErrand = "play", RememberErrand = "remember", RecallErrand = "recall";
    public const string Showing = "Showing ", Recalled = "Recalled ", SettingValue = "across a restart";

    /// <summary>What the play errand shows, in order: each for a moment, to be looked at.</summary>
    public static readonly string[] Sights = ["start-screen", "selection", "final-photo", "gate", "grown-ups-page"];

    const string Scene = "6_Worm", SettingKey = "Remembered";

    /// <summary>
    /// Plays from the start screen through the selection, one mini-game to its final photo and the gate to the grown-ups
    /// page; or leaves a setting to be kept at the quit; or, to recall, tells that setting.
    /// </summary>
    public static void Run(string? errand)
    {
        using var window = GameWindow.Open()!;
        using var game = new WindowHost(window, command => Console.WriteLine(GameProcess.MouseCommand + command));
        game.WaitForScene(Play.StartScreen, seconds: 30);
        game.Run(1);
        switch (errand)
        {
            case RememberErrand:
                StoredSettings.SetString(SettingKey, SettingValue);
                break;
            case RecallErrand:
                Console.WriteLine(Recalled + StoredSettings.GetString(SettingKey));
                break;
            case PlayErrand:
                PlayAll(game);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(errand), errand, "There is no such errand.");
        }
    }

    static void PlayAll(WindowHost game)
    {
        Show(game, Sights[0]);
        game.TapUntil(Play.Selection, Screen.Size / 2);
        Show(game, Sights[1]);
        game.Enter(Scene);
        Player.Of(Scene).Finish(game);
        Show(game, Sights[2]);
        game.GoHome();
        game.PressBack();
        game.WaitForScene(Play.StartScreen);
        game.Settle();
        game.OpenGate();
        Show(game, Sights[3]);
        game.SolveGate();
        game.WaitUntil("the grown-ups page shows", () => game.ShowsGrownUpsPage);
        Show(game, Sights[4]);
        game.BackAndSettle();
    }

    static void Show(WindowHost game, string sight)
    {
        Console.WriteLine(Showing + sight);
        game.Run(1.5f);
    }
}
