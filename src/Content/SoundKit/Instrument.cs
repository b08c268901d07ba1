namespace Mosswood.Content;

/// <summary>Something that plays notes: singly for effects, or as a line of a tune.</summary>
/// <param name="lowest">Where its accompaniments start.</param>
/// <param name="rings">Whether its notes ring on in a tune, whatever their written length.</param>
/// <param name="sound">A note of so many hertz, held for so many seconds or else as long as suits it.</param>
public sealed class Instrument(Pitch lowest, bool rings, Func<float, float?, Signal> sound)
{
    internal bool Rings => rings;

    /// <summary>One note, left to ring unless <paramref name="seconds"/> says how long it is held.</summary>
    public Signal Note(Pitch pitch, float? seconds = null) => sound(pitch.Hertz, seconds);

    /// <summary>Notes one after another, such as "C5 E5 G5 . C6+E6": "." rests, "-" holds, "+" joins.</summary>
    public Signal Run(string notes, float every = 0.09f)
    {
        var mix = new Mix();
        foreach (var step in Notation.Read([notes], Notation.Words(notes).Length))
        {
            foreach (var note in step.Text.Split('+')) mix.Add(step.Start * every, Note(note, rings ? null : step.Length * every));
        }
        return mix.ToSignal().Levelled();
    }

    /// <summary>A written line, such as "E5 G5 A5,G5 E5 | D5 - - .".</summary>
    public TuneLine Plays(string melody, float volume = 1, int transpose = 0) =>
        new(this, volume, Notation.Bars(melody), (step, _) => step.Text.Split('+').Select(note => ((Pitch)note).Up(transpose)));

    /// <summary>
    /// A pattern played over chords such as "C | Am | F G". It is written like a melody, in notes of the chord
    /// (1 3 5 7 8 10 12 15) and strums (x down, u up), and goes round.
    /// </summary>
    public TuneLine Accompanies(string chords, string pattern, float volume = 0.5f, int transpose = 0)
    {
        var harmony = Array.ConvertAll(Notation.Bars(chords), bar => Array.ConvertAll(Notation.Words(bar), Chord.Read));
        var figures = Notation.Bars(pattern);
        return new(this, volume, [.. harmony.Select((_, bar) => figures[bar % figures.Length])], (step, beatsPerBar) =>
        {
            var bar = harmony[(int)step.Start / beatsPerBar];
            var chord = bar[(int)(step.Start % beatsPerBar * bar.Length / beatsPerBar)];
            return step.Text.Split('+').SelectMany(sign => chord.Notes(sign, lowest)).Select(pitch => pitch.Up(transpose));
        });
    }
}
