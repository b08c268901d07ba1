/*
 * Writes out the two tunes as text, one token per beat, and renders each to a clip when the class
 * is first used; WebSounds registers Weaving and Chase as the level's music. Melody parts carry
 * their own notes, and accompanying parts take theirs from a shared chord line, so tune and chords
 * must stay equally long.
 */
using static Mosswood.Content.Instruments;

namespace Mosswood.Content;

/// <summary>The spider's two tunes, in C major.</summary>
static class WebMusic
{
    /// <summary>
    /// Sixteen bars of one chord each: 48 beats, or 30 seconds at tempo 96.
    /// </summary>
    const string WaltzChords = "C | Am | F | C | C | Am | Gsus4 | G | F | C | Dm | Am | F | C | Gsus4 | C";
    /// <summary>
    /// Also sixteen bars. Bars 7 and 15 change from Dm to G halfway, which is why the bass repeats
    /// the root there instead of playing the fifth.
    /// </summary>
    const string PolkaChords = "C | C | F | C | C | Am | Dm G | C | F | C | G | C | F | C Am | Dm G | C";
    /// <summary>
    /// Four beats to a bar, so it fits the polka but not the waltz.
    /// </summary>
    const string FourBarsRest = ". . . . | . . . . | . . . . | . . . .";

    /// <summary>A slow waltz, kept low and sparse so that the notes of the web ring out above it.</summary>
    public static readonly AudioClip Weaving = Sound.Music(tempo: 96, beatsPerBar: 3,
    [
        Flute.Plays("""
            E4 - G4 | A4 - - | A4 G4 F4 | G4 - . | E4 - G4 | C5 - A4 | G4 - - | . . .
            . . . | . . . | . . . | . . . | A4 - C5 | G4 - E4 | D4 - G4 | C4 - .
            """, volume: 0.65f),
        Marimba.Plays("""
            . . . | . . . | . . . | . . E4,G4 | . . . | . . . | . . . | D4 G4 B4
            C5 A4,G4 A4 | G4 E4 . | F4 A4,G4 F4 | E4 - . | . . . | . . . | . . . | . G4 E4
            """, volume: 0.7f),
        Pad.Accompanies(WaltzChords, "x - -", volume: 0.25f),
        Pizzicato.Accompanies(WaltzChords, ". 5 8", volume: 0.3f),
        Bass.Accompanies(WaltzChords, "1 - .", volume: 0.38f),
    ]);

    /// <summary>A polka on tiptoe for the insects: the xylophone flits, and the flute gives chase.</summary>
    public static readonly AudioClip Chase = Sound.Music(tempo: 122, beatsPerBar: 4,
    [
        Xylophone.Plays($"""
            E5,G5 E5,G5 C6 G5 | E5,F5 G5 E5 . | F5,A5 F5,A5 C6 A5 | G5,F5 E5 G5 .
            E5,G5 E5,G5 C6 G5 | A5,B5 C6 A5 E5 | F5,E5 D5 G5,F5 D5 | C5 E5 C5 .
            {FourBarsRest}
            A5,C6 A5,C6 F5 A5 | G5,E5 G5 A5,E5 A5 | F5,E5 D5 G5,A5 B5 | C6 G5 C5 .
            """, volume: 0.7f),
        Flute.Plays($"""
            {FourBarsRest}
            {FourBarsRest}
            A5 - F5,G5 A5 | G5 - E5,F5 G5 | D5,E5 F5 B4,C5 D5 | E5 - G5 .
            F5 - C5 - | E5 - C5 - | D5 - B4 D5 | E5 - - .
            """, volume: 0.8f),
        Ukulele.Accompanies(PolkaChords, ". x . x,u", volume: 0.32f),
        Pizzicato.Accompanies(PolkaChords, "1 .,5 8 .", volume: 0.28f),
        Bass.Accompanies(PolkaChords, "1 . 5 . | 1 . 5 . | 1 . 1 . | 1 . 5 ."),
        Shaker.Plays(". C5 . C5,E5", volume: 0.14f),
    ], swing: 0.2f);
}
