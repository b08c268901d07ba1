/*
 * Does its arithmetic on all four channels together by way of Vector4, opacity included, and
 * clamps nothing there, so results may leave 0..1. The conversions to bytes bring them back into
 * range, and all go through ToByte, so Quantized, ToHex and ToSkia agree on rounding.
 */
using System.Globalization;
using SkiaSharp;

namespace Mosswood.Engine;

/// <summary>Red, green, blue and opacity, each nominally in 0..1, not premultiplied.</summary>
public record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(int rgb, float alpha = 1) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Color Lerp(Color from, Color to, float t) => Extrapolate(from, to, Maths.Clamp01(t));

    /// <summary>
    /// The factor is not held to 0..1: from 0.2 to 0.6 at 1.5 gives 0.8. The difference is negative
    /// wherever a channel falls, so the operators must not clamp.
    /// </summary>
    public static Color Extrapolate(Color from, Color to, float t) => from + (to - from) * t;

    public static Color FromVector(Vector4 rgba) => new(rgba.X, rgba.Y, rgba.Z, rgba.W);

    public static Color operator +(Color a, Color b) => FromVector(a.ToVector() + b.ToVector());
    public static Color operator -(Color a, Color b) => FromVector(a.ToVector() - b.ToVector());
    public static Color operator *(Color a, Color b) => FromVector(a.ToVector() * b.ToVector());
    public static Color operator *(Color color, float factor) => FromVector(color.ToVector() * factor);

    public readonly Vector4 ToVector() => new(R, G, B, A);

    public readonly Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>The nearest colour that has eight bits a channel.</summary>
    public readonly Color Quantized() => FromVector(new Vector4(ToByte(R), ToByte(G), ToByte(B), ToByte(A)) / 255);

    /// <summary>Eight hexadecimal digits: red, green, blue, alpha.</summary>
    public readonly string ToHex() => $"{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}{ToByte(A):X2}";

    /// <summary>
    /// The invariant culture keeps a point as the decimal mark on every system.
    /// </summary>
    public override readonly string ToString() => string.Create(CultureInfo.InvariantCulture, $"RGBA({R:F3}, {G:F3}, {B:F3}, {A:F3})");

    internal readonly SKColor ToSkia() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    /// <summary>
    /// Clamps before the cast, which would not saturate. A half goes to the even neighbour: 0.5
    /// gives 127.5, hence 128.
    /// </summary>
    static byte ToByte(float channel) => (byte)MathF.Round(Maths.Clamp01(channel) * 255);
}
