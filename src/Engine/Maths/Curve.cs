namespace Mosswood.Engine;

/// <summary>A value at a time, with the slopes at which a curve arrives and leaves. An infinite slope makes a step.</summary>
public readonly record struct CurveKey(float Time, float Value, float InTangent = 0, float OutTangent = 0);

/// <summary>A smooth function through keys. Before the first key and after the last it holds their values.</summary>
public sealed class Curve(params IEnumerable<CurveKey> keys) : IAsset
{
    readonly CurveKey[] _keys = [.. keys.OrderBy(key => key.Time)];

    public IReadOnlyList<CurveKey> Keys => _keys;

    public static Curve Linear(float startTime, float startValue, float endTime, float endValue)
    {
        var slope = endTime == startTime ? 0 : (endValue - startValue) / (endTime - startTime);
        return new(new CurveKey(startTime, startValue, slope, slope), new CurveKey(endTime, endValue, slope, slope));
    }

    /// <summary>
    /// Through the points with a slope of its own at each: level at the ends, at peaks and beside holds, so that it
    /// eases in and out and never overshoots what was keyed.
    /// </summary>
    public static Curve Through(params ReadOnlySpan<(float Time, float Value)> points)
    {
        var keys = new CurveKey[points.Length];
        for (var i = 0; i < points.Length; i++)
        {
            var slope = 0f;
            if (i > 0 && i < points.Length - 1)
            {
                var (before, after) = (Slope(points[i - 1], points[i]), Slope(points[i], points[i + 1]));
                if (before * after > 0)
                    slope = 2 * before * after / (before + after);
            }
            keys[i] = new(points[i].Time, points[i].Value, slope, slope);
        }
        return new(keys);

        static float Slope((float Time, float Value) a, (float Time, float Value) b) =>
            b.Time > a.Time ? (b.Value - a.Value) / (b.Time - a.Time) : 0;
    }

    public float Evaluate(float time)
    {
        if (_keys.Length == 0)
            return 0;
        var next = 0;
        while (next < _keys.Length && _keys[next].Time <= time)
            next++;
        if (next == 0 || next == _keys.Length)
            return _keys[Math.Max(0, next - 1)].Value;

        var (from, to) = (_keys[next - 1], _keys[next]);
        if (float.IsInfinity(from.OutTangent) || float.IsInfinity(to.InTangent))
            return from.Value;

        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var rest = 1 - t;
        return from.Value + (to.Value - from.Value) * t * t * (3 - 2 * t)
            + span * t * rest * (from.OutTangent * rest - to.InTangent * t);
    }
}
