/*
 * Checks a scroll view 400 units high over content 2000 high, so the content rests anywhere from 0
 * to 1600. The constructor puts a button that counts its clicks into the content. The tests tap,
 * drag and turn the wheel through the host, then compare Scrolled and the count.
 */
namespace Mosswood.Engine.Tests;

public sealed class ScrollViewTests : UiTest
{
    readonly UiRect _content;
    readonly Button _button;
    int _clicks;

    public ScrollViewTests()
    {
        _content = Root.AddRect("Page", size: (400, 400)).AddScrollView().Content;
        _content.Height = 2000;
        _button = _content.AddPanel("Button", Color.White).AddButton(() => _clicks++);
    }

    float Scrolled => _content.AnchoredPosition.Y;

    [Fact]
    public void A_wobbly_tap_clicks_but_a_drag_scrolls_and_coasts()
    {
        Host.PressScreen(new(512, 300)).SlideOnScreen(new(512, 308)).Release();
        Assert.Equal((1, 0), (_clicks, Scrolled));

        // The finger goes 200 up and 48 to the right; the content follows upwards only, and its X
        // must stay 0.
        Host.PressScreen(new(512, 300)).SlideOnScreen(new(560, 500), seconds: 0.2f).Release();
        var atRelease = Scrolled;
        Assert.InRange(atRelease, 170, 210);
        Host.Run(3);
        Assert.InRange(Scrolled, atRelease + 200, 1600);
        Assert.Equal((1, 0), (_clicks, _content.AnchoredPosition.X));
    }

    [Fact]
    public void It_springs_back_from_beyond_an_end_and_the_wheel_stops_there()
    {
        // Pulling 300 down at the top moves the content by no more than 150, so it gives way less
        // than the finger moves.
        var finger = Host.PressScreen(new(512, 500)).SlideOnScreen(new(512, 200));
        Assert.InRange(Scrolled, -150, -50);
        finger.Release();
        Host.Run(1);
        Assert.Equal(0, Scrolled);

        Host.World.Input.WheelTurned(new(0, -100));
        Host.Step();
        Assert.Equal(1600, Scrolled);
    }

    [Fact]
    public void What_is_scrolled_out_of_sight_is_neither_seen_nor_touched()
    {
        Host.Step();
        // The view is centred in a window 768 high and so begins at 184: 190 is inside it and 180
        // outside, where the bare background of (5, 5) must show.
        Assert.Same(_button.Get<UiImage>(), EventSystem.GraphicAt(new(512, 190)));
        Assert.Null(EventSystem.GraphicAt(new(512, 180)));
        Assert.Equal((255, Pixel(5, 5)), (Pixel(512, 190).Red, Pixel(512, 180)));
    }
}
