/*
 * Runs the game headless against a loopback server and a data folder, and checks what the
 * more-apps icon and page show, store, log and ask for. A typical test publishes a version with
 * its catalogue, starts the game, waits until the icon and the expected apps show, and then reads
 * request counts, stored versions and logged errors. Games started one after another within a test
 * share the server's data folder, so a second start stands for a restart. A game has to be
 * disposed before the next one starts, and the server is disposed last.
 */
using Nubosoft.Services.Bindings;
using Nubosoft.Services.Utils;

namespace Mosswood.Game.Tests;

/// <summary>The more-apps icon and page in the whole game, against a real server and real files.</summary>
public sealed class MoreAppsTests : IDisposable
{
    /// <summary>
    /// Stands in for an answer of the wrong kind: it is served where a catalogue or an image is
    /// expected, and also put as Base64 text inside a record.
    /// </summary>
    const string Html = "<html>Please sign in</html>";

    /// <summary>A header that names a packing ten thousand times: each name was an unpacking stream of its own.</summary>
    static readonly string OverAndOver = string.Join(", ", Enumerable.Repeat("gzip", 10_000));

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so request counts and the data
    /// folder begin afresh with every row of a theory.
    /// </summary>
    readonly CatalogueServer _server = new();

    static MoreApps Page => MoreApps.Instance;
    /// <summary>
    /// Null as long as no button exists beneath the icon's object, which is why the tests wait for
    /// it to be non-null before they tap it.
    /// </summary>
    static Button? Icon => MoreAppsIcon.Instance.FindInChildren<Button>();
    static List<MoreAppsButton> Banners => Page.m_BannerParent.FindAllInChildren<MoreAppsButton>();
    /// <summary>
    /// Joins the names in banner order, so "Acorn Berry" means two apps, Acorn first, and an empty
    /// text means that no banner is shown.
    /// </summary>
    static string Listed => string.Join(' ', Banners.Select(banner => banner.m_AppName.Text));

    /// <summary>
    /// xUnit calls this after the test method has returned, when the games held by its using
    /// declarations are already gone, so no game outlives its server.
    /// </summary>
    public void Dispose() => _server.Dispose();

    /// <summary>
    /// Arabic is run beside English because the description must follow the game's language while
    /// addresses, events and the gate stay the same.
    /// </summary>
    [Theory, InlineData("en"), InlineData("ar")]
    public void The_first_download_fills_the_page_and_no_link_opens_without_a_solved_gate(string language)
    {
        using var game = Start("Acorn Berry", language);
        var events = new EventRecord();
        Analytics.instance = events;
        Assert.All(
            _server.Web.Requests.Where(request => request.Method == "POST"),
            post => Assert.Equal("""{"AppName":"Mosswood","OS":"Android"}""", post.FormField("text")));
        // The version is asked for once although two records depend on it; the two posts fetch the
        // catalogue and the icon's record.
        Assert.Equal((1, 2), (_server.Web.CountOf("/version"), _server.Posts));
        game.Picture("more-apps-icon");
        game.TapAndSettle(Icon!);
        game.PictureAtEveryView($"more-apps-{language}");
        Assert.StartsWith(language == "en" ? "Splash" : "العب", Banners[1].m_Description.Text);
        // The second app has no film, so its watch button is hidden, and the table below has no
        // watch entry for it.
        Assert.False(Banners[1].m_WatchVideo.SceneObject.IsActiveSelf);

        // A film's address is the settings' watch address with the record's text appended, here
        // "film" for the main banner and "clip" for the first app.
        var (main, watch) = (Page.m_MainBanner, AppSettings.Current.VideoWatchAddress);
        foreach (var (button, address) in new (Node, string)[]
        {
            (main.m_Open, "https://store.test/main"), (main.m_Icon, "https://store.test/main"), (main.m_WatchVideo, watch + "film"),
            (Banners[0].m_Open, "https://store.test/0"), (Banners[0].m_WatchVideo, watch + "clip"),
            (Banners[1].m_Icon, "https://store.test/1"),
            (Page.m_RateButton, "https://store.test/rate"), (Page.m_WebsiteButton, AppSettings.Current.WebsiteAddress),
        })
        {
            game.DragIntoView(button);
            game.TapAndSettle(button);
            // The first pass answers the gate with 99 and goes back, after which no address may
            // have been opened. The second pass solves the gate for the same button, so it is the
            // gate that makes the difference.
            game.TypeAtGate(99);
            game.BackAndSettle();
            Assert.Empty(game.OpenedAddresses);

            game.TapAndSettle(button);
            game.SolveGate();
            Assert.Equal(address, Assert.Single(game.OpenedAddresses).AbsoluteUri);
            // Without this, the Assert.Single of the next button would also see the address opened
            // for this one.
            game.OpenedAddresses.Clear();
        }
        game.Picture($"more-apps-end-{language}");
        // Eight buttons are pressed twice, yet only six entries follow MA_Open: three for the main
        // banner, two for Acorn and one for Berry. An unsolved gate therefore records nothing, and
        // neither do the rate and website buttons. The order is that of the table above.
        Assert.Equal(
            "MA_Open MA_Click_Pondside MA_Click_Pondside MA_Watch_Pondside MA_Click_Acorn MA_Watch_Acorn MA_Click_Berry",
            string.Join(' ', events.Names));
        game.TapAndSettle(Page.FindDescendant("Back")!);
        Assert.False(Page.IsOpened());
    }

