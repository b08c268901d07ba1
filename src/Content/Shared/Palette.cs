/*
 * Holds shared colours, each built once from a red, green and blue hex value.
 */
namespace Mosswood.Content;

/// <summary>The book's colours, for what is tinted in code.</summary>
static class Palette
{
    /// <summary>
    /// Night is given its transparency where it is used, as in the final photo's veil.
    /// </summary>
    public static readonly Color Glow = Color.Hex(0xfdf3cf), Night = Color.Hex(0x141c3f);
    /// <summary>
    /// DarkLeaf also fills the shade that lifts when a scene opens.
    /// </summary>
    public static readonly Color Grass = Color.Hex(0xa5d160), Leaf = Color.Hex(0x58a455), DarkLeaf = Color.Hex(0x28684b);
    public static readonly Color Bark = Color.Hex(0x96613f), Soil = Color.Hex(0x5b3a31);
    public static readonly Color Cream = Color.Hex(0xfff1d6), Paper = Color.Hex(0xfffdf6);
    public static readonly Color Red = Color.Hex(0xe8543f), Orange = Color.Hex(0xf58a33), Yellow = Color.Hex(0xffc93c);
    public static readonly Color Pink = Color.Hex(0xff8fae), Violet = Color.Hex(0x8a73c4), Blue = Color.Hex(0x62b8e8);
}
