/*
 * Builds one sixteen-bar tune from note names when the class is first used, and OakSounds
 * registers it as the level music. The marimba, flute, glockenspiel and shaker spell out their own
 * notes, while the plucked strings and the bass take theirs from one shared row of chords.
 */
using static Mosswood.Content.Instruments;

namespace Mosswood.Content;

/// <summary>A jig in C major: the marimba skips from bough to bough, and the flute sings the second half.</summary>
static class OakMusic
{
    /// <summary>
    /// Sixteen bars, as in the marimba and flute parts; a change of length must be made in all
    /// three. Two chords in a bar, as in F C, share its four beats.
    /// </summary>
    const string Chords = "C | F C | C Am | G | C | F C | F G | C | Am | Em | F C | G | Am | Em | F G | C";
    const string FourBarsRest = ". . . . | . . . . | . . . . | . . . .";

    /// <summary>
    /// Spaces part the beats and commas split one, so C5,-,E5 is a beat in three, which gives the
    /// jig its skip.
    /// </summary>
    public static readonly AudioClip Tune = Sound.Music(tempo: 104, beatsPerBar: 4,
    [
        Marimba.Plays($"""
            C5,-,E5 G5,-,E5 C5,D5,E5 G5 | A5,-,F5 C5,-,A5 G5,-,E5 C5 | C5,-,E5 G5,-,E5 A5,G5,E5 C5 | D5,E5,D5 B4,-,D5 G4 .
            C5,-,E5 G5,-,E5 C5,D5,E5 G5 | A5,-,F5 C6,-,A5 G5,-,E5 C5 | F5,G5,A5 F5 D5,E5,D5 B4 | C5 E5,-,G5 C5 .
            {FourBarsRest}
            . . . . | . . . . | . . . . | . G5,-,E5 C5 .,.,G4
            """, volume: 0.85f),
        Flute.Plays($"""
            {FourBarsRest}
            {FourBarsRest}
            E5 - A5,-,G5 E5 | G5 - E5,-,D5 B4 | A4,-,C5 F5 E5,-,D5 C5 | D5 - G5 .
            E5 - A5,-,B5 C6 | B5 - G5,-,A5 B5 | A5,G5,F5 C5 D5,-,E5 D5 | C5 - . .
            """),
        Glockenspiel.Plays($"{FourBarsRest}\n. . . . | . . . . | . . . . | . . . C6", volume: 0.2f),
        Pizzicato.Accompanies(Chords, ".,.,1 3+5 .,.,1 3+5", volume: 0.4f),
        Bass.Accompanies(Chords, "1 . 1 ."),
        Shaker.Plays("C5,.,C5 E5 C5,.,C5 E5", volume: 0.12f),
    ]);
}
