using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Mosswood.Engine;

/// <summary>One glyph in ems, with y running down. <paramref name="Cluster"/> is where its characters start in the text.</summary>
readonly record struct Glyph(ushort Id, int Cluster, float Advance, Vector2 Offset);

/// <summary>One of the system's fonts, ready to shape and draw.</summary>
sealed class Typeface
{
    /// <summary>All text is set at this size and scaled by the canvas, so that it wraps alike in every window.</summary>
    public const float DrawnSize = 64;

    const int ShapedSize = 2048;

    readonly Lazy<Font?> _shaper;

    public Typeface(SKTypeface face)
    {
        Font = new(face, DrawnSize) { Hinting = SKFontHinting.None, Subpixel = true, LinearMetrics = true, BaselineSnap = false };
        _shaper = new(() => OpenShaper(face));
    }

    public SKFont Font { get; }

    public bool Has(int codePoint) => Font.ContainsGlyph(codePoint);

    /// <summary>The glyphs of a stretch of text, from left to right. Its neighbours decide how its ends join.</summary>
    public Glyph[] Shape(string text, int start, int end, bool rightToLeft)
    {
        if (_shaper.Value is not { } shaper)
            return [];
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(text, start, end - start);
        buffer.Direction = rightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        shaper.Shape(buffer);
        return [.. buffer.GlyphInfos.Zip(buffer.GlyphPositions, static (info, place) => new Glyph(
            (ushort)info.Codepoint, (int)info.Cluster,
            (float)place.XAdvance / ShapedSize, new Vector2(place.XOffset, -place.YOffset) / ShapedSize))];
    }

    // A machine without any font has an empty typeface, which has no file.
    static Font? OpenShaper(SKTypeface typeface)
    {
        if (typeface.OpenStream(out var index) is not { } stream)
            return null;
        using var blob = stream.ToHarfBuzzBlob();
        using var face = new Face(blob, index);
        var font = new Font(face);
        font.SetScale(ShapedSize, ShapedSize);
        font.SetFunctionsOpenType();
        return font;
    }
}
