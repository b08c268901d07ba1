/*
 * Compares the engine's cost for a crowd of animated objects with that of the bare reference load.
 * Both go through FrameCost.Measure in the same window, the reference first, before the game
 * exists.
 */
using Mosswood.Content;
using Mosswood.Desktop;

namespace Mosswood.Benchmarks;

/// <summary>The engine in the real window, beside the reference load.</summary>
internal sealed class WindowSuite : ISuite
{
    const int Frames = 400, CrowdSize = 500, Columns = 25;

    public string Name => "window";

    public IEnumerable<Figure> Measure(string[] options)
    {
        using var window = GameWindow.Open();
        if (window is null)
            return [new("opening the window", double.NaN, "")];

        var reference = ReferenceLoad.Measure(window, Frames);
        using var game = new DesktopGame(window, new() { FirstScene = "Crowd", Scenes = { ["Crowd"] = Crowd } }, new DesktopHost());
        // Each frame moves the game on by exactly 1/60 s, however long it really took, so every
        // run shows the same poses.
        var crowd = FrameCost.Measure(window, Frames, _ => game.RunFrame(1f / FrameCost.Rate));
        // The limit of 0 bytes holds for the costliest frame, not the median: a single allocating
        // frame exceeds it.
        return
        [
            new("reference load, median frame", reference.Median, "ms"),
            new("reference load, 99th percentile", reference.Percentile99, "ms"),
            new($"{CrowdSize} animated objects, median frame", crowd.Median, "ms"),
            new($"{CrowdSize} animated objects, most allocated in a frame", crowd.MostBytes, "B", Limit: 0),
        ];
    }

    static void Crowd(SceneObject scene)
    {
        scene.AddCamera().Background = Color.White;
        // One clip serves all dancers; it finds its target by the name "Body", which the sprite
        // below must keep.
        var dance = Clip.Loop(1.5f).Sway("Body", degrees: 20).Bob("Body").Pulse("Body");
        for (var i = 0; i < CrowdSize; i++)
        {
            // 25 columns and 20 rows about the middle: x runs from -6.3 to 6.18, y from -3.4 to
            // 3.44.
            var dancer = scene.AddChild("Dancer", at: (i % Columns * 0.52f - 6.3f, i / Columns * 0.36f - 3.4f));
            dancer.AddSprite(Art.Icon, scale: 0.15f, name: "Body");
            dancer.AddAnimator(dance);
        }
    }
}
