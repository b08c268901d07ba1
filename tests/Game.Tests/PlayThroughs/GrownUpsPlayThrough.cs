/*
 * Walks through what is meant for adults: the icon on the start screen, the gate with its
 * two-digit answer, the page with its links, and the console behind a gesture and a pin. Each test
 * begins with Start, which waits until the start screen has settled, and then acts by touches and
 * the back key. The windows are reached through their Instance members, so a game must be running
 * before any of them is used. The language test repeats the way to the page for each row of
 * Languages and compares the heading shown there.
 */
using Nubosoft.Services.DevConsole;
using Nubosoft.Services.Utils;

namespace Mosswood.Game.Tests;

/// <summary>The gate, the grown-ups page and the console, by touches and keys alone.</summary>
public class GrownUpsPlayThrough
{
    /// <summary>
    /// Pairs a system language code with the heading the page must show. The Lithuanian row has a
    /// longer locale form, so region and encoding must not hinder the match.
    /// </summary>
    public static TheoryData<string, string> Languages => new()
    {
        { "en", "How to play" }, { "ar", "طريقة اللعب" }, { "fr", "Comment jouer" }, { "de", "So wird gespielt" },
        { "it", "Come si gioca" }, { "pt", "Como jogar" }, { "ru", "Как играть" }, { "es", "Cómo se juega" },
        { "lt_LT.UTF-8", "Kaip žaisti" }, { "da", "Sådan spiller man" }, { "nb", "Slik spiller du" }, { "sv", "Så spelar du" },
        { "tr", "Nasıl oynanır?" }, { "id", "Cara bermain" },
    };

    /// <summary>
    /// Looked up anew at each use, hidden or not, so a test can still ask about the icon once it
    /// has left.
    /// </summary>
    static Button Icon => GrownUpsIcon.Instance.FindInChildren<Button>(includeInactive: true)!;

    [Fact]
    public void The_icon_leaves_with_the_start_screen()
    {
        using var game = Start();
        Assert.True(Shows(Icon));

        game.TapScreen(Screen.Size / 2);
        game.WaitForScene(Play.Selection, seconds: 1);
        Assert.False(Shows(Icon));

        // Being active is not enough: the centre must lie strictly inside the screen, so an icon
        // that slid off counts as gone.
        static bool Shows(Button icon) =>
            icon.SceneObject.IsActiveInScene && icon.Get<UiRect>().ScreenCenter is { X: > 0, Y: > 0 } at && at.X < Screen.Size.X && at.Y < Screen.Size.Y;
    }

    [Fact]
    public void Through_the_gate_down_the_page_to_its_links_and_out_by_escape()
    {
        using var game = Start();
        game.PictureAtEveryView("grown-ups-icon");
        Assert.Null(MoreAppsIcon.Instance.FindInChildren<Button>());

        // Hammering one key must not open the gate.
        Assert.All(KidLock.Instance.m_Answers, answer => Assert.Matches(@"^([1-9])(?!\1)[1-9]$", answer));

        // Three ways of giving up.
        game.TapAndSettle(Icon);
        game.PictureAtEveryView("gate");
        game.BackAndSettle();
        Assert.False(game.ShowsGate);
        game.TapAndSettle(Icon);
        game.TapAndSettle(KidLock.Instance.FindDescendant("Back")!);
        Assert.False(game.ShowsGate);
        game.TapAndSettle(Icon);
        // A tap on the board itself is not giving up; the tap at (20, 20), outside it, is.
        game.TapUi(KidLock.Instance.FindDescendant("Board")!);
        game.Settle();
        Assert.True(game.ShowsGate);
        game.TapScreen(new(20, 20));
        game.Settle();
        Assert.False(game.ShowsGate || game.ShowsGrownUpsPage);

        // TapUi does not wait as TapAndSettle does, so the strip catches the opening itself.
        game.TapUi(Icon);
        game.Strip("gate-opens", seconds: 0.8f);
        game.Settle();
        var answer = game.GateAnswer;
        // 99 is sure to be wrong, since the pattern checked above allows no answer with the same
        // digit twice.
        game.TypeAtGate(9);
        Assert.Equal("9", game.GateLabel("AnswerText"));
        game.Picture("gate-one-digit");
        var slate = KidLock.Instance.FindDescendant("Slate")!.Transform;
        // The resting place is noted before the second digit, which sets the slate shaking; after
        // the strip it must be back exactly there.
        var rest = slate.LocalPosition;
        game.TypeAtGate(9);
        Assert.NotEqual(rest, slate.LocalPosition);
        game.Strip("gate-shakes", seconds: 0.7f);
        // A wrong answer clears the entry but keeps the question, so the answer read earlier still
        // opens the gate below.
        Assert.Equal(("", answer, rest), (game.GateLabel("AnswerText"), game.GateAnswer, slate.LocalPosition));
        Assert.False(game.ShowsGrownUpsPage);

        game.TypeAtGate(answer);
        game.Strip("page-opens", seconds: 1.2f);
        game.Settle();
        Assert.True(game.ShowsGrownUpsPage && !game.ShowsGate);
        game.PictureAtEveryView("page-top");

        foreach (var link in (string[])["WebSiteUrlButton", "ChatButton", "PhotoButton"])
        {
            // A link has to be on the screen before it can be tapped, and the page is longer than
            // one view.
            game.DragIntoView(GrownUps.Instance.FindDescendant(link)!);
            game.TapUi(GrownUps.Instance.FindDescendant(link)!);
        }
        game.PictureAtEveryView("page-end");
        var settings = AppSettings.Current;
        // The order is that of the taps above. AbsoluteUri is the normalised form, so the settings
        // must hold each address written that way, closing slash included where it has one.
        Assert.Equal(
            [settings.WebsiteAddress, settings.FacebookAddress, settings.InstagramAddress],
            game.OpenedAddresses.Select(address => address.AbsoluteUri));

        game.BackAndSettle();
        Assert.False(game.ShowsGrownUpsPage);
        game.OpenGrownUpsPage();
        game.TapAndSettle(GrownUps.Instance.FindDescendant("Back")!);
        Assert.False(game.ShowsGrownUpsPage);

        // With the page closed, the back key on the start screen asks about leaving the game
        // instead.
        game.BackAndSettle();
        Assert.True(BackWindow.Instance.m_Panel.IsActiveSelf);
        // By now a more-apps request would have spent its retries and logged its failure.
        game.Run(15);
        Assert.Equal(Play.StartScreen, game.Scene);
    }

