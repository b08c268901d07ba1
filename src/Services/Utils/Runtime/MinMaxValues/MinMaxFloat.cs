using NuboAnalyzer;

namespace Nubosoft.Services.Utils.MinMaxValues;

/// <summary>A pair of bounds, both included. Interpolation never leaves them.</summary>
[Serializable, GenDeepCopy, GenDiffs]
public struct MinMaxFloat(float min, float max)
{
    public float min = min, max = max;

    public readonly float Lerp(float t) => Maths.Lerp(min, max, t);
    public readonly float InverseLerp(float t) => Maths.InverseLerp(min, max, t);
    public readonly float Random() => Chance.Range(min, max);
    public readonly float Range() => max - min;
    public readonly float Clamp(float value) => Maths.Clamp(value, min, max);

    /// <summary>Bounds in reverse order contain what lies strictly between them.</summary>
    public readonly bool Contains(float value) => (value >= min) == (value <= max);

    public readonly MinMaxFloat DeepCopy() => this;

    public readonly IEnumerable<string> GetDiff(MinMaxFloat other) =>
        RecordMembers.Diff(nameof(min), min, other.min).Concat(RecordMembers.Diff(nameof(max), max, other.max));
}
