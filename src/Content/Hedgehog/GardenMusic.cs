/*
 * Composes the garden's tune from seven parts over one chord sequence. The written-out melodies
 * and the chords each run to 16 bars of four beats, 64 beats or 38.4 seconds at this tempo, so a
 * bar added to one must be added to the others.
 */
using static Mosswood.Content.Instruments;

namespace Mosswood.Content;

/// <summary>A stroll in G major: the flute sets out, and the marimba answers.</summary>
static class GardenMusic
{
    const string Chords = "G | Em | C | D | G | Em | C D | G | C | G | Am | D | C | G Em | Am D | G";
    /// <summary>
    /// Keeps the flute silent in bars 9 to 12, where the marimba carries the melody, without
    /// shifting its last four bars.
    /// </summary>
    const string FourBarsRest = ". . . . | . . . . | . . . . | . . . .";

    public static readonly AudioClip Tune = Sound.Music(tempo: 100, beatsPerBar: 4,
    [
        Flute.Plays($"""
            B4 D5 G5 D5,E5 | E5 - B4 . | C5 E5 G5,E5 C5 | D5 - - .
            B4 D5 G5 A5,B5 | G5 - E5 . | E5,G5 E5,C5 D5 F#5 | G5 - - .
            {FourBarsRest}
            E5 - G5 - | D5 - E5 - | C5 E5 D5 A4 | B4 - - .
            """, volume: 0.85f),
        Marimba.Plays($"""
            . . . . | . . . G4,B4 | . . . . | . . F#4,A4 D5
            . . . . | . . . B4,G4 | . . . . | . G4,B4 D5 .
            E5,E5 G5 E5,D5 C5 | D5,D5 G5 D5,C5 B4 | C5,C5 E5 C5,B4 A4 | A4,B4 C5,E5 D5 .
            G5,G5 C6 G5,F#5 E5 | B5,A5 G5 G5,F#5 E5 | E5,G5 A5 F#5,E5 F#5 | G5 D5 G4 .
            """, volume: 0.8f),
        Ukulele.Accompanies(Chords, ". x,u . x", volume: 0.32f),
        Harp.Accompanies(Chords, "1,5 8 5,8 10", volume: 0.3f),
        Bass.Accompanies(Chords, "1 . 1 5"),
        Shaker.Plays("C5 .,C5 C5 .,E5", volume: 0.14f),
    ], swing: 0.4f);
}