    [Fact]
    public void A_restart_posts_nothing_a_new_version_replaces_the_catalogue_and_only_its_own_files_stay()
    {
        // The first start makes the two posts and the second adds none, since the stored version
        // equals the published one. Version 2 below then brings the total to four.
        Start("Acorn Berry").Dispose();
        Start("Acorn Berry").Dispose();
        Assert.Equal(2, _server.Posts);

        _server.Publish("2", _server.Catalogue("Clover"));
        Start("Clover").Dispose();
        Assert.Equal(4, _server.Posts);
        Assert.DoesNotContain("Json_", Settings);

        // With the server down, the game must show Clover from what it stored, and must still
        // clear away the files of version 1.
        using var game = _server.StartGame(serverIsDown: true);
        game.WaitForOutside("the icon has given up", () => game.Log.Exists(entry => entry.IsError));
        Assert.StartsWith("Cant download json request so abort update MoreAppsIcon", Assert.Single(game.TakeErrors()));
        game.WaitForOutside("the first version's files are gone", () => Versions("MoreApps") is ["2"] && Versions("MoreAppsIconInfo") is ["2"]);
        game.WaitForOutside("the stored catalogue shows", () => Icon is not null && Listed == "Clover");
        Assert.Equal("2", MoreAppsBase.GetCachedVersion());
    }

    /// <summary>On a disk where case does not count, the stored version's folder may have the case of another version.</summary>
    [Fact]
    public void Old_versions_folders_are_told_apart_as_a_disk_where_case_does_not_count_tells_them()
    {
        // The stored version is "Ab". The folders "ab" and "AB" differ from it by case alone and
        // must survive, because on some disks they are the very folder in use; "Abc" and "b" are
        // other names on any disk.
        _server.Publish("Ab", _server.Catalogue("Acorn"));
        Start("Acorn").Dispose();
        var (kept, gone) = (new[] { "Ab", "ab", "AB" }, new[] { "Abc", "b" });
        foreach (var folder in kept.Concat(gone))
            Directory.CreateDirectory(Path.Combine(_server.DataFolder, "MoreApps", folder));

        using var game = Start("Acorn");
        // Waiting for the unwanted folders to go shows that the clearing has run, so the next
        // check proves that the others were spared and not merely that nothing has happened yet.
        game.WaitForOutside("the other versions' folders are gone", () => !Versions("MoreApps").Intersect(gone).Any());
        Assert.Equal(kept.Order(StringComparer.Ordinal), Versions("MoreApps").Order(StringComparer.Ordinal));
    }

    /// <summary>
    /// Two failures follow each other in one run: the catalogue answers 503 until it has been asked
    /// for twice, then arrives, but its app's image answers 404 until the download gives up.
    /// </summary>
    [Fact]
    public void Failed_requests_are_retried_and_the_next_run_fetches_only_the_missing_images()
    {
        _server.Web.Serve("/catalogue", "", status: 503);
        using (var game = _server.StartGame())
        {
            game.WaitForOutside("it has tried twice", () => _server.Web.CountOf("/catalogue") >= 2);
            _server.Publish("1", _server.Catalogue("Acorn"));
            _server.Web.Serve("/app.png", "", status: 404);
            game.WaitForOutside("it has given up", () => game.Log.Exists(entry => entry.IsError));
            Assert.StartsWith("Textures download has errors", Assert.Single(game.TakeErrors()));
            // After five requests for the image the page lists nothing and no version counts as
            // stored, so a catalogue without its images is not taken as complete.
            Assert.Equal((5, "", ""), (_server.Web.CountOf("/app.png"), Listed, MoreAppsBase.GetCachedVersion()));
        }

        // The records came through in the first run, so the second start fetches the image, now
        // served again, without a single new post.
        var posts = _server.Posts;
        _server.Publish("1", _server.Catalogue("Acorn"));
        Start("Acorn").Dispose();
        Assert.Equal(posts, _server.Posts);
    }

