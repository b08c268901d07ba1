/*
 * Movement chooses between two entries, holds the raccoon in the open and takes it back, while
 * Body sits still or plays the sniffing and washing. The control is called 0.2 seconds into the
 * stay to sniff, at its end to hide, and once more when the raccoon is back. Sniffing returns to
 * Sitting by itself.
 */
using static Mosswood.Content.WoodCast;
using Control = MeskenasAnim_MovementControll;

namespace Mosswood.Content;

/// <summary>The raccoon waddles out from behind the bramble, or peeps over it and leaps; it sniffs and washes its paws.</summary>
static class RaccoonAnimations
{
    static readonly WoodRaccoonArt Raccoon = Art.WoodRaccoon;
    static readonly PartName Self = PartName.Self;

    /// <summary>
    /// The hidden place on X: both entries start from it and the way out ends there, so it must
    /// stay behind the bramble.
    /// </summary>
    const float Behind = -2.45f;

    public static readonly Clip Life = Alive().Sway(Raccoon.Tail, 5, rounds: 4).Sway(Raccoon.Head, 2, rounds: 2)
        .Wiggle(Raccoon.EarL, at: 2.6f).Wiggle(Raccoon.EarR, at: 6.8f);

    /// <summary>
    /// The nose twitches four times a second, between 0.75 and 1.25 of its height. At 2 seconds the
    /// sine has done eight whole rounds and is 0, so the change to a plain 1 makes no jump. Started
    /// 0.2 into the stay, the 5.6 second clip needs a StayTime of at least 5.8 to be seen whole.
    /// </summary>
    static readonly Clip Sniffing = Clip.Once(5.6f)
        .Turn(Raccoon.Head, (0.3f, 14), (1, 14), (1.3f, -14), (2, -14), (2.3f, 0))
        .Key(Raccoon.Nose, Channel.ScaleY, time => time < 2 ? 1 + 0.25f * MathF.Sin(MathF.Tau * 4 * time) : 1)
        .Wiggle(Raccoon.ArmL, 2.3f, degrees: 20, seconds: 1.4f, swings: 5)
        .Wiggle(Raccoon.ArmR, 2.3f, degrees: 20, seconds: 1.4f, swings: 5)
        .MoveY(Raccoon.Head, (2.2f, 0), (2.5f, -0.05f), (3.5f, -0.05f), (3.8f, 0))
        .Laughs(Raccoon, 3.9f, 1.3f).Hold(Raccoon.ArmL, 3.9f, 1.5f, degrees: -105)
        .Wiggle(Raccoon.ArmL, 4, degrees: 20, seconds: 1.3f);

    public static readonly Controller Body = new Controller()
        .State("Sitting", Clip.Still)
        .OnTrigger("Sniff", Sniffing, then: "Sitting")
        .Always(Life);

    /// <summary>
    /// The first entry pauses at -0.75 from 0.6 to 1.2, leaning, and then takes two short leaps. In
    /// the second, X stays at Behind while the raccoon rises by 1.2 to peep and sinks again by
    /// 1.55; the leap starts at that moment and lands at 2.35. If X moved sooner, it would slide
    /// out during the peep.
    /// </summary>
    public static readonly Controller Movement = Visit<Control>(raccoon => raccoon.RandomTrigger(),
        entry1: Clip.Once(2.2f).MoveX(Self, (0, Behind), (0.6f, -0.75f), (1.2f, -0.75f), (2.05f, 0))
            .Turn(Self, (0.2f, 0), (0.6f, -20), (1.1f, -20), (1.3f, 0)).Leap(1.25f, 1.6f, 0.2f).Leap(1.7f, 2.05f, 0.2f),
        entry2: Clip.Once(2.5f).MoveX(Self, (0, Behind), (1.6f, Behind), (2.35f, 0))
            .MoveY(Self, (0.5f, 1.2f), (1.2f, 1.2f), (1.55f, 0)).Wiggle(Self, 0.4f, degrees: 8, seconds: 0.9f, swings: 1)
            .Leap(1.55f, 2.35f, 1.3f),
        stay: Clip.Once(StayTime)
            .Event<Control>(0.2f, raccoon => raccoon.Meskenas_PlaySniff())
            .Event<Control>(StayTime, raccoon => raccoon.Meskenas_PlayHide()),
        hide: Clip.Once(1.4f).MoveX(Self, (1.3f, Behind)).Leap(0, 0.35f, 0.25f).Leap(0.45f, 0.8f, 0.25f).Leap(0.9f, 1.2f, 0.1f)
            .Turn(Self, (0.3f, 8)).Event<Control>(1.4f, raccoon => raccoon.Meskenas_CycleFinished()));
}
