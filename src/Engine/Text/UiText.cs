namespace Mosswood.Engine;

/// <summary>A text in a UI rectangle. It lets the pointer through unless it is told otherwise.</summary>
public class UiText : Graphic, IMeasurable
{
    readonly TextBlock _block = new();
    [Authored] string _text = "";
    [Authored] float _fontSize = 32;
    [Authored] bool _isBold;

    public UiText() => IsHitTarget = false;

    public string Text { get => _text; set => Change(ref _text, value); }
    public float FontSize { get => _fontSize; set => Change(ref _fontSize, value); }
    public bool IsBold { get => _isBold; set => Change(ref _isBold, value); }

    /// <summary>One of <see cref="Anchor"/>. Left and right change places in a paragraph that runs right to left.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>Above 0, the text shrinks as far as this size to fit its rectangle without splitting a word.</summary>
    public float MinFontSize { get; set; }

    private protected TextBlock Block => _block.Showing(_text, _isBold, rich: this is RichTextLabel);

    private protected TextFrame Frame => new(Rect.Area, _fontSize, Alignment, Wraps: true, MinFontSize);

    public LayoutSize Measure(Axis axis) =>
        new(0, Block.Measure(_fontSize, axis == Axis.Vertical ? Rect.Width : float.PositiveInfinity).Along(axis));

    /// <summary>
    /// Shapes texts off the main thread, plain and bold, and keeps them, until the next call, for the texts that show
    /// them: the frame that first shows them would otherwise find and open their fonts and shape them all at once.
    /// </summary>
    public static Task PrepareInBackground(IReadOnlyList<string> texts) => Task.Run(() => TextBlock.Prepare(texts));

    protected internal override void OnDestroyed() => _block.Dispose();

    private protected override void Paint(Painter painter, in Matrix3x2 toPixels, Color color, Color tint) =>
        Block.Draw(painter, Frame, toPixels, color, tint);
}
