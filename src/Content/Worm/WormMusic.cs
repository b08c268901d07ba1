/*
 * Writes out the scene's music, which WormSounds registers as the level's tune. Five instruments
 * are laid over the same 32 bars of three beats, about 42 s at this tempo. The kalimba leads for
 * 16 bars while the flute rests, then fills a few gaps beneath the flute's melody.
 */
using static Mosswood.Content.Instruments;

namespace Mosswood.Content;

/// <summary>A waltz in D major: the kalimba creeps along by steps, and the flute takes the tune into the air.</summary>
static class WormMusic
{
    /// <summary>
    /// One chord a bar, 16 bars to a line. Harp, pizzicato and bass share them, so a melody must
    /// keep the same count of 32.
    /// </summary>
    const string Chords = """
        D | Bm | G | A | D | Bm | Em | A | D | Bm | G | A | G | A | D | D
        G | D | Em | Bm | G | D | Em | A | G | A | F#m | Bm | G | A | D | D
        """;

    const string EightBarsRest = ". . . | . . . | . . . | . . . | . . . | . . . | . . . | . . .";

    public static readonly AudioClip Tune = Sound.Music(tempo: 138, beatsPerBar: 3,
    [
        Kalimba.Plays($"""
            D5 E5 F#5 | F#5 - D5 | B4 D5 G5 | E5 - . | D5 E5 F#5 | B5 - F#5 | G5 F#5 E5 | A5 - .
            D5 E5 F#5 | F#5 - D5 | B4 D5 G5 | E5 - A5 | B5 A5 G5 | E5 F#5,E5 C#5 | D5 - - | . . .
            . . . | . . . | . . . | . D5 F#5 | . . . | . . . | . . . | . C#5 E5
            . . . | . . . | . . . | . . . | . . . | . . . | . F#5 A5 | D6 . .
            """),
        Flute.Plays($"""
            {EightBarsRest}
            {EightBarsRest}
            B5 - G5 | A5 - F#5 | G5 F#5 E5 | F#5 - . | B5 - G5 | A5 F#5 D5 | E5 F#5 G5 | A5 - .
            G5 A5 B5 | C#6 - A5 | A5 - F#5 | D5 - F#5 | G5 B5 G5 | E5 - C#5 | D5 - - | . . .
            """, volume: 0.9f),
        Harp.Accompanies(Chords, "1 5,8 10", volume: 0.36f),
        Pizzicato.Accompanies(Chords, ". 5 8", volume: 0.2f),
        Bass.Accompanies(Chords, "1 - ."),
    ]);
}
