namespace Mosswood.Content;

/// <summary>A chord, in semitones: its root above C, and its other notes above the root.</summary>
readonly record struct Chord(int Root, int Third, int Fifth, int? Added)
{
    public static Chord Read(string name) => (Pitch.ReadLetter(name, out var kind), kind) switch
    {
        ({ } root, "") => new(root, 4, 7, null),
        ({ } root, "m") => new(root, 3, 7, null),
        ({ } root, "6") => new(root, 4, 7, 9),
        ({ } root, "7") => new(root, 4, 7, 10),
        ({ } root, "m7") => new(root, 3, 7, 10),
        ({ } root, "maj7") => new(root, 4, 7, 11),
        ({ } root, "sus2") => new(root, 2, 7, null),
        ({ } root, "sus4") => new(root, 5, 7, null),
        ({ } root, "dim") => new(root, 3, 6, null),
        _ => throw new FormatException($"'{name}' is not a chord such as C, F#m, Bb6, G7, Dm7, Fmaj7, Dsus2, Gsus4 or Bdim."),
    };

    /// <summary>The notes that a sign of an accompaniment stands for, from <paramref name="lowest"/> upward.</summary>
    public IEnumerable<Pitch> Notes(string sign, Pitch lowest) => sign switch
    {
        "x" => Close(lowest).OrderBy(pitch => pitch.Hertz),
        "u" => Close(lowest).OrderByDescending(pitch => pitch.Hertz),
        _ => [lowest.NextAbove(Root).Up(Degree(sign))],
    };

    // All within one octave, so that each voice moves only a little from chord to chord.
    IEnumerable<Pitch> Close(Pitch lowest)
    {
        var root = Root;
        return new[] { 0, Third, Fifth, Added }.OfType<int>().Select(interval => lowest.NextAbove(root + interval));
    }

    int Degree(string sign) => sign switch
    {
        "1" => 0,
        "3" => Third,
        "5" => Fifth,
        "7" => Added ?? 12,
        "8" => 12,
        "10" => 12 + Third,
        "12" => 12 + Fifth,
        "15" => 24,
        _ => throw new FormatException($"'{sign}' is none of 1, 3, 5, 7, 8, 10, 12, 15, x and u."),
    };
}
