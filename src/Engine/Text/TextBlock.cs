using SkiaSharp;

namespace Mosswood.Engine;

/// <summary>How a text is set in a box. With a <paramref name="MinSize"/> it shrinks, down to that, until it fits.</summary>
readonly record struct TextFrame(Rect Box, float Size, Vector2 Alignment, bool Wraps = false, float MinSize = 0);

/// <summary>Keeps a text shaped, and its lines ready to draw, for as long as neither it nor its frame changes.</summary>
sealed class TextBlock : IDisposable
{
    /// <summary>In ems. The baseline is so far below a line's middle that capitals look centred.</summary>
    const float Baseline = 0.36f, UnderlineDrop = 0.12f, UnderlineThickness = 0.06f;

    const float ShrinkStep = 0.95f;

    /// <summary>The plain texts shaped off the main thread last. A shaped text never changes, so one serves every block.</summary>
    static volatile Dictionary<(string Text, bool IsBold), ShapedText> s_prepared = [];

    /// <summary>Shaped once, plain and bold, for the texts that are cut to their boxes.</summary>
    static readonly Lazy<(Typeface, Glyph[], float)> s_ellipsis = new(() => ShapeEllipsis(bold: false)),
        s_boldEllipsis = new(() => ShapeEllipsis(bold: true));

    readonly List<TextLine> _lines = [];
    readonly List<Piece> _pieces = [];
    (string Text, bool IsBold, bool IsRich) _source = ("", false, false);
    ShapedText? _shaped;
    TextFrame? _frame;
    float _size;

    public string[] Links => Shaped.Links;

    ShapedText Shaped => _shaped ??= _source.IsRich
        ? new(StyledText.Parse(_source.Text, _source.IsBold))
        : s_prepared.GetValueOrDefault((_source.Text, _source.IsBold)) ?? new(StyledText.Plain(_source.Text, _source.IsBold));

    /// <summary>Shapes the texts, plain and bold, for the blocks that show them next. Safe off the main thread.</summary>
    public static void Prepare(IReadOnlyList<string> texts)
    {
        Dictionary<(string, bool), ShapedText> prepared = [];
        foreach (var text in texts)
            foreach (var bold in (ReadOnlySpan<bool>)[false, true])
                if (!prepared.ContainsKey((text, bold)))
                    prepared[(text, bold)] = new(StyledText.Plain(text, bold));
        s_prepared = prepared;
    }

    public TextBlock Showing(string? text, bool bold, bool rich = false)
    {
        if (_source != (text ??= "", bold, rich))
            (_source, _shaped, _frame) = ((text, bold, rich), null, null);
        return this;
    }

    /// <summary>The room that it takes at a font size, when wrapped at a width.</summary>
    public Vector2 Measure(float size, float width = float.PositiveInfinity)
    {
        Shaped.Break(width / size, _lines);
        return Extent() * size;
    }

    public void Draw(Painter painter, in TextFrame frame, in Matrix3x2 toPixels, Color color, Color tint)
    {
        if (_source.Text.Length == 0)
            return;
        Arrange(frame);
        foreach (var (blob, area, style) in _pieces)
        {
            var ink = painter.Ink((style.Color is { } own ? own.WithAlpha(own.A * color.A) : color) * tint);
            var scale = _size / Typeface.DrawnSize;
            painter.SetMatrix(new Matrix3x2(scale, 0, 0, -scale, area.X, area.Center.Y - Baseline * _size) * toPixels);
            painter.Canvas.DrawText(blob, 0, 0, ink);
            if (style.IsUnderlined)
                painter.Canvas.DrawRect(
                    0, UnderlineDrop * Typeface.DrawnSize, area.Width / scale, UnderlineThickness * Typeface.DrawnSize, ink);
        }
    }

    /// <summary>The index of the link at a point in the frame's space, or -1.</summary>
    public int LinkAt(in TextFrame frame, Vector2 point)
    {
        Arrange(frame);
        foreach (var piece in _pieces)
            if (piece.Area.Contains(point))
                return piece.Style.Link;
        return -1;
    }

    public void Dispose()
    {
        foreach (var piece in _pieces)
            piece.Blob.Dispose();
        _pieces.Clear();
        _frame = null;
    }

    Vector2 Extent()
    {
        var extent = Vector2.Zero;
        foreach (var line in _lines)
            extent = new(MathF.Max(extent.X, line.Width), extent.Y + line.Height);
        return extent;
    }

