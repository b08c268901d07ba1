/*
 * Finds the generated zip overloads by reflection and runs the same checks on each number of
 * sources. Call picks an overload and supplies its arguments, with a delegate from Noting as the
 * zipper or handler. That delegate writes the values it was given into _calls, and TakeCalls hands
 * over and clears the notes. A test changes one cell at a time and compares the notes with Text,
 * so a missing, repeated or misordered call shows up.
 */
using System.Linq.Expressions;
using Arbelo.core.reactive;
using ValueZips = Quillet.Functional.Reactive.RxValOps;

namespace Mosswood.Utils.Tests;

/// <summary>Walks every overload of the generated zips, changing each of its sources in turn.</summary>
public class ZipTests : ReactiveTest
{
    readonly List<string> _calls = [];

    /// <summary>
    /// The second argument of Range is a count, so these are 2 to 15 sources, and 2 to 7 for
    /// streams.
    /// </summary>
    public static TheoryData<int> ValueCounts => [.. Enumerable.Range(2, 14)];
    public static TheoryData<int> StreamCounts => [.. Enumerable.Range(2, 6)];

    [Theory, MemberData(nameof(ValueCounts))]
    public void ZipComputesOnceForEachChangeOfAnySource(int count)
    {
        var cells = Cells(count);
        var zipped = (IRxVal<string>)Call(typeof(ValueZips), "Zip", cells);
        // The zipper has already run once at creation, before any read.
        Assert.Equal([Text(cells)], TakeCalls());

        foreach (var cell in cells)
        {
            cell.value += 100;
            // Two reads after one change must cost a single run, which the next line checks.
            Assert.Equal((Text(cells), Text(cells)), (zipped.value, zipped.value));
            Assert.Equal([Text(cells)], TakeCalls());
        }

        // Subscribing must not run the zipper either, as ChangeEach expects exactly one note after
        // its first change.
        var heard = Record(zipped);
        ChangeEach(cells, () => Assert.Equal(Text(cells), heard[^1]));
        Tracker.Dispose();

        Assert.Equal(Text(cells), zipped.value);
        // The value is still current after the last subscriber has gone, so the read above ran
        // nothing.
        Assert.Empty(TakeCalls());
        Assert.All(cells, cell => Assert.Equal(0, cell.subscriberCount));
    }

    [Theory, MemberData(nameof(ValueCounts))]
    public void ZipSubscribeCallsAtOnceAndForEachChangeOfAnySource(int count)
    {
        var cells = Cells(count);
        var subscription = (ISubscription)Call(typeof(ValueZips), "ZipSubscribe", cells);
        Assert.Equal([Text(cells)], TakeCalls());
        // One subscription is tracked for each source, and the returned handle ends them together.
        Assert.Equal(count, Tracker.count);

        ChangeEach(cells);

        Assert.True(subscription.Unsubscribe());
        Assert.All(cells, cell => Assert.Equal(0, cell.subscriberCount));
    }

    [Theory, MemberData(nameof(StreamCounts))]
    public void StreamZipsAreSilentUntilEverySourceHasDelivered(int count)
    {
        foreach (var name in new[] { "ZipObservable", "ZipSubscribe", "ZipSubscribeWithSubTracker" })
            for (var late = 0; late < count; late++)
            {
                var cells = Cells(count);
                // A cell delivers its current value at subscription. Skip(1) swallows that for one
                // source, which holds back the whole zip until that cell changes.
                var streams = cells.Select((cell, i) => i == late ? cell.Skip(1) : cell).ToArray();
                // ZipObservable returns a stream that does nothing until it is recorded; the other
                // two subscribe by themselves.
                if (Call(typeof(ObservableSubscribeOps), name, streams) is IRxObservable2<string> zipped) Record(zipped);
                Assert.Empty(TakeCalls());

                cells[late].value += 100;
                Assert.Equal([Text(cells)], TakeCalls());
                ChangeEach(cells);

                Tracker.Dispose();
                Assert.All(cells, cell => Assert.Equal(0, cell.subscriberCount));
            }
    }

