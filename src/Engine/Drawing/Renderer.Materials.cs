namespace Mosswood.Engine;

public abstract partial class Renderer
{
    Material[]? _ownMaterials;
    PropertyBlock? _overrides;

    /// <summary>The first is the one that is drawn with. Changing one changes every renderer that shares it.</summary>
    public Material[] SharedMaterials { get => Checked(field); set => field = Checked(value); } = [];

    public Material? SharedMaterial
    {
        get => SharedMaterials is [var first, ..] ? first : null;
        set
        {
            if (value != SharedMaterial)
                SharedMaterials = value is null ? [] : [value, .. SharedMaterials.Skip(1)];
        }
    }

    /// <summary>On first use the renderer swaps its materials for copies of its own; without any, it gets a plain one.</summary>
    public Material[] OwnMaterials => SharedMaterials == _ownMaterials
        ? _ownMaterials
        : SharedMaterials = _ownMaterials = [.. SharedMaterials.Select(shared => shared.Duplicate()).DefaultIfEmpty(new())];

    public Material OwnMaterial => OwnMaterials[0];

    /// <summary>Replaces the contents of <paramref name="block"/> by what this renderer lays over its material.</summary>
    public void GetPropertyBlock(PropertyBlock block) => block.CopyFrom(Checked(_overrides));

    /// <summary>The renderer keeps a copy, so the block can serve others afterwards.</summary>
    public void SetPropertyBlock(PropertyBlock block) => (_overrides = Checked(_overrides) ?? new()).CopyFrom(block);

    /// <summary>A tint, multiplied by the material's.</summary>
    internal Color Shade(Color tint)
    {
        var (color, alpha) = SharedMaterial is { IsDestroyed: false } material
            ? (material.Color, material.Properties.GetFloat(PropertyBlock.Alpha, 1))
            : (Color.White, 1);
        if (_overrides is not null)
            (color, alpha) = (_overrides.GetColor(PropertyBlock.MainColor, color), _overrides.GetFloat(PropertyBlock.Alpha, alpha));
        return tint * color.WithAlpha(color.A * alpha);
    }
}
