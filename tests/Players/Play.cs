using Mosswood.Content;

namespace Mosswood.Players;

/// <summary>The ways through the game, by touches alone.</summary>
public static class Play
{
    public const string StartScreen = "StartScreen", Selection = "LevelSelect";

    /// <summary>Starts the game, and waits for the start screen.</summary>
    public static HeadlessHost Start(HostOptions? options = null)
    {
        var game = new HeadlessHost(GameContent.Catalog, options);
        game.WaitForScene(StartScreen);
        game.Run(1);
        return game;
    }

    /// <summary>Starts the game, and enters a mini-game from the selection.</summary>
    public static HeadlessHost Level(string scene, HostOptions? options = null)
    {
        var game = Start(options);
        game.Enter(scene);
        return game;
    }

    extension(TestHost game)
    {
        public string Scene => Scenes.Loaded[^1].Name;

        public bool ShowsFinalPhoto => game.All<CallBtnFromFinalPhoto>().Count > 0;

        public void WaitForScene(string scene, float seconds = 10) =>
            game.WaitUntil($"\"{scene}\" shows", () => game.Scene == scene, seconds);

        public void WaitForFinalPhoto(float seconds = 10) => game.WaitUntil("the final photo shows", () => game.ShowsFinalPhoto, seconds);

        /// <summary>From the start screen or the selection: scrolls to a mini-game's animal and taps it.</summary>
        public void Enter(string scene)
        {
            if (game.Scene == StartScreen)
                game.TapUntil(Selection, Screen.Size / 2);
            game.Run(0.5f);
            game.ScrollTo(level: scene[0] - '1');
            game.TapUntil(scene, Screen.Size / 2);
        }

        public void ScrollTo(int level)
        {
            game.WaitUntil($"the selection rests on level {level}", () =>
            {
                if (game.Find<LevelScrollManager>().IsCameraTweening())
                    return false;
                var direction = Math.Sign(level - LevelScrollManager.m_CurrentLevel);
                if (direction == 0)
                    return true;
                var from = Screen.Size * new Vector2(0.12f, 0.5f + direction * 0.25f);
                game.PressScreen(from).SlideOnScreen(from - new Vector2(0, direction * Screen.Size.Y / 2)).Hold(0.1f).Release();
                game.Run(0.1f);
                return false;
            }, seconds: 20);
        }

        /// <summary>Leaves a mini-game by its home button.</summary>
        public void GoHome() => game.TapUntil(Selection, Screen.Size with { X = 0 } + new Vector2(1, -1) * Screen.Size.Y * 0.11f);

        /// <summary>The components of a type on active objects.</summary>
        public List<T> All<T>() where T : class => Scenes.FindAll<T>();

        public T Find<T>() where T : class =>
            game.All<T>().FirstOrDefault() ?? throw new InvalidOperationException($"No {typeof(T).Name} is active.");

        /// <summary>Whether a press at a place would go to this object.</summary>
        public bool CanTouch(Node target, Spot at) => Physics.ColliderAt((Vector2)at)?.SceneObject == target.SceneObject;

        /// <summary>Leaves the picture at the window's own view, and beside it at the narrowest and the widest.</summary>
        public void PictureAtEveryView(string name)
        {
            var viewport = game.World.Viewport;
            var (width, height) = (viewport.WindowWidth, viewport.WindowHeight);
            foreach (var (suffix, viewWidth) in new[] { ("4x3", 1024), ("2x1", 1536) })
            {
                viewport.Resize(viewWidth, 768);
                game.Step(0);
                game.Picture($"{name}-{suffix}");
            }
            viewport.Resize(width, height);
            game.Step(0);
            game.Picture(name);
        }

        /// <summary>An animal or a button may still be arriving, and a child simply taps again.</summary>
        public void TapUntil(string scene, Vector2 screenPoint)
        {
            var nextTap = game.RealTime;
            game.WaitUntil($"\"{scene}\" shows", () =>
            {
                if (game.Scene != scene && game.RealTime >= nextTap)
                {
                    game.TapScreen(screenPoint);
                    nextTap = game.RealTime + 1.5;
                }
                return game.Scene == scene;
            }, seconds: 15);
        }
    }
}