    [Fact]
    public void AStreamZipForgetsItsValuesWhenDetachedAndEmptiesItsSubTrackerBeforeEachCall()
    {
        Subject2<int> a = new(), b = new();
        var sums = a.ZipObservable(b, (x, y) => x + y);
        var heard = Record(sums);
        var ended = new List<int>();
        a.ZipSubscribeWithSubTracker(b, Tracker, (_, y, sub) => sub.Track(() => ended.Add(y)));

        Push(a, 1, 2);
        // The zip pairs the latest values: 2+10 and 2+20. The second call first ends what the
        // sub-tracker held for 10.
        Push(b, 10, 20);
        Assert.Equal([12, 22], heard);
        Assert.Equal([10], ended);

        Tracker.Dispose();
        heard = Record(sums);
        // The 2 from before the detachment is forgotten, so b alone cannot complete a sum.
        b.Push(30);
        Assert.Empty(heard);
        Assert.Equal([10, 20], ended);
    }

    /// <summary>
    /// The cells start at 1, 2, 3 and so on, so swapped arguments would change the text.
    /// </summary>
    static IRxRef<int>[] Cells(int count) => [.. Enumerable.Range(1, count).Select(n => RxRef.A(n))];

    static string Text(IRxRef<int>[] cells) => string.Join(' ', cells.Select(cell => cell.value));

    void ChangeEach(IRxRef<int>[] cells, Action? check = null)
    {
        foreach (var cell in cells)
        {
            cell.value += 100;
            // Exactly one note must have come since the last call, so earlier notes have to be
            // taken before this method runs.
            Assert.Equal([Text(cells)], TakeCalls());
            check?.Invoke();
        }
    }

    string[] TakeCalls()
    {
        var calls = _calls.ToArray();
        _calls.Clear();
        return calls;
    }

    /// <summary>Calls the overload for that many sources, with a zipper or handler that notes its arguments.</summary>
    object Call(Type zips, string name, IRxObservable2<int>[] sources)
    {
        // A zipper has a result type besides its sources: two sources make three type arguments
        // for Zip but two for ZipSubscribe. That number tells the overloads apart, and Single
        // throws unless exactly one fits.
        var zipsToText = !name.Contains("Subscribe");
        Type[] types = [.. sources.Select(_ => typeof(int)), .. zipsToText ? [typeof(string)] : Type.EmptyTypes];
        var method = zips.GetMethods().Single(m => m.Name == name && m.GetGenericArguments().Length == types.Length)
            .MakeGenericMethod(types);
        // What follows the sources is filled in by kind: the default if optional, Tracker for a
        // tracker, and otherwise a noting delegate.
        var rest = method.GetParameters().Skip(sources.Length).Select(parameter =>
            parameter.IsOptional ? parameter.DefaultValue
            : parameter.ParameterType == typeof(ITracker) ? Tracker
            : Noting(parameter.ParameterType));
        return method.Invoke(null, [.. sources, .. rest])!;
    }

    /// <summary>
    /// Builds a delegate of a type known only at run time, by compiling a lambda that passes its
    /// arguments on to note.
    /// </summary>
    Delegate Noting(Type delegateType)
    {
        var note = (int[] values) =>
        {
            _calls.Add(string.Join(' ', values));
            return _calls[^1];
        };
        var parameters = delegateType.GetMethod("Invoke")!.GetParameters()
            .Select(p => Expression.Parameter(p.ParameterType)).ToList();
        // Parameters of other types, such as the sub-tracker, are accepted but left out of the
        // note.
        var values = Expression.NewArrayInit(typeof(int), parameters.Where(parameter => parameter.Type == typeof(int)));
        // For a delegate that returns nothing, the lambda discards the text that note returns.
        return Expression.Lambda(delegateType, Expression.Invoke(Expression.Constant(note), values), parameters).Compile();
    }
}
