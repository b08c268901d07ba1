/*
 * Checks the path of a translation from language files to what is shown. CSVReader splits text
 * into rows and cells, and LanguageManager loads the numbered files and finds a text by key, with
 * English to fall back on. LocalizedText, LocalizedSprite and LocalizedString put the result on
 * labels and sprites. Host sets the device's language and the files, and must be called before
 * AddManager, since the manager reads them when it is added.
 */
using static Mosswood.Engine.SystemLanguage;

namespace Mosswood.Services.Tests;

public class LanguageTests
{
    /// <summary>
    /// The Danish text is empty to force the fallback, and the row without a key must not be found
    /// under an empty key.
    /// </summary>
    const string Json = """
        {"Languages":[{"Key":"Play","English":"Play!","French":"Joue","Danish":""},{"Key":"","English":"Lost"}],"Other":1}
        """;

    /// <summary>
    /// A quoted cell keeps commas and line breaks, with \r\n turned into \n and a doubled quote
    /// into one. Quotes inside a cell are dropped, and an unclosed quote runs to the end of the
    /// text. A comma at the very end adds no cell, unless a line break or empty quotes follow it.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("a,b\r\nc, d ", "[a|b][c| d ]")]
    [InlineData("a,b\n\nc\n", "[a|b][][c]")]
    [InlineData("\"a,\r\n\"\"b\"\"\",x\"y\"z", "[a,\n\"b\"|xyz]")]
    [InlineData("a,", "[a]")]
    [InlineData("a,\n", "[a|]")]
    [InlineData("a,\"\"", "[a|]")]
    [InlineData("a,\"open,", "[a|open,]")]
    public void The_reader_splits_rows_and_cells(string text, string rows) =>
        Assert.Equal(rows, string.Concat(CSVReader.ParseFromString(text).Select(row => $"[{string.Join('|', row)}]")));

    [Fact]
    public void Files_are_read_both_ways_and_a_missing_text_falls_back_on_english()
    {
        using var host = Host("pl", Json, "Key,French\nPlay,Jouer\nStop,Halte\n\nLate,Tard", "{}");
        var manager = AddManager();
        // File 1 is logged as failed, yet its rows before the empty line are kept, as "Stop" shows
        // below; "Late" after that line is lost.
        Assert.Equal(["Could not load a language file: 1 ", "Could not load a language file: 2 "], host.TakeErrors());
        Assert.Equal(("Play!", English), manager.GetTextValue("Play"));

        // Only the key is renamed, because "Play!" has no quote right after Play. The plus sign
        // must survive the decoding and not become a space. The new entries join the earlier ones,
        // so "Play" can still be read.
        Assert.True(manager.Load_JsonFile(Json.Replace("Play\"", "Go+\"").Replace("\"", "%22"), encoded: true));
        // The last column is the language the text really came from: the empty Danish text is
        // reported as English, and an unknown key gives "???" and the key.
        foreach (var (language, key, text, used) in new[]
        {
            (French, "Play", "Jouer", French), (French, "Stop", "Halte", French), (French, "Late", "???Late", English),
            (French, "Go+", "Joue", French), (Danish, "Play", "Play!", English), (English, "", "???", English),
        })
        {
            manager.ChangeLanguage(language, reload: false);
            Assert.Equal((text, used), manager.GetTextValue(key));
        }
    }

    [Fact]
    public void Labels_and_sprites_follow_the_language_also_while_inactive_kept_or_copied()
    {
        using var host = Host("fr", Json);
        var manager = AddManager();
        var kept = new SceneObject("Kept");
        kept.KeepAcrossScenes();
        var label = kept.AddChild("Closed", active: false).Add(new UiText { Text = "Play" });
        label.SceneObject.Add<LocalizedText>();
        var sign = kept.AddChild("Sign").Add(new WorldText { Text = "Play" });
        // The copy is taken before the first step, so it has to find its translation by itself.
        var copy = sign.SceneObject.Add<LocalizedText>().Copy().Get<WorldText>();
        var (first, french) = (Sprite.Block(), Sprite.Block());
        var flag = kept.AddChild("Flag").Add<SpriteRenderer>();
        var sprites = flag.SceneObject.Add<LocalizedSprite>();
        sprites.AddLanguage(English, first);
        sprites.AddLanguage(French, french);
        host.Step();
        Assert.Equal(("Joue", "Joue", french), (sign.Text, copy.Text, flag.Sprite));

        // There is no German text or sprite, so the English ones come. The reload reaches the
        // closed label too, although it is inactive.
        manager.ChangeLanguage(German, reload: true);
        Assert.Equal(("Play!", "Play!", first), (label.Text, copy.Text, flag.Sprite));
        // A text set by hand shows whether a change without reload leaves the labels alone; waking
        // the closed label afterwards must keep its text as well.
        sign.Text = "Untouched";
        manager.ChangeLanguage(Spanish, reload: false);
        label.SceneObject.SetActive(true);
        Assert.Equal(("Play!", "Untouched"), (label.Text, sign.Text));
    }

    [Theory, InlineData(true), InlineData(false)]
    public void A_text_that_comes_before_the_manager_tries_once_more(bool managerArrives)
    {
        using var host = Host("fr", Json);
        var (label, applied) = (new SceneObject("A").Add(new UiText { Text = "Play" }), new SceneObject("B").Add<RichTextLabel>());
        label.SceneObject.Add<LocalizedText>();
        var key = new LocalizedString { _localizedString = "Play" };
        // Applying twice to one label replaces the first ending: while no manager exists the key
        // itself is shown, followed by " 2" alone.
        key.Apply(applied, " first");
        key.Apply(applied, " 2");
        Assert.Equal("Play 2", applied.Text);

        if (managerArrives)
            AddManager();
        // Within three frames the texts are tried again. If there is still no manager, the keys
        // stay on show and one error is logged, not one for each label.
        host.StepFrames(3);
        Assert.Equal(managerArrives ? ("Joue", "Joue 2") : ("Play", "Play 2"), (label.Text, applied.Text));
        Assert.Equal(managerArrives ? [] : ["Translation for key `Play` couldn't be set"], host.TakeErrors());
        Assert.Empty(key.Validate());
        Assert.Single(new LocalizedString { _localizedString = "Nope" }.Validate());
    }

    static LanguageManager AddManager() => new SceneObject("Languages").Add<LanguageManager>();

    static HeadlessHost Host(string language, params string[] files)
    {
        var catalog = new Catalog { Resources = { ["AppSettings"] = () => new TextResource("AppSettings", "{}") } };
        // The index and text are new variables in each round, so a resource keeps its own file.
        // The index is also the name that the error messages give.
        foreach (var (index, text) in files.Index())
            catalog.Resources[$"Language/{index}"] = () => new TextResource($"{index}", text);
        return new(catalog, new() { LanguageCode = language });
    }
}
