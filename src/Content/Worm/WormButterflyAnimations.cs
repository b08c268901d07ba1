/*
 * Animates a butterfly through several controllers that run side by side on separate objects, so
 * that flight, wings, face and limbs change independently. WormCast attaches them: Position to the
 * flier, others to parts inside it, and Farewell to a second figure that flies off. Clips find
 * what they move by part or object name, and triggers such as Fly, Loop, Open or Wave are set from
 * elsewhere. The take-off hands over to roaming, and the unfolding of the wings to gentler
 * flapping.
 */
namespace Mosswood.Content;

/// <summary>The butterfly's flight, wings, eyes, arms and mouth, for all four butterflies.</summary>
static class WormButterflyAnimations
{
    /// <summary>
    /// WormCast gives these names to the rig and the particle systems under the flier, and the
    /// take-off finds them by name.
    /// </summary>
    public const string Figure = "Figure", Trail = "Trail", Stars = "Stars";

    /// <summary>
    /// Roaming bobs the figure 26 times a lap, and 11 / 26 is about 0.42, one Beat. Change Lap
    /// alone and the body drifts out of step with the wings.
    /// </summary>
    const float FarSize = 0.62f, Lap = 11, Beat = 0.42f;

    /// <summary>
    /// Static fields are set in textual order, so these three must stay above the clips that read
    /// them.
    /// </summary>
    static readonly WormButterfly1Art Butterfly = Art.WormButterfly1;
    static readonly Worm1Art Worm = Art.Worm1;
    static readonly PartName Self = PartName.Self;

    /// <summary>
    /// Ends at FarSize, the scale that Roaming holds, so that the size doesn't jump between them.
    /// </summary>
    static readonly Clip TakeOff = Clip.Once(1.1f)
        .Squash(Figure, amount: 0.1f).MoveY(Self, (0.15f, -0.3f), (0.65f, 1), (1.1f, 0)).Scale(Self, (0.15f, 1), (1.1f, FarSize))
        .Emit(0, Stars).Emit(0.2f, Trail).Sound(0, WormSounds.WheeKey);

    // A figure of eight, slow enough for a small finger to catch.
    static readonly Clip Roaming = Clip.Loop(Lap).Scale(Self, (0, FarSize))
        .Wave(Self, Channel.X, 2.6f).Bob(Self, 1.25f, rounds: 2).Sway(Self, -17, phase: 0.25f).Bob(Figure, 0.1f, rounds: 26)
        .Sound(0.2f, GameSounds.Drugelis.FlyAround).Sound(0.2f + Lap / 2, GameSounds.Drugelis.FlyAround);

    public static readonly Controller Position = new Controller()
        .State("Hovering", Clip.Loop(4.4f).Bob(Self, 0.1f, rounds: 2).Sway(Self, 1.5f).Sway(Butterfly.Tummy, 4, rounds: 2))
        .State("Roaming", Roaming)
        .OnTrigger("Fly", TakeOff).Then("Fly", "Roaming", fade: 0.6f);

    /// <summary>
    /// The hind wings open 0.15 s after the fore wings, and both swing past their rest before
    /// settling. Left and right take opposite signs.
    /// </summary>
    static readonly Clip Unfolding = Clip.Once(1.1f)
        .Turn(Butterfly.ForeL, (0, 75), (0.15f, 75), (0.7f, -8), (0.92f, 3), (1.1f, 0))
        .Turn(Butterfly.ForeR, (0, -75), (0.15f, -75), (0.7f, 8), (0.92f, -3), (1.1f, 0))
        .Turn(Butterfly.HindL, (0, 35), (0.3f, 35), (0.85f, -6), (1.1f, 0))
        .Turn(Butterfly.HindR, (0, -35), (0.3f, -35), (0.85f, 6), (1.1f, 0))
        .Key(Self, Channel.ScaleX, (0, 0.5f), (0.15f, 0.5f), (0.75f, 1));

    public static readonly Controller Wings = new Controller()
        .State("Unfolding", Unfolding)
        .State("Trying", Flapping(Clip.Once(1), beats: 3, depth: 0.3f))
        .State("Fanning", Flapping(Clip.Loop(2.2f), beats: 1, depth: 0.16f))
        .Then("Unfolding", "Trying").Then("Trying", "Fanning")
        .OnTrigger("Loop", Flapping(Clip.Loop(Beat), beats: 1, depth: 0.42f));

