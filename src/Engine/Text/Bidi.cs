/*
 * Gives each character of a paragraph a level of 0, 1 or 2, and later turns a line's runs into
 * display order by those levels. Resolve sorts the characters into kinds, then rewrites that one
 * array in place: numbers first, then brackets, then whatever is still neutral. The order matters,
 * as each step reads what the one before has settled. Reorder is a separate call, for after the
 * text is broken into lines, and needs only the levels. Nothing is kept between calls.
 */
using System.Globalization;

namespace Mosswood.Engine;

/// <summary>
/// Unicode's bidirectional algorithm, for text without explicit embeddings. Characters on an odd level run right to left.
/// </summary>
static class Bidi
{
    /// <summary>
    /// A bracket and its partner stand at the same index in both.
    /// </summary>
    const string Opening = "([{", Closing = ")]}";

    /// <summary>
    /// Neutral must stay first: Array.Find returns the zero value for a text without letters, which
    /// then runs left to right.
    /// </summary>
    enum Kind { Neutral, Left, Right, Digit, ArabicDigit, Sign, Unit, Separator, Mark }

    /// <summary>Fills in the levels of one paragraph, and tells whether it runs right to left.</summary>
    public static bool Resolve(ReadOnlySpan<char> text, Span<byte> levels)
    {
        var kinds = new Kind[text.Length];
        // A mark takes the kind already settled for the character before it, so several in a row
        // all follow their base.
        for (var i = 0; i < text.Length; i++)
            kinds[i] = KindOf(text[i]) is var kind and not Kind.Mark ? kind : i > 0 ? kinds[i - 1] : Kind.Neutral;

        // An Arabic sentence may well begin with a Latin name, so the first letter does not decide alone.
        var isRightToLeft = Array.Find(kinds, IsLetter) == Kind.Right || kinds.Count(Kind.Right) > kinds.Count(Kind.Left);
        var outer = isRightToLeft ? Kind.Right : Kind.Left;
        ResolveNumbers(kinds, outer);
        ResolveBrackets(text, kinds, outer);
        ResolveNeutrals(kinds, outer);

        // Only letters and numbers are left here. Numbers, and Left text in a right-to-left
        // paragraph, get 2: even, so they read left to right inside their surroundings.
        for (var i = 0; i < kinds.Length; i++)
            levels[i] = (byte)(kinds[i] == Kind.Right ? 1 : kinds[i] == Kind.Left && !isRightToLeft ? 0 : 2);
        return isRightToLeft;
    }

    /// <summary>Brings the runs of one line from reading order into the order from left to right.</summary>
    public static void Reorder<T>(List<T> runs, Func<T, int> levelOf)
    {
        // Levels 1, 2, 2, 1: the first pass swaps the middle two, the second reverses all four,
        // which puts those two back in reading order.
        for (var level = 2; level > 0; level--)
            for (int start = 0, end; start < runs.Count; start = end + 1)
            {
                for (end = start; end < runs.Count && levelOf(runs[end]) >= level;)
                    end++;
                runs.Reverse(start, end - start);
            }
    }

    /// <summary>
    /// The direction marks U+200E and U+200F are format characters, so they must be matched before
    /// the category is asked for.
    /// </summary>
    static Kind KindOf(char character) => character switch
    {
        '\u200E' => Kind.Left,
        '\u200F' => Kind.Right,
        (>= '0' and <= '9') or (>= '\u06F0' and <= '\u06F9') => Kind.Digit,
        (>= '\u0660' and <= '\u0669') or '\u066B' or '\u066C' => Kind.ArabicDigit,
        '+' or '-' or '\u2212' => Kind.Sign,
        '#' or '%' or '°' or '\u066A' => Kind.Unit,
        ',' or '.' or ':' or '/' or '\u00A0' or '\u060C' => Kind.Separator,
        _ => char.GetUnicodeCategory(character) switch
        {
            UnicodeCategory.NonSpacingMark or UnicodeCategory.Format => Kind.Mark,
            UnicodeCategory.CurrencySymbol => Kind.Unit,
            _ when character is (>= '\u0590' and <= '\u08FF') or (>= '\uFB1D' and <= '\uFDFF') or (>= '\uFE70' and <= '\uFEFC')
                => Kind.Right,
            _ => char.IsLetter(character) ? Kind.Left : Kind.Neutral,
        },
    };

