/*
 * Operates the debug panel, its PIN entry and immediate buttons by taps on the screen. Tap finds
 * each key by name under the screen that covers the corner point, so something must be shown
 * before it is called. Results are gathered by callbacks into locals or into the behaviour's list.
 */
using System.ComponentModel.DataAnnotations;

namespace Mosswood.Engine.Tests;

public sealed class DebuggingTests : UiTest
{
    [Fact]
    public void The_pin_entry_tells_wrong_cancelled_and_right()
    {
        List<bool> results = [];
        DebugPanel.ShowPinEntry([4, 0, 4, 7], "Testers only", results.Add);
        Tap("4", "0");
        Host.Picture("pin-entry");
        // With the keys before, 4 0 7 4 is wrong and Cancel also reports false. The entry still
        // takes keys after both; Clear drops the stray 1, and the right code closes it.
        Tap("7", "4", "Cancel", "1", "Clear", "4", "0", "4", "7");
        Assert.Equal([false, false, true], results);
        Assert.False(DebugPanel.IsPinEntryShown);
    }

    [Fact]
    public void The_panel_runs_buttons_and_steps_options_within_their_range()
    {
        var (day, lives) = (DayOfWeek.Sunday, 2);
        DebugPanel.AddOption("Lives", "Game", () => lives, value => lives = value, [new RangeAttribute(0, 3)]);
        foreach (var each in Enum.GetValues<DayOfWeek>())
            DebugPanel.AddButton($"{each}", "Change day", () => day = each);
        DebugPanel.Show();
        // Lives go from 2 to 3 with the first step, and the second is held at the range's upper
        // end.
        Tap("Friday", "›", "›");
        Host.Picture("debug-panel");
        Assert.Equal((DayOfWeek.Friday, 3), (day, lives));
        Assert.Equal("3", Screen().FindDescendant("Value")!.Get<UiText>().Text);

        Tap("Close");
        Assert.Null(EventSystem.GraphicAt(new(512, 384)));
    }

    [Fact]
    public void An_immediate_button_is_pressed_once_and_goes_with_its_behaviour()
    {
        var empty = Pixel(20, 690);
        var buttons = Root.Add<TwoButtons>();
        Host.TapScreen(new(100, 690));
        // OnGui runs again and again, but one tap may report one press, and of the touched button
        // only.
        Assert.Equal(["second"], buttons.Pressed);
        Assert.NotEqual(empty, Pixel(20, 690));

        buttons.Enabled = false;
        Host.Step();
        Assert.Equal(empty, Pixel(20, 690));
    }

    /// <summary>
    /// Throws if no graphic lies at the corner, so it serves only while a screen covers it.
    /// </summary>
    static Transform Screen() => EventSystem.GraphicAt(Vector2.One)!.Transform.Root;

    void Tap(params string[] keys)
    {
        // A frame has to pass before a screen just shown can be found and hit. The screen is
        // looked up anew for each key, as a tap may have changed it.
        Host.Step();
        foreach (var key in keys)
            Host.TapUi(Screen().FindDescendant(key)!);
    }

    sealed class TwoButtons : Behaviour
    {
        public List<string> Pressed { get; } = [];

        /// <summary>
        /// AddRange runs the filter to its end, so Button is called for both names at each OnGui,
        /// and the names for which it returns true are added.
        /// </summary>
        protected internal override void OnGui() => Pressed.AddRange(((string[])["first", "second"]).Where(ImmediateGui.Button));
    }
}
