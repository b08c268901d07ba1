/*
 * Wraps a float fraction so that it can be read, set and printed on a scale of 100 while
 * arithmetic and comparison work on the fraction. The operators return new values and do not
 * clamp, and equality and hashing both rest on the one stored field.
 */
using NuboAnalyzer;

namespace Nubosoft.Services.Functional;

/// <summary>A fraction in which 1 is a hundred per cent. No range is enforced.</summary>
[Serializable, GenEquals, GenConstructor]
public struct Percentage(float _value) : IEquatable<Percentage>
{
    [PublicAccessor] float _value = _value;

    public readonly float value => _value;

    /// <summary>
    /// Reading 0.25 gives 25; setting 50 stores 0.5. The setter changes this copy of the struct
    /// only.
    /// </summary>
    public float value100
    {
        readonly get => _value * 100;
        set => _value = value / 100;
    }

    internal float value100Slider
    {
        readonly get => value100;
        set => value100 = value;
    }

    /// <summary>Each read is a new draw that comes out true with this probability.</summary>
    public readonly bool checkRandomChance => Chance.Value < _value;

    /// <summary>
    /// Adds the fractions themselves: 0.7 + 0.6 gives 1.3, or 130%. Subtraction can likewise go
    /// below zero.
    /// </summary>
    public static Percentage operator +(Percentage a, Percentage b) => new(a._value + b._value);
    public static Percentage operator -(Percentage a, Percentage b) => new(a._value - b._value);
    public static bool operator <(Percentage a, Percentage b) => a._value < b._value;
    public static bool operator >(Percentage a, Percentage b) => a._value > b._value;
    public static bool operator <=(Percentage a, Percentage b) => a._value <= b._value;
    public static bool operator >=(Percentage a, Percentage b) => a._value >= b._value;
    public static bool operator ==(Percentage a, Percentage b) => a.Equals(b);
    public static bool operator !=(Percentage a, Percentage b) => !a.Equals(b);

    /// <summary>
    /// float.Equals treats NaN as equal to NaN, so == here does too, unlike == on plain floats.
    /// </summary>
    public readonly bool Equals(Percentage other) => _value.Equals(other._value);
    public override readonly bool Equals(object? obj) => obj is Percentage other && Equals(other);
    public override readonly int GetHashCode() => RecordMembers.Hash(_value.GetHashCode());
    /// <summary>
    /// Seven significant digits hide float rounding noise; 0.125 prints as 12.5%, with the current
    /// culture's decimal separator.
    /// </summary>
    public override readonly string ToString() => $"{value100:G7}%";
}
