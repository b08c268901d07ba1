/*
 * Checks how RemoteConfig and LinksLibrary answer from resources given as JSON text. The Host
 * helper wraps a test's records in the list that the binding loads, and RemoteConfig.instance
 * parses them when it is asked for. Logged errors gather in the host, and TakeErrors empties them,
 * so an assertion on errors covers only what was logged since the call before it.
 */
using InternetLinks;
using Nubosoft.Services.Bindings;

namespace Mosswood.Services.Tests;

public class BindingTests
{
    [Fact]
    public void The_shipped_records_answer_every_kind_of_read_at_once()
    {
        // The wrong LongValue beside a bool is ignored, the big number does not fit in 32 bits, a
        // Type may be a number or a numeral in quotes, and a StringValue naming "Extra.json" is
        // answered with the text of the resource "Extra".
        using var host = Host("""
            {"Key":"on","Type":0,"BoolValue":true,"LongValue":"ignored"}, {"Key":"big","Type":1,"LongValue":5000000000},
            {"Key":"word","Type":"2","StringValue":"moss"}, {"Key":"file","Type":2,"StringValue":"Extra.json"}
            """);
        var config = RemoteConfig.instance;
        Assert.True(config.bool_.GetUnreliable(new("on")));
        Assert.Equal(5000000000, host.Await(config.long_.GetRemote(new("big"))));
        Assert.Equal("the text", config.string_.GetLocal(new("file")));
        Assert.Equal("moss", config.string_.ToReactiveConfig(new RemoteConfigKey("word")).value);
        // Keys are matched by case: "Big" is not "big", so the given default 7 comes back, and no
        // error is logged for it.
        Assert.Equal(7, config.long_.ToReactiveConfig(new("Big"), 7).value);
        Assert.Empty(host.TakeErrors());

        // The key exists, but as a long, so a bool read misses it, gives false and logs the miss.
        Assert.False(config.bool_.GetLocal(new("big")));
        Assert.Equal(["Fetching GetLocal for key=big, but was not found."], host.TakeErrors());
    }

    /// <summary>
    /// The last number is how many errors one attempt logs beside the exception: two for a missing
    /// text resource, none for a repeated key, even when the two records differ in type.
    /// </summary>
    [Theory]
    [InlineData("""{"Key":"a","Type":0}""", "Tried parsing a, but could not find key BoolValue.", 1)]
    [InlineData("""{"Key":"a","Type":1,"LongValue":1.5}""", "Tried parsing a, but LongValue was not of correct type.", 1)]
    [InlineData("""{"Key":"a","Type":2,"StringValue":null}""", "StringValue was not of correct type.", 1)]
    [InlineData("""{"Key":"a","Type":2,"StringValue":"Gone.json"}""", "no such text resource", 2)]
    [InlineData("""{"Key":"a","Type":3}""", "Unknown type", 1)]
    [InlineData("""{"Key":"a"}""", "Type is not an integer", 1)]
    [InlineData("""{"Key":"a","Type":0,"BoolValue":true},{"Key":"a","Type":1,"LongValue":1}""", "same key", 0)]
    public void A_bad_record_fails_every_read_of_the_binding(string records, string message, int errorsLogged)
    {
        using var host = Host(records);
        // The second round shows that a failed load is not kept as an answer: it throws and logs
        // the same again.
        for (var attempt = 0; attempt < 2; attempt++)
        {
            Assert.Contains(message, Assert.ThrowsAny<Exception>(() => RemoteConfig.instance).Message);
            Assert.Equal(errorsLogged, host.TakeErrors().Length);
        }
    }

    [Fact]
    public void Links_come_from_the_settings_by_their_exact_identifier()
    {
        using var host = Host("");
        Assert.Equal("mailto:help@wood.test", LinksLibrary.GetLinkFromLinkId("contact_privacy").unsafeGet);
        Assert.True(LinksLibrary.GetLinkFromLinkId("Contact_Support").isNone);
        Assert.StartsWith("Website was not found for linkId \"Contact_Support\"", Assert.Single(host.TakeErrors()));
    }

    /// <summary>
    /// The records are pasted between the brackets of m_Data, so they must be JSON objects parted
    /// by commas; an empty string makes an empty list.
    /// </summary>
    static HeadlessHost Host(string records) => new(new()
    {
        Resources =
        {
            ["Builder-Generated/RemoteConfigData"] = () => new TextResource("", $$"""{"m_Data":[{{records}}],"Other":1}"""),
            ["Extra"] = () => new TextResource("", "the text"),
            ["AppSettings"] = () => new TextResource("", """{"SupportMailAddress":"help@wood.test"}"""),
        },
    });
}
