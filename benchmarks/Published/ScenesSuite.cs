using System.Runtime.InteropServices;
using System.Text.Json;

namespace Mosswood.Benchmarks;

/// <summary>
/// The published game, played through with the mouse. <c>--only 1_Mole</c> plays one scene. What reached the sound device
/// is left as <c>artifacts/sounds/played.f32</c>.
/// </summary>
sealed class ScenesSuite : ISuite
{
    public string Name => "scenes";

    public IEnumerable<Figure> Measure(string[] options)
    {
        using var game = PublishedGame.StartWithErrand(options is ["--only", var scene] ? scene : "");
        if (game.WaitForExit(seconds: 1800) != 0)
        {
            Console.Error.WriteLine(string.Join('\n', game.Errors));
            return [new("playing the scenes", double.NaN, "")];
        }
        File.WriteAllBytes(Repository.Artifact("sounds", "played.f32"), MemoryMarshal.AsBytes(game.Recording.AsSpan()));
        return JsonSerializer.Deserialize<List<Figure>>(game.Output.Last())!;
    }
}