    /// <summary>A version written by echo ends with a line break, and some servers put a byte order mark before a text.</summary>
    [Theory, InlineData("2\n"), InlineData("2\r\n"), InlineData(" 2 "), InlineData("\uFEFF2\n")]
    public void A_version_with_white_space_around_it_and_records_after_a_byte_order_mark_are_taken(string version)
    {
        // Version 1 is stored first, so that the oddly written version 2 has to be recognised as a
        // new one, and then be stored as plain "2".
        Start("Acorn Berry").Dispose();
        _server.Publish("2", _server.Catalogue("Clover"));
        // This must follow Publish, which sets the version's and the records' answers; the lines
        // here replace them with the padded version and with records that begin with the UTF-8
        // byte order mark.
        _server.Web.Serve("/version", version);
        foreach (var (path, record) in new[] { ("/catalogue", PlainJson.Write(_server.Catalogue("Clover"))), ("/icon", _server.IconRecord()) })
            _server.Web.Serve(path, [.. System.Text.Encoding.UTF8.Preamble, .. System.Text.Encoding.ASCII.GetBytes(record)]);

        using var game = Start("Clover");
        game.WaitForOutside("the icon's record is stored", () => MoreAppsIconBase.GetCachedVersion() == "2");
        Assert.Equal("2", MoreAppsBase.GetCachedVersion());
        Assert.Single(game.Log, entry => entry.Message == "PNGS MoreApps (MoreApps)");
    }

    /// <summary>A server may mend a refused record without a new version: the next start asks for it again.</summary>
    [Fact]
    public void A_refused_record_is_not_kept_and_the_next_start_takes_it_mended()
    {
        Start("Acorn Berry").Dispose();
        var icon = SampleImage.Png(112);
        // Zeros after the picture's own bytes bring the decoded image to exactly one byte more
        // than MostBytes.
        var padded = Convert.ToBase64String([.. icon, .. new byte[PngRequest.MostBytes + 1 - icon.Length]]);
        // U+202E turns the direction of the text after it, so this name would be displayed as
        // "Fernexe.png" although it ends in ".exe". The same catalogue with a plain "Fern" is
        // accepted below.
        _server.Publish("2", _server.Catalogue("Clover", "Fern\u202Egnp.exe"));
        _server.Web.Serve("/icon", PlainJson.Write(new MoreAppsIconInfo { IconBinary = padded }));
        using (var game = _server.StartGame())
        {
            game.WaitForOutside("both records are refused", () => game.Log.Count(entry => entry.IsError) >= 2);
            // The wait ends at the second error; running on gives a third one time to appear, so
            // that the count of exactly two means something.
            game.Run(1);
            Assert.Equal(2, game.TakeErrors().Length);
        }
        Assert.DoesNotContain("Json_", Settings);

        var posts = _server.Posts;
        // The version stays "2" and only the contents change. Two further posts therefore show
        // that neither refused record was remembered as already fetched.
        _server.Publish("2", _server.Catalogue("Clover", "Fern"));
        using var again = Start("Clover Fern");
        again.WaitForOutside("the icon's record is stored", () => MoreAppsIconBase.GetCachedVersion() == "2");
        Assert.Equal((posts + 2, "2"), (_server.Posts, MoreAppsBase.GetCachedVersion()));
    }

    /// <summary>Each opening of the page asks again while nothing is shown, but not while a download is still under way.</summary>
    [Fact]
    public void Openings_of_the_page_while_its_catalogue_is_on_its_way_ask_for_it_once()
    {
        // The server holds back the catalogue's answer until this task completes, which keeps the
        // download under way during all five openings.
        var answer = new TaskCompletionSource();
        _server.Web.Serve("/catalogue", System.Text.Encoding.ASCII.GetBytes(PlainJson.Write(_server.Catalogue("Acorn"))), after: answer.Task);
        using var game = _server.StartGame();
        // The icon has a record of its own and appears while the catalogue is still outstanding,
        // so the page can be opened this early.
        game.WaitForOutside("the catalogue is asked for and the icon shows", () => _server.Web.CountOf("/catalogue") == 1 && Icon is not null);
        game.Settle();
        for (var opening = 0; opening < 5; opening++)
        {
            game.TapAndSettle(Icon!);
            Assert.True(Page.IsOpened());
            game.BackAndSettle();
        }

        answer.SetResult();
        game.WaitForOutside("the page lists the catalogue", () => Listed == "Acorn");
        game.Settle();
        Assert.Equal(1, _server.Web.CountOf("/catalogue"));
    }

