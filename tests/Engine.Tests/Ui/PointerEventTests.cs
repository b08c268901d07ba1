/*
 * Drives fingers over a headless UI and checks which objects hear enter, exit, press, release and
 * click, and in what order. The constructor nests a key of 100 units, with a black face on it, in
 * a page of 600. Listen puts a Listener on the chosen objects, and these write to the one list
 * that Heard joins into a string. That list is not emptied within a test, so an assertion sees
 * everything heard since the test began.
 */
namespace Mosswood.Engine.Tests;

public sealed class PointerEventTests : UiTest
{
    readonly List<string> _heard = [];
    readonly SceneObject _page, _key;

    public PointerEventTests()
    {
        _page = Root.AddPanel("Page", Color.White, size: (600, 600)).SceneObject;
        _key = _page.AddRect("Key", size: (100, 100));
        _key.AddPanel("Face", Color.Black);
    }

    [Fact]
    public void A_tap_goes_to_the_nearest_handler_between_entering_and_leaving()
    {
        Listen(_page, _key);
        Host.TapUi(_key);
        Assert.Equal("Key enter, Page enter, Key press, Key release, Key click, Key exit, Page exit", Heard());
    }

    [Fact]
    public void A_release_elsewhere_reaches_the_pressed_object_and_is_no_click()
    {
        Listen(_key);
        // The release still goes to the key, where the press began, though the finger has left it:
        // the exit comes first and no click follows.
        Host.PressUi(_key).SlideOnScreen(new(5, 5)).Release();
        Assert.Equal("Key enter, Key press, Key exit, Key release", Heard());
    }

    [Theory]
    [InlineData("focus", false), InlineData("pause", false), InlineData("multi-touch", false), InlineData("focus", true)]
    public void A_touch_that_is_cut_short_is_released_and_is_no_click(string cause, bool liftedJustBefore)
    {
        Listen(_key);
        // This finger lands first, so the one on the key is the second, which is the one that
        // turning multi-touch off must cut short.
        Host.PressScreen(new(5, 5));
        var finger = Host.PressUi(_key);
        // A finger that was already up when the focus went has ended its touch by itself, so this
        // row does expect the click.
        if (liftedJustBefore)
            finger.Lift();
        Host.World.SetFocused(cause != "focus");
        Host.World.SetPaused(cause == "pause");
        Input.MultiTouch = cause != "multi-touch";
        // The pause begins and ends before the next step, so the touch must count as cut even
        // though the world is no longer paused when the frame runs.
        Host.World.SetPaused(false);
        Host.Step();
        Assert.Equal($"Key enter, Key press, Key release, {(liftedJustBefore ? "Key click, " : "")}Key exit", Heard());
    }

    [Fact]
    public void A_disabled_handler_is_passed_over_and_a_destroyed_one_hears_no_more()
    {
        Listen(_page, _key);
        _key.Get<Listener>().Enabled = false;
        var finger = Host.PressUi(_key);
        // Takes the key along as its child. The list must stay as it was: neither a release nor an
        // exit follows.
        _page.Destroy();
        finger.Hold(0.1f).Release();
        Assert.Equal("Page enter, Page press", Heard());
    }

    [Fact]
    public void A_button_clicks_only_while_interactable_but_always_counts_as_gui_from_the_frame_of_the_press()
    {
        var button = _key.AddButton(() => _heard.Add("clicked"));
        Host.TapUi(_key);
        button.Interactable = false;
        Host.TapUi(_key);
        Assert.Equal("clicked", Heard());

        Host.PressScreen(new(5, 5));
        Host.PressUi(_key);
        // Pointers are numbered in the order of their presses: 0 is on empty screen and 1 on the
        // key, whose button still counts while it is not interactable. The call without a number
        // gives false although pointer 1 is over the key.
        Assert.Equal(
            (false, false, true), (EventSystem.IsPointerOverGui(), EventSystem.IsPointerOverGui(0), EventSystem.IsPointerOverGui(1)));
    }

    string Heard() => string.Join(", ", _heard);

    void Listen(params SceneObject[] targets) => Array.ForEach(targets, target => target.Add(new Listener(_heard)));

    sealed class Listener(List<string> heard) : Behaviour, IEnterHandler, IExitHandler, IPressHandler, IReleaseHandler, IClickHandler
    {
        public void OnEnter(PointerEvent pointer) => heard.Add($"{Name} enter");
        public void OnExit(PointerEvent pointer) => heard.Add($"{Name} exit");
        public void OnPress(PointerEvent pointer) => heard.Add($"{Name} press");
        public void OnRelease(PointerEvent pointer) => heard.Add($"{Name} release");
        public void OnClick(PointerEvent pointer) => heard.Add($"{Name} click");
    }
}
