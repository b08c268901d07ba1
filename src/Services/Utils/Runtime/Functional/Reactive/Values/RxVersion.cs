/*
 * Wraps a counter as an immutable value; incrementing replaces the variable's content.
 */
using System.Globalization;

namespace Arbelo.core.reactive;

/// <summary>The change counter of a reactive value.</summary>
public readonly record struct RxVersion(ulong version)
{
    /// <summary>
    /// After ulong.MaxValue comes 0, without an exception even in checked builds.
    /// </summary>
    public RxVersion next => new(unchecked(version + 1));

    public static RxVersion operator ++(RxVersion v) => v.next;

    public string AsString() => version.ToString(CultureInfo.InvariantCulture);

    public override string ToString() => $"{nameof(RxVersion)}({AsString()})";
}
