using System.Text.Json;

namespace Mosswood.Benchmarks;

/// <summary>
/// The published game, played through with the mouse. <c>--only 1_Mole</c> plays one scene. What reached the sound device
/// is left as <c>artifacts/sounds/played.wav</c>.
/// </summary>
sealed class ScenesSuite : ISuite
{
    /// <summary>The recording sound device runs at this rate, and has two like channels.</summary>
    const int DeviceRate = 44100;

    public string Name => "scenes";

    public IEnumerable<Figure> Measure(string[] options)
    {
        using var game = PublishedGame.StartWithErrand(options is ["--only", var scene] ? scene : "");
        var last = "";
        game.WaitUntil("the scenes have been played", () =>
        {
            for (; game.Output.TryDequeue(out var line); last = line)
                if (line.StartsWith(ScenesRun.Finished, StringComparison.Ordinal))
                    game.Picture("real-window-" + line[ScenesRun.Finished.Length..]);
            return last.StartsWith('[');
        }, seconds: 1800);
        if (game.WaitForExit() != 0)
        {
            Console.Error.WriteLine(string.Join('\n', game.Errors));
            return [new("playing the scenes", double.NaN, "")];
        }
        Wav.Write("played", [.. game.Recording.Where((_, i) => i % 2 == 0).Select(left => (short)(left * short.MaxValue))], DeviceRate);
        return JsonSerializer.Deserialize<List<Figure>>(last)!;
    }
}
