/*
 * Composes the selection's waltz and three effects of its own, then files them with the animals'
 * voices in a library. SelectionAnimations asks for its sounds by key, so a key used in a clip
 * there needs an entry here.
 */
using static Mosswood.Content.Instruments;

namespace Mosswood.Content;

static class SelectionSounds
{
    /// <summary>
    /// Keys for the three effects made here; the library's other entries use keys from GameSounds.
    /// </summary>
    public const string OpensKey = "Sel_Opens", ChosenKey = "Sel_Chosen", ScamperKey = "Sel_Scamper";

    /// <summary>
    /// One chord to a bar, sixteen in all, as many as the kalimba and the flute write out in two
    /// lines of eight. At 100 beats a minute that is 48 beats, or 28.8 s. A bar added here must be
    /// added to both melodies, or chords and tune drift apart.
    /// </summary>
    const string Chords = "C | Em | F | C | Dm | Am | F | G | C | Em | F | C | Am | F | G | C";

    /// <summary>A slow waltz.</summary>
    public static readonly AudioClip Music = Sound.Music(tempo: 100, beatsPerBar: 3,
    [
        Kalimba.Plays("""
            C5,E5,G5 C6 G5 | B5 - G5 | A5 -,G5 F5 | G5 - . | F5 E5 D5 | E5 - C5 | A4 C5 F5 | D5 - .
            . . . | . . G5,B5 | C6 . . | . E5,G5 C6 | . . . | . . . | . . . | . . .
            """),
        Flute.Plays("""
            . . . | . . . | . . . | . . . | . . . | . . . | . . . | . . G4
            E5 - G5 | B5 - G5 | A5 -,G5 F5 | G5 - . | A5 G5 E5 | F5 - A4 | B4 C5 D5 | C5 - .
            """),
        Harp.Accompanies(Chords, "1,5 8,10 8"),
        Pad.Accompanies(Chords, "3+5 - -", volume: 0.2f),
        Bass.Accompanies(Chords, "1 - -", volume: 0.4f),
    ]);

    /// <summary>A skip upwards, which answers the tap on the start screen's flower.</summary>
    public static readonly AudioClip Opens = Sound.Effect(1.2f, mix => mix
        .Add(0, Marimba.Run("G4 C5 E5 G5", every: 0.06f))
        .Add(0.24f, Glockenspiel.Run("C6 E6", every: 0.09f), 0.45f), decibels: -4);

    /// <summary>
    /// Pitched on C, the chord on which the waltz begins and ends.
    /// </summary>
    public static readonly AudioClip Chosen = Sound.Effect(1, () => Tones.Sparkle("C5"), decibels: -6);

    /// <summary>Many small feet in a hurry.</summary>
    public static readonly AudioClip Scamper = Sound.Effect(1.5f, mix => mix
        .Add(0, Pizzicato.Run("C5 E5 D5 G5 E5 A5 G5 C6", every: 0.13f))
        .Add(0, Noises.Rustle(0.6f), 0.35f), decibels: -6);

    /// <summary>
    /// Each read makes a new library, but the clips in it are static and shared.
    /// </summary>
    public static SoundLibrary Library => new()
    {
        { GameSounds.LevelMusic, Music },
        { GameSounds.Peleda.SnoreIn, OwlVoice.SnoreIn },
        { GameSounds.Peleda.SnoreOut, OwlVoice.SnoreOut },
        { GameSounds.Peleda.WakeUp, OwlVoice.WakeUp },
        { OpensKey, Opens },
        { ChosenKey, Chosen },
        { GameSounds.Kurmis.Greetings, MoleVoice.Greetings },
        { GameSounds.Kurmis.GoDown, MoleVoice.GoDown },
        { GameSounds.Ezys.FeetBeat, HedgehogVoice.FeetBeat },
        { GameSounds.Ezys.GetsFlower, HedgehogVoice.GetsFlower },
        { GameSounds.Vovere.FeetTap, SquirrelVoice.FeetTap },
        { GameSounds.Vovere.Vov1_Laugh, SquirrelVoice.Laugh },
        { GameSounds.Voras.Lick, SpiderVoice.Lick },
        { GameSounds.Voras.StringStretch, SpiderVoice.StringStretch },
        { GameSounds.Drugelis.Hello, WormVoice.Hello },
        { ScamperKey, Scamper },
    };
}
