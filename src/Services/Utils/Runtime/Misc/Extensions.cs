/*
 * Picks random items, shortens texts and turns seconds into a TimeSpan, with the rounding left to
 * Duration.
 */
using System.Diagnostics.CodeAnalysis;

namespace Nubosoft.Services.Utils;

/// <summary>Small extensions of arrays, texts and numbers.</summary>
public static class Extensions
{
    /// <summary>
    /// An empty array has no valid index, so the call throws.
    /// </summary>
    public static T RandomItem<T>(this T[] array) => array[Misc.RandomL(array.Length)];

    [return: NotNullIfNotNull(nameof(value))]
    public static string? Truncate(this string? value, int maxLength) =>
        string.IsNullOrEmpty(value) || value.Length <= maxLength ? value : value.Substring(0, maxLength);

    /// <summary>
    /// Rounds to the millisecond: 0.0625f gives 63 ms.
    /// </summary>
    public static TimeSpan ToTimeSpanSeconds(this float seconds) => new Duration(seconds).ToTimeSpan;
}
