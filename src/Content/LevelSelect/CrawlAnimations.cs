/*
 * Moves a worm by formula: Way sets its path and events, Humping adds six segments and their feet,
 * and Head turns the face while the worm is visited. Ripple drives all the humps, so one change
 * alters the whole body.
 */
namespace Mosswood.Content;

/// <summary>A worm's way along its branch: in from the left, a stop in the middle, and out to the right. For all four worms.</summary>
static class CrawlAnimations
{
    const float Stops = 1.3f, SetsOff = 1.4f, Gone = 2.7f;
    const float HumpsPerSecond = 2.6f;

    static readonly Worm1Art Worm = Art.Worm1;
    /// <summary>
    /// Scales the ripple: it fades from 0.9 to 1.3 seconds, is flat until 1.4 and is full again at
    /// 1.65, so the worm lies still at its stop.
    /// </summary>
    static readonly Curve Effort = Curve.Through((0, 1), (Stops - 0.4f, 1), (Stops, 0), (SetsOff, 0), (SetsOff + 0.25f, 1));

    public static readonly Controller Body = new Controller()
        .State("Crawl", Enumerable.Range(1, 6).Aggregate(Way, Humping), speed: "Speed")
        .Always(Lives.Worm);

    public static readonly Controller Head = new Controller()
        .State("Ahead", Clip.Loop(1).MoveX(Worm.Face, (0, 0.1f)))
        .State("Hello", Clip.Once(1.2f).Sound(0.05f, GameSounds.Drugelis.Hello)
            .Squash(PartName.Self, amount: 0.08f).Laughs(Worm, 0.1f, 0.8f))
        .State("Facing", Clip.Loop(5).Squash(PartName.Self, at: 3, amount: 0.07f).Laughs(Worm, 3, 0.9f))
        .Go("Ahead", "Hello", When.True("Turn")).Then("Hello", "Facing").Go(Controller.Any, "Ahead", When.False("Turn"));

    /// <summary>
    /// X runs from -10.4 to 0 at 1.3, rests until 1.4 and reaches 8.8 at 2.7. During the rest
    /// InverseLerp has to give 0, as a negative base has no real power of 1.4.
    /// </summary>
    static Clip Way => Clip.Once(Gone)
        .Key(PartName.Self, Channel.X, time => time < Stops
            ? -10.4f * MathF.Pow(1 - time / Stops, 1.7f)
            : 8.8f * MathF.Pow(Maths.InverseLerp(SetsOff, Gone, time), 1.4f))
        .Key(Worm.Head, Channel.Y, time => 0.16f * Hump(time, 0))
        .Sound(0.05f, SelectionSounds.ScamperKey).Sound(SetsOff + 0.05f, SelectionSounds.ScamperKey)
        .Event<Lvl_WormAnimationEvents>(Stops, worm => worm.PauseAnim())
        .Event<Lvl_WormAnimationEvents>(Gone, worm => worm.HideDone());

    static Clip Humping(Clip clip, int segment) => clip
        .Key($"Segment{segment}", Channel.Y, time => 0.34f * Hump(time, segment))
        .Key($"Segment{segment}", Channel.Angle, time => 14 * (Hump(time, segment - 1) - Hump(time, segment + 1)))
        .Key($"Foot{segment}L", Channel.Angle, time => 26 * Ripple(time, segment))
        .Key($"Foot{segment}R", Channel.Angle, time => -26 * Ripple(time, segment));

    // The ripple runs from the tail to the head.
    static float Ripple(float time, int segment) =>
        Effort.Evaluate(time) * MathF.Sin(MathF.Tau * (time * HumpsPerSecond + segment * 0.18f));

    /// <summary>
    /// Cutting off the lower half keeps a segment on the branch between humps.
    /// </summary>
    static float Hump(float time, int segment) => MathF.Max(0, Ripple(time, segment));
}
