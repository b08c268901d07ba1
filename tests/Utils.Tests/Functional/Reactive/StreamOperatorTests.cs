/*
 * Checks the operators on plain streams and the ways to turn a stream into a value. The tests push
 * into _source by hand and use _other as the tick, and Record collects what comes out. Disposing
 * of Tracker detaches the operators, which must release _source and drop what they had counted or
 * remembered.
 */
using Arbelo.core.reactive;
using Nubosoft.Services.Functional;
using static Arbelo.core.reactive.RxObservableToIRxValMode;

namespace Mosswood.Utils.Tests;

public class StreamOperatorTests : ReactiveTest
{
    readonly Subject2<int> _source = new(), _other = new();

    [Fact]
    public void OperatorsGiveTheirValuesAndStartAfreshAtEachAttachment()
    {
        // Two rounds with the same input must give the same text; an index or previous value that
        // outlived the first detachment would alter the second.
        void Check<TB>(IRxObservable2<TB> derived, string expected)
        {
            for (var attachment = 0; attachment < 2; attachment++)
            {
                var heard = Record(derived);
                Push(_source, 1, 1, 2, 2, 1);
                Tracker.Dispose();
                Assert.Equal((expected, 0), (string.Join(' ', heard), _source.subscriberCount));
            }
        }

        Check(_source.Filter(n => n > 1), "2 2");
        Check(_source.FlatMap(n => Enumerable.Range(0, n)), "0 0 0 1 0 1 0");
        Check(_source.Collect(n => (n == 2).Opt("two")), "two two");
        Check(_source.Skip(3), "2 1");
        Check(_source.ZipWithIndex(), "(1, 0) (1, 1) (2, 2) (2, 3) (1, 4)");
        Check(_source.Map(n => n == 1).FilterTrue().Map(_ => 't'), "t t t");
        Check(_source.Map(n => n == 1).FilterFalse().Map(_ => 'f'), "f f");
        Check(_source.ChangedValues(), "1 2 1");
        // The comparer gets the previous value first. It calls 1 after 2 equal, so the final 1 is
        // dropped and rising values alone pass.
        Check(_source.ChangedValues(EqualityComparer<int>.Create((previous, n) => previous >= n)), "1 2");
        Check(_source.Changes(), "(1, 2) (2, 1)");
        Check(_source.ChangesOpt(), "(None, 1) (Some(1), 2) (Some(2), 1)");
        // At the fifth push both inputs deliver, the main stream first: 1, then -1.
        Check(_source.Join(_source.Skip(4).Map(n => -n)), "1 1 2 2 1 -1");
        // The fourth push comes through Skip(3) alone and the fifth through both, hence 2 1 1.
        Check(_source.Skip(4).JoinAll([Observable.Empty<int>(), _source.Skip(3)]), "2 1 1");
        Check(_source.Skip(4).JoinDiscard(_source.Skip(3)).Map(_ => '.'), ". . .");
    }

    [Fact]
    public void OncePerTickEmitsTheLatestValueOnce()
    {
        var heard = Record(_source.OncePerTick(_other));

        // A tick before any value emits nothing, and neither does the second of the two later
        // ticks, as the first has used up the 2.
        _other.Push(0);
        Push(_source, 1, 2);
        Push(_other, 0, 0);

        Assert.Equal([2], heard);
    }

    [Fact]
    public void FlatMapFollowsTheLatestInnerStreamAndLetsGoOfAll()
    {
        IRxRef<int>[] cells = [RxRef.A(10), RxRef.A(20)];
        var flat = _source.FlatMap(i => cells[i].AsObservable());
        var heard = Record(flat);

        Push(_source, 0, 1);
        cells[0].value++;
        cells[1].value++;
        Tracker.Dispose();
        // A cell delivers its current value when subscribed to, so this subscriber gets 11 and
        // leaves while the inner stream is still being attached. The counts show that nothing
        // stays behind.
        flat.subscribeForOneEvent(Tracker, heard.Add);
        _source.Push(0);

        Assert.Equal([10, 20, 21, 11], heard);
        Assert.Equal((0, 0, 0), (_source.subscriberCount, cells[0].subscriberCount, cells[1].subscriberCount));
    }

    [Fact]
    public void AValueMadeFromAStreamFollowsItOnlyWhileSubscribedOrKeptByItsMode()
    {
        // Without a subscriber this value misses the 1 and the 3. The other two are kept by
        // Tracker, so sum reaches 100+1+2+2 = 105 and stops when Tracker is disposed of.
        var lazy = _source.ToRxVal(notUpdatedWithoutSubscribers, 0);
        var sum = _source.ToRxVal(UpdatedWithoutSubscribers(Tracker), 100, (n, soFar) => soFar + n);
        var lastOdd = _source.Map(n => (n % 2 == 1).Opt(n)).CollectLastValue(UpdatedWithoutSubscribers(Tracker), 0);

        _source.Push(1);
        var heard = Record(lazy);
        Push(_source, 2, 2);
        Tracker.Dispose();
        _source.Push(3);

        Assert.Equal([0, 2], heard);
        Assert.Equal((2, 105, 1), (lazy.value, sum.value, lastOdd.value));
    }

    [Fact]
    public void AComputedValueRunsAtEachReadUntilSubscribedAndThenAtEachEvent()
    {
        var runs = 0;
        var computed = _source.DiscardValue().ToRxVal(() => ++runs);
        // The first run was at creation and this read is the second. Subscribing makes the third
        // and the push the fourth; the read under subscription returns 4 without another run.
        Assert.Equal(2, computed.value);

        var heard = Record(computed);
        _source.Push(0);

        Assert.Equal(4, computed.value);
        Assert.Equal([3, 4], heard);
    }
}
