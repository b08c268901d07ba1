/*
 * Runs the real PreLoad scene and its services, but puts a plain camera in place of the start,
 * selection and level screens, with a corner button on the last two. The constructor builds this
 * catalog and a new host for each test, and Dispose ends it. The tests past the splash call Open
 * to reach a screen through StateManager, then press, step the clock and look at the scene, the
 * services or the drawn pixels.
 */
using SkiaSharp;
using Mosswood.Content;

namespace Mosswood.Game.Tests;

/// <summary>The real first scene, services and controls, around screens that hold nothing else.</summary>
public sealed class ShellTests : IDisposable
{
    const string Level = "Level";

    readonly HeadlessHost _game;

    public ShellTests()
    {
        var catalog = new Catalog { FirstScene = "PreLoad" };
        foreach (var (path, make) in GameContent.Catalog.Resources)
            catalog.Resources[path] = make;
        catalog.Scenes["PreLoad"] = GameContent.Catalog.Scenes["PreLoad"];
        catalog.Scenes[Play.StartScreen] = Stage;
        catalog.Scenes[Play.Selection] = scene =>
        {
            Stage(scene);
            var backKey = scene.AddChild("Key").AddBackKey();
            scene.AddCanvas().AddDockedButton(Docks.Selection, Art.RoundButtons.Back, Anchor.TopLeft, (84, -84), backKey.CallEvent);
        };
        catalog.Scenes[Level] = scene =>
        {
            Stage(scene);
            // The photo starts inactive, so the pulse can only begin once a test switches it on.
            scene.AddChild("Photo", active: false).Add(new CallBtnFromFinalPhoto { m_Btn = scene.AddHomeButton() });
        };
        _game = new(catalog);

        // One flat colour fills the view, and CornerShowsAButton relies on that to tell a button
        // from the background.
        static void Stage(SceneObject scene) => scene.AddCamera().Background = Palette.Leaf;
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_splash_is_the_first_frame_and_fades_over_the_start_screen()
    {
        using (var first = _game.Draw())
        {
            // Pixels count from the top left: (640, 20) must be blue sky and (772, 80) the
            // toadstool's red.
            var (sky, toadstool) = (first.GetPixel(640, 20), first.GetPixel(1280 / 2 + 132, 720 / 2 - 280));
            Assert.True(sky is { Blue: > 200, Red: < 200 } && toadstool is { Red: > 190, Green: < 110 }, $"{sky} {toadstool}");
        }
        _game.PictureAtEveryView("splash");

        _game.WaitForScene(Play.StartScreen);
        Assert.True(SplashScreen.Instance.IsOn());
        _game.Run(0.8f);
        Assert.False(SplashScreen.Instance.IsOn());
        Assert.Single(Scenes.Loaded);
    }

    /// <summary>The window shows the launch picture until the first frame: the change must not be seen.</summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1800, 720)]
    [InlineData(800, 800)]
    public void The_launch_picture_is_the_first_frame(int width, int height)
    {
        _game.World.Viewport.Resize(width, height);
        // A frame of no length lets the new size take effect while the splash stays at its first
        // moment.
        _game.Step(0);
        using var first = _game.Draw();
        using var still = new SKBitmap(width, height);
        using (var canvas = new SKCanvas(still))
        using (var launch = GameContent.LaunchPicture())
            launch.Draw(canvas, width, height);

        // Every second pixel of every second row is compared. At 1280 by 720 that is 230400
        // pixels, of which fewer than 2304 may differ.
        var unlike = 0;
        for (var y = 0; y < height; y += 2)
            for (var x = 0; x < width; x += 2)
                if (Differ(first.GetPixel(x, y), still.GetPixel(x, y)))
                    unlike++;
        Assert.True(unlike < width * height / 4 / 100, $"{unlike} of {width * height / 4} pixels differ");

        static bool Differ(SKColor a, SKColor b) =>
            Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) > 60;
    }

    [Theory]
    [InlineData(Level, Play.Selection, 60)]
    [InlineData(Level, Play.Selection, 30)]
    [InlineData(Play.Selection, Play.StartScreen, 60)]
    public void The_corner_button_has_left_the_view_before_the_screen_does(string from, string to, int frameRate)
    {
        Open(from);
        Assert.True(CornerShowsAButton());
        _game.Picture($"corner-{from}");

        // Screen points count upwards from the bottom, so this is 79 from the top, the row that
        // CornerShowsAButton reads.
        var finger = _game.PressScreen(new(79, 720 - 79));
        _game.Step();
        Assert.Equal(["ButtonClick"], _game.Heard);
        finger.Release();
        // Runs 44 frames at 60 a second or 22 at 30, about 0.73 s either way. By then the button
        // must be gone with the old screen still up; the next screen then has 0.1 s to arrive.
        for (var frame = 0; frame < 0.72f * frameRate; frame++)
        {
            // A second press does not put the return off.
            if (frame == 10 && frameRate == 60)
                _game.World.Input.BackKeyDown();
            _game.Step(1f / frameRate);
        }
        Assert.Equal((from, false), (_game.Scene, CornerShowsAButton()));
        _game.WaitForScene(to, seconds: 0.1f);
    }

