/*
 * Mixes the jay's calls and the sounds of its items, and gathers them with the tune in one library
 * of clips by key. The clips are static fields, mixed once when the class is first used.
 * WithSquirrelVoices then adds the squirrels' own sounds to the same library.
 */
using static Mosswood.Content.Instruments;
using Keys = GameSounds.Vovere;

namespace Mosswood.Content;

/// <summary>The jay and its items, in the C major of the tune.</summary>
static class OakSounds
{
    /// <summary>Only this scene's animations play it.</summary>
    public const string ChewKey = "Oak_Chew";

    static readonly Voice Jay = new("G5", Size: 0.58f, Bright: 0.8f, Vibrato: 0.5f, VibratoRate: 11);

    static readonly AudioClip Finale = Fanfare.In("C4");

    static readonly AudioClip PeekIn = Sound.Effect(1.1f, mix => mix
        .Add(0, Noises.Rustle(0.35f), 0.45f).Add(0.05f, Noises.Flutter(0.4f), 0.3f)
        .Add(0.3f, Jay.Say("ku-kuu", 0.45f, [0, 0, -3, -3])), decibels: -3);

    static readonly AudioClip PeekOut = Sound.Effect(0.8f, mix => mix
        .Add(0, Noises.Flutter(0.4f), 0.6f).Add(0.05f, Tones.Whistle(0.3f, "E5 C6"), 0.5f)
        .Add(0.25f, Noises.Rustle(0.3f), 0.5f), decibels: -7);

    /// <summary>
    /// The whistle ends at 0.75 seconds, just before the nut lands after its fall of 0.8.
    /// </summary>
    static readonly AudioClip Nut = Sound.Effect(1, mix => mix
        .Add(0, Woodblock.Run("G5 C6", every: 0.05f)).Add(0.02f, Noises.Crunch(), 0.8f)
        .Add(0.2f, Tones.Whistle(0.55f, "C6 E5"), 0.25f));

    static readonly AudioClip BadNut = Sound.Effect(1, mix => mix
        .Add(0, Noises.Squelch(0.2f)).Add(0, Woodblock.Note("D5"), 0.7f)
        .Add(0.2f, Tones.Whistle(0.55f, "A5 C5", warble: 1.2f), 0.3f));

    static readonly AudioClip Shroom = Sound.Effect(1.2f, mix => mix
        .Add(0, Tones.Pop("C5")).Add(0.12f, Kalimba.Run("C6 A5 G5 E5", every: 0.15f), 0.45f));

    /// <summary>
    /// Timed to the cone's fall of 1.2 seconds in OakTreats: the whistle sinks until 1.05, leaves
    /// rustle at 1.1 and the thud comes at 1.2. Change the two together.
    /// </summary>
    static readonly AudioClip Pine = Sound.Effect(1.7f, mix => mix
        .Add(0, Noises.Crackle(0.2f, [90, 20], 1800), 0.6f).Add(0, Tones.Pop("G4"), 0.7f)
        .Add(0.15f, Tones.Whistle(0.9f, "G5 G5 E5 G4 G4"), 0.4f)
        .Add(1.1f, Noises.Rustle(0.3f), 0.35f).Add(1.2f, Tones.Thud(130), 0.7f));

    static readonly AudioClip Poof = Sound.Effect(1.7f, mix => mix
        .Add(0, Noises.Puff(0.5f, size: 1.3f)).Add(0, Tones.Pop("C4"), 0.7f).Add(0.1f, Tones.Sparkle("C6", 0.4f), 0.3f));

    /// <summary>
    /// The munches start at 0, 0.28 and 0.56 seconds. The drop at 0.95 is the gulp, and meets the
    /// lift of the head in the Chewing clip, which plays this from its start.
    /// </summary>
    static readonly AudioClip Chew = Sound.Effect(1.4f, mix => mix
        .Add(0, Noises.Munch(bites: 3, every: 0.28f, size: 1.4f).Muffle(1400), 0.7f).Add(0.95f, Tones.Drop("G3")), decibels: -6);

    /// <summary>
    /// Must stay below the clips: static fields are set from top to bottom, so a clip declared
    /// further down would still be null here.
    /// </summary>
    public static readonly SoundLibrary Library = new SoundLibrary
    {
        { GameSounds.LevelMusic, OakMusic.Tune },
        { GameSounds.ActionComplete, Finale },
        { Keys.FeetTap, SquirrelVoice.FeetTap, 0.6f },
        { Keys.ThrowerPeekIn, PeekIn },
        { Keys.ThrowerPeekOut, PeekOut },
        { Keys.Nut, Nut },
        { Keys.BadNut, BadNut },
        { Keys.Shroom, Shroom },
        { Keys.Pine, Pine },
        { Keys.BadShroom, Poof },
        { ChewKey, Chew },
    }.WithSquirrelVoices();
}
