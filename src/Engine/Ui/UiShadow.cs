namespace Mosswood.Engine;

/// <summary>Draws its object's graphic once more behind it, shifted and in another colour.</summary>
public sealed class UiShadow : Behaviour
{
    public Color Color { get; set; } = Color.Black.WithAlpha(0.25f);
    public Vector2 Offset { get; set; } = new(0, -6);
}
