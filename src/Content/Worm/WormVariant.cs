namespace Mosswood.Content;

/// <summary>A worm, the leaf that it eats and the butterfly that it becomes. Variants share their parts' names.</summary>
/// <param name="Sap">The colour of the leaf's crumbs.</param>
/// <param name="Dust">The colour of what the butterfly's wings scatter.</param>
sealed record WormVariant(Drawing Worm, Drawing Leaf, Drawing Butterfly, Color Sap, Color Dust)
{
    public static readonly WormVariant[] All =
    [
        new(Art.Worm1, Art.WormLeaf1, Art.WormButterfly1, Color.Hex(0x4fb450), Palette.Yellow),
        new(Art.Worm2, Art.WormLeaf2, Art.WormButterfly2, Color.Hex(0x74c440), Palette.Orange),
        new(Art.Worm3, Art.WormLeaf3, Art.WormButterfly3, Color.Hex(0xf58a33), Color.Hex(0x3fa8f0)),
        new(Art.Worm4, Art.WormLeaf4, Art.WormButterfly4, Color.Hex(0x2fb46c), Palette.Pink),
    ];
}
