namespace Mosswood.Engine;

/// <summary>A text that stands in the scene among the sprites.</summary>
public sealed class WorldText : Renderer
{
    readonly TextBlock _block = new();

    public string Text { get; set; } = "";
    public Color Color { get; set; } = Color.White;

    /// <summary>In world units.</summary>
    public float FontSize { get; set; } = 0.5f;

    public bool IsBold { get; set; }

    /// <summary>The point of the text that stands at the object's position.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    protected internal override void OnDestroyed() => _block.Dispose();

    internal override void Draw(Painter painter, Color tint) =>
        _block.Showing(Text, IsBold).Draw(painter, new(default, FontSize, Alignment), painter.ToPixels(Transform), Color, tint);
}
