/*
 * Checks two text rules: which names may serve as a single path component on any system, and how
 * text from outside is made fit to show on one line. Both are pure functions of their input, so no
 * host is needed.
 */
using Nubosoft.Services.Utils;

namespace Mosswood.Utils.Tests;

public class DataPathsTests
{
    /// <summary>
    /// Device names are refused in any letter case and also before an extension, but COM10 and a
    /// bare lpt are not device names. A tilde followed by nothing but digits up to the first dot or
    /// the end is refused as well, so v~12.x fails while Fern~1a passes.
    /// </summary>
    [Theory]
    [InlineData("Daisy", true), InlineData("Console", true), InlineData("COM10", true), InlineData("lpt", true), InlineData("a.b.c", true)]
    [InlineData("", false), InlineData(".", false), InlineData("..", false), InlineData("a/b", false), InlineData("a\\b", false)]
    [InlineData("nul", false), InlineData("Aux.png", false), InlineData("com4 .old.png", false), InlineData("LPT²", false)]
    [InlineData("prn.", false), InlineData("Fern.", false), InlineData("Fern ", false), InlineData("a:b", false), InlineData("a|b", false)]
    [InlineData("a?b", false), InlineData("a*b", false), InlineData("a\"b", false), InlineData("<ab>", false), InlineData("a\tb", false)]
    [InlineData("Fern\u202Egnp.exe", false), InlineData("\u202AFern", false), InlineData("Fern\u202C", false), InlineData("2\u2066", false)]
    [InlineData("2\u2069", false), InlineData("Fern\u200F", true), InlineData("\u05D0\u05D1", true)]
    [InlineData("APP00~1", false), InlineData("v~12.x", false), InlineData("~1", false), InlineData("Fern~", true), InlineData("Fern~1a", true)]
    [InlineData("Fern.b~1", true), InlineData("Fern~~", true)]
    public void A_component_is_one_plain_name_on_every_system(string name, bool isOne) => Assert.Equal(isOne, DataPaths.IsOneComponent(name));

    [Fact]
    public void The_byte_limit_counts_utf8()
    {
        // This letter takes two bytes in UTF-8, so half the limit in letters fills it exactly, and
        // one more byte is too many. That relies on the limit being even.
        Assert.True(DataPaths.IsOneComponent(new string('\u00e9', DataPaths.MostNameBytes / 2)));
        Assert.False(DataPaths.IsOneComponent(new string('\u00e9', DataPaths.MostNameBytes / 2) + "x"));
        // The accents join the first letter into one visible character, yet take two bytes apiece.
        Assert.False(DataPaths.IsOneComponent("a" + new string('\u0301', DataPaths.MostNameBytes / 2)));
    }

    /// <summary>
    /// Line breaks, control characters and direction overrides turn into one question mark apiece,
    /// while right-to-left letters and their plain mark stay.
    /// </summary>
    [Theory]
    [InlineData("Fern", "Fern"), InlineData("a\nb\r\u0000c\u2028d", "a?b??c?d"), InlineData(null, "")]
    [InlineData("a\u202Ab\u202Ec\u2066d\u2069e", "a?b?c?d?e"), InlineData("\u05D0\u200F", "\u05D0\u200F")]
    public void A_shown_text_stays_on_one_line(string? text, string shown) => Assert.Equal(shown, text.Shown());

    [Fact]
    public void A_long_shown_text_is_cut_short_whole_characters_and_says_its_length()
    {
        // The emoji is a pair of UTF-16 units at positions 100 and 101. The cut falls before it
        // rather than keep half, and the length is 99 + 2 + 8000000.
        var shown = (new string('x', 99) + "\U0001F344" + new string('y', 8_000_000)).Shown();
        Assert.Equal(new string('x', 99) + "... (8000101 characters)", shown);
    }
}
