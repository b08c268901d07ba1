/*
 * Floods a grid from the door once, in the constructor, storing each reached cell's steps to the
 * door. Ahead starts at the stored cell nearest to a point and follows falling counts.
 */
namespace Mosswood.Players;

/// <summary>The way to the door from anywhere in a labyrinth, found from its walls.</summary>
public sealed class TunnelMap
{
    const float CellSize = 0.1f, Clearance = 0.5f;

    static readonly (int X, int Y)[] Neighbours = [(1, 0), (-1, 0), (0, 1), (0, -1)];

    readonly (Vector2 From, Vector2 To)[] _walls;
    readonly Dictionary<(int X, int Y), int> _stepsToDoor = [];

    public TunnelMap(TestHost game)
    {
        // Joins each point to the next and the last to the first: A, B, C give AB, BC, CA.
        _walls = [.. game.All<EdgeCollider>().Where(wall => wall.IsLoop)
            .SelectMany(wall => wall.Points.Zip([.. wall.Points[1..], wall.Points[0]]))];
        Door = HedgehogPlayer.Middle(game.All<Collider>().Single(collider => collider.Name == MoleMovement.DoorName));

        // The cast cuts towards zero, so a door at (3.27, -1.42) starts the flood at cell (32,
        // -14).
        Queue<(int X, int Y)> frontier = new([((int)(Door.X / CellSize), (int)(Door.Y / CellSize))]);
        _stepsToDoor[frontier.Peek()] = 0;
        // First in, first out makes a cell's first count its shortest. The flood ends only where
        // walls enclose it.
        while (frontier.TryDequeue(out var cell))
            foreach (var next in Around(cell).Where(next => !_stepsToDoor.ContainsKey(next) && RoomAt(Middle(next)) > Clearance))
            {
                _stepsToDoor[next] = _stepsToDoor[cell] + 1;
                frontier.Enqueue(next);
            }
    }

    public Vector2 Door { get; }

    /// <summary>A point some way further along the tunnel.</summary>
    public Vector2 Ahead(Vector2 from, float distance = 1.1f)
    {
        var cell = Nearest(from);
        // The default distance gives 1.1 / 0.1 = 11 steps, fewer if the door, at count 0, comes
        // first.
        for (var step = 0; step < distance / CellSize && _stepsToDoor[cell] > 0; step++)
            cell = Around(cell).Where(_stepsToDoor.ContainsKey).MinBy(next => _stepsToDoor[next]);
        return Middle(cell);
    }

    /// <summary>Whether a point is in a tunnel, and at least so far from its walls.</summary>
    public bool HasRoomAt(Vector2 point, float radius) =>
        RoomAt(point) >= radius && Vector2.Distance(Middle(Nearest(point)), point) < Clearance;

    static IEnumerable<(int X, int Y)> Around((int X, int Y) cell) => Neighbours.Select(step => (cell.X + step.X, cell.Y + step.Y));

    static Vector2 Middle((int X, int Y) cell) => new Vector2(cell.X, cell.Y) * CellSize;

    (int X, int Y) Nearest(Vector2 point) => _stepsToDoor.Keys.MinBy(cell => Vector2.DistanceSquared(Middle(cell), point));

    float RoomAt(Vector2 point) => _walls.Min(wall =>
    {
        var along = wall.To - wall.From;
        // Clamping keeps the nearest point on the wall: from (0, 0) to (2, 0), point (3, 1) gives
        // 6 / 4, cut to 1. The tiny minimum prevents division by zero for a wall without length.
        var share = Maths.Clamp01(Vector2.Dot(point - wall.From, along) / MathF.Max(along.LengthSquared(), 1e-9f));
        return Vector2.Distance(point, wall.From + along * share);
    });
}