    /// <summary>Each fault, and what the one line that refuses it must name.</summary>
    public static TheoryData<string, string> Hostile => new()
    {
        { "name", "makes no plain file name" }, { "version", "is not a plain file name" },
        { "long version", "is not a plain file name" }, { "no list", "no list of apps" },
        { "null app", "its app 2 is null" }, { "null text", "the ClickUrl of app 1 is null" },
        { "null languages", "Languages is null" }, { "null language entry", "language entry 2 is null" },
        { "html catalogue", "Cant download json request" }, { "huge answer", "too large" }, { "packed answer", "too large" },
        { "packed over and over", "The answer is packed more than once" }, { "image packed over and over", "The answer is packed more than once" },
        { "html image", "Textures download has errors" }, { "bad image text", "The image of \"MainIcon\" is not Base64 text" },
        { "html embedded", "is not an image" }, { "large embedded", "too large" },
        { "bad languages", "not a language file" }, { "long description", $"the Turkish text of the key \"Blurb\" has {CatalogueRule.MostDescriptionLength + 1}" },
        { "long address", "the VideoUrl of app 2 has 2001" }, { "long name", "MainBannerAppName has 101" },
        { "long file", "makes no plain file name" }, { "nul in name", "\"Fern?Moss\" makes no plain file name" },
        { "device", "\"lpt7.old\" makes no plain file name" }, { "main clash", "\"mainIcon\" makes the file of another image" },
        { "app clash", "\"CLOVER\" makes the file of another image" },
        { "too many apps", $"more than {MoreAppsBase.MostApps}" }, { "blocked folder", "Textures download has errors" },
    };

