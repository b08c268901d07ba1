/*
 * Splits marked-up text into plain characters and one style for each, so a style's place in Styles
 * is its character's place in Text, and its Link is an index into Links. Parse goes through the
 * tags from left to right: it first copies the stretch before a tag in the current style, and only
 * then lets the tag change that style. Styles to return to wait on a stack.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Mosswood.Engine;

/// <summary>How one character looks, and the index of the link that it is part of.</summary>
readonly record struct LetterStyle(bool IsBold, bool IsUnderlined = false, Color? Color = null, int Link = -1);

/// <summary>A text without its tags, and the style of each of its characters.</summary>
sealed partial record StyledText(string Text, LetterStyle[] Styles, string[] Links)
{
    public static StyledText Plain(string text, bool bold) =>
        new(text, [.. Enumerable.Repeat(new LetterStyle(bold), text.Length)], []);

    /// <summary>Whatever is not a tag that we know stays in the text.</summary>
    public static StyledText Parse(string markup, bool bold)
    {
        StringBuilder text = new();
        List<LetterStyle> styles = [];
        List<string> links = [];
        Stack<LetterStyle> enclosing = [];
        var (style, position) = (new LetterStyle(bold), 0);
        foreach (Match tag in Tag().Matches(markup))
        {
            TakeUpTo(tag.Index);
            position += tag.Length;
            // The closing tag's name is not compared. It brings back the style from before the
            // innermost open tag, or changes nothing when none is open.
            if (tag.Value[1] == '/')
                style = enclosing.TryPop(out var outer) ? outer : style;
            else
                Open(tag);
        }
        TakeUpTo(markup.Length);
        return new(text.ToString(), [.. styles], [.. links]);

        void TakeUpTo(int end)
        {
            text.Append(markup, position, end - position);
            styles.AddRange(Enumerable.Repeat(style, end - position));
            position = end;
        }

        void Open(Match tag)
        {
            enclosing.Push(style);
            style = tag.Value[1] switch
            {
                'b' => style with { IsBold = true },
                'u' => style with { IsUnderlined = true },
                'c' => style with { Color = ColorOf(tag) },
                _ => style with { Link = links.Count },
            };
            // An empty address still matches the group and is added, which keeps the indexes given
            // out above in step with the list.
            if (tag.Groups["link"] is { Success: true } link)
                links.Add(link.Value);
        }
    }

    /// <summary>
    /// Two further digits give the opacity: 80 is 128 / 255, about 0.5.
    /// </summary>
    static Color ColorOf(Match tag) =>
        Color.Hex(Hex(tag.Groups["rgb"]), tag.Groups["alpha"] is { Success: true } alpha ? Hex(alpha) / 255f : 1);

    static int Hex(Group digits) => int.Parse(digits.ValueSpan, NumberStyles.HexNumber, CultureInfo.InvariantCulture);

    [GeneratedRegex("""<(?:[bu]|color=#(?<rgb>[0-9a-fA-F]{6})(?<alpha>[0-9a-fA-F]{2})?|link="?(?<link>[^">]*)"?|/(?:b|u|color|link))>""")]
    private static partial Regex Tag();
}
