/*
 * Finds the static clip fields of the content by reflection and runs one test for each type that
 * owns any. The test renders each clip, measures it with SoundMeasure, writes the sound and a list
 * of levels as artifacts, and fails if a measure is out of bounds. A clip in a new static field is
 * therefore covered without a change here.
 */
using System.Reflection;
using Mosswood.Content;

namespace Mosswood.Game.Tests.SoundKit;

/// <summary>Renders each clip that the content keeps in a static field, and writes it to artifacts/sounds/.</summary>
public class EverySoundTests
{
    const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    static readonly Dictionary<string, FieldInfo[]> Owners = typeof(Sound).Assembly.GetTypes().Append(typeof(Sampler))
        .SelectMany(type => type.GetFields(Statics))
        .Where(field => field.FieldType == typeof(AudioClip) || field.FieldType.IsAssignableTo(typeof(IEnumerable<AudioClip>)))
        .GroupBy(field => field.DeclaringType!.Name).ToDictionary(group => group.Key, group => group.ToArray());

    public static TheoryData<string> OwnerNames => [.. Owners.Keys];

    [Theory, MemberData(nameof(OwnerNames))]
    public void IsCleanAndGentle(string owner)
    {
        // Faults are gathered, not asserted one by one, so a run names each bad clip and the
        // report is written even when the test fails.
        List<string> report = [], faults = [];
        foreach (var (name, clip) in Owners[owner].SelectMany(Clips))
        {
            var sound = new SoundMeasure(clip);
            sound.WriteWav($"{owner}/{name}");
            report.Add($"{name}: {sound}");
            if (sound is not { Peak: < -3, Loudest: > -32 and < -12, Offset: > -0.003 and < 0.003, ShareAbove8k: < 0.01, Seam: < 2 }
                || Math.Abs(sound.Seconds - clip.Length) > 0.001)
                faults.Add(report[^1]);
        }
        File.WriteAllLines(Repository.Artifact("sounds", owner, "levels.txt"), report);
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    static IEnumerable<(string Name, AudioClip Clip)> Clips(FieldInfo field)
    {
        // An auto-property's field is named like <Dig>k__BackingField, which gives "Dig". Clips in
        // a collection add their index: Dig00, Dig01.
        var name = field.Name.TrimStart('<').Split('>')[0];
        return field.GetValue(null) switch
        {
            AudioClip clip => [(name, clip)],
            IEnumerable<AudioClip> clips => clips.Select((clip, index) => ($"{name}{index:00}", clip)),
            _ => [],
        };
    }
}
