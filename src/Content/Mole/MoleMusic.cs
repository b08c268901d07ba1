/*
 * Writes the mole game's tune as a sixteen-bar loop for seven parts: marimba and pizzicato carry
 * the low first half, the kalimba the brighter second.
 */
using static Mosswood.Content.Instruments;

namespace Mosswood.Content;

/// <summary>A shuffle on tiptoe: it burrows low in A minor, and comes up into the daylight of C major.</summary>
static class MoleMusic
{
    /// <summary>
    /// Fifteen bars hold one chord and the last but one holds two, Dm and G. Sixteen bars of four
    /// beats at 108 a minute last about 35.6 s.
    /// </summary>
    const string Chords = "Am | Em | Am | Em | F | C | Dm | G | Am | Em | Am | Em | F | C | Dm G | C";
    const string FourBarsRest = ". . . . | . . . . | . . . . | . . . .";

    /// <summary>
    /// Eight bars, so each melody adds two blocks of four, rests or notes, to reach the sixteen of
    /// Chords.
    /// </summary>
    const string Burrowing = """
        A4 .,B4 C5 A4 | B4 G4 E4 . | A4 .,B4 C5 E5 | B4,C5 B4,A4 G4 .
        A4,A4 C5 F5 C5 | E5,D5 C5 G4 . | F4,G4 A4 D5 C5 | B4 D5 G4 .
        """;

    public static readonly AudioClip Tune = Sound.Music(tempo: 108, beatsPerBar: 4,
    [
        Marimba.Plays($"{Burrowing}\n{FourBarsRest}\n{FourBarsRest}", volume: 0.8f),
        Pizzicato.Plays($"{Burrowing}\n{FourBarsRest}\nF4 . A4 . | E4 . G4 . | A4 . G4 . | E4 . E4 .", volume: 0.5f),
        Kalimba.Plays($"""
            {FourBarsRest}
            {FourBarsRest}
            A5 .,B5 C6 A5 | B5 G5 E5 . | A5 .,G5 E5 C5 | E5,F5 E5,D5 B4 .
            A4,A4 C5 F5 A5 | G5,F5 E5 C5 E5 | F5,E5 D5 D5,C5 B4 | C5 G4 C5 .
            """, volume: 0.65f),
        Glockenspiel.Plays(". . . . | . . . E6 | . . . . | . . . G6", volume: 0.2f),
        Marimba.Accompanies(Chords, ". 3+5 . 3+5", volume: 0.28f),
        Bass.Accompanies(Chords, "1 . 5 . | 1 . 5 3 | 1 . 1 . | 1 5 1 .", volume: 0.6f),
        Woodblock.Plays(". G4 . C5,G4", volume: 0.16f),
    ], swing: 0.75f);
}
