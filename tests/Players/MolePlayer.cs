/*
 * Plays in two stages, either of which may already be over when Finish starts. While a mole is
 * active, Lead keeps one finger down and moves it along the route that TunnelMap works out, until
 * the keys' manager appears. Then each key without an active hole is carried to the hole of its
 * own shape.
 */
namespace Mosswood.Players;

/// <summary>Leads the mole along the tunnels to the door, and puts each key into its hole.</summary>
public sealed class MolePlayer : Player
{
    const int MostMoves = 12;

    public override string Scene => "1_Mole";

    public override void Finish(TestHost game)
    {
        game.Run(0.2f);
        if (game.All<MoleMovement>() is [_])
            Lead(game, until: () => IsAtTheBigDoor(game));

        game.Run(0.6f);
        // A key that missed its hole still has no active one, so it is picked again, within the
        // limit on moves.
        for (var move = 0; move < MostMoves && game.All<KeyDrag>().Find(key => key.m_ActiveKeyHole is null) is { } key; move++)
        {
            Carry(game, key, HoleFor(game, key).Transform.Position).Release();
            game.Run(1);
        }
        game.WaitForFinalPhoto();
    }

    public static bool IsAtTheBigDoor(TestHost game) => game.All<KeysManager>() is [_];

    public static MoleMovement WaitForMole(TestHost game)
    {
        var mole = game.Find<MoleMovement>();
        // Being at the door also ends the wait, even if the mole is still paused.
        game.WaitUntil("the mole is ready", () => !mole.m_PauseMovement || IsAtTheBigDoor(game));
        return mole;
    }

    /// <summary>Keeps a finger a little ahead of the mole.</summary>
    /// <param name="stray">How far the finger wanders from the way.</param>
    public static void Lead(TestHost game, Func<bool> until, float stray = 0)
    {
        var map = new TunnelMap(game);
        var mole = WaitForMole(game);
        if (until())
            return;
        var finger = game.Press(Aim());
        game.WaitUntil("the mole has been led there", () =>
        {
            // Place takes screen coordinates while Aim gives world ones, converted anew at each
            // check.
            finger.Place(game.ScreenPointOf(Aim()));
            return until();
        }, seconds: 60);
        finger.Release();

        Vector2 Aim()
        {
            var time = (float)game.RealTime;
            // The unequal rates make the finger wander over an area instead of along one slanted
            // line.
            return map.Ahead(mole.Transform.Position.XY()) + stray * new Vector2(MathF.Sin(time * 3.1f), MathF.Sin(time * 4.3f));
        }
    }

    public static KeyHole HoleFor(TestHost game, KeyDrag key) =>
        game.All<KeyHole>().Single(hole => hole.m_HoleShape == key.m_KeyShape);

    public static Finger Carry(TestHost game, KeyDrag key, Spot to) =>
        game.Press(key.Transform.Position).Hold(0.1f).SlideTo(to).Hold(0.25f);
}
