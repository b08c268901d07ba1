/*
 * Samples colour and opacity separately, each from its own keys, through one shared Blend. The
 * constructor sorts both lists by time, which the forward search there relies on.
 */
namespace Mosswood.Engine;

public readonly record struct ColorKey(Color Color, float Time);

public readonly record struct AlphaKey(float Alpha, float Time);

/// <summary>Colours along 0..1. Opacity has keys of its own; without any, it is that of the colours.</summary>
public sealed class Gradient(IEnumerable<ColorKey> colorKeys, IEnumerable<AlphaKey> alphaKeys) : IAsset
{
    public IReadOnlyList<ColorKey> ColorKeys { get; } = [.. colorKeys.OrderBy(key => key.Time)];

    public IReadOnlyList<AlphaKey> AlphaKeys { get; } = [.. alphaKeys.OrderBy(key => key.Time)];

    public Color Evaluate(float time)
    {
        var color = Blend(ColorKeys, time, static key => key);
        // Wraps each opacity in a white colour so that Blend can serve it too; only A is read
        // back.
        return AlphaKeys.Count == 0
            ? color
            : color.WithAlpha(Blend(AlphaKeys, time, static key => new(new(1, 1, 1, key.Alpha), key.Time)).A);
    }

    static Color Blend<TKey>(IReadOnlyList<TKey> keys, float time, Func<TKey, ColorKey> read)
    {
        if (keys.Count == 0)
            return Color.White;
        var next = 0;
        while (next < keys.Count - 1 && read(keys[next]).Time < time)
            next++;
        // Before the first key both ends are that key, so its colour holds. Between keys at 0.2
        // and 0.6, time 0.3 blends by 0.25.
        var (from, to) = (read(keys[Math.Max(0, next - 1)]), read(keys[next]));
        return time >= to.Time ? to.Color : Color.Lerp(from.Color, to.Color, Maths.InverseLerp(from.Time, to.Time, time));
    }
}
