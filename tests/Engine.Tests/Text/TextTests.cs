/*
 * Follows text from the order of its letters, through glyphs and line breaks, to labels on the
 * screen. The early tests call Bidi and ShapedText directly; the later ones put labels under the
 * Root of UiTest and check pixels, links and allocations. The tests of line breaks and cuts write
 * mostly zeros, whose equal widths make it plain how many characters fit. Coordinates on the
 * screen assume a picture of 1024 by 768 with y growing upwards.
 */
namespace Mosswood.Engine.Tests;

public sealed class TextTests : UiTest
{
    const string English = "<b>Mosswood</b> is a forest of 6 small games for children of 2 to 5. Nothing can be lost, and nothing is "
        + "timed: read more on <link=\"https://example.org\"><color=#3f8a52><u>our web site</u></color></link>.";

    const string Russian = "<b>Mosswood</b> — это лес из 6 маленьких игр для детей от 2 до 5 лет. Здесь нельзя проиграть, "
        + "и никто не торопит: ёжик собирает грибы, а крот роет ходы.";

    const string Arabic = "<b>Mosswood</b> غابة فيها 6 ألعاب صغيرة للأطفال من 2 إلى 5 سنوات (الإصدار 1.25). لا خسارة هنا ولا وقت محدد، "
        + "فالقنفذ يجمع الفطر والخُلد يحفر الأنفاق. اقرأ المزيد على <u>example.org</u> الآن!";

    // Capitals stand for Arabic letters, and the expected text is as it is seen from left to right.
    [Theory]
    [InlineData("ABC 123 DEF", "FED 123 CBA")]
    [InlineData("ABCDE moss wood FGHIJ!", "!JIHGF moss wood EDCBA")]
    [InlineData("say ABC DE now", "say ED CBA now")]
    [InlineData("moss ABC DEF 1.25.", ".1.25 FED CBA moss")]
    [InlineData("ABCDEFGH moss (new) I", "I moss (new) HGFEDCBA")]
    public void Arabic_runs_right_to_left_around_digits_and_latin_words(string logical, string seen)
    {
        // Resolve fills in one level for each UTF-16 unit, and Reorder sorts the indices by those
        // levels. The first letter does not settle a line's direction: "moss ABC DEF 1.25.", with
        // six Arabic letters to four Latin, runs from the right, while "say ABC DE now", with five
        // to six, runs from the left.
        var levels = new byte[logical.Length];
        // Every capital becomes the same Arabic letter, one unit for one unit, so the indices
        // still fit `logical`, from which the readable result is built.
        Bidi.Resolve([.. logical.Select(letter => char.IsUpper(letter) ? 'ب' : letter)], levels);
        var order = Enumerable.Range(0, logical.Length).ToList();
        Bidi.Reorder(order, index => levels[index]);
        Assert.Equal(seen, string.Concat(order.Select(index => logical[index])));
    }

    [Fact]
    public void Arabic_letters_are_joined_and_every_shipped_letter_finds_a_font()
    {
        // One letter written three times takes its initial, medial and final forms, hence three
        // different glyphs.
        Assert.Equal(3, Glyphs("ههه").Distinct().Count());
        var languages = Directory.GetFiles(Path.Combine(Repository.Resources, "Language"));
        Assert.NotEmpty(languages);
        // Glyph 0 is what a font gives for a character it lacks. The added text brings in Arabic
        // digits and signs besides the letters of each language file.
        Assert.All(languages, file => Assert.DoesNotContain(0, Glyphs(File.ReadAllText(file) + "١٢ × ‹›")));

        static IEnumerable<int> Glyphs(string text) =>
            new ShapedText(StyledText.Plain(text, bold: false)).Runs.SelectMany(run => run.Glyphs).Select(glyph => (int)glyph.Id);
    }

    /// <summary>
    /// A bar in the expected text marks a line's end. The space at a break belongs to neither line,
    /// a hyphen stays on the line it ends, and \r\n counts as one break. With room for less than
    /// one digit, each line still takes one, so breaking always moves on.
    /// </summary>
    [Theory]
    [InlineData("000 000 000", 4.8f, "000 000|000")]
    [InlineData("00\r\n\n00-000", 2.5f, "00||00-|000")]
    [InlineData("000", 0.1f, "0|0|0")]
    [InlineData("", 1, "")]
    public void Lines_break_between_words_and_inside_one_only_if_they_must(string text, float ems, string expected)
    {
        List<TextLine> lines = [];
        new ShapedText(StyledText.Plain(text, bold: false)).Break(ems, lines);
        Assert.Equal(expected, string.Join('|', lines.Select(line => text[line.Start..line.End])));
    }

