/*
 * Checks range remapping, sign, vector interpolation and text helpers, mainly at their edges:
 * reversed and empty ranges, negative zero, NaN and cuts longer than the text.
 */
using Exts;
using static Exts.FloatExts.RemapEmptyRangeBehaviour;

namespace Mosswood.Utils.Tests;

public class ValueHelperTests
{
    /// <summary>
    /// In the reversed range 10 to 0, the value 2 lies (2 - 10) / (0 - 10) = 0.8 of the way, which
    /// gives 180. For the empty range 2 to 2, the value 3 gives the target's end by default.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 10, 150, 150)]
    [InlineData(20, 0, 10, 300, 200)]
    [InlineData(-5, 0, 10, 50, 100)]
    [InlineData(2, 10, 0, 180, 180)]
    [InlineData(3, 2, 2, 200, 200)]
    public void RemapsOntoAnotherRange(float value, float from, float to, float free, float clamped)
    {
        Assert.Equal(free, value.Remap(from, to, 100, 200), 3);
        Assert.Equal(clamped, value.RemapClamped(from, to, 100, 200), 3);
    }

    [Fact]
    public void AnEmptySourceRangeFollowsTheChosenRule()
    {
        Assert.Equal(100, 3f.Remap(2, 2, 100, 200, TakeStart));
        Assert.Equal(
            "Can't remap source range [2..2] to target range [0.5..200] because the source range is empty!",
            Assert.Throws<ArgumentException>(() => 3f.RemapClamped(2, 2, 0.5f, 200, ThrowException)).Message);
        // A rule that Remap has no case for raises its own exception type, distinct from the one
        // for an empty range.
        Assert.Throws<UnexpectedCaseException>(() => 3f.Remap(2, 2, 0, 1, ThrowException + 1));
    }

    [Fact]
    public void NumbersAtTheirEdges()
    {
        Assert.Equal([1, 1, 1, -1], [0.Sign(), (-0f).Sign(), float.NaN.Sign(), (-0.1f).Sign()]);
        // The point is projected onto the segment: (1, 9, 0) · (4, 0, 0) / 16 = 0.25, so its
        // distance from the line does not count.
        Assert.Equal(0.25f, new Vector3(2, 9, 0).InverseLerp(Vector3.UnitX, new Vector3(5, 0, 0)));
        Assert.Equal(1, new Vector3(9, 0, 0).InverseLerp(Vector3.Zero, Vector3.UnitX));
        // Equal ends divide zero by zero, and the NaN gets past the clamping that limits the case
        // above to 1.
        Assert.Equal(float.NaN, Vector3.Zero.InverseLerp(Vector3.One, Vector3.One));
    }

    [Fact]
    public void Texts()
    {
        Assert.Equal((true, false), ("  ".IsNullOrEmpty(), "  ".IsNullOrEmpty(trimSpaces: false)));
        Assert.Equal("def abcdef", $"{"abcdef".TrimStringFromStart(3)} {"abcdef".TrimStringFromStart(7)}");
        Assert.Equal("až", "YQB+AQ==".ConvertFromURL());
    }
}
