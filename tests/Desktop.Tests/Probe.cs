using Mosswood.Content;

namespace Mosswood.Desktop.Tests;

/// <summary>A program on the desktop host that tells on standard output all that reaches it.</summary>
sealed class Probe : Behaviour
{
    static int Main() => DesktopGame.Play(() => new() { FirstScene = "Probe", Scenes = { ["Probe"] = Build } });

    static void Build(SceneObject scene)
    {
        var probe = new SceneObject("Probe", scene);
        probe.Add(new AudioSource { Clip = Sound.Effect(0.4f, () => Tones.Pop("C5")) });
        probe.Add(new Probe());
    }

    protected override void OnStart() => Console.WriteLine($"started {World.Current.Host.LanguageCode} {App.DataFolder}");

    protected override void OnFrame()
    {
        foreach (var touch in Input.Touches)
            Console.WriteLine($"{touch.Phase} {touch.Position.X:0} {touch.Position.Y:0}");
        if (Input.PointerPressed)
            Get<AudioSource>().Play();
        if (Input.Wheel.Y > 0)
            Console.WriteLine("wheel up");
        if (Input.BackPressed)
            App.Quit();
    }

    protected override void OnAppFocused(bool focused) => Console.WriteLine($"focused {focused}");

    protected override void OnAppPaused(bool paused) => Console.WriteLine($"paused {paused}");

    protected override void OnAppQuit() => Console.WriteLine("quit");
}
