using static Mosswood.Content.Instruments;

namespace Mosswood.Content;

/// <summary>What the spider sounds like, both in the selection and in its game.</summary>
static class SpiderVoice
{
    public static readonly AudioClip Lick = Sound.Effect(1.3f, mix => mix
        .Add(0, Noises.Squelch(0.3f, [500, 1500]), 0.6f)
        .Add(0.3f, Tones.Pop("E5"), 0.35f)
        .Add(0.42f, Voice.Spider.Yum(0.6f)), decibels: -5);

    public static readonly AudioClip StringStretch = Sound.Effect(1.2f, mix => mix
        .Add(0, Tones.Boing("G3", 0.4f), 0.7f)
        .Add(0.25f, Tones.Whistle(0.5f, "C5 G5 E6"), 0.6f)
        .Add(0.25f, Pizzicato.Run("C4 E4 G4 C5 E5 G5", every: 0.07f), 0.6f));
}
