/*
 * Synthesizes three short interface sounds and registers them, each under a name, with the
 * SoundManager template. That template also carries a second one, an audio source with its
 * controller.
 */
using Nubo.Services.Sound;
using static Mosswood.Content.Instruments;

namespace Mosswood.Content;

/// <summary>The sounds of the buttons and the parental gate.</summary>
static class ServiceSounds
{
    /// <summary>On notes that the keys of all scenes share.</summary>
    static readonly AudioClip ButtonClick = Sound.Effect(0.45f, mix => mix
        .Add(0, Tones.Pop("G5"))
        .Add(0.01f, Woodblock.Note("D5"), volume: 0.6f), decibels: -3);

    /// <summary>
    /// A rising run, topped by a softer C6 from 0.2 s.
    /// </summary>
    static readonly AudioClip KidLockAccept = Sound.Effect(1.4f, mix => mix
        .Add(0, Marimba.Run("C5 E5 G5"))
        .Add(0.2f, Kalimba.Note("C6"), volume: 0.7f));

    /// <summary>
    /// The opposite gesture: E4 falls to C4, and a quiet knock lands with the second note.
    /// </summary>
    static readonly AudioClip KidLockDenied = Sound.Effect(1, mix => mix
        .Add(0, Marimba.Note("E4"))
        .Add(0.17f, Marimba.Note("C4"))
        .Add(0.17f, Woodblock.Note("C4"), volume: 0.4f));

    [Resource("SoundManager")]
    static SceneObject Manager()
    {
        var sound = Template.New("Audio");
        sound.Add<AudioSource>();
        sound.Add<AudioController>();

        // Add returns the component, so the closing SceneObject leads back to the object that the
        // resource must return. The names are plain strings, and a misspelt one would not be
        // caught by the compiler.
        return Template.New("SoundManager").Add(new SoundManager
        {
            m_AudioControllerTemplate = sound,
            m_NullSounds =
            [
                new() { m_SoundEnum = "ButtonClick", m_AudioClip = ButtonClick },
                new() { m_SoundEnum = "KidLockAccept", m_AudioClip = KidLockAccept },
                new() { m_SoundEnum = "KidLockDenied", m_AudioClip = KidLockDenied },
            ],
        }).SceneObject;
    }
}