    /// <summary>
    /// The fault's name picks the change, in one of three places: the values worked out first, the
    /// chain that alters the catalogue, or the answers replaced after Publish. A new row needs a
    /// branch in one of them, as otherwise a good catalogue is served and no error comes.
    /// </summary>
    [Theory, MemberData(nameof(Hostile))]
    public void A_hostile_answer_is_refused_in_one_line_and_leaves_the_stored_catalogue_and_nothing_outside_the_data_folder(
        string fault, string refusal)
    {
        Start("Acorn Berry").Dispose();
        // The names fail as file names for different reasons. "long file" has 99 characters,
        // within the 100 that a name may have, but 197 bytes in UTF-8. "lpt7.old" is a device name
        // on Windows despite its ending. "mainIcon" and "CLOVER" match the main banner's icon and
        // the first app once case is ignored.
        var second = fault switch
        {
            "name" => "../../../Escaped",
            "long file" => "W" + new string('\u00fc', 98),
            "nul in name" => "Fern\0Moss",
            "device" => "lpt7.old",
            "main clash" => "mainIcon",
            "app clash" => "CLOVER",
            _ => "Daisy",
        };
        var hostile = _server.Catalogue("Clover", second);
        // The 101 letters of the long version take 202 bytes in UTF-8. Both of these versions are
        // refused as folder names, whatever the catalogue holds.
        var version = fault switch { "version" => "../../Escaped", "long version" => new string('\u03a9', 101), _ => "2" };
        // For the huge answer, half of MostAnswerBytes in letters doubles to the full limit as
        // UTF-16, and Base64 adds a third, so the answer is about 4/3 of the limit. Null keeps the
        // sample's own languages.
        var languages = fault switch
        {
            "long description" => $$"""{"Languages":[{"Key":"Blurb","Turkish":"{{new string('k', CatalogueRule.MostDescriptionLength + 1)}}"}]}""",
            "null language entry" => """{"Languages":[{"Key":"Blurb","English":"Ferns"},null]}""",
            "huge answer" or "packed answer" => $$"""{"Languages":[{"Key":"Blurb","English":"{{new string('m', CatalogueRule.MostAnswerBytes / 2)}}"}]}""",
            _ => null,
        };
        if (languages is not null)
            hostile.Languages = Convert.ToBase64String(System.Text.Encoding.Unicode.GetBytes(languages));
        // Apps are counted from one in the refusals, so altering AppList[1] is reported as app 2.
        // The long address has 19 characters before its filler, and 19 + 2000 - 18 gives 2001, one
        // too many. For the blocked folder, a plain file takes the name "2", so the folder for
        // that version's images cannot be made.
        if (fault == "too many apps")
            hostile.AppList = [.. Enumerable.Range(0, MoreAppsBase.MostApps + 1).Select(index => new MoreAppsOtherApps { Name = $"Fern{index}" })];
        else if (fault == "blocked folder")
            File.WriteAllText(Path.Combine(_server.DataFolder, "MoreApps", "2"), "");
        else if (fault == "no list")
            hostile.AppList = null;
        else if (fault == "null app")
            hostile.AppList = [hostile.AppList![0], null!];
        else if (fault == "null text")
            hostile.AppList![0].ClickUrl = null!;
        else if (fault == "null languages")
            hostile.Languages = null!;
        else if (fault == "image packed over and over")
            hostile.MainBannerImageUrl = ServePacked("/packed.png", SampleImage.Png(8), OverAndOver);
        else if (fault == "html image")
            hostile.MainBannerImageUrl = _server.Web.Serve("/portal", Html);
        else if (fault == "bad image text")
            hostile.MainBannerIconBinary = "%%%";
        else if (fault == "html embedded")
            hostile.MainBannerIconBinary = Convert.ToBase64String(System.Text.Encoding.ASCII.GetBytes(Html));
        else if (fault == "large embedded")
            // An image at its largest that the record carries does not fit beside its texts: the answer's limit holds it.
            hostile.MainBannerImageBinary = new string('Q', CatalogueRule.MostImageTextLength + 4);
        else if (fault == "bad languages")
            hostile.Languages = Convert.ToBase64String(System.Text.Encoding.Unicode.GetBytes("Blurb,Ferns"));
        else if (fault == "long address")
            hostile.AppList![1].VideoUrl = "https://video.test/" + new string('v', CatalogueRule.MostTextLength - 18);
        else if (fault == "long name")
            hostile.MainBannerAppName = new('n', CatalogueRule.MostNameLength + 1);
        // Publish comes after the changes so that they are served, and before the replacements
        // below, which put another answer at the catalogue's path.
        _server.Publish(version, hostile);
        if (fault == "html catalogue")
            _server.Web.Serve("/catalogue", Html);
        else if (fault is "packed answer" or "packed over and over")
            ServePacked("/catalogue", System.Text.Encoding.ASCII.GetBytes(PlainJson.Write(hostile)), fault == "packed answer" ? "gzip" : OverAndOver);

        // Taken after the first start, so that any later difference comes from the refused
        // catalogue.
        var iconsAsked = _server.Web.CountOf("/app.png");
        using (var game = _server.StartGame())
        {
            // The icon's record has the catalogue's version, and is refused for it too.
            var lines = version == "2" ? 1 : 2;
            game.WaitForOutside("the answer is refused", () => game.Log.Count(entry => entry.IsError) >= lines);
            game.Run(1);
            var errors = game.TakeErrors();
            Assert.Equal(lines, errors.Length);
            Assert.Contains(errors, error => error.Contains(refusal, StringComparison.Ordinal));
            // Names and versions from the answer are quoted in the refusal, so a line break or an
            // overlong value in them must not spread through the log.
            Assert.All(errors, error => Assert.True(!error.Contains('\n') && error.Length < 400, error));
            Assert.Equal("1", MoreAppsBase.GetCachedVersion());
            if (version != "2")
                Assert.Empty(StoredSettings.KeysStartingWith("Json_"));

            // The rest of the run shows that the game is unharmed: the old catalogue is listed,
            // the page opens without its spinner, and a tap on the start screen still leads to the
            // selection.
            game.WaitForOutside("the stored catalogue shows", () => Icon is not null && Listed == "Acorn Berry");
            game.Settle();
            game.TapAndSettle(Icon!);
            Assert.True(Page.IsOpened());
            Assert.False(Page.m_Preloader.IsActiveSelf);
            game.BackAndSettle();
            game.TapScreen(Screen.Size / 2);
            game.WaitForScene(Play.Selection);
            // A record refused by its own contents is refused before any image is asked for or a
            // folder is made. Faults that show up later, such as an image that is HTML, log
            // another text and are exempt.
            if (errors.All(error => error.Contains("Refused the ", StringComparison.Ordinal)))
                Assert.Equal((iconsAsked, false), (_server.Web.CountOf("/app.png"), Directory.Exists(Path.Combine(_server.DataFolder, "MoreApps", "2"))));
        }
        // Looks through the whole home folder, because a name such as "../../../Escaped" would put
        // its file above the data folder.
        Assert.All(
            Directory.GetFiles(_server.Home, "*", SearchOption.AllDirectories),
            file => Assert.True(file.StartsWith(_server.DataFolder, StringComparison.Ordinal) && !file.Contains("Escaped"), file));

        // Going back to version 1 with other contents proves that the stored version decides:
        // "Unasked" is never listed, and the leftovers of version 2 are removed.
        _server.Publish("1", _server.Catalogue("Unasked"));
        using (var game = Start("Acorn Berry"))
            game.WaitForOutside("the refused version's files are gone", () => Versions("MoreApps") is ["1"]);
        Assert.DoesNotContain("Json_MoreAppsInfo", Settings);
    }

