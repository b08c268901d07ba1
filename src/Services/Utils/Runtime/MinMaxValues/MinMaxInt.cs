namespace Nubosoft.Services.Utils.MinMaxValues;

/// <summary>A pair of whole bounds, both included.</summary>
[Serializable]
public struct MinMaxInt(int min, int max)
{
    public int min = min, max = max;

    /// <summary>Halves go to the even neighbour.</summary>
    public readonly int Lerp(float t) => (int)MathF.Round(Maths.Lerp(min, max, t));

    public readonly int Random() => Misc.Random(min, max);
    public readonly int Range() => max - min;
    public readonly int Clamp(int value) => value < min ? min : Math.Min(value, max);

    /// <summary>Bounds in reverse order contain what lies strictly between them.</summary>
    public readonly bool Contains(int value) => (value >= min) == (value <= max);
}
