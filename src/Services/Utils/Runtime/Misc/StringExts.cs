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
}
