namespace Mosswood.Engine;

/// <summary>A number that is drawn anew for each use, written as <c>(min, max)</c> or as a constant.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float constant) => new(constant, constant);
    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    public float Pick() => Min == Max ? Min : Chance.Range(Min, Max);
}
