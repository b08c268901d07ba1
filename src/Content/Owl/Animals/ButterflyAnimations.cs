/*
 * Movement brings the butterfly in by its one entry, lets it stay and takes it back to the side it
 * came from, while Body changes from quick wingbeats to slow ones. The control is called at the
 * end of each of the three Movement clips, first to begin the stay, then to hide, then to close
 * the cycle. Both Body states get their wingbeat from Beats.
 */
using static Mosswood.Content.WoodCast;
using Control = DrugelisAnim_MovementControll;
using Keys = GameSounds.Peleda;

namespace Mosswood.Content;

/// <summary>The butterfly flutters to the big flower, and fans its wings there.</summary>
static class ButterflyAnimations
{
    static readonly WoodButterflyArt Butterfly = Art.WoodButterfly;
    static readonly PartName Self = PartName.Self;

    public static readonly Clip Life = Alive().Sway(Butterfly.Head, 4, rounds: 3)
        .Sway(Butterfly.AntennaL, 7, rounds: 5).Sway(Butterfly.AntennaR, 7, rounds: 5, phase: 0.3f);

    /// <summary>
    /// The head is down from 1.6 to 2.6 seconds, and the round mouth at 1.4 comes on its way there.
    /// The laugh starts at 2.8, as the head is nearly up again.
    /// </summary>
    static readonly Clip Sipping = Clip.Once(StayTime).Beats(every: 1.3f, narrowest: 0.62f).Squash(Butterfly.Body, amount: 0.1f)
        .MoveY(Butterfly.Head, (1.2f, 0), (1.6f, -0.12f), (2.6f, -0.12f), (2.9f, 0))
        .Show(Butterfly.MouthOh, at: 1.4f).Laughs(Butterfly, 2.8f, 1.2f)
        .Wiggle(Butterfly.Body, 2.9f, degrees: 7, seconds: 1.1f, swings: 2);

    /// <summary>
    /// The beat is as long as the loop, so the wings are at full width at both ends of it. Another
    /// value for one of them would make the wings jump where the loop joins.
    /// </summary>
    public static readonly Controller Body = new Controller()
        .State("Flying", Clip.Loop(0.28f).Beats(every: 0.28f, narrowest: 0.4f))
        .OnTrigger("Stay", Sipping, then: "Flying")
        .Always(Life);

    public static readonly Controller Movement = Visit(
        entry: Clip.Once(2.6f).Sound(0, Keys.Butterfly_In)
            .MoveX(Self, (0, 4.8f), (1.4f, -1.3f), (2.6f, 0))
            .MoveY(Self, (0, 1.2f), (0.5f, 0.4f), (1, 1), (1.5f, 0.3f), (2, 0.65f), (2.6f, 0))
            .Turn(Self, (0, 20), (1.1f, 20), (1.7f, -16), (2.6f, 0))
            .Event<Control>(2.6f, butterfly => butterfly.Drugelis_PlayStay()),
        stay: Clip.Once(StayTime).Event<Control>(StayTime, butterfly => butterfly.Drugelis_PlayHide()),
        hide: Clip.Once(1.9f).Sound(0, Keys.Butterfly_Out)
            .MoveX(Self, (0.5f, -0.4f), (1.9f, 4.8f)).MoveY(Self, (0.5f, 0.8f), (0.9f, 0.4f), (1.3f, 1.1f), (1.9f, 0.7f))
            .Turn(Self, (0.3f, 10), (0.9f, -22))
            .Event<Control>(1.9f, butterfly => butterfly.Drugelis_CycleFinished()));

    /// <summary>
    /// Gives both wings the same width, worked out from the time instead of from a list of keys.
    /// The period must not be zero, as the time is divided by it.
    /// </summary>
    static Clip Beats(this Clip clip, float every, float narrowest)
    {
        return clip.Key(Butterfly.WingL, Channel.ScaleX, Width).Key(Butterfly.WingR, Channel.ScaleX, Width);

        // The cosine is brought into the range 0 to 1 and then spread between narrowest and 1.
        // With a beat of 0.28 and a narrowest of 0.4, the width is 1 at 0, 0.7 at 0.07, 0.4 at
        // 0.14 and 1 again at 0.28.
        float Width(float time) => Maths.Lerp(narrowest, 1, 0.5f + 0.5f * MathF.Cos(MathF.Tau * time / every));
    }
}
