using static Mosswood.Content.Instruments;

namespace Mosswood.Content;

/// <summary>What the mole sounds like, both in the selection and in its game.</summary>
static class MoleVoice
{
    public static readonly AudioClip Greetings = Sound.Effect(1.2f, mix => mix
        .Add(0, Tones.Pop("G4"), 0.5f)
        .Add(0, Marimba.Run("C4 G4"), 0.35f)
        .Add(0.18f, Voice.Mole.Hello(0.7f)));

    public static readonly AudioClip GoDown = Sound.Effect(1.1f, mix => mix
        .Add(0, Voice.Mole.Say("wiiiu", 0.55f, [4, 12, 9, 0]))
        .Add(0.3f, Pizzicato.Run("G4 E4 C4 G3", every: 0.08f), 0.45f)
        .Repeat(0.42f, times: 3, every: 0.13f, _ => Noises.Dig(), 0.6f));
}
