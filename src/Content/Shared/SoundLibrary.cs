using System.Collections;

namespace Mosswood.Content;

/// <summary>A scene's sounds by key, written as <c>new() { { key, clip }, { key, clip, volume } }</c>.</summary>
sealed class SoundLibrary : IEnumerable<SoundElement>
{
    readonly List<SoundElement> _sounds = [];

    public void Add(string key, AudioClip clip, float volume = 1) =>
        _sounds.Add(new() { m_SoundName = key, m_Clip = clip, m_Volume = volume });

    public IEnumerator<SoundElement> GetEnumerator() => _sounds.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}

static class SceneSounds
{
    /// <summary>Gives the scene its library, and plays the library's "Q_LevelMusic" while the result is enabled.</summary>
    public static LevelMusic AddSounds(this SceneObject scene, SoundLibrary library, bool startMusic = true)
    {
        var template = Template.New("Audio");
        template.Add<AudioSource>();
        template.Add<AudioSelfDestruct>();

        var sounds = scene.AddChild("Sounds");
        // First of all, so that the library exists when another object's creation plays something.
        sounds.Transform.SiblingIndex = 0;
        sounds.Add(new LevelSounds { m_AudioTemplate = template, m_Sounds = [.. library] });
        return sounds.Add(new LevelMusic { Enabled = startMusic });
    }

    /// <summary>Plays a key of the scene's library each time a moment of the clip is passed.</summary>
    public static Clip Sound(this Clip clip, float at, string key) => clip.Event<Transform>(at, owner => LevelSounds.PlaySound(key, owner));
}
