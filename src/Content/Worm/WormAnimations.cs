/*
 * Defines the worm's two controllers, one for the head and one for the body. The head follows the
 * Held flag and the Eat and Doze triggers, and reports a finished bite to WormEatDone. The body
 * rests or crawls, with each segment's motion shifted against its neighbour's to make a ripple.
 */
namespace Mosswood.Content;

/// <summary>The worm's munching head and rippling body, for all four worms.</summary>
static class WormAnimations
{
    public const string Crumbs = "Crumbs";

    /// <summary>
    /// Also the moment of AnimDone and of the last keys, which bring mouth, head and cheeks back to
    /// normal size.
    /// </summary>
    const float BiteTime = 0.42f;

    /// <summary>
    /// Part names come from the first worm's art, so the other worms' rigs must use the same ones.
    /// </summary>
    static readonly Worm1Art Worm = Art.Worm1;
    static readonly PartName Self = PartName.Self;

    static readonly Clip Waiting = Clip.Loop(6).Sway(Self, 4, rounds: 2)
        .Squash(Self, at: 3.4f, amount: 0.07f).Laughs(Worm, 3.4f, 0.8f);

    static readonly Clip Grabbed = Clip.Once(0.3f).Show(Worm.MouthOpen).Squash(Self, amount: 0.13f, seconds: 0.3f)
        .Sound(0, WormSounds.GrabKey);

    static readonly Clip Hungry = Clip.Loop(0.8f).Show(Worm.MouthOpen).Pulse(Worm.Mouth, 0.1f);

    // The jaws meet at 0.2 s, with the crunch.
    static readonly Clip Bite = Clip.Once(BiteTime)
        .Show(Worm.MouthOpen).Show(Worm.MouthChew, at: 0.2f).Show(Worm.EyesHappy, at: 0.2f)
        .Stretch(Worm.Mouth, (0.09f, 1.45f, 1.6f), (0.19f, 1.2f, 0.4f), (0.24f, 1.15f, 1.1f), (BiteTime, 1, 1))
        .Stretch(Self, (0.09f, 1, 1.1f), (0.22f, 1.1f, 0.9f), (0.33f, 0.98f, 1.02f), (BiteTime, 1, 1))
        .Scale(Worm.CheekL, (0.15f, 1), (0.26f, 1.5f), (BiteTime, 1)).Scale(Worm.CheekR, (0.15f, 1), (0.26f, 1.5f), (BiteTime, 1))
        .Emit(0.02f, Crumbs).Sound(0, WormSounds.NibbleKey)
        .Event<WormEatDone>(BiteTime, head => head.AnimDone());

    // It draws its antennae in, or they would stick out of the cocoon.
    static readonly Clip Doze = Clip.Once(1.4f)
        .Show(Worm.EyesSleepy).Show(Worm.EyesClosed, at: 0.35f).Show(Worm.MouthOh).Show(Worm.MouthSleep, at: 0.9f)
        .Scale(Worm.Mouth, (0.45f, 1.7f), (0.9f, 1)).MoveY(Self, (0.4f, 0.04f), (1.3f, -0.15f))
        .Scale(Worm.AntennaL, (0.7f, 1), (1.4f, 0.3f)).Scale(Worm.AntennaR, (0.7f, 1), (1.4f, 0.3f));

    /// <summary>
    /// Grabbed leads on to Hungry even if Held has already turned false; Hungry then returns to
    /// Idle. A bite ends in Hungry too, so a worm let go while chewing takes the same way back.
    /// Doze names no following state.
    /// </summary>
    public static readonly Controller Head = new Controller()
        .State("Idle", Waiting).State("Grabbed", Grabbed).State("Hungry", Hungry)
        .OnTrigger("Eat", Bite, then: "Hungry", fade: 0.04f).OnTrigger("Doze", Doze)
        .Go("Idle", "Grabbed", When.True("Held"), fade: 0.04f).Then("Grabbed", "Hungry").Go("Hungry", "Idle", When.False("Held"))
        .Always(Lives.WormHead);

    /// <summary>
    /// In a crawl the height runs from 0 to 0.14, so no segment sinks below its resting line. A
    /// shift of 0.2 per segment makes the sixth move with the first, and left and right feet swing
    /// in opposite directions.
    /// </summary>
    public static readonly Controller Body = new Controller()
        .State("Resting", Segments(Clip.Loop(2.2f), (clip, i) => clip.Pulse($"Segment{i}", 0.03f, phase: -i * 0.12f)))
        .WhileTrue("Crawling", Segments(Clip.Loop(0.36f), (clip, i) => clip
            .Key($"Segment{i}", Channel.Y, time => 0.07f * (1 + MathF.Sin(MathF.Tau * (time / 0.36f + i * 0.2f))))
            .Sway($"Foot{i}L", 30, phase: i * 0.2f).Sway($"Foot{i}R", -30, phase: i * 0.2f)));

    /// <summary>
    /// Folds the move over segments 1 to 6; the numbers must match the part names.
    /// </summary>
    static Clip Segments(Clip clip, Func<Clip, int, Clip> move) => Enumerable.Range(1, 6).Aggregate(clip, move);
}
