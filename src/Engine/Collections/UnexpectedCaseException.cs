namespace Mosswood.Engine;

/// <summary>Ends a match over a closed set of cases: <c>_ => throw new UnexpectedCaseException(value)</c>.</summary>
public sealed class UnexpectedCaseException(object? value)
    : ArgumentOutOfRangeException(null, value is null ? "Unexpected case: null" : $"Unexpected {value.GetType().Name}: {value}");
