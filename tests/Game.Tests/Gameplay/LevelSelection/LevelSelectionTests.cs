/*
 * Works the level selection as a player does, with drags, buttons and taps, and checks where the
 * camera rests and which game starts. OpenOn stores the wanted level, goes through the start
 * screen and hands over a game whose levels are bare scenes. The tests then act through the
 * extensions in SelectionView, whose AssertRestsOn compares camera, dots, buttons and touchable
 * animal in one go. It needs the scroll to be over, so a Run comes before it.
 */
using Mosswood.Content;

namespace Mosswood.Game.Tests;

public class LevelSelectionTests
{
    const int Mole = 0, Owl = 4, Worm = 5;

    public static TheoryData<int> Levels => [0, 1, 2, 3, 4, 5];

    /// <summary>
    /// A pull of 0.15 of the view's height falls back to the Owl and one of 0.22 moves on, so the
    /// limit lies between them. Even -0.95, nearly a whole view, moves only one level.
    /// </summary>
    [Theory]
    [InlineData(0.15f, Owl), InlineData(-0.15f, Owl)]
    [InlineData(0.22f, Owl + 1), InlineData(-0.22f, Owl - 1), InlineData(-0.95f, Owl - 1)]
    public void The_wood_follows_the_finger_and_snaps_back_or_on_by_one_level(float pull, int level)
    {
        using var game = OpenOn(Owl);
        var before = Camera.Main!.View.Center.Y;

        var finger = game.Pull(pull);
        // Dividing by the signed pull keeps the ratio positive both ways. With a view 10 units
        // high, a pull of 0.15 must move the camera by 1.38 to 1.5 units.
        Assert.InRange((Camera.Main.View.Center.Y - before) / (pull * Camera.Main.View.Height), 0.92f, 1);
        finger.Release();
        game.Run(2.5f);

        game.AssertRestsOn(level);
    }

    [Theory, MemberData(nameof(Levels))]
    public void An_animal_can_be_tapped_after_a_button_scroll_that_was_taken_back(int level)
    {
        using var game = OpenOn(level);
        // The Worm is the highest level and has no way up, so it leaves downwards.
        var (away, back) = level == Worm ? (game.DownButton, game.UpButton) : (game.UpButton, game.DownButton);

        game.TapUi(away);
        game.Run(0.1f);
        // A touch that does not move still stops the scroll, here 0.1 seconds after its start, and
        // the camera must return to the level it was leaving.
        game.Pull(0).Release();
        game.Run(1.5f);
        game.AssertRestsOn(level);

        game.TapUi(away);
        game.TapUi(back);
        game.Run(1.5f);
        game.AssertRestsOn(level);

        // Within one frame the camera has not moved, so the way back has no length.
        away.Clicked.Invoke();
        back.Clicked.Invoke();
        game.Run(1.5f);
        game.AssertRestsOn(level);
    }

    [Fact]
    public void Two_quick_presses_go_two_levels_and_a_tap_on_the_way_starts_nothing()
    {
        using var game = OpenOn(Owl);
        game.TapUi(game.DownButton);
        // Pressed while the first scroll is still under way, so the second step has to count from
        // level 3, the first one's goal, to arrive at 2.
        game.TapUi(game.DownButton);
        game.Run(2);
        game.AssertRestsOn(Owl - 2);

        game.Pull(0.15f).Release();
        // Lands while the camera is still snapping back. Had it started a game, the selection
        // would not be there to rest on a level.
        game.TapScreen(Screen.Size / 2);
        game.Run(2);
        game.AssertRestsOn(Owl - 2);
    }

    [Theory]
    [InlineData(0, "1_Mole"), InlineData(1, "2_Hedgehog"), InlineData(2, "3_Squirrel")]
    [InlineData(3, "4_Spider"), InlineData(4, "5_Owl"), InlineData(5, "6_Worm")]
    public void A_tapped_animal_answers_at_once_and_nothing_keeps_its_game_from_starting(int level, string scene)
    {
        using var game = OpenOn(level);
        var away = level == Worm ? game.DownButton : game.UpButton;

        game.PressScreen(Screen.Size / 2).Lift();
        // No frame has passed since the finger lifted, so the answer has to come from the touch
        // itself.
        Assert.Contains(SelectionSounds.ChosenKey, game.Sounding);
        // Invoked directly, so the button's handler runs even if touches no longer reach the
        // button.
        away.Clicked.Invoke();
        game.Step();
        game.TapScreen(Screen.Size / 2);
        game.Pull(level == Worm ? -0.4f : 0.4f).Release();

        game.WaitForScene(scene, seconds: 1);
        Assert.Single(game.Heard, SelectionSounds.ChosenKey);
        Assert.Equal(level, LevelScrollManager.m_CurrentLevel);
    }

    [Fact]
    public void A_worm_that_is_tapped_while_it_crawls_in_does_not_stop()
    {
        using var game = OpenOn(Owl);
        game.TapUi(game.UpButton);
        // Long enough for the worm to have begun crawling in, while the two taps that follow leave
        // its level and come back.
        game.Run(0.9f);
        game.TapUi(game.DownButton);
        game.TapUi(game.UpButton);
        game.Run(0.5f);

        game.Tap(game.Find<Lvl_WormAnimationEvents>().Transform.Position + Vector3.UnitY);
        Assert.DoesNotContain(GameSounds.Drugelis.Hello, game.Heard);
        game.WaitForScene("6_Worm", seconds: 3);
    }

    [Fact]
    public void Worms_take_turns_at_each_visit_and_labyrinths_at_each_game()
    {
        using var game = OpenOn(Owl);
        // Each round goes up from the Owl and back down, which makes one visit. The fifth has to
        // wrap from variant 3 to 0.
        foreach (var variant in (int[])[0, 1, 2, 3, 0])
        {
            game.TapUi(game.UpButton);
            game.Run(2.5f);
            game.AssertRestsOn(Worm);
            Assert.Equal(variant, WormVariantManager.m_VariationID);
            Assert.Equal($"Worm{variant + 1}", Assert.Single(game.All<Lvl_WormAnimationEvents>()).Name);
            game.TapUi(game.DownButton);
            game.Run(1);
        }

        // Only entering the game moves the labyrinth on, and the fourth game wraps from 2 to 0.
        foreach (var labyrinth in (int[])[0, 1, 2, 0])
        {
            game.Enter("1_Mole");
            Assert.Equal(labyrinth, LabSelector.m_LvlID);
            game.PressBack();
            game.WaitForScene(Play.Selection);
            game.Step();
            game.AssertRestsOn(Mole);
        }
    }

    /// <summary>The real selection, with bare scenes in place of the games.</summary>
    static HeadlessHost OpenOn(int level)
    {
        var catalog = GameContent.Gather();
        // A camera and a back key are all that the tests need of a game: they wait for its scene
        // and leave it by PressBack.
        foreach (var scene in (string[])["1_Mole", "2_Hedgehog", "3_Squirrel", "4_Spider", "5_Owl", "6_Worm"])
            catalog.Scenes[scene] = root => root.AddCamera().SceneObject.AddBackKey();

        var game = new HeadlessHost(catalog);
        // The level is static and has to be set before the tap that opens the selection.
        LevelScrollManager.m_CurrentLevel = level;
        game.WaitForScene(Play.StartScreen);
        game.Run(2);
        game.TapScreen(Screen.Size / 2);
        game.Run(2);
        return game;
    }
}
