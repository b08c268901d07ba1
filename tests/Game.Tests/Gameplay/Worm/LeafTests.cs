/*
 * Checks the worm's leaf by what is really drawn: its pieces, what is left after bites, and the
 * worm's posture after a sweep. Arrive enters the scene with a chosen variant and hands out the
 * leaf's controller. Areas come from the mask's pixels, through CutOutArea after masks were
 * changed by hand, or through ShownArea to see what the game itself has drawn.
 */
using SkiaSharp;
using static Mosswood.Players.WormPlayer;

namespace Mosswood.Game.Tests;

public class LeafTests
{
    const string Scene = "6_Worm";

    [Theory, InlineData(0), InlineData(1), InlineData(2), InlineData(3)]
    public void The_pieces_make_up_the_whole_leaf_and_each_is_plain_to_see_and_within_reach_when_it_is_the_last(int variant)
    {
        using var game = Arrive(variant, out var leaf);
        var blade = leaf.m_FullSprite;
        var whole = CutOutArea(leaf);
        var cover = blade.SceneObject.AddChild("Cover").Add(new SpriteRenderer { Sprite = blade.Sprite });
        // The cover has to share the pieces' layer to be drawn into the mask with them.
        cover.SceneObject.Layer = leaf.m_Eatable_Masks[0].SceneObject.Layer;
        // A cover of the full blade must add next to nothing to the pieces' area, or there would
        // be gaps between them.
        Assert.Equal(CutOutArea(leaf), whole, tolerance: 0.15);
        cover.Enabled = false;

        foreach (var (last, piece) in leaf.m_Eatable_Colliders.Index())
        {
            // Leaves one piece and puts the bite marks of all others on, as when it is the last to
            // be eaten.
            for (var i = 0; i < leaf.m_BiteMarks.Length; i++)
                (leaf.m_Eatable_Masks[i].Enabled, leaf.m_BiteMarks[i].Enabled) = (i == last, i != last);
            Assert.InRange(CutOutArea(leaf), 0.18, 1);
            Assert.True(new Rect(-4.4f, -3.2f, 8.8f, 6.4f).Contains(FingerFor(piece)));
        }
    }

    /// <summary>
    /// At 17 frames a second a frame lasts about 59 milliseconds, against 17 at 60, and so holds
    /// more physics steps.
    /// </summary>
    [Theory, InlineData(60), InlineData(17)]
    public void A_bitten_piece_is_gone_from_the_picture_however_many_physics_steps_a_frame_holds(float frameRate)
    {
        using var game = Arrive(0, out var leaf, frameRate);
        var whole = CutOutArea(leaf);

        Eat(game, leaving: 1);
        // Measured without a redraw, so the game must have updated the mask after the bites.
        Assert.InRange(ShownArea(leaf), 0, whole / 10);
        Eat(game);
        game.Run(0.05f);

        Assert.Equal(0, ShownArea(leaf));
        Assert.False(leaf.m_WormMovement.m_MouthCollider.Enabled);
    }

    [Fact]
    public void A_sweep_eats_all_that_it_touches_with_fewer_crunches_and_leaves_the_worm_upright()
    {
        using var game = Arrive(1, out var leaf);
        var posture = game.Find<WormPosture>();

        // The finger leaps from right to left in one go, and the worm gets 2.2 seconds to follow.
        game.Press((3, 0)).Hold(1.5f).Place(game.ScreenPointOf((-4, 1))).Hold(2.2f).Release();

        var bitten = game.Find<WormMouth>().m_Hits;
        Assert.Equal(leaf.m_Eatable_Colliders.Length - bitten, Pieces(leaf).Count());
        // With 12 pieces bitten, 3 to 9 crunches pass.
        Assert.InRange(game.TimesHeard(GameSounds.Drugelis.Bite), 3, bitten - 3);
        Assert.Equal(1.5f, leaf.m_WormMovement.m_Head.Position.Y, tolerance: 0.1f);
        // A picture's own up direction must rise by at least 0.9, which at normal size allows a
        // tilt of about 25 degrees.
        Assert.All(posture.m_BodyPictures.Append(posture.m_HeadPicture),
            picture => Assert.InRange(picture.ToWorld(Vector3.UnitY).Y - picture.Position.Y, 0.9f, 1.01f));
    }

    /// <summary>
    /// Variant 0 is stored as 3, which moves on and wraps to 0.
    /// </summary>
    static HeadlessHost Arrive(int variant, out VariationController leaf, float frameRate = 60)
    {
        var game = Play.Start(new() { FrameRate = frameRate });
        // The selection moves on to the next.
        WormVariantManager.SetVariationID((variant + 3) % 4);
        game.Enter(Scene);
        game.Run(4);
        leaf = game.Find<VariationController>();
        return game;
    }

    static double CutOutArea(VariationController leaf)
    {
        leaf.m_MaskControll.RedrawMask();
        return ShownArea(leaf);
    }

    /// <summary>What the mask lets through, in square units.</summary>
    static double ShownArea(VariationController leaf)
    {
        var mask = leaf.m_MaskControll.m_Mask;
        using var pixels = SKBitmap.Decode(ImageCodec.EncodePng(mask.Sprite!.Texture!));
        // Half-transparent pixels count half. At a scale of 2 and 100 pixels per unit, a full
        // pixel would add 0.02 squared, or 0.0004.
        return pixels.Pixels.Sum(pixel => pixel.Alpha / 255.0) * Math.Pow(mask.Transform.WorldScale.X / Sprite.PixelsPerUnit, 2);
    }
}
