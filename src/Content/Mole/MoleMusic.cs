using static Mosswood.Content.Instruments;

namespace Mosswood.Content;

/// <summary>A trot in C major: plucked strings tiptoe ahead, and the kalimba and a far bell answer.</summary>
static class MoleMusic
{
    const string Chords = "C | C | F | G | C | Am | F G | C | F | C | Dm | G | F | C Am | Dm G | C";
    const string FourBarsRest = ". . . . | . . . . | . . . . | . . . .";

    const string Trot = """
        C5 E5,E5 G5 E5 | G5,A5 G5,E5 C5 . | A4 C5,C5 F5 A5 | G5,F5 E5,F5 D5 .
        C5 E5,E5 G5 C6 | A5,B5 A5,G5 E5 . | F5,A5 F5,C5 D5 B4 | C5 G4 C5 .
        """;

    public static readonly AudioClip Tune = Sound.Music(tempo: 108, beatsPerBar: 4,
    [
        Marimba.Plays($"{Trot}\n{FourBarsRest}\n{FourBarsRest}", volume: 0.8f),
        Pizzicato.Plays($"{Trot}\n{FourBarsRest}\nA4 . C5 . | G4 . A4 . | F4 . G4 B4 | C5 G4 E4 .", volume: 0.45f),
        Kalimba.Plays($"""
            {FourBarsRest}
            {FourBarsRest}
            A5 - F5,G5 A5 | G5 - E5 . | F5 - D5,E5 F5 | D5,E5 D5,B4 G4 .
            A5 - C6,B5 A5 | G5 E5 A5 E5 | F5,E5 D5 G5 B4 | C5 - - .
            """),
        Glockenspiel.Plays(". . . . | . . . G6 | . . . . | . . . B5,D6", volume: 0.16f),
        Harp.Accompanies(Chords, ". 5,8 . 10,8", volume: 0.3f),
        Pad.Accompanies(Chords, "x - - -", volume: 0.14f),
        Bass.Accompanies(Chords, "1 . 5 ."),
        Woodblock.Plays(". G4 . C5,G4", volume: 0.12f),
    ], swing: 0.35f);
}
