/*
 * Plays the mole's game through three visits: the greeting, the way through the labyrinth, and the
 * door with its four keys. MolePlayer leads the mole and carries the keys, while Tunnel,
 * TryKeysInVain and Unlock check what follows and have to run in that order. One game serves all
 * visits, so counts of sounds are measured against those taken at the start of a step.
 */
using static Mosswood.Players.MolePlayer;
using Keys = GameSounds.Kurmis;

namespace Mosswood.Game.Tests;

public class MolePlayThrough
{
    const string Scene = "1_Mole";

    static readonly Rect Watcher = new(0.6f, -3.6f, 4.8f, 4.8f);

    [Fact]
    public void Every_labyrinth_is_played_to_the_final_photo()
    {
        using var game = Play.Level(Scene);
        game.Run(0.6f);
        game.PictureAtEveryView("greeting");
        game.Run(1.2f);
        game.Strip("dive", seconds: 3.2f, frames: 20);

        List<Vector2> walls = [];
        List<string> doors = [];
        for (var visit = 1; visit <= 3; visit++)
        {
            // Adds up the corner points of the closed walls into one vector that stands for the
            // labyrinth, whatever the order of the walls.
            walls.Add(game.All<EdgeCollider>().Where(wall => wall.IsLoop).SelectMany(wall => wall.Points).Aggregate(Vector2.Add));
            Tunnel(game, visit);
            doors.Add(string.Join(' ', game.All<KeyHole>().Select(hole => hole.m_HoleShape)));
            TryKeysInVain(game);
            Unlock(game, visit);
            game.GoHome();
            game.Enter(Scene);
            game.Run(0.1f);
        }

        Assert.Distinct(walls);
        // Weaker than the check on the walls: two visits may share an order of holes, but not all
        // three.
        Assert.True(doors.Distinct().Count() > 1);
        Assert.Empty(game.Unheard(typeof(Keys)));
    }

    static void Tunnel(HeadlessHost game, int visit)
    {
        var mole = WaitForMole(game);
        var (worms, eaten) = (game.Find<WormsManager>(), game.TimesHeard(Keys.Eat));
        game.Run(1.3f);
        Assert.True(mole.m_Hint.IsActiveSelf);
        game.PictureAtEveryView($"labyrinth{visit}-hint");

        Lead(game, until: () => game.TimesHeard(Keys.Eat) > eaten);
        Assert.False(mole.m_Hint.IsActiveSelf);
        var at = mole.Transform.Position;
        game.Strip("eating", seconds: 1.4f, closeUp: new(at.X - 1.4f, at.Y - 1.2f, 2.8f, 2.4f));

        // Leads on for 0.7 s more, so that the picture shows the mole under way and not at the
        // worm.
        var setOff = game.RealTime;
        Lead(game, until: () => game.RealTime > setOff + 0.7);
        game.Picture($"labyrinth{visit}-digging");
        Assert.DoesNotContain(Keys.Dig, game.Sounding);

        Lead(game, until: () => mole.Get<Animator>().IsIn("Arrive"));
        // No worm may be passed by: the sounds since the start of this visit must equal the worms
        // laid out.
        Assert.Equal(worms.m_Worms.Length, game.TimesHeard(Keys.Eat) - eaten);
        game.Strip("arriving", seconds: 2.8f);
        Assert.True(IsAtTheBigDoor(game));
        game.PictureAtEveryView("door");
    }

    static void TryKeysInVain(HeadlessHost game)
    {
        var (key, refusals) = (game.Find<KeyDrag>(), game.TimesHeard(Keys.WrongKey));
        var hook = key.Transform.Position;

        // Let go over no hole, the key must not be refused; over a wrong hole it is refused once
        // and goes back to its hook, at its hanging angle.
        Carry(game, key, (3, -1)).Release();
        game.Run(0.6f);
        Assert.Equal(refusals, game.TimesHeard(Keys.WrongKey));

        var finger = Carry(game, key, game.All<KeyHole>().First(hole => hole.m_HoleShape != key.m_KeyShape).Transform.Position);
        game.Picture("over-a-wrong-hole");
        finger.Release();
        game.Strip("wrong-key", seconds: 1.4f, closeUp: Watcher);
        Assert.Equal(refusals + 1, game.TimesHeard(Keys.WrongKey));
        Assert.Equal(hook, key.Transform.Position);
        Assert.Equal(KeyDrag.HangingAngle, key.Transform.Angle, tolerance: 0.1f);
    }

    static void Unlock(HeadlessHost game, int visit)
    {
        foreach (var (index, key) in game.All<KeyDrag>().Index())
        {
            // The holes stay until the last key has turned, though the keys themselves vanish one
            // by one; they go only with the open door.
            Assert.Equal(4, game.All<KeyHole>().Count);
            var hole = HoleFor(game, key).Transform.Position;
            Carry(game, key, hole).Release();
            if (visit == 1 && index == 0)
                game.Strip("key-turns", seconds: 2.4f, frames: 16, closeUp: new(hole.X - 1.3f, hole.Y - 1.1f, 3.4f, 2.2f));
            if (visit == 1 && index == 1)
                game.Strip("right-key", seconds: 1.4f, closeUp: Watcher);
            // The next key waits until this one is gone, so two never turn at the same time.
            game.WaitUntil("the key has turned", () => !key.Exists(), seconds: 2.5f);
        }

        game.Strip("door-opens", seconds: 2);
        game.Picture("door-open");
        Assert.Empty(game.All<KeyHole>());
        Assert.False(game.ShowsFinalPhoto);

        game.WaitForFinalPhoto(seconds: 1);
        game.AssertHomeButtonPulses();
        game.Run(3);
        if (visit == 3)
            game.PictureAtEveryView("final-photo");
    }
}
