namespace Mosswood.Players;

/// <summary>Leads the spider round her web, and then carries the insects into it.</summary>
public sealed class SpiderPlayer : Player
{
    const int MostMoves = 80;

    static readonly Vector2 Hub = SpiderDrag.Arrival.XY();
    static readonly Vector2[] Beds =
        [new(-2.6f, 1), new(2.4f, -1.5f), new(1.4f, 1.6f), new(-1.9f, -1.2f), new(3.2f, 0.7f), new(0.3f, -1.9f)];

    public override string Scene => "4_Spider";

    public override void Finish(TestHost game)
    {
        Weave(game);
        var spawner = game.Find<InsectSpawner>();
        for (var move = 0; move < MostMoves && game.All<Insect>().Count(insect => insect.isCaught) < spawner.m_AmountToCatch; move++)
        {
            var (finger, _) = Grab(game);
            CarryToWeb(game, finger).Release();
            game.Run(0.2f);
        }
        game.WaitForFinalPhoto();
    }

    /// <summary>Walks her outwards in a spiral until the web has so many lines.</summary>
    public static void Weave(TestHost game, int lines = WebControll.LinesInWeb)
    {
        game.WaitUntil("the spider has arrived", () => game.All<WebControll>().Count > 0);
        var web = game.Find<WebControll>();
        if (web.m_LineCount >= lines)
            return;
        var finger = TakeSpider(game);
        var bearing = (web.Transform.Position.XY() - Hub).Degrees() * Maths.DegreesToRadians;
        for (var step = 0; step < 600 && web.m_LineCount < lines; step++)
        {
            var (sin, cos) = MathF.SinCos(bearing - step * 0.2f);
            var radius = 0.95f + web.m_LineCount * 0.065f;
            finger.SlideTo(Hub + new Vector2(cos * 1.4f - 0.1f, sin * 1.1f - 0.15f) * radius, seconds: 0.07f);
        }
        finger.Release();
    }

    public static Finger TakeSpider(TestHost game) => game.Press(game.Find<SpiderDrag>().Transform.Position).Hold(0.1f);

    /// <summary>Waits for an insect to fly into the middle of the view, and presses on it until one is held.</summary>
    public static (Finger Finger, Insect Insect) Grab(TestHost game)
    {
        for (var attempt = 0; attempt < MostMoves; attempt++)
        {
            var free = Free(game);
            game.WaitUntil("an insect is in reach", () => (free = Free(game)).Exists(InReach), seconds: 20);
            var finger = game.Press(free.Find(InReach)!.Transform.Position).Hold(0.1f);
            if (free.Find(insect => insect.m_IsPicked) is { } held)
                return (finger, held);
            finger.Release();
        }
        throw new InvalidOperationException("No insect could be grabbed.");

        static bool InReach(Insect insect) => insect.Transform.Position is { X: > -3.3f and < 3.3f, Y: > -3.5f and < 3.5f };
    }

    /// <summary>To the line nearest to the next free place in the web.</summary>
    public static Finger CarryToWeb(TestHost game, Finger finger, int skip = 0)
    {
        var bed = Beds[(game.All<Insect>().Count(insect => insect.isCaught) + skip) % Beds.Length];
        var onLine = CatchLines(game).Select(line => line.ClosestPoint(bed)).MinBy(point => Vector2.Distance(point, bed));
        return finger.SlideTo(FingerPlaceFor(onLine)).Hold(0.2f);
    }

    /// <summary>Where the finger must be for its insect to touch a point.</summary>
    public static Vector2 FingerPlaceFor(Vector2 point) => point - new Vector2(0, Insect.AboveFinger + Insect.Reach);

    public static List<Collider> CatchLines(TestHost game) =>
        game.All<Collider>().FindAll(line => line.SceneObject.Tag == WebLines.CatchTag);

    static List<Insect> Free(TestHost game) => game.All<Insect>().FindAll(insect => insect is { isCaught: false, m_IsPicked: false });
}
