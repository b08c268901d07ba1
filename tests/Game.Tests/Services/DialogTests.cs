/*
 * Opens the service dialogs over a running game and checks what they answer, how they close and
 * whether they give back the dock and the back key. The dialogs are reached through static
 * instances, so each test gets its own host, which Dispose ends. Other tests build a zone to
 * follow analytics events, and look up each template's label in every language.
 */
using Mosswood.Content;
using Nubosoft.Services.Bindings;
using Nubosoft.Services.DevConsole;
using Nubosoft.Services.Popups;
using Nubosoft.Services.Utils.Components;

namespace Mosswood.Game.Tests;

/// <summary>The services' dialogs, built from the game's own templates.</summary>
public sealed class DialogTests : IDisposable
{
    readonly HeadlessHost _game = Play.Start();

    /// <summary>
    /// The dock is hidden while a dialog is open, so its return is the sign that the dialog has let
    /// go.
    /// </summary>
    static bool DockShows => GuiElementsManager.Instance.GetVisualState("Dock");

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Every_sum_of_the_gate_can_be_typed_and_runs_the_granted_action_once()
    {
        var (gate, granted, denied) = (KidLock.Instance, 0, 0);
        HashSet<string> asked = [];
        // The gate picks its own question, so rounds go on until each has been asked, with 399 as
        // the limit.
        for (var round = 1; asked.Count < gate.m_Questions.Length && round < 400; round++)
        {
            gate.SetAccessGrantedDelegate(() => granted++);
            gate.SetAccessDeniedDelegate(() => denied++);
            gate.InitLock();
            asked.Add(_game.GateLabel("QuestionText"));
            Assert.Matches("^[1-9]{2}$", $"{_game.GateAnswer}");
            Assert.True(gate.isVisibleRx.value && !DockShows);
            // The digits go in one by one, and the last one alone must close the gate; nothing
            // confirms the sum.
            foreach (var digit in $"{_game.GateAnswer}")
                gate.AddNumber($"{digit}");
            Assert.True(!gate.isVisibleRx.value && DockShows);
            // The gate is already closed, so this must not count as a denial: denied stays 0 while
            // granted equals the number of rounds.
            gate.OnBack();
            Assert.Equal((round, 0), (granted, denied));
        }
        Assert.InRange(asked.Count, 20, 99);

        gate.SetAccessDeniedDelegate(() => denied++);
        gate.InitLock();
        // This time the gate is still open, so going back is a denial.
        _game.BackAndSettle();
        Assert.Equal(1, denied);
    }

    [Theory, InlineData("gate"), InlineData("more apps"), InlineData("grown-ups")]
    public void A_dialog_gives_the_back_key_back_though_it_is_opened_again_or_the_key_is_hammered(string dialog)
    {
        Action<bool> show = dialog switch
        {
            "gate" => KidLock.Instance.EnableDialog,
            "more apps" => MoreApps.Instance.ShowDialog,
            _ => GrownUps.Instance.ShowDialog,
        };
        // Each pair is a call and the seconds to wait after it: opened twice in full, then closed
        // and reopened 0.1 seconds apart, so that the calls overlap, and closed at last.
        foreach (var (value, seconds) in new[] { (true, 4), (true, 4), (false, 0.1f), (true, 0.1f), (false, 4) })
        {
            show(value);
            _game.Run(seconds);
        }
        Assert.True(DockShows);
        _game.PressBack();
        Assert.True(BackWindow.Instance.m_Panel.IsActiveSelf);

        // Closes the back window opened just above, so that the dialog is shown over a clear start
        // screen.
        _game.PressBack();
        show(true);
        _game.Settle();
        // Presses come 0.2 seconds apart, some of them while the dialog is still moving. The back
        // window has to appear after 16 presses at most, or the range check fails.
        for (var presses = 0; !BackWindow.Instance.m_Panel.IsActiveSelf; presses++)
        {
            Assert.InRange(presses, 0, 15);
            _game.PressBack();
            _game.Run(0.2f);
        }
    }

