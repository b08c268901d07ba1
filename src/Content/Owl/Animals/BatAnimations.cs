/*
 * Movement carries the whole bat in, holds it at the bough and takes it out again, while Body
 * moves its wings and face. Events in the Movement clips call the control at the start and end of
 * the stay and at the end of the way out. The peekaboo and the stay both last StayTime, so they
 * finish together only if they begin together.
 */
using static Mosswood.Content.WoodCast;
using Control = SiksnosparnisAnim_MovementControll;
using Keys = GameSounds.Peleda;

namespace Mosswood.Content;

/// <summary>The bat flits to the high bough, hangs from it with folded wings, and plays peekaboo.</summary>
static class BatAnimations
{
    static readonly WoodBatArt Bat = Art.WoodBat;
    static readonly PartName Self = PartName.Self;

    /// <summary>
    /// Flight is the length of an entry in seconds, Folded a wing's share of its full width, and
    /// Hanging an angle in degrees. Both entries end at Hanging, the stay holds it and the way out
    /// starts from it, so they must keep sharing it.
    /// </summary>
    const float Flight = 2.3f, Folded = 0.3f, Hanging = 178;

    public static readonly Clip Life = Alive().Wiggle(Bat.EarL, at: 2.6f).Wiggle(Bat.EarR, at: 6.8f).Sway(Bat.Head, 3, rounds: 3);

    /// <summary>
    /// The wings close twice, at 0.3 to 0.8 and 3.2 to 3.9 seconds, and each time spring to 1.1
    /// before they settle at 1. The last wiggle ends at 3.9 + 2.4 = 6.3 seconds, so a shorter
    /// StayTime would cut it off.
    /// </summary>
    static readonly Clip Peeking = Clip.Once(StayTime)
        .Spreads((0.3f, Folded), (0.8f, Folded), (1.05f, 1.1f), (1.25f, 1), (2.9f, 1),
            (3.2f, Folded), (3.9f, Folded), (4.15f, 1.1f), (4.35f, 1))
        .Show(Bat.EyesHappy, at: 3.1f).Laughs(Bat, 3.9f, 0.7f).Show(Bat.MouthLaugh, at: 0.9f).Show(Bat.MouthSmile, at: 1.8f)
        .Wiggle(Bat.Body, 0, degrees: 12, seconds: 2.4f, swings: 2).Wiggle(Bat.Body, 3.9f, degrees: 10, seconds: 2.4f, swings: 2);

    public static readonly Controller Body = new Controller()
        .State("Flying", Clip.Loop(0.34f).Sway(Bat.WingL, 32).Sway(Bat.WingR, -32).Bob(Bat.Body, 0.06f)
            .Sound(0.05f, Keys.Bat_Wings))
        .OnTrigger("Peek", Peeking, then: "Flying")
        .Always(Life);

    /// <summary>
    /// The entries start at X -8.8 and 8.8, and turn from -16 or 16 degrees to 178. Whichever was
    /// taken, the way out leads to X -8.8.
    /// </summary>
    public static readonly Controller Movement = Visit<Control>(bat => bat.RandomTrigger(),
        entry1: FliesIn(from: -1),
        entry2: FliesIn(from: 1),
        stay: Clip.Once(StayTime).Turn(Self, (0, Hanging))
            .Event<Control>(0, bat => bat.Siksnosparnis_PlaySniff())
            .Event<Control>(StayTime, bat => bat.Siksnosparnis_PlayHide()),
        hide: Clip.Once(1.9f).Turn(Self, (0, Hanging), (0.5f, 15)).MoveX(Self, (0.3f, 0), (1.9f, -8.8f))
            .MoveY(Self, (0.5f, -1.2f), (1, -0.6f), (1.4f, -1.3f), (1.9f, -0.7f))
            .Event<Control>(1.9f, bat => bat.Siksnosparnis_CycleFinished()));

    /// <summary>Ends with a somersault. Either way round it ends at the same angle, so that nothing turns back.</summary>
    static Clip FliesIn(int from) => Clip.Once(Flight)
        .MoveX(Self, (0, from * 8.8f), (Flight - 0.3f, 0))
        .MoveY(Self, (0, -1.2f), (0.6f, -2.2f), (1.2f, -1.4f), (1.7f, -1.1f), (Flight, 0))
        .Turn(Self, (0, from * 16), (1.7f, from * 10), (Flight, Hanging));

    static Clip Spreads(this Clip clip, params (float Time, float Width)[] keys) =>
        clip.Key(Bat.WingL, Channel.ScaleX, keys).Key(Bat.WingR, Channel.ScaleX, keys);
}
