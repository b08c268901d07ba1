/*
 * Composes the cover's music from note strings: flute, marimba, glockenspiel, ukulele and bass
 * share one tempo and bar count.
 */
using static Mosswood.Content.Instruments;

namespace Mosswood.Content;

static class CoverSounds
{
    /// <summary>
    /// Sixteen bars, as long as the flute's and marimba's parts with their rests; at 108 beats a
    /// minute that is about 36 seconds.
    /// </summary>
    const string Chords = "C | F C | Am | G | C | F C | Dm G | C | F | C | Dm | G | C | F C | Dm G | C";
    /// <summary>
    /// Put after the flute's eight bars and before the marimba's, it makes them take turns; it must
    /// stay as long as the other's passage.
    /// </summary>
    const string EightBarsOff = ". . . . | . . . . | . . . . | . . . . | . . . . | . . . . | . . . . | . . . .";

    /// <summary>The Mosswood tune: a stroll on the flute, which the marimba answers.</summary>
    public static readonly AudioClip Music = Sound.Music(tempo: 108, beatsPerBar: 4,
    [
        Flute.Plays($"""
            G4 C5,D5 E5 G5 | A5 G5,F5 E5 - | E5 C5,D5 E5 A4 | D5 - - .
            G4 C5,D5 E5 G5 | A5 C6,A5 G5 E5 | F5 E5,D5 D5 B4 | C5 - - .
            {EightBarsOff}
            """),
        Marimba.Plays($"""
            {EightBarsOff}
            A5 A5,G5 F5 A5 | G5 E5 C5 .,E5 | F5 F5,E5 D5 F5 | D5 B4 G4 .
            G4 C5,D5 E5 G5 | A5 C6,A5 G5 E5 | F5 E5,D5 D5 B4 | C5+E5 - . .
            """),
        Glockenspiel.Plays(". . . . | . . . . | . . . . | . . G5,B5 D6 | . . . . | . . . . | . . . . | . G5,E5 C6 .", volume: 0.3f),
        Ukulele.Accompanies(Chords, ". x,u . x", volume: 0.35f),
        Bass.Accompanies(Chords, "1 . 1 ."),
    ], swing: 0.4f);
}
