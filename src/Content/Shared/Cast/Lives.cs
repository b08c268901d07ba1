/*
 * Builds a nine-second looping clip for each kind of animal and keeps it in a static property, so
 * it is made once and shared. Furry lays down breathing, head sway and eye movement for all but
 * the worms, and each property then adds its own swaying limbs and short twitches. Initialisers
 * run from top to bottom, so WormHead must stay above Worm, which extends it.
 */
namespace Mosswood.Content;

/// <summary>What each animal does whatever else it is doing: give these to a controller's <c>Always</c>.</summary>
static class Lives
{
    /// <summary>
    /// In seconds. The last timed movement, the blink at 7.75, ends at 7.93, so a shorter round
    /// would cut into it.
    /// </summary>
    const float Round = 9;

    /// <summary>
    /// Arm phases 0.2 and 0.7 are half a round apart, so the two angles are always opposite.
    /// </summary>
    public static Clip Hedgehog { get; } = Furry(Art.Hedgehog.Body, Art.Hedgehog.Head, Art.Hedgehog.EyesOpen, Art.Hedgehog.Pupils)
        .Sway(Art.Hedgehog.Spikes, 1, rounds: 3, phase: 0.8f)
        .Sway(Art.Hedgehog.ArmL, 2.5f, rounds: 3, phase: 0.2f).Sway(Art.Hedgehog.ArmR, 2.5f, rounds: 3, phase: 0.7f)
        .Wiggle(Art.Hedgehog.EarL, at: 2.6f).Wiggle(Art.Hedgehog.EarR, at: 6.8f)
        .Sniff(Art.Hedgehog.Nose, at: 4.6f);

    /// <summary>
    /// The helmet keeps the head's two rounds but trails it by 0.15 of a round, about 0.7 seconds.
    /// </summary>
    public static Clip Mole { get; } = Furry(Art.Mole.Body, Art.Mole.Head, Art.Mole.EyesOpen, Art.Mole.Pupils)
        .Sway(Art.Mole.Tail, 9, rounds: 5)
        .Sway(Art.Mole.ArmL, 3, rounds: 3, phase: 0.2f).Sway(Art.Mole.ArmR, 3, rounds: 3, phase: 0.7f)
        .Sway(Art.Mole.Helmet, 1.2f, rounds: 2, phase: 0.85f)
        .Sniff(Art.Mole.Nose, at: 2.4f).Sniff(Art.Mole.Nose, at: 6.6f);

    /// <summary>For all four squirrels.</summary>
    public static Clip Squirrel { get; } = Furry(Art.Squirrel1.Body, Art.Squirrel1.Head, Art.Squirrel1.EyesOpen, Art.Squirrel1.Pupils)
        .Sway(Art.Squirrel1.Tail, 3.5f, rounds: 4).Wiggle(Art.Squirrel1.Tail, at: 5.2f, degrees: 5, seconds: 0.7f, swings: 2)
        .Wiggle(Art.Squirrel1.EarL, at: 2.6f).Wiggle(Art.Squirrel1.EarR, at: 6.8f)
        .Sniff(Art.Squirrel1.Nose, at: 4);

    /// <summary>
    /// The wings' phases differ by half a round, so their angles mirror each other.
    /// </summary>
    public static Clip Owl { get; } = Furry(Art.Owl.Body, Art.Owl.Head, Art.Owl.EyesOpen, Art.Owl.Pupils)
        .Sway(Art.Owl.WingL, 2, rounds: 3, phase: 0.5f).Sway(Art.Owl.WingR, 2, rounds: 3)
        .Sway(Art.Owl.Tail, 3, rounds: 2)
        .Wiggle(Art.Owl.EarL, at: 3, degrees: 6).Wiggle(Art.Owl.EarR, at: 7, degrees: 6);

    /// <summary>
    /// Pairs 0 to 3 become Leg1 to Leg4, each 0.17 of a round ahead of the one before, which makes
    /// a ripple.
    /// </summary>
    public static Clip Spider { get; } = Enumerable.Range(0, 4).Aggregate(
        Furry(Art.Spider.Abdomen, Art.Spider.Head, Art.Spider.EyesOpen, Art.Spider.Pupils),
        (clip, pair) => clip
            .Sway($"Leg{pair + 1}L", 3.5f, rounds: 4, phase: pair * 0.17f)
            .Sway($"Leg{pair + 1}R", -3.5f, rounds: 4, phase: pair * 0.17f + 0.1f));

    /// <summary>For the head of any of the four worms, with or without a body behind it.</summary>
    public static Clip WormHead { get; } = Clip.Loop(Round)
        .LookAbout(Art.Worm1.EyesOpen, Art.Worm1.Pupils)
        .Sway(Art.Worm1.AntennaL, 6, rounds: 5).Sway(Art.Worm1.AntennaR, 6, rounds: 5, phase: 0.3f);

    /// <summary>For any of the four worms: a slow ripple runs down its back.</summary>
    public static Clip Worm { get; } = Enumerable.Range(1, 6).Aggregate(
        WormHead.Sway(Art.Worm1.Head, 2.5f, rounds: 3),
        (clip, segment) => clip.Pulse($"Segment{segment}", 0.025f, rounds: 4, phase: -segment * 0.12f));

    /// <summary>Blinks and glances at uneven moments, for any face in a loop of nine seconds.</summary>
    public static Clip LookAbout(this Clip loop, PartName openEyes, PartName pupils) => loop
        .Blink(openEyes, 1.1f, 4.3f, 7.4f, 7.75f)
        .Move(pupils, (1.1f, 0, 0), (1.3f, 0.025f, 0.005f), (2.7f, 0.025f, 0.005f), (2.9f, 0, 0),
            (5.2f, 0, 0), (5.4f, -0.025f, 0.01f), (6.5f, -0.025f, 0.01f), (6.7f, 0, 0));

    /// <summary>
    /// Whole rounds keep the loop seamless: a breath every 3 seconds, a head sway every 4.5.
    /// </summary>
    static Clip Furry(PartName body, PartName head, PartName openEyes, PartName pupils) =>
        Clip.Loop(Round).Breathe(body, rounds: 3).Sway(head, 1.8f, rounds: 2).LookAbout(openEyes, pupils);

    /// <summary>
    /// Two quick swells: at 4.6 they peak at 4.7 and 4.9, and the nose rests again by 5.05.
    /// </summary>
    static Clip Sniff(this Clip clip, PartName nose, float at) =>
        clip.Scale(nose, (at, 1), (at + 0.1f, 1.13f), (at + 0.2f, 1), (at + 0.3f, 1.13f), (at + 0.45f, 1));
}
