using System.IO.Compression;
using System.Reflection;
using System.Runtime.InteropServices;

namespace Mosswood.Content;

/// <summary>
/// The sounds as the build has baked them, so that a playing game spends neither time nor memory on recipes. Where the
/// file is missing, as in the tests, each sound is made when it is asked for, unless the game requires its bake.
/// </summary>
public static class SoundBank
{
    const BindingFlags Static = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    static bool s_isRequired;

    static readonly Lazy<Dictionary<AudioClip, string>> s_names = new(() => NameClips(typeof(SoundBank).Assembly.GetTypes()));

    static readonly Lazy<ZipArchive?> s_baked = new(() => File.Exists(BakePath) ? ZipFile.OpenRead(BakePath) : null);

    static string BakePath => Path.Combine(AppContext.BaseDirectory, "Sounds.zip");

    /// <summary>Every clip that a static field holds, itself or in a list or a library, named as "Class/Field".</summary>
    public static IReadOnlyDictionary<AudioClip, string> Names => s_names.Value;

    public static void Bake(string path)
    {
        var sounds = Names.AsParallel().Select(sound => (Name: sound.Value, Samples: sound.Key.Render())).ToList();
        File.Delete(path);
        using var bank = ZipFile.Open(path, ZipArchiveMode.Create);
        foreach (var (name, samples) in sounds.OrderBy(sound => sound.Name, StringComparer.Ordinal))
        {
            using var entry = bank.CreateEntry(name, CompressionLevel.NoCompression).Open();
            entry.Write(MemoryMarshal.AsBytes(samples.AsSpan()));
        }
    }

    /// <summary>
    /// For the shipped game, whose every scene would otherwise wait for its sounds to be made: without its bake it says
    /// so once and plays on in silence.
    /// </summary>
    public static void RequireBake()
    {
        s_isRequired = true;
        if (s_baked.Value is null)
            EngineLog.Error($"The baked sounds are missing from {BakePath}: the game plays without sound.");
    }

    /// <summary>Null where the sound is to be made from its recipe.</summary>
    internal static short[]? Read(AudioClip clip)
    {
        if (s_baked.Value is null && s_isRequired)
            return new short[(int)(clip.Length * AudioClip.SampleRate)];
        if (s_baked.Value is not { } bank || !Names.TryGetValue(clip, out var name))
            return null;
        lock (bank)
        {
            if (bank.GetEntry(name) is not { } entry)
                return null;
            var samples = new short[entry.Length / sizeof(short)];
            using var stream = entry.Open();
            stream.ReadExactly(MemoryMarshal.AsBytes(samples.AsSpan()));
            return samples;
        }
    }

    internal static Dictionary<AudioClip, string> NameClips(Type[] owners) => owners
        .SelectMany(type => type.GetFields(Static))
        .OrderBy(field => field.FieldType == typeof(SoundLibrary))
        .SelectMany(field => ClipsIn(field).Select(held => (held.Clip, Name: $"{field.DeclaringType!.Name}/{held.Name}")))
        .DistinctBy(sound => sound.Clip)
        .ToDictionary();

    static IEnumerable<(AudioClip Clip, string Name)> ClipsIn(FieldInfo field)
    {
        // Reading a field runs its class's initialiser, so only those that can hold a clip are read.
        var name = field.Name.TrimStart('<').Split('>')[0];
        if (field.FieldType == typeof(AudioClip))
            return [((AudioClip)field.GetValue(null)!, name)];
        if (field.FieldType == typeof(SoundLibrary))
            return ((SoundLibrary)field.GetValue(null)!).Select(sound => (sound.m_Clip, sound.m_SoundName));
        if (field.FieldType.IsAssignableTo(typeof(IEnumerable<AudioClip>)))
            return ((IEnumerable<AudioClip>)field.GetValue(null)!).Select((clip, index) => (clip, $"{name}{index:00}"));
        return [];
    }
}
