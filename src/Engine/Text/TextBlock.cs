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

    void SetLine(TextLine line, Vector2 corner)
    {
        var runs = Shaped.Runs.FindAll(run => run.Start < line.End && run.End > line.Start);
        Bidi.Reorder(runs, static run => run.Level);
        using var builder = new SKTextBlobBuilder();
        foreach (var run in runs)
        {
            var glyphs = Array.FindAll(run.Glyphs, glyph => glyph.Cluster >= line.Start && glyph.Cluster < line.End);
            var (points, pen) = (new SKPoint[glyphs.Length], Vector2.Zero);
            for (var i = 0; i < glyphs.Length; pen.X += glyphs[i++].Advance)
                points[i] = (pen + glyphs[i].Offset) * Typeface.DrawnSize;
            builder.AddPositionedRun(Array.ConvertAll(glyphs, static glyph => glyph.Id), run.Face.Font, points);
            if (builder.Build() is { } blob)
                _pieces.Add(new(blob, new(corner.X, corner.Y, pen.X * _size, line.Height * _size), run.Style));
            corner.X += pen.X * _size;
        }
    }

    readonly record struct Piece(SKTextBlob Blob, Rect Area, LetterStyle Style);
}
