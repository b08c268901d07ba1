namespace Mosswood.Content;

/// <summary>
/// The motions that every character and prop shares. The steady ones fill the clip with whole rounds, so a loop has no
/// seam; the others happen once, at a time in seconds, and leave the part at rest.
/// </summary>
static class Motions
{
    /// <summary>A sine wave about the rest pose. The phase is in rounds.</summary>
    public static Clip Wave(this Clip clip, PartName part, Channel channel, float amount, int rounds = 1, float phase = 0)
    {
        var rest = channel <= Channel.Angle ? 0 : 1;
        return clip.Key(part, channel, time => rest + amount * MathF.Sin(MathF.Tau * (rounds * time / clip.Length + phase)));
    }

    public static Clip Breathe(this Clip clip, PartName body, int rounds = 1, float depth = 0.018f) =>
        clip.Wave(body, Channel.ScaleY, depth, rounds).Wave(body, Channel.ScaleX, -depth / 2, rounds);

    public static Clip Bob(this Clip clip, PartName part, float height = 0.05f, int rounds = 1, float phase = 0) =>
        clip.Wave(part, Channel.Y, height, rounds, phase);

    public static Clip Sway(this Clip clip, PartName part, float degrees = 3, int rounds = 1, float phase = 0) =>
        clip.Wave(part, Channel.Angle, degrees, rounds, phase);

    public static Clip Pulse(this Clip clip, PartName part, float amount = 0.08f, int rounds = 1, float phase = 0) =>
        clip.Wave(part, Channel.ScaleX, amount, rounds, phase).Wave(part, Channel.ScaleY, amount, rounds, phase);

    /// <summary>Whole turns at an even speed, anticlockwise.</summary>
    public static Clip Spin(this Clip clip, PartName part, int turns = 1) =>
        clip.Key(part, Channel.Angle, time => 360 * turns * time / clip.Length);

    /// <summary>Turns one part by the keys, and another as far the other way.</summary>
    public static Clip TurnPair(this Clip clip, PartName part, PartName opposite, (float Time, float Degrees)[] keys) =>
        clip.Turn(part, keys).Turn(opposite, [.. keys.Select(key => (key.Time, -key.Degrees))]);

    public static Clip Blink(this Clip clip, PartName openEyes, params ReadOnlySpan<float> times)
    {
        foreach (var at in times)
            clip = clip.Key(openEyes, Channel.ScaleY, (at, 1), (at + 0.07f, 0.08f), (at + 0.18f, 1));
        return clip;
    }

    /// <summary>Flattens, overshoots and settles, keeping its bulk.</summary>
    public static Clip Squash(this Clip clip, PartName part, float at = 0, float amount = 0.15f, float seconds = 0.4f) => clip.Stretch(part,
        (at, 1, 1),
        (at + seconds * 0.25f, 1 + amount, 1 - amount),
        (at + seconds * 0.6f, 1 - amount / 2, 1 + amount / 2),
        (at + seconds, 1, 1));

    /// <summary>Grows from nothing, a little too far.</summary>
    public static Clip Pop(this Clip clip, PartName part, float at = 0, float seconds = 0.4f) =>
        clip.Scale(part, (0, 0), (at, 0), (at + seconds * 0.55f, 1.12f), (at + seconds * 0.8f, 0.96f), (at + seconds, 1));

    /// <summary>Swells for a moment and shrinks to nothing, where it stays.</summary>
    public static Clip Vanish(this Clip clip, PartName part, float at = 0, float seconds = 0.3f) =>
        clip.Scale(part, (at, 1), (at + seconds * 0.3f, 1.1f), (at + seconds, 0));

    /// <summary>Shakes to and fro, swelling and dying away.</summary>
    public static Clip Wiggle(this Clip clip, PartName part, float at = 0, float degrees = 10, float seconds = 0.6f, int swings = 3) =>
        clip.Key(part, Channel.Angle, time =>
        {
            var progress = Maths.InverseLerp(at, at + seconds, time);
            return degrees * MathF.Sin(MathF.PI * progress) * MathF.Sin(MathF.Tau * swings * progress);
        });

    /// <summary>Crouches, leaps in an arc, lands and settles. The part's pivot should be at its feet.</summary>
    public static Clip Hop(this Clip clip, PartName part, float at = 0, float height = 0.4f, float seconds = 0.7f)
    {
        var (takeOff, landing) = (at + seconds * 0.22f, at + seconds * 0.72f);
        return clip
            .Key(part, Channel.Y, time => height * Arc(Maths.InverseLerp(takeOff, landing, time)))
            .Stretch(part,
                (at, 1, 1), (at + seconds * 0.16f, 1.1f, 0.87f), (at + seconds * 0.32f, 0.94f, 1.09f),
                (landing, 1, 1), (at + seconds * 0.82f, 1.09f, 0.9f), (at + seconds, 1, 1));

        static float Arc(float flight) => 4 * flight * (1 - flight);
    }
}
