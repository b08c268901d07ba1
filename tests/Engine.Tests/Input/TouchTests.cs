/*
 * Checks how finger events put in between frames turn into Input.Touches and the pointer. Each
 * test moves fingers on the host and then calls Step, which runs one frame and writes its touches
 * as text. Every call uses up a frame, so the order of the checks is part of the test.
 */
namespace Mosswood.Engine.Tests;

public sealed class TouchTests : IDisposable
{
    readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Two_taps_between_two_frames_are_both_seen_by_the_pointer()
    {
        // A press and its lift never share a frame, so two taps take four frames. The move to 110
        // shows only in the position of the end.
        _host.PutFinger(new(100, 100)).Place(new(110, 100)).Lift();
        _host.PutFinger(new(300, 200)).Lift();

        Assert.Equal("0 Began 100 primary", Step());
        Assert.True(Input.PointerPressed);
        Assert.Equal("0 Ended 110 primary", Step());
        Assert.True(Input.PointerReleased);
        Assert.Equal("0 Began 300 primary", Step());
        Assert.Equal("0 Ended 300 primary", Step());
        Assert.Equal("", Step());
        Assert.Equal(new(300, 200), Input.PointerPosition);
    }

    [Fact]
    public void Fingers_get_the_lowest_free_id_and_an_eleventh_is_ignored()
    {
        var fingers = Enumerable.Range(0, 11).Select(i => _host.PutFinger(new(10 * i, 50))).ToArray();
        _host.Step();
        Assert.Equal(Enumerable.Range(0, 10), Input.Touches.ToArray().Select(touch => touch.FingerId));

        // Lifts ids 1 to 8. The frame after it reports their ends, and then the new finger gets id
        // 1 but is listed after 9, by arrival and not by id.
        foreach (var finger in fingers[1..9])
            finger.Lift();
        _host.Step();
        fingers[9].Place(new(95, 50));
        _host.PutFinger(new(500, 50));
        Assert.Equal("0 Stationary 0 primary, 9 Moved 95, 1 Began 500", Step());
    }

    [Fact]
    public void With_multi_touch_off_only_the_first_finger_counts()
    {
        _host.PutFinger(new(10, 10));
        _host.PressScreen(new(20, 10));
        // Switching off ends the second finger already down, and the third never appears.
        Input.MultiTouch = false;
        _host.PutFinger(new(30, 10));
        Assert.Equal("0 Stationary 10 primary, 1 Ended 20", Step());
        Assert.Equal("0 Stationary 10 primary", Step());
    }

    [Fact]
    public void A_drag_is_held_to_the_view_and_ends_when_the_focus_is_lost()
    {
        var finger = _host.PressScreen(new(10, 10)).Place(new(-400, 10));
        Assert.Equal("0 Moved 0 primary", Step());
        _host.World.SetFocused(false);
        Assert.Equal("0 Ended 0 primary", Step());
        // The loss of focus has ended the touch, so what the same finger does later is ignored.
        finger.Place(new(50, 10)).Lift();
        Assert.Equal("", Step());
    }

    string Step()
    {
        _host.Step();
        return string.Join(", ", Input.Touches.ToArray().Select(touch =>
            $"{touch.FingerId} {touch.Phase} {touch.Position.X:0}{(touch.IsPrimary ? " primary" : "")}"));
    }
}