    void Arrange(in TextFrame frame)
    {
        if (_frame == frame)
            return;
        Dispose();
        (_frame, _size) = (frame, frame.Size);
        while (!BreakAndFit(frame) && frame.MinSize > 0 && _size > frame.MinSize)
            _size = MathF.Max(frame.MinSize, _size * ShrinkStep);
        if (frame.MinSize > 0)
            CutToHeight(frame.Box);

        var (box, height) = (frame.Box, Extent().Y * _size);
        var y = box.Y + (box.Height - height) * frame.Alignment.Y + height;
        foreach (var line in _lines)
        {
            y -= line.Height * _size;
            var alignment = line.IsRightToLeft ? 1 - frame.Alignment.X : frame.Alignment.X;
            SetLine(line, new(box.X + (box.Width - line.Width * _size) * alignment, y));
        }
    }

    bool BreakAndFit(in TextFrame frame) =>
        Shaped.Break(frame.Wraps ? frame.Box.Width / _size : float.PositiveInfinity, _lines)
        && Vector2.LessThanOrEqualAll(Extent() * _size, frame.Box.Size + new Vector2(0.5f));

    /// <summary>
    /// A text that does not fit its box even at the smallest size ends after the last line that does, in an ellipsis at
    /// the end of its last whole word: a text from outside can be of any length.
    /// </summary>
    void CutToHeight(Rect box)
    {
        var (height, kept) = (0f, 0);
        while (kept < _lines.Count && height + _lines[kept].Height * _size <= box.Height + 0.5f)
            height += _lines[kept++].Height * _size;
        if (kept == _lines.Count)
            return;
        _lines.RemoveRange(Math.Max(kept, 1), _lines.Count - Math.Max(kept, 1));
        var last = _lines[^1];
        _lines[^1] = Shaped.Cut(last, box.Width / _size, Ellipsis(StyleAt(last.End - 1).IsBold).Width);
    }

    LetterStyle StyleAt(int index) =>
        Shaped.Runs.Find(run => run.Start <= index && index < run.End)?.Style ?? Shaped.Runs.FirstOrDefault()?.Style ?? default;

    void SetLine(TextLine line, Vector2 corner)
    {
        var runs = Shaped.Runs.FindAll(run => run.Start < line.End && run.End > line.Start);
        Bidi.Reorder(runs, static run => run.Level);
        using var builder = new SKTextBlobBuilder();
        // The ellipsis stands where the line's reading ends.
        if (line.IsCut && line.IsRightToLeft)
            AddEllipsis(builder, line, ref corner);
        foreach (var run in runs)
            AddPiece(builder, Array.FindAll(run.Glyphs, glyph => glyph.Cluster >= line.Start && glyph.Cluster < line.End), run.Face,
                run.Style, line, ref corner);
        if (line.IsCut && !line.IsRightToLeft)
            AddEllipsis(builder, line, ref corner);
    }

    void AddEllipsis(SKTextBlobBuilder builder, TextLine line, ref Vector2 corner)
    {
        var style = StyleAt(line.End - 1) with { Link = -1 };
        var (face, glyphs, _) = Ellipsis(style.IsBold);
        AddPiece(builder, glyphs, face, style, line, ref corner);
    }

    void AddPiece(SKTextBlobBuilder builder, Glyph[] glyphs, Typeface face, LetterStyle style, TextLine line, ref Vector2 corner)
    {
        var (points, pen) = (new SKPoint[glyphs.Length], Vector2.Zero);
        for (var i = 0; i < glyphs.Length; pen.X += glyphs[i++].Advance)
            points[i] = (pen + glyphs[i].Offset) * Typeface.DrawnSize;
        builder.AddPositionedRun(Array.ConvertAll(glyphs, static glyph => glyph.Id), face.Font, points);
        if (builder.Build() is { } blob)
            _pieces.Add(new(blob, new(corner.X, corner.Y, pen.X * _size, line.Height * _size), style));
        corner.X += pen.X * _size;
    }

    static (Typeface Face, Glyph[] Glyphs, float Width) Ellipsis(bool bold) => (bold ? s_boldEllipsis : s_ellipsis).Value;

    static (Typeface, Glyph[], float) ShapeEllipsis(bool bold)
    {
        const string ellipsis = "\u2026";
        var face = SystemFonts.For(ellipsis[0], bold);
        var glyphs = face.Shape(ellipsis, 0, ellipsis.Length, rightToLeft: false);
        return (face, glyphs, glyphs.Sum(static glyph => glyph.Advance));
    }

    readonly record struct Piece(SKTextBlob Blob, Rect Area, LetterStyle Style);
}
