/*
 * Six instrument parts, written as text in notes and bars, are mixed into one clip in a static
 * field, which WoodSounds enters as the level music.
 */
using static Mosswood.Content.Instruments;

namespace Mosswood.Content;

/// <summary>A slow night song in C major: the flute calls in an owl's falling thirds, and the kalimba twinkles back.</summary>
static class WoodMusic
{
    /// <summary>
    /// Twelve bars, the length that the flute and kalimba parts must match: 48 beats, about 39
    /// seconds at tempo 74.
    /// </summary>
    const string Chords = "C | Dm | Em | F | Am | Em | F | G | C | F | Dm G | C";
    /// <summary>
    /// Fills bars five to eight of the flute, while the kalimba has the melody.
    /// </summary>
    const string FourBarsRest = ". . . . | . . . . | . . . . | . . . .";

    public static readonly AudioClip Tune = Sound.Music(tempo: 74, beatsPerBar: 4,
    [
        Flute.Plays($"""
            G5 E5 - . | F5 D5 - . | G5 E5 B4,C5 D5,E5 | C5 - A4 .
            {FourBarsRest}
            G5 E5 - G5 | A5 F5 - C5 | D5,E5 F5 D5 B4 | C5 - - .
            """, volume: 0.7f),
        Kalimba.Plays("""
            . . . G5,C6 | . . . F5,A5 | . . . . | . . . C5,D5
            E5 A5 C6,B5 A5 | G5 E5,D5 E5 G5 | A5 C6 A5,G5 F5 | G5 D5 B4,D5 G5
            . . C6 . | . . C6 . | . . . . | . . E5,G5 C6
            """, volume: 0.8f),
        Glockenspiel.Plays(". . . . | . . . . | . . . . | . . . .,G6", volume: 0.14f),
        Harp.Accompanies(Chords, "1,5 8,5 10,5 8,5", volume: 0.34f),
        Pad.Accompanies(Chords, "x - x -", volume: 0.2f),
        Bass.Accompanies(Chords, "1 - 1 -", volume: 0.36f),
    ], reverb: 0.6f);
}
