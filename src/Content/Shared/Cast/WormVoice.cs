using static Mosswood.Content.Instruments;

namespace Mosswood.Content;

/// <summary>What the worm sounds like, both in the selection and in its game.</summary>
static class WormVoice
{
    public static readonly AudioClip Hello = Sound.Effect(1.1f, mix => mix
        .Add(0, Voice.Caterpillar.Say("haiyuu", 0.65f, [3, 10, 10, 7, 7]))
        .Add(0, Kalimba.Run("C5 G5", every: 0.14f), 0.25f));
}