    /// <summary>
    /// The Base64 text of an image one byte larger than a downloaded one may be is as long as that of one at the most:
    /// the icon's record is refused once its image is decoded, the catalogue by its answer's length.
    /// </summary>
    [Fact]
    public void An_image_of_a_byte_too_many_that_a_record_carries_is_refused_and_the_game_goes_on_with_what_it_had()
    {
        Start("Acorn Berry").Dispose();
        var icon = SampleImage.Png(112);
        var padded = Convert.ToBase64String([.. icon, .. new byte[PngRequest.MostBytes + 1 - icon.Length]]);
        var hostile = _server.Catalogue("Clover");
        hostile.MainBannerIconBinary = padded;
        _server.Publish("2", hostile);
        _server.Web.Serve("/icon", PlainJson.Write(new MoreAppsIconInfo { IconBinary = padded }));

        using var game = _server.StartGame();
        // The wait also ends when either record is wrongly stored, so that such a failure shows in
        // the checks below and not as a wait that is never met.
        game.WaitForOutside("both records are refused or one is stored", () =>
            game.Log.Count(entry => entry.IsError) >= 2 || MoreAppsBase.GetCachedVersion() == "2" || MoreAppsIconBase.GetCachedVersion() == "2");
        game.Run(1);
        // The two downloads may fail in either order; sorting puts the line that starts with "C"
        // before the one that starts with "I".
        var errors = game.TakeErrors().Order(StringComparer.Ordinal).ToArray();
        Assert.Equal(2, errors.Length);
        Assert.StartsWith("Cant download json request so abort update MoreApps (MoreApps): The answer is too large", errors[0]);
        Assert.Equal($"InvalidDataException: The image of \"Icon\" has {PngRequest.MostBytes + 1} bytes, more than {PngRequest.MostBytes}.", errors[1]);
        Assert.Equal(("1", "1"), (MoreAppsBase.GetCachedVersion(), MoreAppsIconBase.GetCachedVersion()));

        game.WaitForOutside("the stored catalogue shows", () => Icon is not null && Listed == "Acorn Berry");
        game.Settle();
        game.TapAndSettle(Icon!);
        Assert.True(Page.IsOpened());
        Assert.Equal("Acorn Berry", Listed);
        game.BackAndSettle();
        game.TapScreen(Screen.Size / 2);
        game.WaitForScene(Play.Selection);
    }

    /// <summary>
    /// Nothing has been stored before, so there is no older catalogue to fall back on, and the page
    /// must still open with an empty list.
    /// </summary>
    [Fact]
    public void A_refused_first_catalogue_leaves_the_page_as_it_ships_without_its_spinner()
    {
        _server.Publish("1", _server.Catalogue("a/b"));
        using var game = _server.StartGame();
        game.WaitForOutside("the catalogue is refused", () => Icon is not null && game.Log.Exists(entry => entry.IsError));
        Assert.Contains("\"a/b\" makes no plain file name", Assert.Single(game.TakeErrors()));
        game.Settle();
        game.TapAndSettle(Icon!);
        // With nothing shown, opening the page asks again, and the catalogue is refused again, off the main thread.
        game.WaitForOutside("the catalogue is refused again", () => game.Log.Count(entry => entry.IsError) == 2);
        // The log keeps both errors, hence the count of two above, while TakeErrors gives just
        // those that have come since it was last called.
        Assert.Contains("\"a/b\" makes no plain file name", Assert.Single(game.TakeErrors()));
        game.Settle();
        Assert.True(Page.IsOpened());
        Assert.False(Page.m_Preloader.IsActiveSelf);
        Assert.Equal("", Listed);
        game.Picture("more-apps-as-shipped");
    }

