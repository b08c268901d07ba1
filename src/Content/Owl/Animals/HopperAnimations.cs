/*
 * Movement takes the grasshopper across in equal bounds, Body kicks the legs in a loop as long as
 * one bound, and Wings flaps or folds. The bounds of path and legs match only while both are built
 * on the same constants and start together. The Body clips switch the flapping, and Movement calls
 * the control on landing, at the end of the stay and after the way out.
 */
using static Mosswood.Content.WoodCast;
using Control = ZiogasAnim_MovementControll;

namespace Mosswood.Content;

/// <summary>The grasshopper bounds to the flat stone, and fiddles with its hind leg.</summary>
static class HopperAnimations
{
    static readonly GrasshopperArt Hopper = Art.Grasshopper;
    static readonly PartName Self = PartName.Self;

    /// <summary>Each bound is a flight and a short rest; body and movement keep the same beat.</summary>
    const float Bound = 0.7f, Flight = 0.55f, Stride = 2.9f;

    /// <summary>
    /// Sets the length of a crossing and also its starting point: 3 bounds of 2.9 begin 8.7 away
    /// and take 2.1 seconds. The last one therefore lands at 0, whatever the number.
    /// </summary>
    const int Bounds = 3;

    public static readonly Clip Life = Alive().Sway(Hopper.Head, 2.5f, rounds: 3)
        .Sway(Hopper.AntennaL, 8, rounds: 5).Sway(Hopper.AntennaR, 8, rounds: 5, phase: 0.3f);

    /// <summary>
    /// The event stands at the start of the loop, so flapping is asked for with each bound, until
    /// Fiddling turns it off.
    /// </summary>
    static readonly Clip Bounding = Clip.Loop(Bound)
        .Kicks(Hopper.ThighNear, Hopper.ShinNear).Kicks(Hopper.ThighFar, Hopper.ShinFar)
        .Turn(Hopper.Body, (0.12f, 14), (0.45f, -10), (0.6f, 0))
        .Event<Ziogas_WingToggle>(0, wings => wings.ToggleFlapOn());

    static readonly Clip Fiddling = Clip.Once(StayTime)
        .Event<Ziogas_WingToggle>(0, wings => wings.ToggleFlapOff()).Squash(Hopper.Body, amount: 0.1f)
        .Fiddles(1).Fiddles(3.9f).Squash(Hopper.Body, at: StayTime - 0.4f);

    public static readonly Controller Body = new Controller()
        .OnTrigger("Run", Bounding, fade: 0.05f)
        .OnTrigger("Land", Fiddling)
        .Always(Life);

    /// <summary>
    /// The near wing goes from -15 to -40 while the far one goes from -55 to -30, so they swing
    /// against each other.
    /// </summary>
    public static readonly Controller Wings = new Controller()
        .State("Folded", Clip.Still)
        .WhileTrue("Flap", Clip.Loop(0.12f)
            .Turn(Hopper.WingNear, (0, -15), (0.06f, -40)).Turn(Hopper.WingFar, (0, -55), (0.06f, -30)));

    /// <summary>
    /// The second entry turns at 2.1 - 0.17 = 1.93 seconds, just before the last landing at 1.95.
    /// The way out uses a positive step, so it ends at X 8.7 after either entry.
    /// </summary>
    public static readonly Controller Movement = Visit<Control>(hopper => hopper.RandomTrigger(),
        entry1: Crosses(from: -Bounds * Stride, step: Stride),
        entry2: Crosses(from: Bounds * Stride, step: -Stride).TurnsRight(Bounds * Bound - 0.17f),
        stay: Clip.Once(StayTime)
            .Event<Control>(0, hopper => hopper.Ziogas_Land())
            .Event<Control>(StayTime, hopper => hopper.Ziogas_PlayHide()),
        hide: Crosses(from: 0, step: Stride).Event<Control>(Bounds * Bound, hopper => hopper.Ziogas_CycleFinished()));

    /// <summary>
    /// Each bound adds its own step to X, which counts on keys of one channel adding up and on the
    /// share of the flight staying between 0 and 1. From -8.7 with a step of 2.9, X is -5.8 at
    /// 0.55, rests until 0.7, is -2.9 at 1.25 and 0 at 1.95.
    /// </summary>
    static Clip Crosses(float from, float step) => Enumerable.Range(0, Bounds).Select(i => i * Bound).Aggregate(
        Clip.Once(Bounds * Bound).MoveX(Self, (0, from)),
        (clip, at) => clip.Leap(at, at + Flight, 1.1f)
            .Key(Self, Channel.X, time => step * Maths.InverseLerp(at, at + Flight, time)));

    /// <summary>
    /// Thigh and shin turn opposite ways, so that the knee bends. Both are back at 0 by 0.5
    /// seconds, before the flight ends at 0.55.
    /// </summary>
    static Clip Kicks(this Clip clip, Part thigh, Part shin) =>
        clip.Turn(thigh, (0.1f, 16), (0.28f, 12), (0.5f, 0)).Turn(shin, (0.1f, -58), (0.28f, -48), (0.5f, 0));

    /// <summary>
    /// One tune takes 1.4 seconds, so those at 1 and 3.9 end at 2.4 and 5.3 and do not overlap. The
    /// shin is held bent while the thigh rubs.
    /// </summary>
    static Clip Fiddles(this Clip clip, float at) => clip
        .Sound(at, WoodSounds.FiddleKey).Laughs(Hopper, at + 0.5f, 0.8f).Hold(Hopper.Head, at, 1.4f, degrees: 9)
        .Wiggle(Hopper.ThighNear, at, degrees: 14, seconds: 1.3f, swings: 6).Hold(Hopper.ShinNear, at, 1.4f, degrees: -25);
}
