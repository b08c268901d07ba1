/*
 * Checks the random helpers by drawing often and looking at the set of results. Outcomes makes 500
 * draws and returns the distinct ones in order, so a small range can be compared with its complete
 * list of values. With six equally likely results, missing one is practically impossible.
 */
using Exts;
using Nubosoft.Services.Utils.MinMaxValues;
using Helpers = Nubosoft.Services.Utils.Misc;

namespace Mosswood.Utils.Tests;

public class RandomTests
{
    static T[] Outcomes<T>(Func<T> draw) => [.. Enumerable.Range(0, 500).Select(_ => draw()).Distinct().Order()];

    /// <summary>
    /// The last row ends at the largest int, where adding one to include the upper end would
    /// overflow.
    /// </summary>
    [Theory]
    [InlineData(3, 5)]
    [InlineData(2, 2)]
    [InlineData(int.MaxValue - 1, int.MaxValue)]
    public void WholeRangesIncludeBothEnds(int from, int to)
    {
        using var host = new HeadlessHost();
        var all = Enumerable.Range(from, to - from + 1);
        Assert.Equal(all, Outcomes(() => Helpers.Random(from, to)));
        Assert.Equal(all, Outcomes(new MinMaxInt(from, to).Random));
    }

    [Fact]
    public void ASeedRepeatsItsDrawsWhateverIsShuffledBetween()
    {
        using var host = new HeadlessHost();
        Helpers.RandomSeed("moss");
        var text = Helpers.RandomString(1000);
        Assert.Equal("123456789abcdefghijklmnopqrstuvwxyz", string.Concat(text.Distinct().Order()));

        Helpers.RandomSeed("moss");
        // Shuffling must not take draws from the seeded sequence, or the second text would differ
        // from the first.
        Helpers.Shuffle([1, 2, 3]);
        Assert.Equal(text, Helpers.RandomString(1000));
    }

    [Fact]
    public void EveryOrderAndEveryElementCanComeUp()
    {
        using var host = new HeadlessHost();
        Assert.Equal(["abc", "acb", "bac", "bca", "cab", "cba"], Outcomes(() => string.Concat(Helpers.Shuffle(['a', 'b', 'c']))));
        Assert.Equal([1, 2, 3], Outcomes(new[] { 1, 2, 3 }.GetRandom));
        Assert.Null(Array.Empty<string>().GetRandom());
    }

    [Fact]
    public void DirectionsLieOnOrInsideTheUnitSphere()
    {
        using var host = new HeadlessHost();
        // Rounding removes float noise, so that all lengths fall together as 1.
        Assert.Equal([1], Outcomes(() => MathF.Round(Helpers.RandomNormal2().Length(), 4)));
        var inside = Outcomes(() => Helpers.RandomNormal3(insidePoint: true).Length());
        // Outcomes are sorted, so these are the shortest and the longest. The lengths must reach
        // close to the centre as well as the surface.
        Assert.InRange(inside[0], 0, 0.1f);
        Assert.InRange(inside[^1], 0.9f, 1.0001f);
    }
}