    /// <summary>The second and third do not fit even at the smallest size: they end in an ellipsis.</summary>
    [Theory]
    [InlineData("Einstellungen zurücksetzen")]
    [InlineData("Splash about with the frogs, and count the ducklings on their way home. ", 12)]
    [InlineData("العب مع الضفادع وعُدّ صغار البط في طريقها إلى البيت. ", 12)]
    public void A_long_label_shrinks_into_its_rectangle(string text, int times = 1)
    {
        // The white panel behind the label makes every dark pixel count as ink of the text.
        Root.AddPanel("Paper", Color.White);
        var label = Root.AddText(string.Concat(Enumerable.Repeat(text, times)), 60, Color.Black, size: (300, 100));
        Assert.True(IsInkWithinLabel());
        // With a minimum of zero the label no longer fits itself in and its ink spills over, which
        // shows that the check above is able to fail.
        label.MinFontSize = 0;
        Assert.False(IsInkWithinLabel());

        bool IsInkWithinLabel()
        {
            // Pixels come row by row, 1024 to a row, so the remainder is x and the quotient is y.
            // The rectangle lies in the middle of the picture, so it does not matter whether rows
            // count from the top or the bottom. Any() keeps a label that draws nothing from
            // passing.
            using var picture = Host.Draw();
            var ink = picture.Pixels.Index().Where(pixel => pixel.Item.Red < 128)
                .Select(pixel => new Vector2(pixel.Index % 1024, pixel.Index / 1024));
            return ink.Any() && ink.All(Rect.Around(new(512, 384), new(300, 100)).Contains);
        }
    }

    [Theory]
    [InlineData("000 000 000", "000 00", "000")]
    [InlineData("000 000 000", "000 000 0", "000 000")]
    [InlineData("0000000", "000", "000")]
    [InlineData("000 000", "0", "0")]
    public void A_line_is_cut_after_its_last_whole_word_that_fits(string text, string room, string expected)
    {
        var shaped = new ShapedText(StyledText.Plain(text, bold: false));
        List<TextLine> lines = [], roomLines = [];
        // Unlimited width keeps the whole text on one line, which is then cut.
        shaped.Break(float.PositiveInfinity, lines);
        new ShapedText(StyledText.Plain(room, bold: false)).Break(float.PositiveInfinity, roomLines);
        // The width of the `room` text serves as the space to cut to. In "000 000 000" the space
        // of "000 000 0" holds two whole words and part of a third, so the cut falls after the
        // second.
        var (line, width) = (lines[0], roomLines[0].Width);

        // The room is widened by 0.1 and the ellipsis takes the same 0.1, so what is left for
        // letters is just the width of `room`. "0000000" has no whole word that fits "000" and is
        // cut inside the word after three digits.
        var cut = shaped.Cut(line, width + 0.1f, ellipsis: 0.1f);
        Assert.Equal((expected, true), (text[cut.Start..cut.End], cut.IsCut));
        Assert.True(cut.Width <= width + 0.1f);
    }

    /// <summary>
    /// Latin lines start at the left edge, near x 10, and Arabic ones at the right, near 1014.
    /// </summary>
    [Theory]
    [InlineData("<link=\"a\">First</link> or\n<link=b>second</link> a < b", 10)]
    [InlineData("<link=\"a\">الأول</link> أو\n<link=b>الثاني</link> هنا", 1014)]
    public void A_label_finds_the_link_under_a_point(string text, float lineStart)
    {
        var label = Root.AddParagraph(text, 40, Color.Black);
        Assert.Equal(["a", "b"], label.Links);
        // The points lie at the start of the first line, at the start of the second, and in the
        // middle of the first, where no link is; that one gives -1.
        Vector2[] points = [new(lineStart, 740), new(lineStart, 680), new(512, 740)];
        Assert.Equal([0, 1, -1], points.Select(at => label.LinkIndexAt(at, null)));
    }

    [Fact]
    public void Scrolled_paragraphs_in_three_scripts_are_drawn_without_allocating()
    {
        var view = Root.AddPanel("Page", Color.Hex(0xfff1d6), size: (720, 640), radius: 36).AddScrollView().Stretched(top: 20, bottom: 20);
        view.Content.AsColumn(spacing: 24, new(36)).FittingHeight();
        foreach (var text in (string[])[English, Russian, Arabic, English])
            view.Content.AddParagraph(text, 28, Color.Hex(0x3a2622));
        Host.Step();
        // Dragging the page first means that the drawing is measured on a view that has been
        // scrolled.
        Host.PressUi(view).SlideOnScreen(new(512, 445)).Hold(0.5f).Release();
        Host.Picture("paragraphs");

        using var bitmap = Host.Draw();
        using var canvas = new SkiaSharp.SKCanvas(bitmap);
        // The first frame on this canvas may still fill caches; only the second, alike in every
        // way, is held to zero allocations.
        Host.World.RunFrame(Host.FrameTime, canvas);
        Assert.Equal(0, ThreadAllocations.During(() => Host.World.RunFrame(Host.FrameTime, canvas)));
    }
}
