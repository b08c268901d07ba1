namespace Mosswood.Engine;

/// <summary>The colours and pieces that the testers' screens are made of.</summary>
static class DebugLook
{
    /// <summary>Over any canvas of the game.</summary>
    public const int Order = 30000;

    public static Color Ink => Color.Hex(0x3a2622);
    public static Color Paper => Color.Hex(0xfff1d6);
    public static Color Key => Color.Hex(0xfffdf6);
    public static Color Edge => Color.Hex(0xdfa873);
    public static Color Leaf => Color.Hex(0x3f8a52);
    public static Color Berry => Color.Hex(0xe8543f);

    /// <summary>An inactive overlay that dims and blocks the game, and outlives its scenes.</summary>
    public static SceneObject NewScreen(string name, int order)
    {
        var screen = new SceneObject(name);
        screen.SetActive(false);
        screen.KeepAcrossScenes();
        screen.AddCanvas(order: order).AddPanel("Shade", Color.Hex(0x141c3f, 0.6f));
        return screen;
    }

    public static UiImage AddCard(this SceneObject screen, Spot size) =>
        screen.FindInChildren<Canvas>()!.AddPanel("Card", Paper, size: size, radius: 36).Shadowed(Ink.WithAlpha(0.35f), drop: 10);

    /// <summary>A key with a colour of its own has light letters.</summary>
    public static Button AddKey(this Node parent, string label, Action onClick, Spot size, float fontSize = 24, Color? color = null)
    {
        var key = parent.AddPanel(label, color ?? Key, size: size, radius: 18)
            .Shadowed(color * new Color(0.7f, 0.7f, 0.7f) ?? Edge, drop: 4);
        key.AddText(label, fontSize, color is null ? Ink : Key, bold: true).Stretched(left: 8, right: 8);
        return key.AddButton(onClick);
    }
}
