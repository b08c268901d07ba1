/*
 * Checks what the stage draws and in which order: sorting, stretching, masks, render textures and
 * the bars around the view. Each test makes its own host and then a scene whose main camera clears
 * to blue, so blue stands for a spot where nothing was drawn. Block adds the coloured squares, and
 * the tests read single pixels before and after a change.
 */
using SkiaSharp;

namespace Mosswood.Engine.Tests;

public class StageTests
{
    static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0);

    [Fact]
    public void Sorting_order_comes_before_depth_and_depth_before_the_tree()
    {
        using var host = new HeadlessHost();
        var scene = Scene();
        var red = Block(scene, Red, (0, 0));
        var green = Block(scene, Green, (0, 0));
        Assert.Equal(SKColors.Lime, host.PixelAt((0, 0)));

        // A lower z is nearer to the viewer, so red now covers green although it comes earlier in
        // the tree.
        red.Transform.Position = new(0, 0, -1);
        Assert.Equal(SKColors.Red, host.PixelAt((0, 0)));

        green.SortingOrder = 1;
        Assert.Equal(SKColors.Lime, host.PixelAt((0, 0)));

        green.SceneObject.Destroy();
        Assert.Equal(SKColors.Red, host.PixelAt((0, 0)));
    }

    [Fact]
    public void A_sprite_is_stretched_to_its_renderer_s_size()
    {
        using var host = new HeadlessHost();
        var block = Block(Scene(), Red, (0, 0));
        // Only the height grows, to 3 units each way from the centre, so y = 2.5 is covered and x
        // = 2.5 is not.
        block.Size = block.Size with { Y = 6 };

        Assert.Equal(SKColors.Red, host.PixelAt((0, 2.5f)));
        Assert.NotEqual(SKColors.Red, host.PixelAt((2.5f, 0)));
    }

    /// <summary>
    /// Each letter of the expected text is a probe at x = -2, 0 or 2. When the sprite heeds only
    /// the left mask, the right one neither shows nor hides it, so x = 2 follows the rule for
    /// outside.
    /// </summary>
    [Theory]
    [InlineData(MaskMode.Inside, false, "R.R")]
    [InlineData(MaskMode.Outside, false, ".R.")]
    [InlineData(MaskMode.Inside, true, "R..")]
    [InlineData(MaskMode.Outside, true, ".RR")]
    public void Masks_show_a_sprite_inside_or_outside_them(MaskMode mode, bool onlyTheLeftMask, string expected)
    {
        using var host = new HeadlessHost();
        var scene = Scene();
        var left = scene.AddChild("Left", (-2, 0), angle: 20).Add(new SpriteMask { Sprite = Sprite.Block() });
        scene.AddChild("Right", (2, 0)).Add(new SpriteMask { Sprite = Sprite.Block() });
        Block(scene, Red, (0, 0), size: 6).SceneObject.Masked(mode, onlyTheLeftMask ? left : null);

        Assert.Equal(expected, string.Concat(new[] { -2, 0, 2 }.Select(x => host.PixelAt((x, 0)) == SKColors.Red ? 'R' : '.')));
    }

    [Fact]
    public void A_render_texture_reads_its_camera_s_layer_as_it_is_now()
    {
        using var host = new HeadlessHost();
        var scene = Scene();
        var target = new RenderTexture(400, 400);
        // Sees 4 x 4 units, 100 pixels to each, and only layer 3, which leaves out the green
        // block.
        scene.AddChild("Cutter").Add(new Camera { Target = target, HalfHeight = 2, Layers = 1 << 3 });
        var pieces = scene.AddChild("Pieces");
        pieces.Layer = 3;
        Block(pieces, Red, (-1, 1));
        Block(pieces, Red, (1, 1)).Destroy();
        Block(scene, Green, (1, -1));

        var texture = new Texture(400, 400);
        // No frame is run after the renderer is destroyed, so the read itself must already leave
        // it out.
        texture.ReadFrom(target);
        scene.AddChild("Copy", (3, 0)).Add(new SpriteRenderer { Sprite = Sprite.FromTexture(texture, new(0.5f)) });

        // The copy is centred on x = 3, so the piece at (-1, 1) shows at (2, 1). The destroyed
        // piece would be at (4, 1) and the green block at (4, -1). The main view must not show the
        // layer 3 piece itself at (-1, 1).
        Assert.Equal(SKColors.Red, host.PixelAt((2, 1)));
        Assert.All(new Spot[] { (4, 1), (4, -1), (-1, 1) }, spot => Assert.Equal(SKColors.Blue, host.PixelAt(spot)));
    }

    /// <summary>
    /// All three work out to a half height of 3.84, with shapes held between 4:3 and 2:1. A 2000 x
    /// 500 window shows 1000 x 500, leaving 500 at each side; 400 x 800 shows 400 x 300, leaving
    /// 250 above and below.
    /// </summary>
    [Theory]
    [InlineData(1024, 768, 5.12f, 0, 0)]
    [InlineData(2000, 500, 7.68f, 500, 0)]
    [InlineData(400, 800, 5.12f, 0, 250)]
    public void Beyond_the_supported_views_the_window_gets_bars(int width, int height, float halfWidth, int barX, int barY)
    {
        using var host = new HeadlessHost(options: new() { Window = (width, height) });
        Scene();

        using var picture = host.Draw();
        Assert.Equal(halfWidth, Camera.Main!.View.Max.X, precision: 3);
        Assert.Equal(SKColors.Blue, picture.GetPixel(barX, barY));
        // The pixel just before the view must belong to a bar. Without bars the clamp leads back
        // to pixel (0, 0), which is blue.
        Assert.Equal(barX + barY == 0, picture.GetPixel(Math.Max(0, barX - 1), Math.Max(0, barY - 1)) == SKColors.Blue);
    }

    static SceneObject Scene()
    {
        var scene = new SceneObject("Scene");
        scene.AddCamera().Background = new(0, 0, 1);
        return scene;
    }

    static SpriteRenderer Block(SceneObject parent, Color color, Spot at, float size = 1) =>
        parent.AddChild("Block", at).Add(new SpriteRenderer { Sprite = Sprite.Block(size, size), Color = color });
}
