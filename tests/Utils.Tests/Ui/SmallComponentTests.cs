/*
 * Exercises small UI and scene components on a scene and canvas built afresh for the test. Tests
 * build their objects, step or run the host so that the components can act, and then compare
 * positions, sizes or texts. Touches go through the host too, and the finger it returns carries a
 * drag on to its release.
 */
using Arbelo.engine.Components;
using Exts;
using Nubosoft.Services.Utils;
using static Nubosoft.Services.Utils.AspectRatioFitterForImage;

namespace Mosswood.Utils.Tests;

public sealed class SmallComponentTests : IDisposable
{
    readonly HeadlessHost _host = new();
    readonly SceneObject _scene = new("Scene"), _canvas;

    public SmallComponentTests() => _canvas = _scene.AddCanvas();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The sprite is 2:1 and the parent ends at 300 by 400. Fitting inside takes the full width,
    /// 300 by 150; enveloping takes the full height, 800 by 400. A size left over from the first
    /// parent, 900 by 100, would be 200 by 100 for fitting.
    /// </summary>
    [Theory]
    [InlineData(AspectMode.None, 100, 100)]
    [InlineData(AspectMode.WidthControlsHeight, 100, 50)]
    [InlineData(AspectMode.HeightControlsWidth, 200, 100)]
    [InlineData(AspectMode.FitInParent, 300, 150)]
    [InlineData(AspectMode.EnvelopeParent, 800, 400)]
    public void AnImageKeepsItsSpritesProportionsAlsoAfterItsParentIsResized(AspectMode mode, float width, float height)
    {
        var parent = _canvas.AddRect("Parent", size: (900, 100));
        var image = parent.AddRect("Image", size: (100, 100)).Add(new UiImage { Sprite = Sprite.Block(2, 1) });
        image.SceneObject.Add(new AspectRatioFitterForImage { m_AspectMode = mode });
        parent.Get<UiRect>().Size = new(300, 400);
        _host.StepFrames(2);
        Assert.Equal(new(width, height), image.Rect.Size);
    }

    [Fact]
    public void APassthroughAsksForItsChildsRoomEvenIfTheChildComesLate()
    {
        var holder = _canvas.AddRect("Holder").Add<LayoutSizePassthrough>();
        _host.Step();
        // This child makes no size request, so the passthrough must take its size from the later
        // one, and both arrive after a step has already run on the empty holder.
        holder.AddRect("Decoration");
        var child = holder.AddRect("Child").Add(new SizeRequest { PreferredSize = new(120, 60) });
        _host.Step();
        Assert.Equal((new Vector2(120, 60), 120), (child.Rect.Size, holder.Rect.Measure(Axis.Horizontal).Preferred));
    }

    /// <summary>
    /// Three cells of 100 fill a line of the 300 grid, so cells 3 and 4 form the last one. Centred,
    /// they lie at -50 and 50 along it, where plain filling from the left would give -100 and 0.
    /// </summary>
    [Theory]
    [InlineData(GridCorner.UpperLeft, Axis.Horizontal, -50, -50, 50, -50)]
    [InlineData(GridCorner.UpperRight, Axis.Horizontal, 50, -50, -50, -50)]
    [InlineData(GridCorner.LowerLeft, Axis.Vertical, 50, -50, 50, 50)]
    public void AGridsLastLineIsCentredFromEveryCorner(GridCorner corner, Axis axis, float x3, float y3, float x4, float y4)
    {
        var grid = _canvas.AddRect("Grid", size: (300, 300))
            .Add(new GridLayoutCentered { StartCorner = corner, StartAxis = axis, ChildAlignment = Anchor.Center });
        _host.Step();
        var cells = Enumerable.Range(0, 5).Select(_ => grid.AddRect("Cell").Transform).ToArray();
        _host.Step();
        Assert.Equal([new(x3, y3), new(x4, y4)], cells[3..].Select(cell => cell.LocalPosition.XY()));
    }

    /// <summary>
    /// The longer side of the drag decides: 150 sideways goes to the outer view, which scrolls only
    /// horizontally, though the finger is on the inner one.
    /// </summary>
    [Theory]
    [InlineData(-150, 30, true)]
    [InlineData(-30, 150, false)]
    public void ADragAcrossAScrollViewMovesTheOneAroundItInstead(float x, float y, bool movesOuter)
    {
        ScrollView Scrolling(Node parent, ScrollView view)
        {
            var window = parent.AddPanel("Window", Color.White, size: (600, 600)).SceneObject;
            view.Content = window.AddRect("Content", size: (3000, 3000)).Get<UiRect>();
            return window.Add(view);
        }
        var outer = Scrolling(_canvas, new() { Horizontal = true, Vertical = false });
        var inner = Scrolling(outer.Content, new ScrollRectExtension());

        var finger = _host.PressUi(inner);
        finger.SlideOnScreen(finger.ScreenPoint + new Vector2(x, y)).Release();
        // Positions are taken before the run, so that coasting can be told apart from the drag
        // itself.
        var (outerAtRelease, innerAtRelease) = (outer.Content.AnchoredPosition, inner.Content.AnchoredPosition);
        _host.Run(0.2f);

        Assert.Equal((movesOuter, !movesOuter), (outerAtRelease != Vector2.Zero, innerAtRelease != Vector2.Zero));
        // It coasts only if the drag's end has reached it too.
        Assert.Equal(movesOuter, outer.Content.AnchoredPosition != outerAtRelease);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyATapOnALinkOpensIt(bool throughCamera)
    {
        var canvas = throughCamera ? _scene.AddCanvas(camera: _scene.AddCamera()) : _canvas;
        var label = canvas.AddRect("Label", size: (600, 300))
            .Add(new RichTextLabel { Text = "Read <link=\"https://example.org/privacy\">our promise</link> here", FontSize = 30 });
        label.SceneObject.Add(new RichTextOpenWebLinks { _text = label });
        _host.Step();

        _host.TapScreen(label.Rect.ScreenCenter + new Vector2(0, 100));
        Assert.Empty(_host.OpenedAddresses);
        _host.TapUi(label);
        Assert.Equal([new Uri("https://example.org/privacy")], _host.OpenedAddresses);
    }

    [Fact]
    public void TheOneFrameRateLabelShowsTheRecentAverageOnceASecond()
    {
        FpsCounter.Instantiate();
        FpsCounter.Instantiate();
        var counter = Assert.Single(Scenes.FindAll<FpsCounter>());
        _host.Run(0.5f);
        Assert.Equal("", counter.fps);
        // Twenty steps of 1/30 s add 0.67 s to the first 0.5 s, which passes the one-second mark
        // and fills the label.
        for (var i = 0; i < 20; i++)
            _host.Step(1 / 30f);
        Assert.Equal("30", counter.fps);
    }

    [Fact]
    public void AFollowerKeepsToTheScreensCentreWithinItsBounds()
    {
        var camera = _scene.AddCamera();
        var follower = _scene.AddChild("Walls", (0, 1, 2))
            .Add(new PhysicsCenterRect { m_X = true, m_MinMax = new(-5, 5), m_Camera = camera });
        camera.Transform.Position = new(8, 9, -30);
        _host.Step();
        // The camera's x of 8 is clamped to 5, while y and z stay untouched.
        Assert.Equal(new(5, 1, 2), follower.Transform.Position);
        (follower.m_X, follower.m_Y) = (false, true);
        _host.Step();
        // With only m_Y set, x stays where it was and y becomes 9: the bounds of -5 to 5 do not
        // limit y.
        Assert.Equal(new(5, 9, 2), follower.Transform.Position);
    }
}
