using BenchmarkDotNet.Attributes;
using Nubosoft.Services.Functional;

namespace Mosswood.Benchmarks.Micro;

/// <summary>Options and eithers of plain values and of references: a box anywhere would show as an allocation.</summary>
[AllocatesNothing]
public class OptionsAndEithers
{
    // Fields, so that the compiler can neither fold the work away nor keep a box on the stack.
    public int Number = 3;
    public string Text = "moss";
    public Option<Vector2> Place = Some.a(Vector2.One), OtherPlace = Some.a(Vector2.One);
    public Option<Option<Unit>> Nested = Some.a(Some.a(Unit._)), OtherNested = Some.a(Some.a(Unit._));
    public Either<DayOfWeek, string> Day = DayOfWeek.Monday, OtherDay = DayOfWeek.Monday;

    [Benchmark]
    public (Option<int>, Option<string>) MakeOptions() => (Option.A(Number), Option.A(Text) || None._);

    [Benchmark]
    public Option<float> MapOption() =>
        Place.Map(Number, static (place, factor) => place * factor).Filter(static at => at.X > 0).Map(static at => at.Y);

    [Benchmark]
    public bool CompareOptions() =>
        Place.Equals(OtherPlace) && EqualityComparer<Option<Option<Unit>>>.Default.Equals(Nested, OtherNested);

    [Benchmark]
    public int HashBoth() => Place.GetHashCode() ^ Nested.GetHashCode() ^ Day.GetHashCode();

    [Benchmark]
    public Either<string, float> MakeAndMapEither() => new Either<string, int>(Number).MapRight(static number => number / 2f);

    [Benchmark]
    public bool CompareEithers() => Day == OtherDay;
}
