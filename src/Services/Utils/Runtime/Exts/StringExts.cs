/*
 * Tests for missing text; unless told otherwise, white space alone counts as missing.
 */
using System.Diagnostics.CodeAnalysis;

namespace Exts;

public static class StringExts
{
    public static bool IsNullOrEmpty([NotNullWhen(false)] this string? s, bool trimSpaces = true) =>
        trimSpaces ? string.IsNullOrWhiteSpace(s) : string.IsNullOrEmpty(s);
}
