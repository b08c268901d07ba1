using static Mosswood.Players.WormPlayer;
using Keys = GameSounds.Drugelis;

namespace Mosswood.Game.Tests;

public class WormPlayThrough
{
    const string Scene = "6_Worm";

    static readonly Rect Middle = new(-4.2f, -3.7f, 8.4f, 7.4f), Cocoon = new(-2.4f, -3.7f, 4.8f, 7.4f);

    int _variant;

    [Fact]
    public void Every_variant_is_played_to_its_final_photo()
    {
        using var game = Play.Level(Scene);
        for (_variant = 1; _variant <= 4; _variant++)
        {
            EatTheLeaf(game);
            Hatch(game);
            LetGo(game);
            game.GoHome();
            game.Enter(Scene);
        }
        Assert.Empty(game.Unheard(typeof(Keys)));
    }

    void EatTheLeaf(HeadlessHost game)
    {
        var early = game.Press((0, 0));
        game.StripOnce("entrance", seconds: 3.2f, closeUp: new(-6.8f, -3.84f, 13.6f, 7.68f));
        early.Release();
        var leaf = Assert.Single(game.All<VariationController>());
        var worm = leaf.m_WormMovement;
        var variant = Content.WormVariant.All[_variant - 1];
        Assert.Same(variant.Leaf[Content.Art.WormLeaf1.Blade].Sprite, leaf.m_FullSprite.Sprite);
        Assert.Equal(leaf.m_Eatable_Colliders.Length, leaf.m_LeavesLeft);
        Assert.True(worm.m_Hint.IsActiveInScene);
        game.Run(0.6f);
        game.PictureAtEveryView($"variant{_variant}-waiting");

        var finger = game.Press((2.5f, 0.5f)).Hold(0.9f);
        Assert.False(worm.m_Hint.IsActiveInScene);
        game.StripOnce("munching", seconds: 0.5f, closeUp: new(-3, -3, 6, 4.5f));
        finger.SlideTo((-3, 1), seconds: 0.2f);
        game.StripOnce("turning", seconds: 1.1f, frames: 12, Middle);
        game.Picture($"variant{_variant}-eating");
        finger.Release();

        Eat(game, leaving: 5);
        game.Run(0.8f);
        game.Picture($"variant{_variant}-last-pieces");
        Eat(game);
    }

    void Hatch(HeadlessHost game)
    {
        var cocoon = game.Find<CocoonControll>();
        game.WaitUntil("the spinning begins", () => cocoon.m_Wrap.IsActiveInScene);
        game.Tap((0, 0));
        game.StripOnce("wrapping", seconds: 3.6f, frames: 16, Cocoon);
        game.Run(2);
        Assert.Empty(game.All<WormMovement>());
        Assert.Empty(game.All<ButterflyControl>());
        game.PictureAtEveryView("cocoon");

        game.Tap((0, 0));
        game.StripOnce("bursting", seconds: 1.6f, frames: 12, Middle);
        game.Tap((0, 0));
        game.StripOnce("greeting", seconds: 1.6f, frames: 12, new(-2, -2.2f, 4, 5));
        Assert.True(game.Find<ButterflyControl>().m_ArmsLegs.IsActiveInScene);
        game.Picture($"variant{_variant}-butterfly");
    }

    void LetGo(HeadlessHost game)
    {
        game.StripOnce("onlooker", seconds: 1.8f, frames: 12, new(2.8f, -3.4f, 3, 3.6f));
        game.Tap((2, 1));
        game.StripOnce("take-off", seconds: 1.6f, closeUp: Middle);
        game.Tap(game.Find<ButterflyControl>().m_PositionAnim.Transform.Position);
        Assert.False(game.ShowsFinalPhoto);
        game.StripOnce("flying", seconds: 11, frames: 12, new(-5.12f, -3.84f, 10.24f, 7.68f));
        game.Picture($"variant{_variant}-flying");

        game.Tap(Inviting(game)!.Transform.Position);
        Assert.True(game.ShowsFinalPhoto);
        game.AssertHomeButtonPulses();
        game.StripOnce("farewell", seconds: 0.7f, closeUp: new(-6.8f, -3.84f, 13.6f, 7.68f));
        game.Run(2.5f);
        game.PictureAtEveryView(_variant < 4 ? $"variant{_variant}-photo" : "final-photo");
    }
}
