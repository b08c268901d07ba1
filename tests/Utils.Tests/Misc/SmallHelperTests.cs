/*
 * Checks small helpers that have little in common: walking fields by reflection, hashing without
 * regard to order, time as whole numbers, and ranges between two bounds. Base and Derived exist
 * for the field walk alone, and the clock test sets the host's time by hand.
 */
using Nubosoft.Services.Utils;
using Nubosoft.Services.Utils.MinMaxValues;
using static Nubosoft.Services.Utils.Utils;
using Helpers = Nubosoft.Services.Utils.Misc;

namespace Mosswood.Utils.Tests;

public class SmallHelperTests
{
    class Base
    {
        protected string Inherited = "inherited";
    }

    sealed class Derived : Base
    {
        public static readonly string Shared = "static";
        public string? Empty = null;
        /// <summary>
        /// Holds a string but is declared as object, so it is passed over: the declared type
        /// decides.
        /// </summary>
        public object OfAnotherType = "object";
    }

    [Fact]
    public void WalksTheFieldsOfExactlyOneType()
    {
        var values = new List<string?>();
        Helpers.RunClassFields<string?>(new Derived(), values.Add);
        // Inherited protected and static fields are included, and sorting puts the null first.
        Assert.Equal([null, "inherited", "static"], values.Order());
    }

    [Fact]
    public void UnorderedHashesIgnoreTheOrderButNotTheValues()
    {
        Assert.Equal(HashCodeCombineIgnoreOrder("a", 1), HashCodeCombineIgnoreOrder(1, "a"));
        Assert.Equal(HashCodeCombineIgnoreOrder(1, 2, 3), HashCodeCombineIgnoreOrder(3, 1, 2));
        Assert.NotEqual(HashCodeCombineIgnoreOrder(1, 2, 3), HashCodeCombineIgnoreOrder(1, 2, 4));
    }

    [Fact]
    public void TimeAsWholeNumbers()
    {
        using var host = new HeadlessHost { RealTime = 59.9 };
        // The 59.9 seconds are cut to 59, not rounded.
        Assert.Equal(1_893_456_059, EpochTime.GetTime());

        var noon = new DateTime(2030, 2, 1, 12, 0, 0, DateTimeKind.Local);
        // Moves the host's clock to noon local time, far from midnight, where the day could
        // change.
        host.RealTime += (noon.ToUniversalTime() - host.UtcNow).TotalSeconds;
        Assert.Equal(2030_02_01, Helpers.GetTimeInt());
    }

    [Fact]
    public void RangesStayWithinTheirBounds()
    {
        MinMaxFloat range = new(2, 4), reversed = new(5, 1);
        // Both directions are clamped: 1.5 gives the upper bound, and 10 gives 1.
        Assert.Equal([4, 2, 0.5f, 1], [range.Lerp(1.5f), range.Lerp(-1), range.InverseLerp(3), range.InverseLerp(10)]);
        Assert.Equal([true, false, true, false], [range.Contains(4), range.Contains(5), reversed.Contains(3), reversed.Contains(5)]);
        // With the bounds reversed, 3 clamps to the first one, 5.
        Assert.Equal((5f, 5), (reversed.Clamp(3), new MinMaxInt(5, 1).Clamp(3)));
        // The midpoints 2.5 and 3.5 go to the even neighbours, 2 and 4.
        Assert.Equal((2, 4), (new MinMaxInt(0, 5).Lerp(0.5f), new MinMaxInt(0, 7).Lerp(0.5f)));
        // Each axis has its own progress: x is half of 2, y is held at 4, and z is dropped.
        Assert.Equal(new Vector2(1, 4), new MinMaxVector2(Vector3.Zero, new(2, 4, 9)).LerpXY(0.5f, 3));
        Assert.Equal(["min: diff", "max: diff"], range.GetDiff(reversed));
    }
}