    [Fact]
    public void The_gesture_and_the_pin_lead_to_the_panel_that_changes_the_language()
    {
        using var game = Start();
        game.OpenGrownUpsPage();
        var pin = AppSettings.Current.ConsolePin;

        // The same path at 0.3 s a step is too slow to count; at 0.15 s it brings up the pin
        // entry.
        Gesture(game, secondsAStep: 0.3f);
        Assert.False(DebugPanel.IsPinEntryShown);
        Gesture(game, secondsAStep: 0.15f);
        game.Picture("console-pin");
        // The pin backwards must close the entry without opening the panel. This needs a pin that
        // does not read the same both ways.
        TapLabels(game, [.. pin.Reverse().Select(char.ToString)]);
        Assert.False(DebugPanel.IsPinEntryShown || DebugPanel.IsShown || DevConsole.Instance.onFirstOpen.isCompleted);

        Gesture(game, secondsAStep: 0.15f);
        // Going by way of Arabic, which mirrors the page, shows that Lithuanian turns it back: the
        // picture must end in the left half.
        TapLabels(game, [.. pin.Select(char.ToString), "Arabic", "Lithuanian", "Show FPS"]);
        game.Picture("console-panel");
        Assert.Contains("Kaip žaisti", ShownTexts(game));
        Assert.True(DevConsole.Instance.onFirstOpen.isCompleted);
        var (content, picture) = (GrownUps.Instance.m_SlideContent, GrownUps.Instance.FindDescendant("Picture")!.Get<UiRect>());
        Assert.Equal(content.Height, content.Transform.Children[0].Get<UiRect>().Height);
        Assert.True(picture.ScreenCenter.X < Screen.Size.X / 2);
        Assert.Single(game.All<FpsCounter>());
    }

    [Theory, MemberData(nameof(Languages))]
    public void The_game_starts_in_the_systems_language(string code, string heading)
    {
        using var game = Start(new() { LanguageCode = code, Window = (1024, 768) });
        var language = App.Language;
        // The first back opens the exit window for its picture, the second closes it so that the
        // icon can be tapped.
        game.BackAndSettle();
        game.Picture($"{language}-exit");
        game.BackAndSettle();
        game.TapAndSettle(Icon);
        game.Picture($"{language}-gate");
        game.SolveGate();

        Assert.Contains(heading, ShownTexts(game));
        var picture = GrownUps.Instance.FindDescendant("Picture")!.Get<UiRect>();
        // Both sides must agree: right half for Arabic, left half for the other languages.
        Assert.Equal(language == SystemLanguage.Arabic, picture.ScreenCenter.X > Screen.Size.X / 2);
        for (var screenful = 0; screenful < 4; screenful++)
        {
            game.Picture($"{language}-page-{screenful}");
            game.DragPage(0.8f);
        }
    }

    static HeadlessHost Start(HostOptions? options = null)
    {
        var game = Play.Start(options);
        game.Settle();
        return game;
    }

    static IEnumerable<string> ShownTexts(TestHost game) => game.All<UiText>().Select(label => label.Text);

    /// <summary>One drag, as a mouse makes it.</summary>
    static void Gesture(TestHost game, float secondsAStep)
    {
        // The regions are quarters of the screen, numbered 0 to 3 by column and then row; the
        // point is the middle of each. Region 3 has column 1 and row 1, so it gives (1.5, 1.5) /
        // 2, three quarters along both axes.
        Vector2[] points =
            [.. AppSettings.Current.ConsoleGesture.Select(
                region => Screen.Size * new Vector2(region % 2 + 0.5f, region / 2 + 0.5f) / 2)];
        var finger = game.PressScreen(points[0]);
        foreach (var point in points[1..])
            finger.SlideOnScreen(point, secondsAStep);
        finger.Release();
        game.Run(0.3f);
    }

    static void TapLabels(TestHost game, string[] texts)
    {
        // Each label is looked up only after the tap before it, since that tap may have brought it
        // up. Where several bear the same text the last one is taken, and a missing one throws.
        foreach (var text in texts)
        {
            game.TapUi(game.All<UiText>().Last(label => label.Text == text));
            game.Run(0.1f);
        }
    }
}
