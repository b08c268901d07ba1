namespace Mosswood.Engine;

// Keys are (seconds, value), in order, joined by a smooth curve that never overshoots them. Before its first key a
// track comes from the rest pose; after its last it holds, or in a loop returns to where it began.
public sealed partial record Clip
{
    public Clip Key(PartName part, Channel channel, params IReadOnlyList<(float Time, float Value)> keys)
    {
        List<(float Time, float Value)> points = [.. keys.Select(key => (Within(key.Time), key.Value))];
        if (points.Zip(points.Skip(1)).Any(pair => pair.Second.Time < pair.First.Time))
            throw new ArgumentException($"The keys of \"{part.Name}\" are not in the order of their times.", nameof(keys));

        if (points[0].Time > 0)
            points.Insert(0, (0, channel.Neutral()));
        if (Loops && points[^1].Time < Length)
            points.Add((Length, points[0].Value));
        return Key(part, channel, Curve.Through([.. points]).Evaluate);
    }

    /// <summary>World units, in the parent's directions.</summary>
    public Clip Move(PartName part, params IReadOnlyList<(float Time, float X, float Y)> keys) => KeyPair(part, Channel.X, Channel.Y, keys);

    public Clip MoveX(PartName part, params IReadOnlyList<(float Time, float X)> keys) => Key(part, Channel.X, keys);

    public Clip MoveY(PartName part, params IReadOnlyList<(float Time, float Y)> keys) => Key(part, Channel.Y, keys);

    /// <summary>Degrees, anticlockwise.</summary>
    public Clip Turn(PartName part, params IReadOnlyList<(float Time, float Degrees)> keys) => Key(part, Channel.Angle, keys);

    public Clip Scale(PartName part, params IReadOnlyList<(float Time, float Factor)> keys) =>
        Key(part, Channel.ScaleX, keys).Key(part, Channel.ScaleY, keys);

    public Clip Stretch(PartName part, params IReadOnlyList<(float Time, float X, float Y)> keys) =>
        KeyPair(part, Channel.ScaleX, Channel.ScaleY, keys);

    /// <summary>The opacity of the part and all inside it.</summary>
    public Clip Fade(PartName part, params IReadOnlyList<(float Time, float Alpha)> keys) => Key(part, Channel.Alpha, keys);

    public Clip Tint(PartName part, params IReadOnlyList<(float Time, Color Color)> keys) => this
        .Key(part, Channel.Red, [.. keys.Select(key => (key.Time, key.Color.R))])
        .Key(part, Channel.Green, [.. keys.Select(key => (key.Time, key.Color.G))])
        .Key(part, Channel.Blue, [.. keys.Select(key => (key.Time, key.Color.B))]);

    Clip KeyPair(PartName part, Channel x, Channel y, IReadOnlyList<(float Time, float X, float Y)> keys) => this
        .Key(part, x, [.. keys.Select(key => (key.Time, key.X))])
        .Key(part, y, [.. keys.Select(key => (key.Time, key.Y))]);
}
