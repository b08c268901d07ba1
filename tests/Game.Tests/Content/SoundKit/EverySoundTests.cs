/*
 * Runs one case for each owner, which is the part of a clip's name before the first slash, and
 * holds that owner's clips to limits of level, offset, treble and seam.
 */
using Mosswood.Content;

namespace Mosswood.Game.Tests;

/// <summary>Renders each clip that the content keeps in a static field, and writes it to artifacts/sounds/.</summary>
public class EverySoundTests
{
    static readonly ILookup<string, (string Name, AudioClip Clip)> Owners = SoundBank.Names
        .Concat(SoundBank.NameClips([typeof(Sampler)]))
        .ToLookup(sound => sound.Value.Split('/')[0], sound => (sound.Value, sound.Key));

    public static TheoryData<string> OwnerNames => [.. Owners.Select(owner => owner.Key)];

    [Theory, MemberData(nameof(OwnerNames))]
    public void IsCleanAndGentle(string owner)
    {
        List<string> report = [], faults = [];
        // Faults are gathered rather than asserted one by one, so a bad clip does not keep the
        // rest from being measured and written.
        foreach (var (name, clip) in Owners[owner])
        {
            var sound = new SoundMeasure(clip, Mastering.AsHeard);
            sound.WriteWav(name);
            report.Add($"{name}: {sound}");
            if (sound is not { Peak: < -5, Loudest: > -34 and < -12, Offset: > -0.003 and < 0.003, ShareAbove8k: < 0.01, Seam: < 2 }
                || Math.Abs(sound.Seconds - clip.Length) > 0.001)
                faults.Add(report[^1]);
        }
        // Written before the assertion, so the levels can be read when it fails.
        File.WriteAllLines(Repository.Artifact("sounds", owner, "levels.txt"), report);
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }
}
