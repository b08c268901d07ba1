/*
 * Mixes the mole game's effects from instruments, noises and voices, with times in seconds from
 * the start of each clip, and files them by key for the scene. The digging loop holds eight
 * strokes 0.18 s apart, and 8 × 0.18 = 1.44 s is its whole length, so it repeats without a gap in
 * the rhythm; Scoop makes even strokes strong and odd ones weak.
 */
using static Mosswood.Content.Instruments;
using Keys = GameSounds.Kurmis;

namespace Mosswood.Content;

/// <summary>The effects of the mole's game, in the C major of its tune.</summary>
static class MoleSounds
{
    /// <summary>A key that only this scene's animations play.</summary>
    public const string WormKey = "Tunnel_Worm";

    /// <summary>
    /// Kept above the clips, because static fields are filled in textual order and several mixes
    /// use this voice.
    /// </summary>
    static readonly Voice Mole = Voice.Mole;

    static readonly AudioClip Finale = Fanfare.In("C4");

    // The tunnels
    static readonly AudioClip Dig = Sound.Loop(1.44f, mix => mix
        .Repeat(0, times: 8, every: 0.18f, Scoop), decibels: -2);

    /// <summary>
    /// The voice enters 0.08 s after the pop, so the worm seems to speak once it is out.
    /// </summary>
    static readonly AudioClip Worm = Sound.Effect(0.8f, mix => mix
        .Add(0, Tones.Pop("C5"), 0.8f).Add(0.08f, Voice.Mouse.Say("yuhu", 0.3f, [0, 0, 5, 5, 2]), 0.6f), decibels: -5);

    /// <summary>
    /// Swallowing comes first, a pop at 0.33 s closes it, and two bites follow from 0.42 s. The
    /// mole's voice starts at 0.62 s, over the second bite.
    /// </summary>
    static readonly AudioClip Eat = Sound.Effect(1.5f, mix => mix
        .Add(0, Noises.Squelch(0.3f, [500, 1800]), 0.6f).Add(0, Tones.Whistle(0.3f, "G4 G5"), 0.5f)
        .Add(0.33f, Tones.Pop("G4"), 0.7f).Add(0.42f, Noises.Munch(bites: 2, every: 0.16f), 0.6f).Add(0.62f, Mole.Yum(0.6f)));

    /// <summary>
    /// Four notes 0.07 s apart put the top C6 at 0.21 s, where the sparkle on the same pitch joins
    /// it.
    /// </summary>
    static readonly AudioClip Chime = Sound.Effect(1.7f, mix => mix
        .Add(0, Kalimba.Run("C5 E5 G5 C6", every: 0.07f)).Add(0.2f, Tones.Sparkle("C6", 0.3f), 0.35f), decibels: -3);

    // The door
    static readonly AudioClip KeyPick = Sound.Effect(0.9f, mix => mix
        .Add(0, Tones.Pop("G5"), 0.6f).Add(0.01f, Glockenspiel.Run("E6 C6 G6", every: 0.045f).Cut(0.6f), 0.6f), decibels: -3);

    /// <summary>
    /// Two falling knocks come at 0 and 0.11 s, and the mole's voice waits until 0.25 s to leave
    /// them clear.
    /// </summary>
    static readonly AudioClip WrongKey = Sound.Effect(1.2f, mix => mix
        .Add(0, Woodblock.Run("E4 C4", every: 0.11f), 0.7f).Add(0.05f, Tones.Boing("C4", 0.4f), 0.4f).Add(0.25f, Mole.Oops()));

    static readonly AudioClip CorrectKey = Sound.Effect(1.4f, mix => mix
        .Add(0, Marimba.Run("E5 G5 C6"), 0.6f).Add(0.12f, Mole.Cheer())
        .Add(0.55f, Noises.Air(0.45f, [2200, 1200], sharpness: 4).Fade(0.08f, 0.2f), 0.2f));

    /// <summary>
    /// Five clicks run from 0 to 0.36 s, each taking its own step of the scale. The thud at 0.52 s
    /// and the pop at 0.8 s lie close to Turned and Seated in HallAnimations, so retime them
    /// together.
    /// </summary>
    static readonly AudioClip KeyTurn = Sound.Effect(1.2f, mix => mix
        .Repeat(0, times: 5, every: 0.09f, click => Woodblock.Note(((Pitch)"C5").Pentatonic(click)), 0.6f)
        .Add(0.52f, Tones.Thud(170), 0.8f).Add(0.8f, Tones.Pop("C5"), 0.6f), decibels: -2);

    /// <summary>
    /// The second knock falls at 0.5 + 0.08 = 0.58 s, together with the thud.
    /// </summary>
    static readonly AudioClip DoorHandle = Sound.Effect(1, mix => mix
        .Add(0.05f, Tones.Creak(0.4f, [35, 70], woodHertz: 900), 0.7f)
        .Add(0.5f, Woodblock.Run("G4 C4", every: 0.08f)).Add(0.58f, Tones.Thud(110), 0.8f), decibels: -2);

    /// <summary>
    /// The with expression makes a copy of the rabbit's voice with another home pitch and leaves
    /// the shared voice as it was.
    /// </summary>
    static readonly AudioClip DoorOpen = Sound.Effect(2.4f, mix => mix
        .Add(0, Tones.Creak(0.8f, [40, 110, 70], woodHertz: 400), 0.6f).Add(0.2f, Harp.Run("C4 E4 G4 C5 E5 G5 C6"), 0.6f)
        .Add(0.7f, (Voice.Rabbit with { Home = "G4" }).Cheer(), 0.6f).Add(1.2f, Voice.Squirrel.Giggle(), 0.5f));

    /// <summary>
    /// Clips made here and the two from MoleVoice sit side by side. A new clip needs an entry under
    /// the key its player uses.
    /// </summary>
    public static SoundLibrary Library => new()
    {
        { GameSounds.LevelMusic, MoleMusic.Tune },
        { GameSounds.ActionComplete, Finale },
        { Keys.Greetings, MoleVoice.Greetings },
        { Keys.GoDown, MoleVoice.GoDown },
        { Keys.Dig, Dig },
        { WormKey, Worm },
        { Keys.Eat, Eat },
        { Keys.DoorReached, Chime },
        { Keys.KeyPick, KeyPick },
        { Keys.WrongKey, WrongKey },
        { Keys.CorrectKey, CorrectKey },
        { Keys.KeyTurn, KeyTurn },
        { Keys.DoorHandle, DoorHandle },
        { Keys.DoorOpen, DoorOpen },
    };

    /// <summary>Digging goes on for minutes, so it is muffled and has a lilt: a strong paw, then a weak one.</summary>
    static Signal Scoop(int stroke) => stroke % 2 == 0 ? Noises.Dig().Muffle(2400) : Noises.Dig(1.25f).Muffle(1600) * 0.55f;
}
