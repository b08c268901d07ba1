namespace Mosswood.Players;

/// <summary>Leads the worm to the nearest piece until the leaf is gone, and then taps whatever asks for it.</summary>
public sealed class WormPlayer : Player
{
    public override string Scene => "6_Worm";

    public override void Finish(TestHost game)
    {
        Eat(game);
        for (var taps = 0; taps < 8 && !game.ShowsFinalPhoto; taps++)
        {
            game.WaitUntil("something asks for a tap", () => game.ShowsFinalPhoto || Inviting(game) is not null, seconds: 15);
            if (Inviting(game) is { } target)
                game.Tap(target.Transform.Position);
            game.Run(0.3f);
        }
    }

    /// <summary>Goes on until no more than a number of pieces are left.</summary>
    public static void Eat(TestHost game, int leaving = 0)
    {
        // The scene's first frame shows the leaf, and the cocoon's closing takes it away.
        game.Step();
        if (game.All<VariationController>() is not [var leaf] || leaf.m_LeavesLeft <= leaving)
            return;

        var worm = leaf.m_WormMovement;
        game.WaitUntil("the worm has arrived", () => worm.m_InteractionEnabled);
        var finger = game.Press(FingerFor(Nearest()));
        while (leaf.m_LeavesLeft > leaving)
        {
            var piece = Nearest();
            finger.SlideTo(FingerFor(piece), seconds: 0.1f);
            game.WaitUntil("the piece is eaten", () => !piece.Exists());
        }
        finger.Release();

        Collider Nearest() => Pieces(leaf).MinBy(piece => Vector3.Distance(piece.Transform.Position, worm.m_Head.Position))!;
    }

    public static IEnumerable<Collider> Pieces(VariationController leaf) => leaf.m_Eatable_Colliders.Where(piece => piece.Exists());

    /// <summary>Where the finger brings the head onto a piece.</summary>
    public static Vector2 FingerFor(Collider piece) => piece.Transform.Position.XY() - Vector2.UnitY * WormMovement.AboveFinger;

    /// <summary>The cocoon or the butterfly, while it can be tapped.</summary>
    public static Component? Inviting(TestHost game) =>
        (Component?)game.All<CocoonControll>().Find(cocoon => cocoon.m_ClickCollider.Enabled)
        ?? game.All<ButterflyClick>().FirstOrDefault();
}