    static readonly Clip Waking = Clip.Once(1.5f)
        .Show(Worm.EyesClosed).Show(Worm.EyesSleepy, at: 0.25f).Show(Worm.EyesOpen, at: 0.5f).Show(Worm.EyesHappy, at: 1.25f)
        .Show(Worm.MouthSleep).Show(Worm.MouthOh, at: 0.5f).Show(Worm.MouthLaugh, at: 1.25f)
        .Squash(Self, at: 0.4f, amount: 0.07f).Turn(Self, (0.5f, 0), (0.75f, 11), (1.1f, -11), (1.5f, 0))
        .Move(Worm.Pupils, (0.5f, 0, 0), (0.7f, -0.04f, 0.02f), (0.85f, -0.04f, 0.02f), (1.05f, 0.04f, 0.02f), (1.3f, 0, 0));

    public static readonly Controller Eyes = new Controller()
        .State("Asleep", Clip.Loop(1).Face(Worm.EyesClosed, Worm.MouthSleep))
        .State("Awake", Clip.Loop(5).Show(Worm.MouthLaugh).Sway(Self, 4, rounds: 2)
            .Show(Worm.EyesHappy, at: 3.4f).Show(Worm.EyesOpen, at: 4.3f))
        .OnTrigger("Open", Waking, then: "Awake")
        .Always(Lives.WormHead);

    public static readonly Controller Arms = new Controller()
        .State("Hanging", Clip.Loop(1).Turn(Butterfly.ArmL, (0, 14)).Turn(Butterfly.ArmR, (0, -14)))
        .OnTrigger("Wave", Clip.Loop(3.6f).Hold(Butterfly.ArmR, 0, 1.8f, degrees: 58)
            .Wiggle(Butterfly.ArmR, at: 0.15f, degrees: 22, seconds: 1.5f, swings: 4).Hold(Butterfly.ArmL, 0, 1.8f, degrees: -10))
        .Always(Clip.Loop(2.2f).Sway(Butterfly.LegL, 8).Sway(Butterfly.LegR, 8, phase: 0.15f));

    /// <summary>
    /// The fade ends with the move, at 1.2 s, so the figure is already invisible when it stops.
    /// </summary>
    public static readonly Controller Farewell = new Controller()
        .State("Away", Clip.Once(1.2f).Hide(Butterfly.Limbs).Face(Worm.EyesHappy, Worm.MouthLaugh)
            .Move(Self, (0.1f, 0, -0.3f), (1.2f, 9, 13)).Turn(Self, (0.5f, -25))
            .Fade(Self, (0.8f, 1), (1.2f, 0)))
        .Always(Flapping(Clip.Loop(Beat / 2), beats: 1, depth: 0.42f));

    /// <summary>The mouth closes and opens with the syllables of the greeting.</summary>
    public static TweenScale Talking() => new()
    {
        Enabled = false,
        to = new(0.8f, 0.35f, 1),
        duration = 1.1f,
        animationCurve = Curve.Through((0, 0), (0.08f, 1), (0.22f, -0.4f), (0.38f, 0.9f), (0.55f, -0.5f), (0.8f, 0.6f), (1, 0)),
    };

    static Clip Flapping(Clip clip, int beats, float depth)
    {
        // Raised is 0 at both ends of the clip as long as beats is whole, so loops join without a
        // jerk. Cubing keeps it low: a quarter of the way through a beat it is 0.71 cubed, about
        // 0.35, and in the middle it is 1. There, with a depth of 0.42, a wing narrows to 0.58 and
        // tilts by about 5.9 degrees.
        return clip
            .Key(Butterfly.WingL, Channel.ScaleX, time => 1 - depth * Raised(time))
            .Key(Butterfly.WingR, Channel.ScaleX, time => 1 - depth * Raised(time))
            .Key(Butterfly.WingL, Channel.Angle, time => -14 * depth * Raised(time))
            .Key(Butterfly.WingR, Channel.Angle, time => 14 * depth * Raised(time));

        // Spread for most of a beat, so that the pattern can be seen.
        float Raised(float time) => MathF.Pow(MathF.Abs(MathF.Sin(MathF.PI * beats * time / clip.Length)), 3);
    }
}
