/*
 * Pairs a parameter's name and kind with a test of its value. Values of every kind are floats, so
 * for triggers and bools anything but 0 is true. The animator reads the kind to set triggers back
 * to 0 when their transition is taken.
 */
namespace Mosswood.Engine;

public enum ParameterKind { Trigger, Bool, Float, Integer }

/// <summary>A condition of a transition. Using a parameter here is what declares it.</summary>
public sealed class When
{
    When(string parameter, ParameterKind kind, Func<float, bool> holds) => (Parameter, Kind, Holds) = (parameter, kind, holds);

    internal string Parameter { get; }
    internal ParameterKind Kind { get; }
    internal Func<float, bool> Holds { get; }

    public static When Trigger(string name) => new(name, ParameterKind.Trigger, value => value != 0);

    public static When True(string name) => new(name, ParameterKind.Bool, value => value != 0);

    public static When False(string name) => new(name, ParameterKind.Bool, value => value == 0);

    /// <summary>
    /// Strict, like Below: at the limit itself neither holds.
    /// </summary>
    public static When Above(string name, float limit) => new(name, ParameterKind.Float, value => value > limit);

    public static When Below(string name, float limit) => new(name, ParameterKind.Float, value => value < limit);

    public static When Is(string name, int wanted) => new(name, ParameterKind.Integer, value => value == wanted);
}
