/*
 * Drives the shell around the games: splash, start screen, the selection with its six levels, and
 * the quit dialog. The first test walks the selection by buttons and then by pulls, goes back out
 * and quits; the second enters a single game from the selection and leaves it by the back key.
 * Each move is followed by a wait long enough to settle before the resting level is checked.
 */
using Mosswood.Content;

namespace Mosswood.Game.Tests;

/// <summary>From the splash to each animal's game and back out, by touches and keys alone.</summary>
public class ShellPlayThrough
{
    /// <summary>
    /// A game's index here is also the level on which the selection must rest for it, so the order
    /// matters: 5_Owl is level 4.
    /// </summary>
    static readonly string[] Games = ["1_Mole", "2_Hedgehog", "3_Squirrel", "4_Spider", "5_Owl", "6_Worm"];

    public static TheoryData<string> EveryGame => [.. Games];

    [Fact]
    public void From_the_splash_through_the_whole_wood_to_quitting()
    {
        using var game = new HeadlessHost(GameContent.Catalog);
        game.Step();
        Assert.Equal(1, game.Find<SplashScreen>()._canvasGroup.Alpha);
        game.WaitForScene(Play.StartScreen);
        game.Run(3);
        game.PictureAtEveryView("cover");
        game.Strip("cover-alive", seconds: 4, frames: 8);

        game.TapScreen(Screen.Size / 2);
        game.Strip("opening", seconds: 0.5f, frames: 6);
        Assert.Contains(SelectionSounds.OpensKey, game.Heard);
        Assert.DoesNotContain(game.All<SpriteRenderer>(), sprite => sprite.Name == nameof(Reveal));
        game.Run(2.3f);
        game.AssertRestsOn(4);
        Assert.Contains(GameSounds.Peleda.SnoreIn, game.Heard);

        // The view rests on 4, so one tap up reaches 5 and five taps down reach 0.
        foreach (var level in (int[])[5, 4, 3, 2, 1, 0])
        {
            game.TapUi(level == 5 ? game.UpButton : game.DownButton);
            game.Run(3);
            game.AssertRestsOn(level);
            game.PictureAtEveryView($"level-{level}");
        }
        foreach (var (pass, level) in ((int[])[1, 2, 3, 4, 5, 5, 4, 3, 2, 1, 0, 0]).Index())
        {
            // Pulls of 0.4 go up while the target is above the lit dot, and -0.4 down. The second
            // 5 pulls past the top and the second 0 past the bottom, and both must stay where they
            // are.
            var finger = game.Pull(level > game.LitDot || level == 5 ? 0.4f : -0.4f);
            // On the way between two homes, where a seam would show.
            if (pass < 5)
                game.Picture($"between-{level - 1}-and-{level}");
            finger.Release();
            game.Run(2.5f);
            game.AssertRestsOn(level);
        }

        game.GoBackByButton();
        game.WaitForScene(Play.StartScreen, seconds: 1);
        game.TapScreen(Screen.Size / 2);
        game.Run(1);
        game.AssertRestsOn(0);
        game.PressBack();
        game.WaitForScene(Play.StartScreen, seconds: 1);

        var dialog = game.Find<BackWindow>();
        // The back key toggles the dialog, and the third press leaves it open for the steps below.
        foreach (var isOpen in (bool[])[true, false, true])
        {
            game.PressBack();
            game.Run(0.6f);
            Assert.Equal(isOpen, dialog.m_Panel.IsActiveSelf);
        }
        // A tap in the middle of the open dialog must neither start the game nor quit it.
        game.TapScreen(Screen.Size / 2);
        Assert.Equal(Play.StartScreen, game.Scene);
        Assert.False(game.World.IsQuitRequested);
        game.TapUi(dialog.m_ConfirmButton);
        game.WaitUntil("the game has quit", () => game.World.IsQuitRequested, seconds: 1);
    }

    [Theory, MemberData(nameof(EveryGame))]
    public void An_animal_starts_its_game_and_home_and_escape_return_to_it(string scene)
    {
        using var game = Play.Level(scene);
        game.Run(1);
        game.GoHome();
        game.Run(2);
        game.AssertRestsOn(Array.IndexOf(Games, scene));

        game.TapScreen(Screen.Size / 2);
        game.WaitForScene(scene, seconds: 1.5f);
        game.PressBack();
        game.WaitForScene(Play.Selection, seconds: 1);
        game.Run(2);
        game.AssertRestsOn(Array.IndexOf(Games, scene));
    }
}
