/*
 * Checks how options, serialized wrappers and percentages behave together with engine objects and
 * randomness. Holder carries one field of each wrapper, so that copying a template shows whether
 * plain values survive and object references are redirected. Tests that touch scene objects or
 * chance run inside a HeadlessHost.
 */
using Nubosoft.Services.Collections;
using Nubosoft.Services.Functional;
using Nubosoft.Services.Utils;
using Nubosoft.Services.Utils.MinMaxValues;

namespace Mosswood.Utils.Tests;

/// <summary>Where the library's values meet the engine.</summary>
public class EngineValueTests
{
    /// <summary>
    /// Claims to equal null, as a destroyed engine object does, without being one.
    /// </summary>
    sealed class EqualsNull
    {
        public override bool Equals(object? obj) => obj is null;
        public override int GetHashCode() => 0;
    }

    sealed class Holder : Behaviour
    {
        public SerializedOption<Percentage> Share = new();
        public SerializedEither<Duration, Transform> Either = new();
        public SerializedOneOf<int, string, MinMaxVector2> OneOf = new();
        public SerializableDictionaryValueReference<string, Transform> Parts = new();
    }

    [Fact]
    public void WhatIsNullOrDestroyedMakesAnAbsentOption()
    {
        using var host = new HeadlessHost();
        SceneObject live = new("Live"), destroyed = new("Destroyed");
        destroyed.DestroyNow();

        // Absence is decided by the object's own Equals, so EqualsNull is dropped along with null
        // and the destroyed object. The 0 stays, because a default value is not a missing one.
        Assert.Equal([live, 0], new object?[] { null, live, destroyed, new EqualsNull(), 0 }.Collect(Option.A));
        Assert.True(Option.A<int?>(null).isNone);
    }

    [Fact]
    public void AuthoredValuesGoAlongWithATemplatesCopy()
    {
        using var host = new HeadlessHost();
        var root = Template.New("Root");
        var original = root.Add(new Holder
        {
            Share = new(new Percentage(0.25f)),
            Either = new(new Duration(2)),
            OneOf = new(new MinMaxVector2(Vector3.Zero, Vector3.One)),
            Parts = { { "root", root.Transform } },
        });
        // The dictionary has been read before the copy is made, so the copy must not take it over:
        // its entry has to lead to its own Transform.
        Assert.Same(root.Transform, original.Parts.dictionary["root"]);

        var copy = original.Copy();
        Assert.Equal("Some(25%) Left(2s)", $"{copy.Share.value} {copy.Either.value}");
        // unsafeGetC fits because the value was built from the third type, MinMaxVector2.
        Assert.Equal(Vector2.One, copy.OneOf.value.unsafeGetC.max);
        Assert.Same(copy.Transform, copy.Parts.dictionary["root"]);
    }

    [Fact]
    public void APercentageIsAChance()
    {
        using var host = new HeadlessHost();
        int Hits(float share) => Enumerable.Range(0, 1000).Count(_ => new Percentage(share).checkRandomChance);
        Assert.Equal((0, 1000), (Hits(0), Hits(1.01f)));
        // 250 hits are expected with a standard deviation of about 14, so the bounds lie more than
        // three deviations away.
        Assert.InRange(Hits(0.25f), 200, 300);
    }

    [Fact]
    public void APercentageIsNeverClampedAndEqualsItselfAlways()
    {
        Assert.Equal(-0.25f, (new Percentage { value100 = 25 } - new Percentage(0.5f)).value);
        // The separator depends on the current culture, so both a point and a comma are accepted.
        Assert.Matches(@"^33[.,]33334%$", new Percentage(1 / 3f).ToString());
        Percentage nan = new(float.NaN), otherNan = new(-float.NaN);
        // Equality treats NaN as equal to itself, unlike float's ==, while ordering keeps float's
        // rule that comparisons with NaN are false.
        Assert.Equal((true, false), (nan == otherNan, nan <= otherNan));
        Assert.Equal((0x1A5D, 0x7F801A5D), (new Percentage(-0f).GetHashCode(), nan.GetHashCode()));
    }
}
