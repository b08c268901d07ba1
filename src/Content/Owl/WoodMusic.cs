using static Mosswood.Content.Instruments;

namespace Mosswood.Content;

/// <summary>A lullaby waltz in C major: the kalimba tiptoes out, and the flute answers from the trees.</summary>
static class WoodMusic
{
    const string Chords = "C | Am | F | G | C | Am | Dm | G | F | C | Dm | Am | F | C | G7 | C";
    const string FourBarsRest = ". . . | . . . | . . . | . . .";

    public static readonly AudioClip Tune = Sound.Music(tempo: 88, beatsPerBar: 3,
    [
        Kalimba.Plays($"""
            E5 G5 E5,D5 | C5 - E5 | A5 G5,F5 C5 | D5 - .
            E5 G5 C6,B5 | A5 - E5 | F5 E5,D5 A4 | B4 D5 .
            {FourBarsRest}
            . . A5 | . . G5 | . . F5 | E5 G5 .
            """),
        Flute.Plays($"""
            {FourBarsRest}
            {FourBarsRest}
            A4 C5 F5 | E5 - C5 | D5 F5 A5,G5 | E5 - .
            F5 - E5,D5 | E5 - C5 | D5 B4 D5 | C5 - .
            """, volume: 0.7f),
        Glockenspiel.Plays(". . . | . . . | . . . | . G6 D6", volume: 0.16f),
        Harp.Accompanies(Chords, "1,5 8,5 10,5", volume: 0.34f),
        Pad.Accompanies(Chords, "x - -", volume: 0.2f),
        Bass.Accompanies(Chords, "1 - .", volume: 0.42f),
    ]);
}
