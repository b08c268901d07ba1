/*
 * Builds the looping clips and controllers that move the start screen. Living pairs an animal's
 * lasting life clip with a ten-second clip holding one greeting. As these clips share Round, the
 * starting times alone set the order: hedgehog 0.4 s, owl 2.4, mole 2.9, spider 5.6, squirrel 7.2
 * and worm 8.4.
 */
namespace Mosswood.Content;

/// <summary>The animals take turns to greet the child, so that one of them always is and the cover is never busy.</summary>
static class CoverAnimations
{
    const float Round = 10;

    /// <summary>
    /// The hops run along the word: Letter1 at 1.11 s, Letter8 at 1.88 s, and then the toadstool
    /// squashes at 2.1 s.
    /// </summary>
    public static readonly Clip Title = Enumerable.Range(1, 8).Aggregate(
        Clip.Loop(Round).Sway(Art.Title.Sprig1, 7, rounds: 4).Sway(Art.Title.Sprig3, 9, rounds: 5).Sway(Art.Title.Sprig8, 7, rounds: 3)
            .Squash(Art.Title.Toadstool, at: 2.1f, amount: 0.2f, seconds: 0.6f),
        (clip, i) => clip.Bob($"Letter{i}", 0.025f, rounds: 3, phase: -i * 0.12f).Hop($"Letter{i}", at: 1 + i * 0.11f, height: 0.2f));

    public static readonly Clip Flower = Clip.Loop(30)
        .Pulse(Art.StartFlower.Bloom, 0.05f, rounds: 22).Spin(Art.StartFlower.Petals, turns: -1)
        .Sway(Art.StartFlower.Stem, 1.5f, rounds: 11);

    public static readonly Controller Hedgehog =
        Living(Lives.Hedgehog, Clip.Loop(Round).HedgehogWaves(at: 0.4f).Laughs(Art.Hedgehog, at: 0.5f, seconds: 1.2f));

    public static readonly Controller Owl =
        Living(Lives.Owl, Clip.Loop(Round).OwlFlutters(at: 2.4f).Laughs(Art.Owl, at: 2.5f, seconds: 1));

    /// <summary>
    /// It ducks to -1.45 by 3.4 s, stays down for half a second and overshoots to 0.16 before
    /// settling at 0, the height it left, so the loop closes without a jump.
    /// </summary>
    public static readonly Controller Mole = Living(Lives.Mole, Clip.Loop(Round)
        .MoveY(PartName.Self, (2.9f, 0), (3.1f, 0.1f), (3.4f, -1.45f), (3.9f, -1.45f), (4.15f, 0.16f), (4.35f, 0))
        .Squash(Art.Mole.Body, at: 4.15f, amount: 0.08f).MoleWaves(at: 4.2f).Laughs(Art.Mole, at: 4.2f, seconds: 1.2f));

    public static readonly Controller Spider =
        Living(DanglingSpider.Life, Clip.Loop(Round).SpiderWaves(at: 5.6f).Laughs(Art.Spider, at: 5.7f, seconds: 1.2f));

    public static readonly Controller Squirrel =
        Living(Lives.Squirrel, Clip.Loop(Round).SquirrelLeaps(at: 7.2f).Laughs(Art.Squirrel1, at: 7.3f, seconds: 1));

    public static readonly Controller Worm = Living(Lives.Worm, Enumerable.Range(1, 6).Aggregate(
        Clip.Loop(Round).Hop(Art.Worm1.Head, at: 8.4f).Laughs(Art.Worm1, at: 8.5f, seconds: 1.1f),
        (clip, i) => clip.Hop($"Segment{i}", at: 8.4f + i * 0.09f)));

    /// <summary>
    /// The greeting is the only state; the life clip plays alongside it.
    /// </summary>
    static Controller Living(Clip life, Clip turn) => new Controller().State("Greeting", turn).Always(life);
}
