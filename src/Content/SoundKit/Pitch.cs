namespace Mosswood.Content;

/// <summary>A pitch, written as a note name ("C4" is middle C; "F#5", "Bb3") or in hertz.</summary>
public readonly record struct Pitch(float Hertz)
{
    static ReadOnlySpan<int> MajorScale => [0, 2, 4, 5, 7, 9, 11];
    static ReadOnlySpan<int> PentatonicScale => [0, 2, 4, 7, 9];

    public static implicit operator Pitch(float hertz) => new(hertz);

    public static implicit operator Pitch(string note) =>
        ReadLetter(note, out var rest) is { } semitone && rest is [>= '0' and <= '8']
            ? new Pitch(440).Up(semitone - 9 + 12 * (rest[0] - '4'))
            : throw new FormatException($"'{note}' is not a note such as C4, F#5 or Bb3.");

    public Pitch Up(float semitones) => new(Hertz * MathF.Pow(2, semitones / 12));

    /// <summary>The note so many steps up the major scale that starts here.</summary>
    public Pitch Major(int steps) => Climb(MajorScale, steps);

    /// <summary>The note so many steps up the pentatonic scale, whose notes sound well in any order.</summary>
    public Pitch Pentatonic(int steps) => Climb(PentatonicScale, steps);

    /// <summary>The semitones up to a note of the major key: those asked for, or one fewer where they miss it.</summary>
    internal int StepInKey(float semitones, Pitch key)
    {
        var step = (int)MathF.Round(semitones);
        var degree = (int)MathF.Round(12 * MathF.Log2(Hertz / key.Hertz)) + step;
        return MajorScale.Contains((degree % 12 + 12) % 12) ? step : step - 1;
    }

    /// <summary>The first pitch from here upward that lies <paramref name="semitone"/> above a C.</summary>
    internal Pitch NextAbove(int semitone)
    {
        var own = (int)MathF.Round(12 * MathF.Log2(Hertz / 440)) + 69;
        return Up(((semitone - own) % 12 + 12) % 12);
    }

    /// <summary>Reads a leading letter with its sharp or flat, as semitones above C.</summary>
    internal static int? ReadLetter(string text, out string rest)
    {
        rest = text;
        if (text is not [>= 'A' and <= 'G', ..]) return null;
        var accidental = text switch { [_, '#', ..] => 1, [_, 'b', ..] => -1, _ => 0 };
        rest = text[(accidental == 0 ? 1 : 2)..];
        return MajorScale["CDEFGAB".IndexOf(text[0])] + accidental;
    }

    Pitch Climb(ReadOnlySpan<int> scale, int steps)
    {
        var octaves = (int)MathF.Floor((float)steps / scale.Length);
        return Up(12 * octaves + scale[steps - octaves * scale.Length]);
    }
}
