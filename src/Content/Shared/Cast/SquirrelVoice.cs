using static Mosswood.Content.Instruments;

namespace Mosswood.Content;

/// <summary>What the squirrel sounds like, both in the selection and in its game.</summary>
static class SquirrelVoice
{
    /// <summary>One pat of a foot on a branch.</summary>
    public static readonly AudioClip FeetTap = Sound.Effect(0.35f, mix => mix
        .Add(0, Woodblock.Note("G4"))
        .Add(0, Tones.Thud("C4"), 0.5f), decibels: -12);

    /// <summary>The red squirrel's.</summary>
    public static readonly AudioClip Laugh = Sound.Effect(1, mix => mix
        .Add(0, Voice.Squirrel.Giggle())
        .Add(0, Pizzicato.Run("C5 G5", every: 0.125f), 0.25f));
}
