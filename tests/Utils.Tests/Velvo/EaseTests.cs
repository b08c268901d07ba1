/*
 * Checks easing functions by their values: ten curve families against one sampled value and the
 * symmetry between their variants, punch against a table of turning points, and SerializedEaseV2
 * for how long it keeps the ease it has built.
 */
using Arbelo.Velvo;

namespace Mosswood.Utils.Tests;

public class EaseTests
{
    [Theory]
    [InlineData("Quad", 1, 0.09f)]
    [InlineData("Cubic", 2, 0.027f)]
    [InlineData("Quart", 3, 0.0081f)]
    [InlineData("Quint", 4, 0.00243f)]
    [InlineData("Sine", 5, 0.10899f)]
    [InlineData("Circular", 6, 0.04606f)]
    [InlineData("Expo", 7, 0.00781f)]
    [InlineData("Elastic", 8, -0.00122f)]
    [InlineData("Back", 9, -0.21571f)]
    [InlineData("Bounce", 10, 0.08325f)]
    public void AFamilyIsOneCurveMirroredAndJoined(string family, int number, float inAtThreeTenths)
    {
        // The stored number is ten times the family's, plus 0, 1 or 2 for in, out and both: Quad
        // is 10 to 12, Bounce 100 to 102.
        var stored = new[] { 0, 1, 2 }.Select(variant => (SimpleSerializedEase)(number * 10 + variant)).ToArray();
        var (easeIn, easeOut, inOut) = (stored[0].toEase(), stored[1].toEase(), stored[2].toEase());

        Assert.Equal([$"{family}In", $"{family}Out", $"{family}InOut"], stored.Select(each => $"{each}"));
        Assert.Equal(inAtThreeTenths, easeIn(0.3f), 1e-4);
        for (var p = 0.02f; p < 1; p += 0.04f)
        {
            Assert.Equal(1 - easeIn(1 - p), easeOut(p), 1e-4);
            Assert.Equal(easeIn(p) / 2, inOut(p / 2), 1e-4);
            Assert.Equal(0.5f + easeOut(p) / 2, inOut(0.5f + p / 2), 1e-4);
        }

        foreach (var ease in new[] { easeIn, easeOut, inOut })
        {
            Assert.Equal(0, ease(0), 1e-5);
            Assert.Equal(1, ease(1), 1e-5);
            // Rounding can push progress slightly outside 0 to 1; the result must stay near the
            // end value, and NaN would fail here.
            Assert.Equal(0, ease(-1e-7f), 1e-3);
            Assert.Equal(1, ease(MathF.BitIncrement(1)), 1e-3);
        }
    }

    [Theory]
    [InlineData(10, 1, new[] { 1, -1, 0.9f, -0.8f, 0.7f, -0.6f, 0.5f, -0.4f, 0.3f, 0 })]
    [InlineData(4, 0.5f, new[] { 1, -0.5f, 0.75f, 0 })]
    [InlineData(4, 3, new[] { 1, -1, 0.75f, 0 })]
    [InlineData(4, -1, new[] { 1, 0, 0.75f, 0 })]
    [InlineData(0, 1, new[] { 1f, 0 })]
    public void APunchSwingsThroughItsTargetsInEverLongerStretches(int vibrato, float elasticity, float[] targets)
    {
        var punch = Eases.punch(vibrato, elasticity);
        // Stretch i is i units long, so four targets are reached at 0.1, 0.3, 0.6 and 1. An
        // elasticity of 3 acts like 1, and -1 like 0.
        for (int n = targets.Length, i = 1; i <= n; i++) Assert.Equal(targets[i - 1], punch(i * (i + 1f) / (n * (n + 1))), 1e-4);
        Assert.Equal([0, 0, 0], [punch(-1), punch(0), punch(1)]);
    }

    [Fact]
    public void AnAuthoredEaseIsKeptUntilItIsInvalidated()
    {
        var authored = new SerializedEaseV2();
        Assert.Same(Eases.linear, authored.ease);
        Assert.Equal(["_complex"], authored.BlacklistedValidationFields());

        authored._isComplex = true;
        // The flag alone changes nothing, because the ease read above is kept until invalidate.
        Assert.Same(Eases.linear, authored.ease);
        authored.invalidate();
        Assert.Equal("not set", $"{authored}");
        Assert.ThrowsAny<Exception>(() => authored.ease);

        // No second invalidate is needed: the failed read left nothing behind.
        authored._complex = new ComplexEase_Shake();
        Assert.Equal(-0.4795, authored.ease(0.5f), 1e-4);
        Assert.Equal("Shake(s: 20)", $"{authored}");
        Assert.Equal("Unknown ease 103!", Assert.ThrowsAny<Exception>(() => ((SimpleSerializedEase)103).toEase()).Message);
    }
}
