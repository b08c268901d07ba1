using SkiaSharp;

namespace Mosswood.Engine;

public enum MaskMode { None, Inside, Outside }

/// <summary>Something drawn: by sorting order, then from far to near, then in the order of the tree.</summary>
public abstract partial class Renderer : Behaviour
{
    public int SortingOrder { get; set; }

    /// <summary>Whether it shows only inside, or only outside, the masks.</summary>
    public MaskMode MaskMode { get; set; }

    /// <summary>The one mask that <see cref="MaskMode"/> is about; without it, all the masks in the scene.</summary>
    public SpriteMask? Mask { get; set; }

    /// <summary>Draws itself. <paramref name="tint"/> is the product of the tints from its object up, and its material's.</summary>
    internal abstract void Draw(Painter painter, Color tint);

    /// <summary>The pixels that it may touch, if it knows; masking is the cheaper for it.</summary>
    internal virtual SKRect? PixelBounds(Painter painter) => null;
}
