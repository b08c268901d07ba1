namespace Mosswood.Engine;

/// <summary>A look that renderers can share. Its colour tints any of them; its texture is for meshes.</summary>
public sealed class Material : EngineObject
{
    public PropertyBlock Properties { get => Checked(field); } = new();

    public Color Color
    {
        get => Properties.GetColor(PropertyBlock.MainColor, Color.White);
        set => Properties.SetColor(PropertyBlock.MainColor, value);
    }

    /// <summary>It repeats in both directions.</summary>
    public Texture? Texture { get; set; }

    /// <summary>Added to the mesh's texture coordinates.</summary>
    public Vector2 TextureOffset { get; set; }

    internal Material Duplicate()
    {
        var copy = new Material { Name = Name, Texture = Texture, TextureOffset = TextureOffset };
        copy.Properties.CopyFrom(Properties);
        return copy;
    }
}
