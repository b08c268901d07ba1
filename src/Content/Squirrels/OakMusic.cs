using static Mosswood.Content.Instruments;

namespace Mosswood.Content;

/// <summary>A little polka in C major: the marimba scampers, and the flute sings the middle.</summary>
static class OakMusic
{
    const string Chords = "C | C | F | G | C | Am | Dm G | C | F | C | Dm | G | F | C Am | Dm G | C";
    const string FourBarsRest = ". . . . | . . . . | . . . . | . . . .";

    public static readonly AudioClip Tune = Sound.Music(tempo: 112, beatsPerBar: 4,
    [
        Marimba.Plays($"""
            E5,F5 G5 E5 C5 | G4,C5 E5,D5 C5 . | F5,G5 A5 F5 C5 | D5,E5 D5,B4 G4 .
            E5,F5 G5 C6 G5 | A5,G5 E5,D5 C5 . | D5,E5 F5 D5 B4 | C5 G4 C5 .
            {FourBarsRest}
            F5,G5 A5 C6 A5 | G5,F5 E5 E5,D5 C5 | D5,E5 F5,A5 G5 B4 | C5 E5+G5 C5 .
            """),
        Flute.Plays($"""
            {FourBarsRest}
            {FourBarsRest}
            A5 - -,G5 F5 | G5 - E5 . | F5 - -,E5 D5 | D5 E5,F5 G5 .
            C5 - F5 - | E5 - C5 - | A4 - D5 - | E5 - - .
            """, volume: 0.75f),
        Glockenspiel.Plays(". . . . | . . . G5,C6 | . . . . | . . . B5,D6", volume: 0.2f),
        Pizzicato.Accompanies(Chords, ". 3+5 . 5+8", volume: 0.4f),
        Bass.Accompanies(Chords, "1 . 5 ."),
        Shaker.Plays(". C5 . C5,C5", volume: 0.12f),
    ], swing: 0.15f);
}
