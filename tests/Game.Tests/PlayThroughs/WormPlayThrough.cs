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

    /// <summary>
    /// A child who leads the caterpillar past the top of the view and under the house button sees all of its head, which
    /// waits at the edge with its body behind it, spread as it came, and a press on what shows of it stays in the game;
    /// each leaf is still eaten whole, at any shape of view.
    /// </summary>
    [Theory]
    [InlineData(1280, 720), InlineData(1024, 768), InlineData(1536, 768)]
    public void The_head_stays_in_sight_and_clear_of_the_house_button(int width, int height)
    {
        using var game = Play.Level(Scene, new HostOptions { Window = (width, height) });
        for (_variant = 1; _variant <= 4; _variant++)
        {
            game.Step();
            var home = game.Find<ButtonAnimatorChange>().Get<BoxCollider>();
            var leaf = Assert.Single(game.All<VariationController>());
            var worm = leaf.m_WormMovement;
            game.WaitUntil("the caterpillar has arrived", () => worm.m_InteractionEnabled);
            var (view, button) = (Camera.Main!.View, home.Area);
            var (lastHead, spreadAtWait, leastSpread) = (worm.m_Head.Position, 0f, 0f);
            var finger = game.Press((0, -1));

            // Up past the top, along it into the corner and onto the house button.
            LeadTo((0, view.Max.Y - 0.05f));
            WaitsWhole();
            Assert.InRange(Drawing(worm).Max.Y, view.Max.Y - 0.4f, view.Max.Y);
            Picture($"at-the-top-{width}x{height}");
            LeadTo((button.Min.X + 0.1f, view.Max.Y - 0.05f));
            WaitsWhole();
            LeadTo(button.Center);
            WaitsWhole();
            Picture($"by-the-house-button-{width}x{height}");
            finger.Release();

            // A press on the head where it is nearest the button takes the caterpillar, which goes down the left edge.
            var drawn = Drawing(worm);
            var nearest = Vector2.Clamp(button.Center, drawn.Min, drawn.Max);
            finger = game.Press(nearest + Vector2.Normalize(drawn.Center - nearest) * 0.05f).Hold(0.2f);
            Assert.Equal(Scene, game.Scene);
            Assert.True(worm.CheckIsClicked());
            LeadTo((view.Min.X + 0.05f, 0));
            Assert.InRange(Drawing(worm).Min.X, view.Min.X, view.Min.X + 0.4f);

            // Let go at the edge, it sways and laughs there in sight.
            finger.Release();
            for (var end = game.RealTime + 6; game.RealTime < end; game.Step())
                InSight();

            // Back in the middle, it follows again; and the top of the leaf is still within its reach.
            finger = game.Press((0, -1));
            LeadTo((0, 0));
            Assert.True(Vector2.Distance(worm.m_Head.Position.XY(), new(0, WormMovement.AboveFinger)) < 0.2f);
            var top = Pieces(leaf).MaxBy(piece => piece.Transform.Position.Y)!;
            finger.Place(game.ScreenPointOf(FingerFor(top)));
            game.WaitUntil("the top of the leaf is eaten", () => InSight() && !top.Exists());
            Picture($"the-top-eaten-{width}x{height}");
            finger.Release();

            new WormPlayer().Finish(game);
            Assert.True(game.ShowsFinalPhoto);
            game.GoHome();
            game.Enter(Scene);

            void LeadTo(Spot spot)
            {
                finger.Place(game.ScreenPointOf(spot));
                lastHead = worm.m_Head.Position;
                game.Step();
                game.WaitUntil($"the head comes to rest, led to {spot}", () =>
                {
                    var moved = Watch();
                    return InSight() && moved < 0.001f;
                }, seconds: 5);
            }

            // Held on past the edge, the head waits there, and the body keeps its places, as it does behind a head
            // that has reached the finger: no segment goes further than the head, nor does the body close up under the
            // head from where it was when the head began to wait.
            void WaitsWhole()
            {
                var (head, places) = (worm.m_Head.Position.XY(), worm.m_Body.Select(segment => segment.Position.XY()).ToArray());
                for (var end = game.RealTime + 1.5f; game.RealTime < end;)
                {
                    game.Step();
                    Watch();
                    InSight();
                }
                var headWent = Vector2.Distance(head, worm.m_Head.Position.XY());
                for (var i = 0; i < places.Length; i++)
                    Assert.True(Vector2.Distance(places[i], worm.m_Body[i].Position.XY()) < headWent + 0.01f,
                        $"Segment {i} went from {places[i]} to {worm.m_Body[i].Position.XY()} while the head waited, going {headWent}.");
                Assert.True(leastSpread >= 0.9f * spreadAtWait,
                    $"Head to tail, the caterpillar closed up from {spreadAtWait} to {leastSpread} while the head waited at the edge.");
            }

            // How far the head went in the last frame; and, from the last frame in which it went at its full pace, how
            // far the tail lay from it then and the least since.
            float Watch()
            {
                var (head, moved) = (worm.m_Head.Position, Vector3.Distance(worm.m_Head.Position, lastHead));
                var spread = Vector2.Distance(head.XY(), worm.m_Body[^1].Position.XY());
                lastHead = head;
                (spreadAtWait, leastSpread) = moved >= worm.m_MoveSpeed * game.FrameTime / 2
                    ? (spread, spread)
                    : (spreadAtWait, MathF.Min(leastSpread, spread));
                return moved;
            }

            bool InSight()
            {
                var (drawn, view, button) = (Drawing(worm), Camera.Main!.View, home.Area);
                Assert.True(drawn.Min.X >= view.Min.X && drawn.Min.Y >= view.Min.Y && drawn.Max.X <= view.Max.X && drawn.Max.Y <= view.Max.Y,
                    $"The head drawn at {drawn} leaves the view {view}.");
                var (min, max) = (Vector2.Max(drawn.Min, button.Min), Vector2.Min(drawn.Max, button.Max));
                Assert.False(min.X < max.X && min.Y < max.Y, $"The head drawn at {drawn} is under the house button at {button}.");
                return true;
            }
        }

        void Picture(string name)
        {
            if (_variant == 1)
                game.Picture(name);
        }
    }

    /// <summary>The upright rectangle round all that the head draws.</summary>
    static Rect Drawing(WormMovement worm)
    {
        var (min, max) = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
        foreach (var part in worm.m_Head.SceneObject.FindAllInChildren<SpriteRenderer>().Where(part => part is { Enabled: true, Sprite: not null }))
        {
            var art = part.Sprite!.Bounds;
            foreach (var corner in (Vector2[])[art.Min, art.Max, new(art.Min.X, art.Max.Y), new(art.Max.X, art.Min.Y)])
            {
                var place = part.Transform.ToWorld(corner.WithZ(0)).XY();
                (min, max) = (Vector2.Min(min, place), Vector2.Max(max, place));
            }
        }
        return Rect.Between(min, max);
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