    /// <summary>Gzip-packed, so that it is short as it comes and only unpacked passes the limit, under the header given.</summary>
    string ServePacked(string path, byte[] plain, string packings)
    {
        using var packed = new MemoryStream();
        // The inner using has to end before the bytes are read, since the gzip stream writes its
        // last block and trailer when it is closed.
        using (var gzip = new System.IO.Compression.GZipStream(packed, System.IO.Compression.CompressionLevel.Optimal, leaveOpen: true))
            gzip.Write(plain);
        var body = packed.ToArray();
        // Packed, the body is under a tenth of the limit, so a refusal as too large can come only
        // from counting the unpacked bytes.
        Assert.True(body.Length < CatalogueRule.MostAnswerBytes / 10);
        return _server.Web.ServeRaw(path, async (stream, stop) =>
        {
            // The length is that of the packed body. With the repeated header, "gzip" is named ten
            // thousand times, in 59,998 characters, though the body is packed once.
            await LoopbackServer.WriteHead(stream, 200, $"Content-Encoding: {packings}", $"Content-Length: {body.Length}");
            await stream.WriteAsync(body, stop);
        });
    }

    /// <summary>Its names and descriptions at their longest do not fit their boxes even at the smallest size.</summary>
    [Fact]
    public void The_largest_catalogue_of_the_largest_images_is_shown_at_the_size_that_shows_it()
    {
        // Every picture is far larger than its box, so each one has to be scaled down before it is
        // shown.
        var huge = SampleImage.Disc(4096, 4096);
        var catalogue = _server.Catalogue();
        catalogue.MainBannerImageUrl = _server.Web.Serve("/main.png", huge);
        (catalogue.MainBannerIconUrl, catalogue.MainBannerIconBinary) = (_server.Web.Serve("/main-icon.png", huge), "");
        // As many apps as are allowed, each with a name filled up to exactly MostNameLength; the
        // number at the front keeps the names, and so their files, apart.
        catalogue.AppList = [.. Enumerable.Range(0, MoreAppsBase.MostApps).Select(index => new MoreAppsOtherApps
        {
            Name = $"App{index}" + SampleText.Repeated(" of the mossy wood", CatalogueRule.MostNameLength - $"App{index}".Length), DescriptionKey = "Blurb",
            IconUrl = _server.Web.Serve($"/{index}.png", huge), ClickUrl = "https://store.test/",
        })];
        var blurb = SampleText.Repeated("Splash about with the frogs, and count the ducklings on their way home. ", CatalogueRule.MostDescriptionLength);
        catalogue.Languages = Convert.ToBase64String(System.Text.Encoding.Unicode.GetBytes(
            $$"""{"Languages":[{"Key":"Blurb","English":"{{blurb}}"}]}"""));
        _server.Publish("1", catalogue);
        _server.Web.Serve("/icon", PlainJson.Write(new MoreAppsIconInfo { IconBinary = Convert.ToBase64String(huge) }));

        using var game = Start(string.Join(' ', catalogue.AppList.Select(app => app.Name)));
        game.TapAndSettle(Icon!);
        game.DragIntoView(Banners[^1]);
        game.Picture("more-apps-largest");

        UiImage[] shown = [MoreAppsIcon.Instance.m_Sprite, .. Page.FindAllInChildren<UiImage>().Where(image => image.Sprite?.Texture is not null)];
        // The icon, the main banner's picture and icon, and one icon for each app: a picture that
        // is missing or left over changes this sum.
        Assert.Equal(1 + 2 + MoreAppsBase.MostApps, shown.Length);
        Assert.All(shown, image =>
        {
            // Textures may have up to two pixels per unit of their box, give or take one for
            // rounding, and must reach that on at least one side. In a box of 100 by 60, a square
            // of 120 by 120 passes: it is within 201 by 121 and at least 119 high.
            var (texture, box) = (image.Sprite!.Texture!, image == MoreAppsIcon.Instance.m_Sprite ? new(MoreAppsIcon.Side) : image.Rect.Size);
            Assert.True(texture.Width <= 2 * box.X + 1 && texture.Height <= 2 * box.Y + 1, $"{image.SceneObject.Path}: {texture.Width}x{texture.Height}");
            Assert.True(texture.Width >= 2 * box.X - 1 || texture.Height >= 2 * box.Y - 1, $"{image.SceneObject.Path} is not sharp");
        });
        // One request for each app's icon and two for the main banner; the more-apps icon came
        // inside its record.
        Assert.Equal(catalogue.AppList.Length + 2, _server.Web.Requests.Count(request => request.Path.EndsWith(".png", StringComparison.Ordinal)));
    }

