using System.Drawing;

namespace Mosswood.Desktop.Tests;

public class OpeningPlaceTests
{
    public static TheoryData<Rectangle, Frame, Rectangle> Screens => new()
    {
        // A laptop's screen above a task bar, with a title bar and thin sides: the height decides.
        { new(0, 0, 1366, 728), new(31, 8, 8, 8), new(71, 31, 1224, 688) },
        // A 4:3 screen without a frame: the width decides, and the window lies in the middle.
        { new(0, 0, 1024, 768), default, new(0, 96, 1024, 576) },
        // A large second display beside the first: as large as drawn, in that display's middle.
        { new(1920, 0, 2560, 1400), new(30, 1, 1, 1), new(2560, 354, 1280, 720) },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void TheWindowTakesTheLargestShapeThatFitsWithItsFrame(Rectangle usable, Frame frame, Rectangle expected) =>
        Assert.Equal(expected, OpeningPlace.Fit(usable, frame));
}
