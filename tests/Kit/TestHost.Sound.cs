namespace Mosswood.Kit;

/// <param name="Name">Of the object that played it.</param>
public sealed record SoundStart(string Name, AudioClip Clip, bool Loops, double Time);

public abstract partial class TestHost
{
    /// <summary>The game and the services name a sound's object so, followed by the sound's key.</summary>
    const string SoundObjectPrefix = "Audio_";

    public List<SoundStart> SoundsStarted { get; } = [];

    /// <summary>The keys of the sounds started so far, in order.</summary>
    public IEnumerable<string> Heard => SoundsStarted.Select(start => SoundKey(start.Name));

    /// <summary>The keys of the sounds that are playing now.</summary>
    public IEnumerable<string> Sounding => World.Sounds.Playing.Select(source => SoundKey(source.Name));

    public int TimesHeard(string key) => Heard.Count(heard => heard == key);

    void RecordSound(AudioSource source) => SoundsStarted.Add(new(source.Name, source.Clip!, source.Loop, RealTime));

    static string SoundKey(string name) =>
        name.StartsWith(SoundObjectPrefix, StringComparison.Ordinal) ? name[SoundObjectPrefix.Length..] : name;
}
