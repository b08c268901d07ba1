using static Mosswood.Content.Instruments;

namespace Mosswood.Content;

/// <summary>What the worm sounds like, both in the selection and in its game.</summary>
static class WormVoice
{
    public static readonly AudioClip Hello = Sound.Effect(1.1f, mix => mix
        .Add(0, Voice.Caterpillar.Hello(0.65f))
        .Add(0, Kalimba.Run("E5 A5", every: 0.14f), 0.25f));
}
