/*
 * Checks values that hold a current state: cells, and what the operators derive from them. A test
 * builds cells, derives a value, changes the cells and compares what Record heard with a direct
 * read. Both are needed because a derived value is kept current by its sources while it has
 * subscribers and catches up at a read while it has none. Some tests dispose of Tracker midway for
 * that reason: it drops the subscribers and leaves the derived value readable.
 */
using Arbelo.core.reactive;
using Nubosoft.Services.Functional;

namespace Mosswood.Utils.Tests;

public class ReactiveValueTests : ReactiveTest
{
    [Fact]
    public void ACellEmitsAtOnceAndThenOnlyRealChanges()
    {
        // The comparer decides what is a change: "A" equals "a" and "B" equals "b", so of the
        // three writes just "b" goes out, the version rises once and the stored text stays "b".
        var cell = RxRef.A("a", StringComparer.OrdinalIgnoreCase);
        var heard = Record(cell);
        var later = new List<string>();
        cell.SubscribeWithoutEmit(Tracker, later.Add);

        foreach (var text in new[] { "A", "b", "B" }) cell.value = text;

        Assert.Equal(["a", "b"], heard);
        Assert.Equal(["b"], later);
        Assert.Equal("RxRef(2 subs, version=RxVersion(1), value=b)", cell.ToString());
    }

    [Fact]
    public void AMapperRunsOnlyWhenItsSourceHasChanged()
    {
        var cell = RxRef.A(2);
        var mapped = new List<int>();
        var absolute = cell.Map(n => n).Map(n =>
        {
            mapped.Add(n);
            return Math.Abs(n);
        });

        cell.value = 5;
        cell.value = -2;
        // The mapper ran for 2 at creation and runs here for -2; the 5 was overwritten unread. The
        // absolute value is 2 again, so the version stays 0.
        Assert.Equal((2, 0ul), (absolute.value, absolute.version.version));

        cell.value = 3;
        var heard = Record(absolute);
        cell.value = -3;
        cell.value = 4;
        Tracker.Dispose();

        Assert.Equal((4, 2ul, 0), (absolute.value, absolute.version.version, cell.subscriberCount));
        Assert.Equal([3, 4], heard);
        Assert.Equal([2, -2, 3, -3, 4], mapped);
    }

    [Fact]
    public void SubscribingWithoutEmitDoesNotPull()
    {
        var cell = RxRef.A(1);
        var positive = cell.Filter(n => n > 0, 0);
        cell.value = -1;

        // Subscribing leaves the 1 from creation in place, although the source is now -1. The read
        // after the disposal finds no subscriber, looks at the source and gets the fallback 0.
        positive.SubscribeWithoutEmit(Tracker, _ => { });
        Assert.Equal(1, positive.value);

        Tracker.Dispose();
        Assert.Equal(0, positive.value);
    }

    [Fact]
    public void FlatMapIsCurrentWhenReadAfterASwitchMadeWhileSubscribed()
    {
        IRxRef<int> first = RxRef.A(10), second = RxRef.A(20);
        first.value++;
        var chosen = RxRef.A(first.AsVal());
        var flat = chosen.FlatMap(inner => inner);
        var heard = Record(flat);

        chosen.value = second;
        // The switch has let go of the first cell, so its 12 is not heard; it shows at the end,
        // when chosen points back to it.
        first.value++;
        Tracker.Dispose();
        // This brings the second to the version that the first had when it was last seen.
        second.value++;

        Assert.Equal([11, 20], heard);
        Assert.Equal(21, flat.value);
        chosen.value = first;
        Assert.Equal(12, flat.value);
    }

    [Fact]
    public void FlatMapCopesWithWhatSubscribersDoAtASwitch()
    {
        IRxRef<int> first = RxRef.A(10), second = RxRef.A(20);
        var chosen = RxRef.A(first.AsVal());
        var flat = chosen.FlatMap(inner => inner);

        // This subscriber leaves while the switch is delivering 20, and neither inner cell may
        // keep a subscription afterwards.
        flat.SubscribeWithoutEmitForOneEvent(Tracker, _ => { });
        chosen.value = second;
        Assert.Equal((0, 0), (first.subscriberCount, second.subscriberCount));

        // The handler changes the new inner cell while the switch to it is being delivered, and
        // flat must still end at 11. Writing 11 again is no change, so the handler does not loop.
        flat.SubscribeWithoutEmit(Tracker, _ => first.value = 11);
        chosen.value = first;
        Assert.Equal(11, flat.value);
    }

    [Fact]
    public void EveryFormOfOptFlatMapFollowsThePresentInnerValue()
    {
        var inner = RxRef.A(1);
        var source = RxRef.A(Some.a(inner.AsVal()));
        // The function may return a value, a value of options, an option of a value or an option
        // of a value of options; the four must flatten to the same result.
        IRxVal<Option<int>>[] forms =
        [
            source.OptFlatMap(rx => rx),
            source.OptFlatMap(rx => rx.Map(Some.a)),
            source.OptFlatMap(rx => Some.a(rx)),
            source.OptFlatMap(rx => Some.a(rx.Map(Some.a))),
        ];
        var heard = forms.Select(Record).ToList();

        inner.value = 2;
        // With no inner value present the forms emit None and let go of the inner cell, so the 3
        // is not heard.
        source.value = None._;
        inner.value = 3;

        Assert.All(heard, values => Assert.Equal([Some.a(1), Some.a(2), None._], values));
        Assert.Equal(0, inner.subscriberCount);
    }

