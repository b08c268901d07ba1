/*
 * Cuts text into bars and words, then turns the words into steps with a start and a length. Read
 * keeps one beat count running through the bars, so a step's Start counts from the first bar.
 * Notes joined by "+" stay together in a step's Text for the caller to split.
 */
namespace Mosswood.Content;

/// <summary>Reads written music: bars between "|", a word to a beat, "," to divide a beat, "-" to hold, "." to rest.</summary>
static class Notation
{
    /// <summary>
    /// Empty pieces vanish, so a closing "|" or a blank line adds no bar.
    /// </summary>
    const StringSplitOptions Tidy = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;

    /// <summary>Something to be played, timed in beats.</summary>
    public readonly record struct Step(string Text, float Start, float Length);

    public static string[] Words(string text) => text.Split((char[]?)null, Tidy);

    public static string[] Bars(string text) => text.Split(['|', '\n'], Tidy);

    public static List<Step> Read(IEnumerable<string> bars, int beatsPerBar)
    {
        List<Step> steps = [];
        var beat = 0;
        foreach (var bar in bars)
        {
            var words = Words(bar);
            if (words.Length != beatsPerBar)
                throw new FormatException($"Bar {beat / beatsPerBar + 1}, '{bar}', has {words.Length} beats, not {beatsPerBar}.");
            foreach (var word in words)
            {
                // In "E5 G5 A5,G5 E5", A5 starts at 2 and G5 at 2.5, each 0.5 long.
                var shares = word.Split(',');
                var length = 1f / shares.Length;
                for (var i = 0; i < shares.Length; i++)
                {
                    // A hold lengthens the latest step, even across a bar line: "C5,- -" gives C5
                    // 0.5, then 1, then 2 beats.
                    if (shares[i] != "-") steps.Add(new(shares[i], beat + i * length, length));
                    else if (steps.Count > 0) steps[^1] = steps[^1] with { Length = steps[^1].Length + length };
                    else throw new FormatException($"'{bar}' begins by holding nothing.");
                }
                beat++;
            }
        }
        // Rests go only now, because a "-" after "." must lengthen the rest and not the note
        // before it.
        steps.RemoveAll(step => step.Text == ".");
        return steps;
    }
}
