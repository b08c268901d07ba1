/*
 * Checks settings that are kept under a key through PrefVal: the exact stored forms, saving,
 * unreadable content and subscriptions. Tests write through a typed value and look at the raw
 * setting through StoredSettings, or the other way round. The raw forms are fixed, since settings
 * that are already saved have to stay readable. Values made separately for one key share the
 * stored content but not their subscribers.
 */
using System.Collections.Immutable;
using Arbelo.core.reactive;
using Exts;
using Nubosoft.Services.Utils;

namespace Mosswood.Utils.Tests;

public class StoredValueTests
{
    enum Season { Winter = -1, Spring = 1, Summer = 2 }

    /// <summary>
    /// Makes a new value object at each call, so a read goes by what is stored under the key.
    /// </summary>
    static IStoredValue<ImmutableDictionary<Season, DateTime>> Visits() => PrefVal.Dict(
        "visits", EnumStringSerializer<Season>.instance, DateTimeSerializer.instance, ImmutableDictionary<Season, DateTime>.Empty);

    /// <summary>
    /// The folder is tested first, because GetFiles throws when it does not exist.
    /// </summary>
    static bool HasSaved(HeadlessHost host) => Directory.Exists(host.DataFolder) && Directory.GetFiles(host.DataFolder).Length > 0;

    [Fact]
    public void ValuesAreStoredInTheirFixedFormsAndSurviveARestart()
    {
        var folder = Directory.CreateTempSubdirectory("mosswood-");
        var options = new HostOptions { DataFolder = folder.FullName };
        // Disposing this host ends the first session; the second one has only the data folder to
        // read from.
        using (new HeadlessHost(options: options))
        {
            PrefVal.UInt("zero", 1).Set(0);
            PrefVal.UInt("top", 1).Set(uint.MaxValue);
            PrefVal.Bool("flag", false).Set(true);
            PrefVal.Enum("season", Season.Spring).Set(Season.Winter);
            PrefVal.Float("volume", 1).Set(0.25f);
            PrefVal.StringArray("names", []).Set(["owl", "", "mole"]);
            Visits().Set(Visits().Get().Add(Season.Winter, new DateTime(42, DateTimeKind.Utc)));
        }

        using (new HeadlessHost(options: options))
        {
            string[] integers = ["zero", "top", "flag", "season"];
            // An unsigned number is stored shifted down by 2^31, so 0 becomes int.MinValue and
            // uint.MaxValue becomes int.MaxValue.
            Assert.Equal([int.MinValue, int.MaxValue, 1, -1], integers.Select(key => StoredSettings.GetInt(key)));
            Assert.Equal("owl\u30AA\u30AAmole", StoredSettings.GetString("names"));
            Assert.Equal("-1\u30AB42", StoredSettings.GetString("visits"));

            // The defaults differ from what was stored, so falling back to one would show.
            Assert.Equal((0u, uint.MaxValue), (PrefVal.UInt("zero", 1).Get(), PrefVal.UInt("top", 1).Get()));
            Assert.Equal((Season.Winter, 0.25f), (PrefVal.Enum("season", Season.Spring).Get(), PrefVal.Float("volume", 1).Get()));
            // The empty name is stored but dropped on reading. A set reads the same text as an
            // array.
            Assert.Equal(["owl", "mole"], PrefVal.StringArray("names", []).Get());
            Assert.Equal(["mole", "owl"], PrefVal.StringSet("names", []).Get().Order());
            // The UTC mark is not in the stored text; the comparison holds because DateTime
            // equality looks only at the ticks.
            Assert.Equal(new DateTime(42), Visits().Get()[Season.Winter]);
        }

        folder.Delete(recursive: true);
    }

    [Fact]
    public void OnlyAChangeIsWrittenAndItIsSaved()
    {
        using var host = new HeadlessHost();
        var name = PrefVal.String("name", null!);
        // Null equals the current value, so no key is written. The flag set next is changed
        // directly, and that leaves no file either.
        name.Set(null!);
        PrefsUtils.SetBool("flag", true);
        Assert.Equal((false, false), (StoredSettings.HasKey("name"), HasSaved(host)));

        name.Set("owl");
        host.WaitForOutside("the change is written", () => HasSaved(host));
        Assert.Equal("owl", name.Get());
    }

    /// <summary>
    /// In turn: no number, negative ticks, one tick more than DateTime can hold, an unknown name,
    /// three parts in one entry, and a second entry without a value. One bad entry makes the whole
    /// text unreadable.
    /// </summary>
    [Theory]
    [InlineData("1\u30ABletters")]
    [InlineData("1\u30AB-1")]
    [InlineData("1\u30AB3155378976000000000")]
    [InlineData("Autumn\u30AB5")]
    [InlineData("1\u30AB5\u30AB6")]
    [InlineData("1\u30AB5\u30AA2")]
    public void AnUnreadableTextIsLoggedAndLeftAlone(string stored)
    {
        using var host = new HeadlessHost();
        StoredSettings.SetString("visits", stored);

        Assert.Empty(Visits().Get());
        // Taking the errors also matters for the test itself, since errors left in a host fail it
        // at the end.
        Assert.Equal([$"Error parsing: key=visits, result={stored}. Falling back to default value."], host.TakeErrors());
        Assert.Equal(stored, StoredSettings.GetString("visits"));
    }

    [Fact]
    public void ANumberWithoutMeaningIsUnreadable()
    {
        using var host = new HeadlessHost();
        StoredSettings.SetInt("odd", 3);

        Assert.True(PrefVal.Bool("odd", true).Get());
        Assert.Equal(Season.Summer, PrefVal.Enum("odd", Season.Summer).Get());
        // PrefsUtils reads 3 as false without logging and uses its default only for a missing key,
        // so the two errors below come from PrefVal.
        Assert.Equal((false, true), (PrefsUtils.GetBool("odd", true), PrefsUtils.GetBool("missing", true)));
        Assert.Equal(2, host.TakeErrors().Length);
    }

    [Fact]
    public void DictionariesReadNamesAndBlanksAndTheLastOfARepeatedKey()
    {
        using var host = new HeadlessHost();
        StoredSettings.SetString("visits", "1\u30AB7\u30AASpring\u30AB 42 ");
        // "1" and "Spring" are the same key, so the later 42 wins over 7, and the blanks around it
        // are ignored.
        Assert.Equal(new(Season.Spring, new DateTime(42)), Assert.Single(Visits().Get()));
    }

    [Fact]
    public void SubscribersHearOnlyTheWritesThroughTheirOwnValue()
    {
        using var host = new HeadlessHost();
        IStoredValue<int> stars = PrefVal.Int("stars", 1), twin = PrefVal.Int("stars", 1);
        var heard = new List<int>();
        stars.value = 2;
        // Kept by a tracker: a subscription that nobody keeps goes with the next collection.
        using var listening = new DisposableTracker();
        stars.Subscribe(listening, heard.Add);

        stars.value = 3;
        twin.value = 4;
        // The 2 was set before subscribing: a subscriber hears the current value at once. The 4
        // written through the twin is not heard, though stars reads it.
        Assert.Equal([2, 3], heard);
        Assert.Equal(4, stars.value);
    }
}