    [Fact]
    public void ListsOfValuesJoinWithAndWithoutSubscribers()
    {
        List<IRxRef<int>> cells = [RxRef.A(1), RxRef.A(2), RxRef.A(3)];
        // The 100 is the start of the fold: 100+4+2+3 gives 109, and 111 once the 3 becomes 5.
        var sum = cells.JoinAll(100, (a, b) => a + b);
        var all = cells.JoinAll<int>();
        var odd = cells.ConvertAll(cell => cell.Map(n => (n % 2 == 1).Opt(n))).JoinAllOptions();

        cells[0].value = 4;
        var sums = Record(sum);
        cells[2].value = 5;

        Assert.Equal([109, 111], sums);
        Assert.Equal([4, 2, 5], all.value);
        Assert.Equal([5], odd.value);
        // The joined value looks at the list itself at a read, so a list that has shrunk from 3
        // entries to 2 makes it throw.
        cells.RemoveAt(0);
        Assert.Equal("2 != 3, they should be identical!", Assert.Throws<ArgumentException>(() => all.value).Message);
    }

    [Fact]
    public void AnyThatKeepsItsAnswerUntilSomeEntryStopsMatching()
    {
        IRxRef<int>[] cells = [RxRef.A(1), RxRef.A(5), RxRef.A(8)];
        var computes = 0;
        var big = cells.AnyThat(n => n > 3, () => computes++);
        var heard = Record(big);
        var anyBig = Record(cells.AnyOf(n => n <= 3, searchFor: false));

        // The answer moves from 5 to 6 with its cell, ignores the 2, becomes None at the 0 and
        // then 9. The 7 changes nothing, though its cell comes first, because 9 still matches. The
        // counter stays at 1 throughout.
        foreach (var (index, value) in new[] { (1, 6), (2, 2), (1, 0), (2, 9), (0, 7) }) cells[index].value = value;
        Tracker.Dispose();

        Assert.Equal([Some.a(5), Some.a(6), None._, Some.a(9)], heard);
        Assert.Equal([true, false, true], anyBig);
        Assert.Equal((Some.a(9), 1), (big.value, computes));
        // A change without subscribers makes the next read search anew from the front, which finds
        // 7 and counts a second run.
        cells[1].value = 1;
        Assert.Equal((Some.a(7), 2), (big.value, computes));
    }

    [Fact]
    public void ValuesCombineWithEvents()
    {
        var cell = RxRef.A(1);
        var events = new Subject2<char>();
        // The result so far is fed back in, so the text records each run: the start and two writes
        // give "1-2-3-", then the events add "3a3b". The mode keeps this going without a
        // subscriber.
        var story = cell.ZipWithObservable(
            events, RxObservableToIRxValMode.UpdatedWithoutSubscribers(Tracker), "",
            (n, e, soFar) => $"{soFar.GetOrElse("")}{n}{e.GetOrElse('-')}");
        // Sampling gives 1 at once and 3 at the first event; the second event samples 3 again,
        // which is no change.
        var samples = Record(cell.sampleOnEvent(Tracker, events.DiscardValue()));

        cell.value = 2;
        cell.value = 3;
        Push(events, 'a', 'b');

        Assert.Equal("1-2-3-3a3b", story.value);
        Assert.Equal([1, 3], samples);
    }

    [Fact]
    public void AWritableCopyReportsWritesButNotCopiedChanges()
    {
        var source = RxRef.A(1);
        var written = new List<int>();
        // The callback gets the starting 1 and the direct write of 3, but not the 2 copied from
        // the source. Writes do not travel back, so the source stays at 2.
        var copy = source.AsRxRef(Tracker, written.Add);
        var heard = Record(copy);

        source.value = 2;
        copy.value = 3;

        Assert.Equal([1, 3], written);
        Assert.Equal([1, 2, 3], heard);
        Assert.Equal(2, source.value);
    }

    [Fact]
    public void ADictionaryReportsEachEntryAndExitAroundTheChangeOfItsCell()
    {
        var dict = new ReactiveDict<char, int>();
        dict.Set('b', 7);
        var inverse = dict.Map<char, int, int, char>(Tracker, pair => [new(pair.Value, pair.Key)], pair => [pair.Value]);
        var story = new List<string>();
        // The cell of a key can be had before the key is set and holds None until then.
        dict.Get('a').SubscribeWithoutEmit(Tracker, value => story.Add($"{value}"));
        dict.onAdded.Subscribe(Tracker, pair => story.Add($"+{pair.Value}"));
        dict.onRemoved.Subscribe(Tracker, pair => story.Add($"-{pair.Value}"));

        dict.Set('a', 1);
        dict.Set('a', 1);
        // A replacement reports the old value as removed, then changes the cell, then reports the
        // new one as added. A removal changes the cell first. Setting an equal value or removing
        // an absent key reports nothing.
        dict.Set('a', 2);
        Assert.Equal([new(7, 'b'), new(2, 'a')], inverse.values);
        foreach (var key in "aaz") dict.Remove(key);

        Assert.Equal("Some(1) +1 -1 Some(2) +2 None -2", string.Join(' ', story));
        Assert.Equal([new('b', 7)], dict.values);
    }
}