    [Fact]
    public void A_second_back_press_sets_the_slide_off_again_but_keeps_the_time_of_return()
    {
        Open(Level);
        var button = _game.Find<GuiPhysicsBasedTweenDock>().m_Transform;
        _game.PressBack();
        _game.Run(0.2f);
        // X falls as the button slides out. The slide gathers speed, so one set off again covers
        // less than half as much in the next 0.1 s.
        var before = button.LocalPosition.X;
        _game.Run(0.1f);
        var sped = before - button.LocalPosition.X;

        _game.PressBack();
        before = button.LocalPosition.X;
        _game.Run(0.1f);
        Assert.True(before - button.LocalPosition.X < sped / 2, $"{before - button.LocalPosition.X} after {sped}");
        // About 0.7 s after the first press the level is still there, and it must go within the
        // next 0.15 s. A delay counted afresh from the second press would end too late.
        _game.Run(0.3f);
        Assert.Equal(Level, _game.Scene);
        _game.WaitForScene(Play.Selection, seconds: 0.15f);
    }

    [Fact]
    public void The_home_button_takes_a_tap_while_it_is_still_sliding_in()
    {
        // The second visit begins with the dock's key hidden by the first.
        for (var visit = 0; visit < 2; visit++)
        {
            // After 1.2 s the button has not yet come to rest, so the tap lands 20 from the left
            // edge instead of 79.
            Open(Level, seconds: 1.2f);
            _game.TapScreen(new(20, 720 - 79));
            _game.WaitForScene(Play.Selection, seconds: 1);
        }
    }

    [Fact]
    public void The_home_button_pulses_beside_the_final_photo()
    {
        Open(Level);
        var home = _game.Find<LevelSelector>().FindInChildren<SpriteRenderer>()!.Transform;

        Scenes.FindAll<CallBtnFromFinalPhoto>(includeInactive: true)[0].SceneObject.SetActive(true);
        _game.WaitUntil("it has swollen", () => home.WorldScale.X > 1.2f, seconds: 1);
    }

    [Fact]
    public void The_back_key_leads_out_screen_by_screen_to_the_exit_dialog()
    {
        Open(Level);
        foreach (var scene in (string[])[Play.Selection, Play.StartScreen])
        {
            _game.PressBack();
            _game.WaitForScene(scene, seconds: 1);
        }

        var dialog = BackWindow.Instance;
        // Back and the close button must each shut the panel and bring the start dock back, with
        // no further wait after the call.
        foreach (var close in (Action[])[_game.PressBack, () => _game.TapUi(dialog.m_CloseButton)])
        {
            _game.PressBack();
            _game.Run(0.7f);
            Assert.Equal((true, false), (dialog.m_Panel.IsActiveSelf, GuiElementsManager.Instance.GetVisualState(Docks.Start)));
            close();
            Assert.Equal((false, true), (dialog.m_Panel.IsActiveSelf, GuiElementsManager.Instance.GetVisualState(Docks.Start)));
        }

        _game.PressBack();
        _game.Run(0.7f);
        _game.PictureAtEveryView("exit-dialog");
        Assert.Equal(["ButtonClick"], _game.Heard);
        Assert.False(_game.World.IsQuitRequested);
        _game.TapUi(dialog.m_ConfirmButton);
        Assert.True(_game.World.IsQuitRequested);
    }

    [Fact]
    public void The_loader_keeps_presses_from_the_scene_while_it_is_open()
    {
        Open(Level);
        Loader.Instance.Open();
        _game.Run(0.6f);
        _game.Picture("loader");
        // This finger is not lifted before the second check, so it is closing the loader that
        // frees the scene, not the end of the press.
        _game.PressScreen(new(300, 300));
        Assert.True(GuiElementChecker.IsPointerOverSceneObject());

        Loader.Instance.Close();
        _game.Step();
        Assert.False(GuiElementChecker.IsPointerOverSceneObject());
    }

    [Fact]
    public void Loading_the_first_scene_again_leaves_the_kept_services_in_charge()
    {
        Open(Level);
        var (states, sounds) = (StateManager.Instance, Nubo.Services.Sound.SoundManager.Instance);

        // The services from the first load must outlast the second, and just one object with the
        // kept tag may be left.
        Scenes.Load("PreLoad");
        _game.Run(1);
        Assert.Single(Scenes.FindTagged(MultiSceneTest.KeptTag));
        Assert.Equal((states, sounds), (StateManager.Instance, Nubo.Services.Sound.SoundManager.Instance));
    }

    [Fact]
    public void The_back_key_goes_to_the_button_that_was_enabled_last()
    {
        Open(Level);
        List<string> pressed = [];
        // Both are enabled as they are made, "over" last, so it takes the first press. Once it is
        // disabled, the next press falls to "under".
        var buttons = Array.ConvertAll(["under", "over"],
            name => new SceneObject(name).Add(new BackButton { m_Event = { () => pressed.Add(name) } }));

        _game.PressBack();
        buttons[1].Enabled = false;
        _game.PressBack();
        Assert.Equal(["over", "under"], pressed);
        Assert.False(buttons[0].IsInvoked());
    }

    /// <summary>
    /// Lets a second pass before the change of state, so that a new host has its services running,
    /// then runs on for the given time. A caller passes fewer seconds to catch a screen before it
    /// settles.
    /// </summary>
    void Open(string scene, float seconds = 2)
    {
        _game.Run(1);
        StateManager.Instance.SetState(scene == Level ? new GameState(Level) : new SelectionState());
        _game.Run(seconds);
    }

    /// <summary>
    /// Compares the first 160 pixels of row 79 with the one at x = 400, clear of the button. A
    /// single unlike pixel is enough.
    /// </summary>
    bool CornerShowsAButton()
    {
        using var picture = _game.Draw();
        return Enumerable.Range(0, 160).Any(x => picture.GetPixel(x, 79) != picture.GetPixel(400, 79));
    }
}
