/*
 * Wraps a float count of seconds with addition, ordering, equality and a short text. A TimeSpan
 * converts to it implicitly, narrowed to float, and ToTimeSpan leads back, rounded to
 * milliseconds, so a round trip can lose precision.
 */
using NuboAnalyzer;

namespace Nubosoft.Services.Utils;

/// <summary>An immutable span of seconds, compared by value.</summary>
[Serializable, GenConstructor, GenEquals, GenDeepCopy, GenDiffs]
public sealed class Duration(float seconds) : IEquatable<Duration>
{
    /// <summary>
    /// In seconds; these are also the limits in ToString, each belonging to the larger unit: 60
    /// gives "1m 0s". Negative spans fall in the first case and read in seconds.
    /// </summary>
    const float Minute = 60, Hour = 3600, Day = 86400;

    readonly float _seconds = seconds;

    public float totalSeconds => _seconds;

    /// <summary>The span, to the nearest millisecond.</summary>
    public TimeSpan ToTimeSpan => RoundToTimeSpan(_seconds);

    /// <summary>
    /// The product is a double, and halves go away from zero: 0.0625 s is 62.5 ms and becomes 63
    /// ms. NaN, or a value outside the range of TimeSpan, throws.
    /// </summary>
    internal static TimeSpan RoundToTimeSpan(float seconds) =>
        TimeSpan.FromMilliseconds(Math.Round(seconds * 1000.0, MidpointRounding.AwayFromZero));

    public static implicit operator Duration(TimeSpan span) => new((float)span.TotalSeconds);

    public static Duration operator +(Duration a, Duration b) => new(a._seconds + b._seconds);
    /// <summary>
    /// The ordering operators read both sides, so a null throws, whereas == and != accept it.
    /// </summary>
    public static bool operator <(Duration a, Duration b) => a._seconds < b._seconds;
    public static bool operator >(Duration a, Duration b) => a._seconds > b._seconds;
    public static bool operator <=(Duration a, Duration b) => a._seconds <= b._seconds;
    public static bool operator >=(Duration a, Duration b) => a._seconds >= b._seconds;
    /// <summary>
    /// Two arguments select the static object.Equals, which settles nulls before it calls the
    /// override below.
    /// </summary>
    public static bool operator ==(Duration? a, Duration? b) => Equals(a, b);
    public static bool operator !=(Duration? a, Duration? b) => !Equals(a, b);

    /// <summary>
    /// Unlike == on floats, float.Equals holds NaN equal to itself, so a duration always equals
    /// itself.
    /// </summary>
    public bool Equals(Duration? other) => other is not null && _seconds.Equals(other._seconds);
    public override bool Equals(object? obj) => Equals(obj as Duration);
    public override int GetHashCode() => RecordMembers.Hash(_seconds.GetHashCode());

    /// <summary>The whole span in its largest unit, then the remainder in the next one: 90 s reads "1.5m 30s".</summary>
    public override string ToString() => _seconds switch
    {
        < Minute => $"{_seconds:0.#}s",
        < Hour => $"{_seconds / Minute:0.#}m {_seconds % Minute:0.#}s",
        < Day => $"{_seconds / Hour:0.#}h {_seconds % Hour / Minute:0.#}m",
        _ => $"{_seconds / Day:0.#}d {_seconds % Day / Hour:0.#}h",
    };

    public Duration DeepCopy() => new(_seconds);

    public IEnumerable<string> GetDiff(Duration? other) =>
        other is null ? ["null"] : RecordMembers.Diff(nameof(_seconds), _seconds, other._seconds);
}