    [Theory, InlineData("YesButton", "accepted True"), InlineData("NoButton", "cancelled"), InlineData(null, "")]
    public void The_reset_dialog_answers_by_its_buttons_and_not_by_the_back_key(string? button, string expected)
    {
        var answer = "";
        // The answers are appended, so a callback run twice would show. DockShows is read inside
        // the callback: "accepted True" means that the dock was back before the action ran.
        ResetDialog.Instance.ShowDialog(() => answer += $"accepted {DockShows}", () => answer += "cancelled");
        _game.Settle();
        _game.Picture("reset");
        Assert.False(DockShows);
        if (button is null)
            _game.PressBack();
        else
            _game.TapUi(CleanDialog.Instance.FindDescendant(button)!);
        // For the back key the expected answer is empty, yet the panel must be closed: neither
        // callback runs.
        Assert.Equal((expected, false), (answer, CleanDialog.Instance.m_ParentPanel.IsActiveSelf));
    }

    [Fact]
    public void The_notice_and_the_message_close_at_a_tap()
    {
        // The runner has put its own context in place since the constructor; a frame brings awaits back to the game.
        _game.Step();
        // Gives a task that stays open with the notice and completes when it is tapped away.
        var notice = PopupManager.Instance.ShowPopup(PopupManager.PopupType.NoInternet);
        _game.Settle();
        _game.Picture("no-internet");
        Assert.False(notice.IsCompleted);
        _game.TapAndSettle(PopupManager.Instance.FindDescendant("Yes")!);
        Assert.True(notice.IsCompletedSuccessfully && PopupManager.Instance.maybeCurrentPopup.isNone);
        // What the notice tracked has all ended: nothing is left for the collector to find.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        _game.Step();

        // Two messages in a row must leave just one on show, the later, with its green title.
        DevConsole.Instance.ShowMessage("Failed", "Nothing was saved.", PopupMessage.MessageStyle.Error);
        DevConsole.Instance.ShowMessage("Done", "The saved data was cleared.", PopupMessage.MessageStyle.Success);
        _game.Step();
        _game.Picture("message");
        var message = Assert.Single(_game.All<PopupMessage>());
        Assert.Equal(("Done", new Color(0, 1, 0)), (message._title.Text, message._title.Color));
        _game.TapAndSettle(message._okButton);
        Assert.Empty(_game.All<PopupMessage>());
        Assert.Equal(Play.StartScreen, _game.Scene);
    }

    [Fact]
    public void The_grown_ups_gate_and_the_zones_report_to_whichever_sink_is_assigned()
    {
        var wood = new SceneObject("Wood");
        // The zone and the target share the same object, so the target is inside from the start
        // and "Glade True" comes before any click.
        var glade = wood.Add(new Zone { _size = new(2), _zoneName = "Glade" });
        var zones = wood.Add(new ZoneManager { _target = wood.Transform, _zones = [glade] });
        wood.Add(new AnalyticsZoneReporter { _zoneManager = zones });
        var events = new EventRecord();
        // Assigned after the reporter was added, so the reporter must look up the sink when it
        // reports.
        Analytics.instance = events;
        _game.Settle();

        GrownUps.Instance.Open();
        _game.BackAndSettle();
        GrownUps.Instance.Open();
        _game.Settle();
        _game.SolveGate();
        // The gate left by the back key gives a click alone; the solved one gives a click and then
        // the solved event.
        Assert.Equal(["Glade True", "C_GrownUpsClick", "C_GrownUpsClick", "C_GrownUpsClickKidLockSolved"], events.Names);
    }

    [Fact]
    public void Every_label_of_every_template_has_its_own_text_in_every_language()
    {
        // Unlocalized templates hold the key as their label text. Inactive children are included,
        // since panels may start hidden, and empty labels are dropped.
        var keys = GameContent.Catalog.Resources.Keys.Select(Resources.Load<SceneObject>).OfType<SceneObject>()
            .Append(MoreApps.Instance.m_BannerReference)
            .SelectMany(template => template.FindAllInChildren<LocalizedText>(includeInactive: true))
            .Select(label => label.Get<UiText>().Text).Where(key => key != "").ToHashSet();
        // Guards the loop below, which would pass with no keys at all.
        Assert.Contains("Exit_Title", keys);

        var manager = LanguageManager.Instance;
        foreach (var language in manager.supportedLanguages)
        {
            // Moves on to the next language, so the steps must follow the order of
            // supportedLanguages, beginning with its first. A text taken from another language, or
            // the key behind "???", counts as missing.
            manager.ChangeLanguage();
            Assert.All(keys, key => Assert.True(
                manager.GetTextValue(key) is var (text, used) && used == language && text != "???" + key,
                $"{language} lacks {key}"));
        }
    }
}
