using System.Globalization;
using System.Text;

namespace Mosswood.Engine;

/// <summary>Characters of one direction, font and style, and their glyphs from left to right.</summary>
sealed record TextRun(int Start, int End, int Level, Typeface Face, LetterStyle Style, Glyph[] Glyphs);

/// <summary>
/// The characters of one line, without the spaces at its end. Its width is in ems, with the ellipsis that ends a line
/// that is cut.
/// </summary>
readonly record struct TextLine(int Start, int End, float Width, bool IsRightToLeft, bool IsCut = false)
{
    /// <summary>Arabic reaches further above and below its baseline.</summary>
    public float Height => IsRightToLeft ? 1.6f : 1.3f;
}

/// <summary>A text as glyphs. It is shaped once, in ems, and can then be broken into lines of any width.</summary>
sealed class ShapedText
{
    readonly string _text;
    readonly float[] _advances;
    readonly List<(int Start, int End, bool IsRightToLeft)> _paragraphs = [];

    public ShapedText(StyledText source)
    {
        (_text, _advances, Links) = (source.Text, new float[source.Text.Length], source.Links);
        var levels = new byte[_text.Length];
        foreach (var range in _text.AsSpan().Split('\n'))
        {
            var (start, end) = (range.Start.Value, range.End.Value);
            _paragraphs.Add((start, end, Bidi.Resolve(_text.AsSpan(range), levels.AsSpan(range))));
            ShapeParagraph(start, end, levels, source.Styles);
        }
    }

    public List<TextRun> Runs { get; } = [];

    public string[] Links { get; }

    /// <summary>Replaces the contents of <paramref name="lines"/>, and tells whether every word stayed whole.</summary>
    public bool Break(float width, List<TextLine> lines)
    {
        lines.Clear();
        var areWordsWhole = true;
        foreach (var (first, last, isRightToLeft) in _paragraphs)
        {
            var start = first;
            do
            {
                var next = NextLineStart(start, last, width, ref areWordsWhole);
                var end = start + _text.AsSpan(start..next).TrimEnd().Length;
                lines.Add(new(start, end, WidthOf(start, end), isRightToLeft));
                start = next;
            }
            while (start < last);
        }
        return areWordsWhole;
    }

    /// <summary>
    /// The line cut short, after its last whole word, where one fits, so that it and an ellipsis of <paramref name="ellipsis"/>
    /// ems take at most <paramref name="width"/>.
    /// </summary>
    public TextLine Cut(TextLine line, float width, float ellipsis)
    {
        var end = line.End;
        while (end > line.Start && (WidthOf(line.Start, end) + ellipsis > width || (end < line.End && char.IsLowSurrogate(_text[end]))))
            end--;
        if (end > line.Start && end < line.End && _text[end] != ' ' && _text.LastIndexOf(' ', end - 1, end - line.Start) is var space
            && space > line.Start)
            end = space;
        end = line.Start + _text.AsSpan(line.Start..end).TrimEnd().Length;
        return line with { End = end, Width = WidthOf(line.Start, end) + ellipsis, IsCut = true };
    }

    float WidthOf(int start, int end)
    {
        var width = 0f;
        foreach (var advance in _advances.AsSpan(start..end))
            width += advance;
        return width;
    }

    int NextLineStart(int start, int end, float width, ref bool areWordsWhole)
    {
        var (used, wordStart) = (0f, start);
        for (var i = start; i < end; i++)
        {
            used += _advances[i];
            if (_text[i] != ' ' && i > start && _advances[i] > 0 && used > width + 1e-3f)
            {
                areWordsWhole &= wordStart > start;
                return wordStart > start ? wordStart : i;
            }
            if (_text[i] is ' ' or '-' or '\u200B')
                wordStart = i + 1;
        }
        return end;
    }

    void ShapeParagraph(int start, int end, byte[] levels, LetterStyle[] styles)
    {
        end = start + _text.AsSpan(start..end).TrimEnd('\r').Length;
        while (start < end)
        {
            var (face, next) = (FaceAt(start, styles), start + 1);
            while (next < end && levels[next] == levels[start] && styles[next] == styles[start]
                && (Clings(next) || FaceAt(next, styles) == face))
                next++;

            var glyphs = face.Shape(_text, start, next, rightToLeft: levels[start] % 2 == 1);
            foreach (var glyph in glyphs)
                _advances[glyph.Cluster] += glyph.Advance;
            Runs.Add(new(start, next, levels[start], face, styles[start], glyphs));
            start = next;
        }
    }

    Typeface FaceAt(int index, LetterStyle[] styles) =>
        SystemFonts.For((Rune.TryGetRuneAt(_text, index, out var rune) ? rune : Rune.ReplacementChar).Value, styles[index].IsBold);

    /// <summary>Accents, joiners and the second halves of pairs stay in the font of what they follow.</summary>
    bool Clings(int index) =>
        char.IsLowSurrogate(_text[index])
        || char.GetUnicodeCategory(_text[index]) is UnicodeCategory.NonSpacingMark or UnicodeCategory.Format;
}
