using System.Collections.Concurrent;
using SkiaSharp;

namespace Mosswood.Engine;

/// <summary>Chooses a font for each character. Nothing is loaded until a text is first measured or drawn.</summary>
static class SystemFonts
{
    /// <summary>Open, friendly faces with a real bold, best first. Beyond these the system is asked.</summary>
    static readonly string[] s_families = ["Noto Sans", "Noto Sans Arabic", "Segoe UI", "Avenir Next", "Geeza Pro", "DejaVu Sans"];

    static readonly ConcurrentDictionary<(string Family, bool Bold), Typeface?> s_byFamily = [];
    static readonly ConcurrentDictionary<(int CodePoint, bool Bold), Typeface> s_byCharacter = [];
    static readonly Lazy<Typeface> s_lastResort = new(static () => new(SKTypeface.Default));

    public static Typeface For(int codePoint, bool bold) =>
        s_byCharacter.GetOrAdd((codePoint, bold), static key => Choose(key.CodePoint, key.Bold));

    static Typeface Choose(int codePoint, bool bold)
    {
        foreach (var family in s_families)
            if (Named(family, bold) is { } face && face.Has(codePoint))
                return face;
        var fallback = SKFontManager.Default.MatchCharacter(null, Style(bold), null, codePoint);
        return (fallback is null ? null : Named(fallback.FamilyName, bold)) ?? s_lastResort.Value;
    }

    static Typeface? Named(string family, bool bold) => s_byFamily.GetOrAdd(
        (family, bold), static key => SKFontManager.Default.MatchFamily(key.Family, Style(key.Bold)) is { } face ? new(face) : null);

    static SKFontStyle Style(bool bold) => bold ? SKFontStyle.Bold : SKFontStyle.Normal;
}
