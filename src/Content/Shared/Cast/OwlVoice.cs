/*
 * Mixes noises, voice and notes into three clips, each built once and kept.
 */
using static Mosswood.Content.Instruments;

namespace Mosswood.Content;

/// <summary>What the owl sounds like, both in the selection and in its game.</summary>
static class OwlVoice
{
    /// <summary>
    /// The hum ends at 1.05, just inside the 1.1-second snore.
    /// </summary>
    public static readonly AudioClip SnoreIn = Sound.Effect(1.4f, mix => mix
        .Add(0, Noises.SnoreIn(1.1f))
        .Add(0.1f, Voice.Owl.Say("hmmm", 0.95f, [-7, -5, -5]), 0.3f), decibels: -11);

    /// <summary>
    /// Its voice contour falls, where that of SnoreIn rises.
    /// </summary>
    public static readonly AudioClip SnoreOut = Sound.Effect(1.5f, mix => mix
        .Add(0, Noises.SnoreOut(1.1f))
        .Add(0.05f, Voice.Owl.Say("huuuu", 1, [7, 4, 0]), 0.5f), decibels: -9);

    /// <summary>
    /// Pop first, then voice, harp and flutter start within 0.12 seconds.
    /// </summary>
    public static readonly AudioClip WakeUp = Sound.Effect(1.1f, mix => mix
        .Add(0, Tones.Pop("C5"), 0.6f)
        .Add(0.08f, Voice.Owl.Say("hu huuu", 0.62f, [7, 7, 7, 12, 12, 9]))
        .Add(0.12f, Noises.Flutter(0.5f), 0.3f)
        .Add(0.1f, Harp.Run("G4 C5"), 0.2f));
}
