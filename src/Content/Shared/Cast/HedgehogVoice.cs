using static Mosswood.Content.Instruments;

namespace Mosswood.Content;

/// <summary>What the hedgehog sounds like, both in the selection and in its game.</summary>
static class HedgehogVoice
{
    /// <summary>One pat of a foot on the grass.</summary>
    public static readonly AudioClip FeetBeat = Sound.Effect(0.35f, mix => mix
        .Add(0, Tones.Thud("G3"))
        .Add(0, Noises.Rustle(0.09f), 0.3f), decibels: -12);

    public static readonly AudioClip GetsFlower = Sound.Effect(1.1f, mix => mix
        .Add(0, Voice.Hedgehog.Cheer())
        .Add(0.05f, Kalimba.Run("C5 E5 G5"), 0.35f));
}
