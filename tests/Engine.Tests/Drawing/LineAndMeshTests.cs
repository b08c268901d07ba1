/*
 * Draws lines, trails and meshes through a headless host and checks single pixels of the result.
 * Each test builds its renderers under one scene whose camera clears to black, so a black pixel
 * means that nothing was drawn there or that colours multiplied to black. Positions given to
 * PixelAt are in world units, and changes made between two calls must show in the later one.
 */
using SkiaSharp;

namespace Mosswood.Engine.Tests;

public sealed class LineAndMeshTests : IDisposable
{
    static readonly Color s_red = new(1, 0, 0), s_blue = new(0, 0, 1);

    readonly HeadlessHost _host = new();
    readonly SceneObject _scene = new("scene");

    public LineAndMeshTests() => _scene.AddCamera().Background = Color.Black;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_line_has_round_ends_and_follows_points_changed_in_place()
    {
        var line = _scene.AddChild("line", (3, 3)).Add(new LineRenderer { Points = [new(-2, 0, 0), default, new(2, 0, 0)], Width = 1 });
        // The line ends at x = 2 with a half width of 0.5, so a round end reaches 2.5 on the axis.
        // The point (2.45, 0.45) is about 0.64 from the end, where only a square end would reach.
        // The owner stands at (3, 3), yet the points count from the world's origin.
        Assert.Equal((SKColors.White, SKColors.Black), (_host.PixelAt((2.45f, 0)), _host.PixelAt((2.45f, 0.45f))));
        line.Points[2] = new(0, 2, 0);
        Assert.Equal((SKColors.Black, SKColors.White), (_host.PixelAt((2, 0)), _host.PixelAt((0, 2))));
    }

    [Fact]
    public void A_shared_material_tints_all_its_renderers_but_an_own_one_or_a_block_only_one()
    {
        var shared = new Material();
        var lines = Enumerable.Range(0, 3)
            .Select(x => _scene.Add(new LineRenderer { Points = [new(x, -1, 0), new(x, 1, 0)], SharedMaterial = shared }))
            .ToArray();
        lines[1].OwnMaterial.Color = s_blue;
        var block = new PropertyBlock();
        block.SetColor(PropertyBlock.MainColor, new(0, 1, 0));
        lines[2].SetPropertyBlock(block);
        // The first line has no block, so this empties the one passed in. The third line must stay
        // green all the same, which shows that it doesn't follow later changes to the block it was
        // given.
        lines[0].GetPropertyBlock(block);
        shared.Color = s_red;

        Assert.Equal([SKColors.Red, SKColors.Blue, SKColors.Lime], Enumerable.Range(0, 3).Select(x => _host.PixelAt((x, 0))));
        Assert.Equal(Color.Clear, block.GetColor(PropertyBlock.MainColor));
    }

    [Fact]
    public void A_trail_tapers_and_expires()
    {
        var trail = _scene.AddChild("comet").Add(new TrailRenderer { StartWidth = 1, Seconds = 1 });
        for (var frame = 0; frame <= 60; frame++)
        {
            trail.Transform.Position = new(frame / 15f, 0, 0);
            _host.Step();
        }
        // At x = 3.5, near the head, the trail must still be wider than 0.3 to each side; at x = 1
        // it must be there but narrower.
        Spot[] spots = [(3.5f, 0.3f), (1, 0), (1, 0.3f)];
        Assert.Equal([SKColors.White, SKColors.White, SKColors.Black], spots.Select(_host.PixelAt));
        _host.Run(1.1f);
        Assert.Equal(SKColors.Black, _host.PixelAt((3.5f, 0)));
    }

    [Fact]
    public void A_mesh_shows_both_faces_and_multiplies_its_colours_by_a_repeating_texture()
    {
        // The two triangles wind in opposite directions, so a renderer that dropped back faces
        // would lose one of them.
        var mesh = new Mesh
        {
            Vertices = [new(0, 0, 0), new(4, 0, 0), new(4, 2, 0), new(0, 2, 0)],
            Triangles = [0, 1, 2, 0, 3, 2],
        };
        var owner = _scene.AddChild("mesh");
        owner.Add(new MeshHolder { Mesh = mesh });
        var renderer = owner.Add<MeshRenderer>();
        Assert.Equal((SKColors.White, SKColors.White), (_host.PixelAt((3, 0.5f)), _host.PixelAt((1, 1.5f))));

        mesh.Colors = [s_red, s_red, s_red, s_red];
        // U runs to 2 over 4 units, so the texture repeats every 2 units and its white quarter
        // covers x from 0 to 1 and from 2 to 3, below y = 1. Red times white is red, red times
        // blue is black.
        mesh.Uvs = [new(0, 0), new(2, 0), new(2, 1), new(0, 1)];
        renderer.SharedMaterial = new() { Texture = BlueWithWhiteBottomLeft() };
        Spot[] spots = [(0.5f, 0.5f), (1.5f, 0.5f), (2.5f, 0.5f), (2.5f, 1.5f)];
        Assert.Equal([SKColors.Red, SKColors.Black, SKColors.Red, SKColors.Black], spots.Select(_host.PixelAt));
        // Moves u = 0.25 to 0.55, out of the white, and 0.75 to 1.05, which wraps to 0.05 and into
        // it.
        renderer.SharedMaterial.TextureOffset = new(0.3f, 0);
        Assert.Equal([SKColors.Black, SKColors.Red, SKColors.Black, SKColors.Black], spots.Select(_host.PixelAt));

        mesh.Vertices = [];
        Assert.Equal(SKColors.Black, _host.PixelAt(spots[1]));
    }

    static Texture BlueWithWhiteBottomLeft()
    {
        using var surface = SKSurface.Create(new SKImageInfo(32, 32));
        surface.Canvas.Clear(SKColors.Blue);
        // Skia's y runs downwards, so rows 16 to 32 are the bottom half. The second Clear fills
        // only the clip.
        surface.Canvas.ClipRect(new(0, 16, 16, 32));
        surface.Canvas.Clear(SKColors.White);
        var texture = new Texture(32, 32);
        texture.Replace(surface.Snapshot());
        return texture;
    }
}