    [Fact]
    public void An_unknown_member_among_the_endpoints_is_logged_at_every_use_and_nothing_is_asked()
    {
        var content = Content.GameContent.Gather();
        // The version's address is valid and the server is up, so the unknown member alone must
        // keep the whole configuration from being used.
        content.Resources["MoreAppsData"] = () => new TextResource(
            "MoreAppsData", $$"""{"MoreAppsVersionUrl":"{{_server.Web.Url("/version")}}","Misspelt":""}""");
        using var game = new HeadlessHost(content);
        game.WaitForScene(Play.StartScreen);
        game.Settle();
        // Takes the errors of the start away, so that the single error checked below is the one
        // logged by the call to GetData here.
        Assert.NotEmpty(game.TakeErrors());
        Assert.Null(MAServicesData.GetData());
        Assert.StartsWith("Exception while parsing MoreAppsData config: ", Assert.Single(game.TakeErrors()));
        Assert.Empty(_server.Web.Requests);
        Assert.Null(Icon);
    }

    [Fact]
    public void A_link_to_a_local_file_is_not_opened()
    {
        var catalogue = _server.Catalogue("Acorn");
        // The catalogue is accepted with this address, as Start shows; the refusal comes when the
        // link is to be opened, even after the gate has been solved.
        catalogue.MainBannerClickUrl = "file:///etc/passwd";
        _server.Publish("1", catalogue);
        using var game = Start("Acorn");
        game.TapAndSettle(Icon!);
        game.TapAndSettle(Page.m_MainBanner.m_Open);
        game.SolveGate();
        Assert.Contains("file:", Assert.Single(game.TakeErrors()));
        Assert.Empty(game.OpenedAddresses);
    }

    [Fact]
    public void A_page_opened_during_its_download_is_laid_out_late_and_a_repeated_setup_doubles_nothing()
    {
        // Holding back one image keeps the page in its loading state for as long as the test
        // needs. Start is given an empty text because no app is listed yet.
        var slowImage = new TaskCompletionSource();
        _server.Web.Serve("/main.png", SampleImage.Png(8), after: slowImage.Task);
        using var game = Start("");
        game.TapAndSettle(Icon!);
        Assert.True(Page.m_Preloader.IsActiveSelf);
        game.Picture("more-apps-loading");

        slowImage.SetResult();
        game.WaitForOutside("the preloader has gone", () => !Page.m_Preloader.IsActiveSelf);
        // A second setup must neither add the banners again nor attach another handler to a
        // button, which would open a link twice for one tap.
        Page.Init();
        game.Settle();
        Assert.Equal("Acorn Berry", Listed);
        Assert.All([Page.m_RateButton, Page.m_WebsiteButton, Page.m_MainBanner.m_Open], button => Assert.Single(button.Clicked));
        // The footer follows the end of the list and the scroll height grows with it. If the list
        // began at -500, its bottom would be -500 - 394 = -894, the footer would lie there, and
        // the content would be 540 + 894 = 1434 high.
        var listBottom = Page.m_BannerParent.AnchoredPosition.Y - (165 + 24 + 165 + 40);
        Assert.Equal((listBottom, 540 - listBottom), (Page.m_Footer.AnchoredPosition.Y, Page.m_ScrollContent.Height));
    }

    /// <summary>
    /// Reads the file as it is on disk. The tests do so after the game has been disposed, so they
    /// see what a next start would find.
    /// </summary>
    string Settings => File.ReadAllText(Path.Combine(_server.DataFolder, "settings.json"));

    /// <summary>The versions that have left something in one of the data folder's folders.</summary>
    string[] Versions(string folder) =>
        [.. Directory.GetFileSystemEntries(Path.Combine(_server.DataFolder, folder)).Select(Path.GetFileName).Order()!];

    /// <summary>Starts the game, and waits for the icon and for these apps.</summary>
    HeadlessHost Start(string apps, string language = "en")
    {
        // The list must match exactly, in order, so a catalogue still on its way or an older one
        // does not end the wait. The caller owns the returned game and disposes it.
        var game = _server.StartGame(language);
        game.WaitForOutside($"the page lists \"{apps}\"", () => Icon is not null && Listed == apps);
        game.Settle();
        return game;
    }
}
