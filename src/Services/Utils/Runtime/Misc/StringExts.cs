using System.Text;

/// <summary>Decodes, joins and shortens texts.</summary>
public static class StringExts
{
    /// <summary>Decodes the Base64 form of UTF-16 little-endian text.</summary>
    public static string ConvertFromURL(this string str) => Encoding.Unicode.GetString(Convert.FromBase64String(str));

    public static string mkString(this IReadOnlyList<string?> items, string? separator) => string.Join(separator, items);

    /// <summary>Keeps the last <paramref name="maxLength"/> characters.</summary>
    public static string TrimStringFromStart(this string input, int maxLength) =>
        input.Length > maxLength ? input.Substring(input.Length - maxLength, maxLength) : input;

    /// <summary>The characters that change the direction of the text after them: in a line, they reverse the rest of it.</summary>
    public const string DirectionControls = "\u202A\u202B\u202C\u202D\u202E\u2066\u2067\u2068\u2069";

    /// <summary>
    /// A text from outside as a log line shows it: on one line, in its own direction, and cut short where it is long, with its length. A log
    /// line stays a line, however long the text that a server sends.
    /// </summary>
    public static string Shown(this string? text)
    {
        const int most = 100;
        if (text is null)
            return "";
        var cut = text.Length <= most ? text.Length : char.IsHighSurrogate(text[most - 1]) ? most - 1 : most;
        var line = string.Create(cut, text, static (line, text) =>
        {
            for (var i = 0; i < line.Length; i++)
                line[i] = char.IsControl(text[i]) || text[i] is '\u2028' or '\u2029' || DirectionControls.Contains(text[i]) ? '?' : text[i];
        });
        return cut == text.Length ? line : $"{line}... ({text.Length} characters)";
    }
}
