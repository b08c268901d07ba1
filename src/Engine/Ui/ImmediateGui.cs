namespace Mosswood.Engine;

/// <summary>The look of an immediate-mode label. The size is in screen pixels.</summary>
public sealed class GuiStyle
{
    public Color TextColor { get; set; } = Color.Black;
    public int FontSize { get; set; } = 16;
}

/// <summary>Labels and buttons for developers, over all else. They last for one frame: ask in <see cref="Behaviour.OnGui"/>.</summary>
public static class ImmediateGui
{
    static ImmediateLayer Layer => World.Current.Ui.Immediate;

    /// <param name="area">In screen pixels from the top-left.</param>
    public static void Label(Rect area, string? text, GuiStyle style) =>
        Layer.Add(text, new(area with { Y = Screen.Size.Y - area.Max.Y }, style.FontSize, Anchor.TopLeft), style.TextColor, Color.Clear);

    /// <summary>A button below the frame's last one, at the left edge. True in the frame in which it is pressed.</summary>
    public static bool Button(string text)
    {
        var area = Layer.NextButtonArea();
        Layer.Add(text, new(area, area.Height / 2, Anchor.Center, MinSize: 1), DebugLook.Ink, DebugLook.Key);
        return Input.PointerPressed && area.Contains(Input.PointerPosition);
    }
}
