using Nubosoft.Services.Utils.Logging;

/// <summary>A scene's sound library. It turns a key into an object that plays the sound.</summary>
public sealed class LevelSounds : Behaviour
{
    /// <summary>The library that was created last.</summary>
    public static LevelSounds m_Instance = null!;

    /// <summary>Carries an <see cref="AudioSource"/> and an <see cref="AudioSelfDestruct"/>.</summary>
    public SceneObject m_AudioTemplate = null!;

    public SoundElement[] m_Sounds = [];

    public static SceneObject? PlaySound(SoundType clip, Transform? parent, bool looping = false, float delay = 0) =>
        PlaySound(clip.m_SoundEnum, parent, looping, delay);

    public static SceneObject? PlaySound(string clip, Transform? parent, bool looping = false, float delay = 0) =>
        m_Instance.CreateAudio(clip, parent, looping, delay);

    public static AudioClip? GetClip(string key) => m_Instance.Lookup(key)?.m_Clip;

    /// <summary>A single sound destroys its object when it has played; a loop's object is the caller's to destroy.</summary>
    /// <returns>Null for the null key, and for a key that the library lacks.</returns>
    public SceneObject? CreateAudio(string clip, Transform? parent, bool looping, float delay)
    {
        if (clip == GameSounds.Q_Null)
            return null;
        if (Lookup(clip) is not { } entry)
        {
            Log.Error($"The scene's sound library has no \"{clip}\".", this);
            return null;
        }

        var audio = m_AudioTemplate.Copy();
        audio.Name = "Audio_" + clip;
        audio.Transform.SetParent(parent);

        var source = audio.Get<AudioSource>();
        (source.Clip, source.Volume, source.Loop) = (entry.m_Clip, entry.m_Volume, looping);

        var player = audio.Get<AudioSelfDestruct>();
        player.PlaySound(delay);
        if (!looping)
            player.InitiateSelfDestruct(entry.m_Clip.Length + delay);
        return audio;
    }

    protected override void OnCreated()
    {
        m_Instance = this;
        foreach (var sound in m_Sounds)
            sound.m_Clip.Prepare();
    }

    SoundElement? Lookup(string key)
    {
        foreach (var sound in m_Sounds)
            if (sound.m_SoundName == key)
                return sound;
        return null;
    }
}
