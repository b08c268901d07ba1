using System.Globalization;
using Mosswood.Content;

namespace Mosswood.Desktop.Tests;

/// <summary>A program on the desktop host that tells on standard output all that reaches it.</summary>
sealed class Probe : Behaviour
{
    public const string QuitSeconds = "PROBE_QUIT_SECONDS";

    static unsafe bool HasGl => SDL.SDL3.SDL_GL_GetCurrentContext() is not null;

    public static GameProcess Start(Surroundings? surroundings = null) =>
        new(Path.ChangeExtension(typeof(Probe).Assembly.Location, null), surroundings);

    static int Main(string[] arguments) => arguments is ["hush"]
        ? NativeHushTests.Hush()
        : DesktopGame.Play(() => new() { FirstScene = "Probe", Scenes = { ["Probe"] = Build } });

    static void Build(SceneObject scene)
    {
        scene.AddCamera().Background = Color.Hex(0x0000ff);
        scene.AddChild("Top right", at: (50, 50)).Add(new SpriteRenderer { Sprite = Sprite.Block(100, 100), Color = Color.Hex(0xff0000) });
        scene.AddSprite(Art.Hedgehog, at: (-3, -3));
        scene.AddSprite(Art.Icon, at: (2, -1));

        // A drawing at many sizes, some turned, which share textures under GL.
        for (var i = 0; i < 8; i++)
            scene.AddSprite(Art.Hedgehog, at: (-6.2f + 0.7f * i, 2.4f - 0.3f * i), scale: 0.2f + 0.1f * i, angle: i % 3 == 0 ? 25 : 0);

        var probe = new SceneObject("Probe", scene);
        probe.Add(new AudioSource { Clip = Sound.Effect(0.4f, () => Tones.Pop("C5")) });
        probe.Add(new Probe());
    }

    protected override void OnStart()
    {
        Console.WriteLine($"started {World.Current.Host.LanguageCode} {App.DataFolder}");
        Console.WriteLine($"gl {HasGl}");
    }

    protected override void OnFrame()
    {
        foreach (var touch in Input.Touches)
            Console.WriteLine($"{touch.Phase} {touch.Position.X:0} {touch.Position.Y:0}");
        if (Input.PointerPressed)
            Get<AudioSource>().Play();
        if (Input.Wheel.Y > 0)
            World.Current.Host.OpenAddress(new("https://example.invalid/wheel?up&$HOME"));
        if (Input.Wheel.Y < 0)
            HoldForGood();
        if (Input.BackPressed)
            App.Quit();
    }

    /// <summary>Saves a setting and then never ends its frame, as a frame that shapes a text without end would not.</summary>
    static void HoldForGood()
    {
        StoredSettings.SetString("Held", "yes");
        StoredSettings.Save();
        Console.WriteLine("holding");
        while (true)
            Thread.SpinWait(1000);
    }

    protected override void OnAppFocused(bool focused) => Console.WriteLine($"focused {focused}");

    protected override void OnAppPaused(bool paused) => Console.WriteLine($"paused {paused}");

    /// <summary>
    /// With <see cref="QuitSeconds"/> in its environment, the hook takes that long and then changes a setting, which the last
    /// save keeps; with "never", it never ends.
    /// </summary>
    protected override void OnAppQuit()
    {
        Console.WriteLine("quit");
        if (Environment.GetEnvironmentVariable(QuitSeconds) is not { } seconds)
            return;
        Thread.Sleep(seconds == "never" ? Timeout.InfiniteTimeSpan : TimeSpan.FromSeconds(float.Parse(seconds, CultureInfo.InvariantCulture)));
        StoredSettings.SetString("Quit", "slowly");
    }
}
