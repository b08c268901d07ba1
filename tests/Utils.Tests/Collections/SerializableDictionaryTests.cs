/*
 * Checks a dictionary that keeps its pairs in an ordered list and answers lookups from a cache
 * while a game runs. The same object is written through its typed and its untyped interface, and
 * AssertHolds reads it back after each write. A living HeadlessHost is what makes a game run, so
 * the tests choose between cached and direct reading by creating or disposing one.
 */
using System.Collections;
using Nubosoft.Services.Collections;
using Nubosoft.Services.Functional;
using Pair = Nubosoft.Services.Collections.SerializableDictionary<string, int>.Pair;

namespace Mosswood.Utils.Tests;

public class SerializableDictionaryTests
{
    readonly SerializableDictionary<string, int> _stored = new(new Dictionary<string, int> { ["a"] = 1, ["b"] = 2 });

    IDictionary<string, int> Typed => _stored;
    IList Untyped => _stored;

    // While a game runs, reading builds the lookup cache, so each check also shows that the write before it dropped that cache.
    void AssertHolds(string expected) => Assert.Equal(expected, _stored.MkStr(" "));

    [Fact]
    public void WritesKeepTheOrderAndLeaveEarlierViewsAlone()
    {
        using var host = new HeadlessHost();
        // Taken before the writes and compared at the end: it must still show the two first pairs.
        var before = _stored.dictionary;
        // Adding a key that exists replaces its value in place, where a plain Dictionary would
        // throw.
        Typed.Add("a", 3);
        AssertHolds("a->3 b->2");
        Typed["c"] = 4;
        AssertHolds("a->3 b->2 c->4");

        // Contains compares the value too, but Remove goes by the key alone, so the pair with 9
        // still removes b->2.
        Assert.False(Typed.Contains(KV.A("b", 9)));
        Assert.True(Typed.Remove(KV.A("b", 9)));
        AssertHolds("a->3 c->4");
        Assert.Equal("b", Assert.Throws<KeyNotFoundException>(() => Typed["b"]).Message);

        Typed.Clear();
        AssertHolds("");
        Assert.Equal("a->1 b->2", before.MkStr(" "));
    }

    [Fact]
    public void WritesThroughTheUntypedListReachTheLookup()
    {
        using var host = new HeadlessHost();
        AssertHolds("a->1 b->2");
        Untyped.Add(new Pair("c", 3));
        AssertHolds("a->1 b->2 c->3");
        Untyped.Insert(0, new Pair("d", 4));
        AssertHolds("d->4 a->1 b->2 c->3");
        // After the insertion index 1 is "a", so this replaces key and value while the place
        // stays.
        Untyped[1] = new Pair("e", 5);
        AssertHolds("d->4 e->5 b->2 c->3");
        Untyped.RemoveAt(0);
        AssertHolds("e->5 b->2 c->3");
        Untyped.Remove(Untyped[1]);
        AssertHolds("e->5 c->3");
        Untyped.Clear();
        AssertHolds("");
        Assert.Throws<ArgumentException>(() => Untyped.Add("not a pair"));
    }

    [Fact]
    public void OutsideAGameEveryReadSeesThePairsAsTheyAre()
    {
        using (new HeadlessHost())
        {
            AssertHolds("a->1 b->2");
            // Writing to the list itself goes round the cache, so "c" stays unseen until the host
            // is gone.
            _stored._pairs.Add(new Pair("c", 3));
            Assert.False(Typed.ContainsKey("c"));
        }

        _stored._pairs.Add(new Pair("d", 4));
        Assert.True(Typed.ContainsKey("c") && Typed.ContainsKey("d"));
    }

    [Fact]
    public void ARepeatedKeyBreaksLookupsUntilOneIsRemoved()
    {
        IDictionary<string, int> twice = new SerializableDictionaryValueReference<string, int>([KV.A("a", 1), KV.A("a", 2)]);
        Assert.Throws<ArgumentException>(() => twice.ContainsKey("a"));
        // The indexer finds the first of the equal keys, and Remove takes away only that one,
        // which leaves 2.
        Assert.Equal(1, twice["a"]);
        twice.Remove("a");
        Assert.Equal(Some.a(2), twice.Get("a"));
    }
}
