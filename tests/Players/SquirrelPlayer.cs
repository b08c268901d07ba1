namespace Mosswood.Players;

/// <summary>Taps the thrower whenever it shows.</summary>
public sealed class SquirrelPlayer : Player
{
    const int MostDrops = 40;

    public override string Scene => "3_Squirrel";

    public override void Finish(TestHost game)
    {
        var thrower = game.Find<Peeking>();
        for (var drop = 0; drop < MostDrops && WaitForThrower(game); drop++)
        {
            game.Tap(thrower.Transform.Position);
            game.Run(0.3f);
        }
        game.WaitForFinalPhoto();
    }

    /// <summary>Returns false once all have eaten their fill, and it comes no more.</summary>
    public static bool WaitForThrower(TestHost game)
    {
        var thrower = game.Find<Peeking>();
        game.WaitUntil("the thrower is out", () => thrower.m_Click.Enabled || thrower.m_Sleeping.Count == 0);
        return thrower.m_Click.Enabled;
    }

    public static Vector2 Middle(Squirrel squirrel) => squirrel.Transform.Position.XY() + Vector2.UnitY;
}
