/*
 * Moves the grasshopper through a cycle that passes through its ZiogasChecker component. Watching
 * runs for 7 s and ends by calling EmotionJump, Jump ends by calling EmotionLand, and Land goes
 * back to Watching. The controller itself waits for the Jump and Land triggers, so the cycle
 * depends on that component. Cheer is entered from Watching and ends with the same call to jump.
 */
namespace Mosswood.Content;

/// <summary>The grasshopper on the branch, who watches, jumps now and then, and cheers the butterfly.</summary>
static class WormOnlookerAnimations
{
    const float Height = 1.3f;

    static readonly GrasshopperArt Hopper = Art.Grasshopper;
    static readonly PartName Self = PartName.Self;

    static readonly Clip Watching = Clip.Once(7)
        .Turn(Hopper.Head, (0.8f, 0), (1.3f, 13), (3.2f, 13), (3.7f, -4), (5, -4), (5.5f, 9), (6.6f, 0))
        .Wiggle(Hopper.ThighNear, at: 3.9f, degrees: 5, seconds: 0.8f, swings: 5)
        .Event<ZiogasChecker>(7, hopper => hopper.EmotionJump());

    static readonly Clip Cheering = Clip.Once(2.2f)
        .Show(Hopper.MouthOh).Show(Hopper.MouthLaugh, at: 1.1f).Show(Hopper.EyesHappy, at: 1.1f)
        .Hold(Hopper.Head, 0, 2.2f, degrees: 16).Hold(Hopper.ArmFar, 0.9f, 1.3f, degrees: 70)
        .Wiggle(Hopper.ArmFar, at: 1, degrees: 22, seconds: 1.1f).Hop(Self, height: 0.3f, seconds: 0.55f)
        .Event<ZiogasChecker>(2.2f, hopper => hopper.EmotionJump());

    /// <summary>
    /// Lift-off is at 0.25 s. Halfway through the rise, at 0.45 s, the height is already 1.3 * 0.75
    /// = 0.975, for the climb slows towards the top.
    /// </summary>
    static readonly Clip Jump = Clip.Once(0.65f).Show(Hopper.MouthLaugh)
        .Stretch(Self, (0.22f, 1.1f, 0.8f), (0.36f, 0.95f, 1.08f), (0.65f, 1, 1))
        .Key(Self, Channel.Y, time => Height * (1 - MathF.Pow(1 - Maths.InverseLerp(0.25f, 0.65f, time), 2)))
        .Turn(Self, (0.25f, 0), (0.65f, 16)).Legs((0.25f, 0), (0.42f, 1))
        .Sound(0.24f, WormSounds.HopKey).Event<ZiogasChecker>(0.65f, hopper => hopper.EmotionLand());

    /// <summary>
    /// Begins in the pose where Jump ends, at height 1.3, angle 16 and legs at full stretch, so the
    /// controller can enter it with a fade of 0. The feet touch down at 0.38 s.
    /// </summary>
    static readonly Clip Land = Clip.Once(0.85f).Show(Hopper.MouthLaugh).Show(Hopper.EyesHappy)
        .Key(Self, Channel.Y, time => Height * (1 - MathF.Pow(Maths.InverseLerp(0, 0.38f, time), 2)))
        .Turn(Self, (0, 16), (0.38f, 0)).Legs((0, 1), (0.3f, 0)).Squash(Self, at: 0.36f, amount: 0.17f, seconds: 0.45f);

    public static readonly Controller Controller = new Controller()
        .State("Watching", Watching)
        .OnTrigger("Jump", Jump).OnTrigger("Land", Land, then: "Watching", fade: 0)
        .State("Cheer", Cheering).Go("Watching", "Cheer", When.Trigger("Cheer"))
        .Always(Clip.Loop(9).Breathe(Hopper.Body, rounds: 4).LookAbout(Hopper.EyesOpen, Hopper.Pupils)
            .Sway(Hopper.AntennaL, 7, rounds: 5).Sway(Hopper.AntennaR, 7, rounds: 5, phase: 0.3f));

    /// <summary>
    /// A key of 1 turns the near thigh by 16 degrees and the near shin by -58; a key of 0.5 gives
    /// half, 8 and -29.
    /// </summary>
    static Clip Legs(this Clip clip, params (float Time, float Stretched)[] keys)
    {
        (Part, int)[] joints = [(Hopper.ThighNear, 16), (Hopper.ThighFar, 8), (Hopper.ShinNear, -58), (Hopper.ShinFar, -40)];
        foreach (var (joint, degrees) in joints)
            clip = clip.Turn(joint, [.. keys.Select(key => (key.Time, key.Stretched * degrees))]);
        return clip;
    }
}
