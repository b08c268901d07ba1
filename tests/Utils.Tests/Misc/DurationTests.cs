/*
 * Checks how a duration in float seconds is printed, rounded to a TimeSpan, compared and diffed.
 */
using Nubosoft.Services.Utils;

namespace Mosswood.Utils.Tests;

public class DurationTests
{
    /// <summary>
    /// The first number is the whole length in the largest unit and the second the remainder in the
    /// next one: 90 s is 1.5 minutes, and 30 s past the full minute. 59.97 stays in seconds
    /// although it rounds to 60.
    /// </summary>
    [Theory]
    [InlineData(-5, "-5s")]
    [InlineData(59.97f, "60s")]
    [InlineData(60, "1m 0s")]
    [InlineData(90, "1.5m 30s")]
    [InlineData(3661, "1h 1m")]
    [InlineData(129600, "1.5d 12h")]
    public void PrintsInItsLargestUnit(float seconds, string expected) => Assert.Equal(
        expected.Replace(".", System.Globalization.NumberFormatInfo.CurrentInfo.NumberDecimalSeparator),
        new Duration(seconds).ToString());

    /// <summary>
    /// Halves round away from zero, so -62.5 ms becomes -63.
    /// </summary>
    [Theory]
    [InlineData(0.0004f, 0)]
    [InlineData(0.0005f, 1)]
    [InlineData(-0.0625f, -63)]
    [InlineData(0.1f, 100)]
    public void RoundsToWholeMilliseconds(float seconds, long milliseconds) =>
        Assert.Equal(TimeSpan.FromMilliseconds(milliseconds), new Duration(seconds).ToTimeSpan);

    [Fact]
    public void IsComparedByValue()
    {
        Assert.True(new Duration(1) + TimeSpan.FromSeconds(1.5) == new Duration(2.5f));
        Assert.True(new Duration(1) != null);
        Assert.Equal(0x1A5D, new Duration(-0f).GetHashCode());
        Assert.Equal(["_seconds: diff"], new Duration(1).GetDiff(new Duration(2)));
        Assert.Equal(["null"], new Duration(1).GetDiff(null));
        Assert.Empty(new Duration(1).GetDiff(new Duration(1)));
    }
}
