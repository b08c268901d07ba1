/*
 * Checks the rectangles of the UI and how canvases are drawn and hit. Sizes and positions are in
 * canvas units, which match pixels at the first viewport of 1024 by 768; resizing the viewport
 * changes the scale between the two. Tests of drawing compare the colour of a pixel with the
 * graphic that EventSystem finds at the same point, since the two can differ on purpose.
 */
using SkiaSharp;

namespace Mosswood.Engine.Tests;

public sealed class CanvasTests : UiTest
{
    static readonly Color s_red = new(1, 0, 0), s_blue = new(0, 0, 1);

    [Fact]
    public void Anchors_offsets_and_the_transform_are_views_of_one_state()
    {
        var rect = Root.AddRect("Dock", size: (200, 100)).Pinned(Anchor.TopRight, (-120, -60)).Get<UiRect>();
        // Local positions count from the canvas's centre: 512 - 120 = 392 and 384 - 60 = 324.
        Assert.Equal(new(392, 324, 0), rect.Transform.LocalPosition);
        Assert.Equal((new Vector2(-220, -110), new Vector2(-20, -10)), (rect.OffsetMin, rect.OffsetMax));

        // The move takes the horizontal offsets from -220 and -20 to -200 and 0. Setting the left
        // one to -300 then widens the rectangle to 300 and puts its centre at -150.
        rect.Transform.LocalPosition += new Vector3(20, 0, 0);
        rect.OffsetMin = new(-300, -110);
        Assert.Equal((new Vector2(-150, -60), new Vector2(300, 100)), (rect.AnchoredPosition, rect.Size));

        // A height of 1536 doubles the scale, so the anchored -150 and -60 become 300 and 120
        // pixels from the top right corner.
        Host.World.Viewport.Resize(3072, 1536);
        Host.Step();
        Assert.Equal(new(3072 - 300, 1536 - 120), rect.ScreenCenter);
    }

    [Fact]
    public void A_template_takes_its_size_from_its_new_parent_and_hears_only_of_real_changes()
    {
        var template = Root.AddRect("Frame", size: (100, 100)).AddRect("Page").Stretched(left: 24).Add<SizeCounter>();
        var copy = template.Copy(Root);
        // The left margin of 24 is kept and the width follows the new parent: 1024 - 24 = 1000.
        Assert.Equal(new(1000, 768), copy.Get<UiRect>().Size);

        // Neither a move nor a viewport of twice the size in both directions alters the size in
        // canvas units, so the count has to stay at zero.
        copy.Count = 0;
        copy.Get<UiRect>().AnchoredPosition += Vector2.One;
        Host.World.Viewport.Resize(2048, 1536);
        Host.Step();
        Assert.Equal(0, copy.Count);

        // This shape does change the canvas, to a width of 1536, leaving 1512 for the page. Two
        // frames pass, yet the change may be reported only once.
        Host.World.Viewport.Resize(1536, 768);
        Host.StepFrames(2);
        Assert.Equal((1, 1512), (copy.Count, copy.Get<UiRect>().Width));
    }

    [Fact]
    public void Canvases_are_drawn_and_hit_by_their_order_and_groups_fade_and_let_through()
    {
        var top = Root.AddCanvas("Top", order: 5).AddPanel("Red", s_red);
        var below = Root.AddPanel("Blue", s_blue);
        Host.Step();
        // Red wins by its canvas's order, although the blue panel was added later.
        Assert.Equal((SKColors.Red, top), (Pixel(5, 5), EventSystem.GraphicAt(new(5, 5))));

        var group = top.SceneObject.Add(new CanvasGroup { Alpha = 0 });
        // An alpha of zero hides the panel but does not stop it from catching the pointer; only
        // BlocksPointer does that.
        Assert.Equal((SKColors.Blue, top), (Pixel(5, 5), EventSystem.GraphicAt(new(5, 5))));
        group.BlocksPointer = false;
        Assert.Same(below, EventSystem.GraphicAt(new(5, 5)));
    }

    [Fact]
    public void A_camera_canvas_follows_its_camera_and_is_sorted_among_the_sprites()
    {
        var scene = Root.Transform.Root.SceneObject;
        var camera = scene.AddCamera();
        var panel = scene.AddCanvas(camera: camera).AddPanel("Red", s_red, size: (200, 200)).Pinned(Anchor.BottomLeft, (100, 100));
        // The leaf is the camera's child at the bottom left corner of its view, 100 pixels to a
        // unit. Its sorting order lifts it above the panel, so it covers the pixel at 20 but not
        // the one at 190.
        camera.SceneObject.AddChild("Leaf", (-5.12f, -3.84f, 5))
            .Add(new SpriteRenderer { Sprite = Sprite.Block(), Color = s_blue, SortingOrder = 1 });
        camera.Transform.Position += new Vector3(7, 3, 0);
        Host.Step();

        Assert.Equal((SKColors.Blue, SKColors.Red), (Pixel(20, 20), Pixel(190, 190)));
        // The panel is 200 wide with its centre at 100, so it ends at 200: 190 hits and 210
        // misses.
        Assert.Equal((panel, null), (EventSystem.GraphicAt(new(190, 190)), EventSystem.GraphicAt(new(210, 190))));
    }

    /// <summary>
    /// A quarter of 1024 is 256 from the left and a quarter of 768 is 192 from the bottom; the
    /// radial quarter is the top right one. Each pair of points lies on either side of such an
    /// edge.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.Horizontal, 100, 700, 400, 700)]
    [InlineData(FillMethod.Vertical, 900, 100, 900, 300)]
    [InlineData(FillMethod.Radial, 900, 700, 100, 700)]
    public void A_quarter_filled_image_shows_its_first_quarter(FillMethod method, int x, int y, int emptyX, int emptyY)
    {
        Root.AddRect("Gauge").Add(new UiImage { Sprite = Sprite.Block(), Color = s_red, FillMethod = method, FillAmount = 0.25f });
        Assert.Equal(SKColors.Red, Pixel(x, y));
        Assert.NotEqual(SKColors.Red, Pixel(emptyX, emptyY));
    }

    sealed class SizeCounter : Behaviour
    {
        public int Count;

        protected internal override void OnRectResized() => Count++;
    }
}
