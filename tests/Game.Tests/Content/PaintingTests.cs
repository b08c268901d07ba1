/*
 * Counts how often art is painted while an owl is drawn, moved and enlarged.
 */
using Mosswood.Content;

namespace Mosswood.Game.Tests;

public class PaintingTests
{
    [Fact]
    public void Art_is_painted_once_for_each_size_at_which_it_is_seen()
    {
        using var host = new HeadlessHost();
        var stage = new SceneObject("Stage");
        stage.AddCamera();
        var owl = stage.AddSprite(Art.Owl);
        host.Draw().Dispose();
        // Taken after the first picture, which does the painting for this size.
        var painted = host.World.Paintings;

        owl.Transform.Position = new(1, 0.5f, 0);
        for (var i = 0; i < 3; i++)
            host.Draw().Dispose();
        Assert.Equal(painted, host.World.Paintings);

        // Twice the size needs one new painting, whereas moving needed none.
        owl.Transform.LocalScale = new(2, 2, 1);
        host.Draw().Dispose();
        Assert.Equal(painted + 1, host.World.Paintings);
    }
}
