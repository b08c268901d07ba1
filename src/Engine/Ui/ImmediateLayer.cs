/*
 * Collects the labels and button faces asked for during a frame and draws them in the order of the
 * calls. Clear starts a new frame, Add fills it and Draw paints it. Labels and text blocks are
 * matched by index, and the blocks outlive Clear so that their text can be reused.
 */
namespace Mosswood.Engine;

/// <summary>This frame's immediate-mode labels. The nth label reuses the shaped text of last frame's nth.</summary>
sealed class ImmediateLayer
{
    const float ButtonWidth = 260, ButtonHeight = 40, Gap = 8;

    readonly List<(TextFrame Frame, Color Color, Color Background)> _labels = [];
    readonly List<TextBlock> _blocks = [];
    int _buttons;

    public void Clear()
    {
        _labels.Clear();
        _buttons = 0;
    }

    public void Add(string? text, TextFrame frame, Color color, Color background)
    {
        // Grows only when a frame has more labels than any before it.
        if (_blocks.Count == _labels.Count)
            _blocks.Add(new());
        _blocks[_labels.Count].Showing(text, bold: true);
        _labels.Add((frame, color, background));
    }

    public Rect NextButtonArea()
    {
        // Counts down from the top in reference units: the first button's lower edge is 48 below
        // the top and the second's 96, which leaves a gap of 8 above each.
        var corner = new Vector2(Gap, Canvas.ReferenceHeight - ++_buttons * (ButtonHeight + Gap));
        return Rect.Between(corner * Canvas.Scale, (corner + new Vector2(ButtonWidth, ButtonHeight)) * Canvas.Scale);
    }

    public void Draw(Painter painter)
    {
        for (var i = 0; i < _labels.Count; i++)
        {
            var (frame, color, background) = _labels[i];
            painter.SetMatrix(painter.WorldToPixels);
            painter.DrawPanel(frame.Box, Gap, background);
            _blocks[i].Draw(painter, frame, painter.WorldToPixels, color, Color.White);
        }
    }
}
