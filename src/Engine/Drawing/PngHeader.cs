namespace Mosswood.Engine;

/// <summary>What a PNG file says of itself before its pixels.</summary>
readonly record struct PngHeader(int Width, int Height, int Depth, int ColourType, bool IsInterlaced)
{
    public int Channels => ColourType switch { 0 or 3 => 1, 2 => 3, 4 => 2, _ => 4 };

    /// <summary>At the file's own depth; a pixel of fewer bits counts as a byte.</summary>
    public int PixelBytes => Math.Max(1, Channels * Depth / 8);
}