    static bool IsLetter(Kind kind) => kind is Kind.Left or Kind.Right;

    static bool IsNumber(Kind kind) => kind is Kind.Digit or Kind.ArabicDigit;

    /// <summary>Numbers pull their neighbours to the right.</summary>
    static Kind Pull(Kind kind) => IsNumber(kind) ? Kind.Right : kind;

    static void ResolveNumbers(Kind[] kinds, Kind outer)
    {
        var letter = Kind.Left;
        for (var i = 0; i < kinds.Length; i++)
            if (IsLetter(kinds[i]))
                letter = kinds[i];
            else if (kinds[i] == Kind.Digit && letter == Kind.Right)
                kinds[i] = Kind.ArabicDigit;

        // "1,5" becomes one number. After an Arabic letter "5-3" does not: its hyphen turns
        // neutral, then Right, and the 3 lands left of the 5.
        for (var i = 1; i < kinds.Length - 1; i++)
            if (kinds[i - 1] == kinds[i + 1]
                && (kinds[i - 1], kinds[i]) is (Kind.Digit, Kind.Sign or Kind.Separator) or (Kind.ArabicDigit, Kind.Separator))
                kinds[i] = kinds[i - 1];
        for (var i = 0; i < kinds.Length; i++)
            if (kinds[i] == Kind.Unit && ((i > 0 && kinds[i - 1] == Kind.Digit) || (i + 1 < kinds.Length && kinds[i + 1] == Kind.Digit)))
                kinds[i] = Kind.Digit;

        // Starts from the paragraph's direction now. A digit after a Latin word joins it, so the
        // space in "Route 66" stays Left even in an Arabic paragraph.
        letter = outer;
        for (var i = 0; i < kinds.Length; i++)
            if (IsLetter(kinds[i]))
                letter = kinds[i];
            else if (kinds[i] == Kind.Digit && letter == Kind.Left)
                kinds[i] = Kind.Left;
            else if (!IsNumber(kinds[i]))
                kinds[i] = Kind.Neutral;
    }

    /// <summary>The two brackets of a pair run the same way.</summary>
    static void ResolveBrackets(ReadOnlySpan<char> text, Kind[] kinds, Kind outer)
    {
        Stack<int> open = [];
        for (var i = 0; i < text.Length; i++)
            if (Opening.Contains(text[i]))
                open.Push(i);
            else if (open.TryPeek(out var start) && text[i] == Closing[Opening.IndexOf(text[start])])
            {
                // Nested pairs close earlier, so their brackets already count as letters here. A
                // pair without letters or numbers inside stays neutral.
                var inside = kinds[open.Pop()..i].Select(Pull).Where(IsLetter).ToList();
                if (inside.Count > 0)
                    kinds[start] = kinds[i] = inside.Contains(outer) ? outer
                        : kinds[..start].Select(Pull).LastOrDefault(IsLetter, outer);
            }
    }

    static void ResolveNeutrals(Kind[] kinds, Kind outer)
    {
        for (int start = 0, end; start < kinds.Length; start = end + 1)
        {
            for (end = start; end < kinds.Length && kinds[end] == Kind.Neutral;)
                end++;
            // The ends of the paragraph count as its own direction. A space between a Left and a
            // Right letter takes that direction too.
            var (before, after) = (start > 0 ? Pull(kinds[start - 1]) : outer, end < kinds.Length ? Pull(kinds[end]) : outer);
            kinds.AsSpan(start..end).Fill(before == after ? before : outer);
        }
    }
}
