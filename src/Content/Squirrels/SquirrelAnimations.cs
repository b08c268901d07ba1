/*
 * Holds the clips for a squirrel's face and limbs, and joins them in a controller that the game
 * drives by triggers. An open mouth leads to Eat, and from there to Chew and Yummy, or to Spit;
 * being hit, laughing and sleeping can start from any state. The clips are shared by the four
 * squirrels, and Face adds each one's own habit, joy and sounds. Clips that follow one another
 * match at the join, so the last keys of one and the first of the next must be changed together.
 */
namespace Mosswood.Content;

/// <summary>How a squirrel takes what comes down. Each reaction lasts just as long as the jay stays away after that item.</summary>
static class SquirrelAnimations
{
    /// <summary>
    /// The clips show and move Mouthful, and emit from Crumbs and Hearts, by these names.
    /// </summary>
    public const string Mouthful = "Mouthful", Crumbs = "Crumbs", Hearts = "Hearts";

    /// <summary>
    /// The third bite falls at 0.22 + 2 * 0.3 = 0.82 seconds and its last key at 1.0, so three
    /// bites just fit in the 1.1 of Nibbling.
    /// </summary>
    const float Bite = 0.3f, Nibbling = 1.1f, PawsAtMouth = 128;

    /// <summary>
    /// The part names of the first squirrel serve for all four, so the rigs must name their parts
    /// alike.
    /// </summary>
    static readonly Squirrel1Art Rig = Art.Squirrel1;
    static readonly Color Queasy = Color.Hex(0xb4f09a);

    /// <summary>
    /// Loops for as long as the mouth waits. The arms beckon twice a round, between 115 and 135
    /// degrees out and up, while the mouth widens and narrows once.
    /// </summary>
    static readonly Clip Gaping = Clip.Loop(1.2f).Show(Rig.MouthOpen).Show(Rig.EyesWide)
        .Scale(Rig.Mouth, (0, 1.22f), (0.6f, 1.36f)).MoveY(Rig.Brows, (0, 0.06f)).MoveY(Rig.Eyes, (0, 0.03f))
        .MoveY(Rig.Nose, (0, 0.04f))
        .Stretch(Rig.Body, (0, 0.97f, 1.05f)).Sway(Rig.Body, 2).Sway(Rig.Tail, 7, rounds: 3)
        .Arms((0, -115), (0.3f, -135), (0.6f, -115), (0.9f, -135)).Ears((0, 10));

    /// <summary>
    /// Folds three bites into one clip. Each shrinks the food to 0.9 of its size, and 0.9 * 0.9 *
    /// 0.9 is about 0.73, the size at which both Chewing and Spitting take it up. The paws stay at
    /// the same angle and reach for the same reason.
    /// </summary>
    static readonly Clip Biting = Enumerable.Range(0, 3).Aggregate(
        Clip.Once(Nibbling).Show(Mouthful).Show(Rig.EyesSqueezed).Show(Rig.EyesOpen, at: 0.15f).Show(Rig.MouthOpen)
            .Squash(Rig.Body, amount: 0.1f, seconds: 0.35f).MoveY(Rig.Pupils, (0, -0.035f))
            .MoveY(Mouthful, (0, 0.1f), (0.12f, -0.12f), (Nibbling, -0.04f))
            .Arms((0, PawsAtMouth)).ArmReach((0, 0.75f)),
        (clip, i) => clip.TakesBite(at: 0.22f + i * Bite));

    /// <summary>
    /// The food shrinks to nothing by 0.55 seconds, and the paws hold on until 0.4 before they
    /// drop. The head then lifts at 0.97 and dips at 1.1 for the gulp, in time with the last note
    /// of the chewing sound, and the cheeks go down with it.
    /// </summary>
    static readonly Clip Chewing = Clip.Once(1.15f).Show(Mouthful).Show(Rig.CheeksPuffed).Face(Rig.EyesClosed, Rig.MouthChew)
        .Scale(Mouthful, (0, 0.73f), (0.3f, 0.55f), (0.55f, 0)).MoveY(Mouthful, (0, -0.04f), (0.4f, 0.16f))
        .Scale(Rig.CheeksPuffed, (0, 0.8f), (0.15f, 1.05f), (0.9f, 1.05f), (1.1f, 0.7f))
        .Pulse(Rig.CheekL, 0.1f, rounds: 4).Pulse(Rig.CheekR, 0.1f, rounds: 4, phase: 0.5f)
        .Wave(Rig.Mouth, Channel.X, 0.025f, rounds: 4).Sway(Rig.Head, 5, rounds: 2)
        .Arms((0, PawsAtMouth), (0.4f, PawsAtMouth), (0.8f, 10)).ArmReach((0, 0.75f), (0.4f, 0.75f), (0.8f, 1))
        .MoveY(Rig.Head, (0.85f, 0), (0.97f, 0.07f), (1.1f, -0.05f)).Sound(0, OakSounds.ChewKey);

    /// <summary>
    /// Everything turns on 0.95 seconds, when the mouth opens and Flight begins to count. The head
    /// draws back by 0.9 and whips forward by 1.02. The food flies left, peaks about 0.83 up at
    /// 1.28 seconds and falls past its starting height at 1.62; it fades from 1.65 and is hidden at
    /// 1.9, when it is some 1.8 to the side and 2 below.
    /// </summary>
    static readonly Clip Spitting = Clip.Once(3.5f).Show(Mouthful).Hide(Mouthful, at: 1.9f)
        // It stops short, turns green and swells,
        .Show(Rig.EyesWide).Show(Rig.BrowsWorried).Show(Rig.MouthSad).Show(Rig.CheeksPuffed)
        .Tint(Rig.Head, (0.6f, Queasy), (1.6f, Queasy), (2.8f, Color.White))
        .Scale(Rig.CheeksPuffed, (0, 0.8f), (0.85f, 1.18f)).Wiggle(Rig.Body, at: 0.2f, degrees: 2.5f, seconds: 0.7f, swings: 6)
        .Ears((0.5f, 35), (0.9f, 35), (1, -8), (1.5f, 25), (2.8f, 25), (3.2f, 0))
        // lets fly,
        .Show(Rig.EyesSqueezed, at: 0.75f).Show(Rig.MouthSpit, at: 0.95f).Hide(Rig.CheeksPuffed, at: 1).Emit(0.97f, Crumbs)
        .Turn(Rig.Head, (0.6f, 0), (0.9f, -12), (1.02f, 12), (1.4f, 0))
        .Stretch(Rig.Body, (0.6f, 1, 1), (0.9f, 1.08f, 0.9f), (1.03f, 0.93f, 1.1f), (1.3f, 1, 1))
        .Scale(Mouthful, (0, 0.73f), (0.3f, 0.5f), (0.95f, 0.5f), (1.3f, 1)).Fade(Mouthful, (1.65f, 1), (1.9f, 0))
        .Key(Mouthful, Channel.X, time => -1.9f * Flight(time))
        .Key(Mouthful, Channel.Y, time => Flight(time) * (5 - 7.5f * Flight(time)))
        .Key(Mouthful, Channel.Angle, time => 600 * Flight(time))
        .Scale(Rig.Tail, (0.9f, 1), (1.05f, 1.12f), (1.5f, 1))
        // and scrubs its tongue.
        .Show(Rig.MouthYuck, at: 1.45f).Wiggle(Rig.Head, at: 1.5f, degrees: 11, seconds: 1.2f, swings: 4)
        .Arms((0, PawsAtMouth), (0.85f, PawsAtMouth), (1.05f, -70), (1.4f, -70),
            (1.7f, PawsAtMouth), (2.7f, PawsAtMouth), (3.1f, 0))
        .ArmReach((0, 0.75f), (0.85f, 0.75f), (1.05f, 1), (1.4f, 1), (1.7f, 0.8f), (2.7f, 0.8f), (3.1f, 1))
        .Wiggle(Rig.ArmL, at: 1.7f, degrees: 22, seconds: 1, swings: 5)
        .Wiggle(Rig.ArmR, at: 1.7f, degrees: 22, seconds: 1, swings: 5)
        .Face(Rig.EyesOpen, Rig.MouthOh, at: 2.8f).Squash(Rig.Body, at: 2.8f, amount: 0.05f, seconds: 0.6f);

    // It shrinks from the cone, which swerves the other way, and tucks its tail in to keep off its neighbour.
    static readonly Clip Dodging = Clip.Once(2).Face(Rig.EyesWide, Rig.MouthOh).Show(Rig.BrowsWorried)
        .Turn(Rig.Body, (0.08f, 3), (0.35f, -10), (0.5f, -8), (1, -8), (1.3f, 3), (1.5f, 0))
        .MoveX(PartName.Self, (0.08f, 0), (0.35f, 0.2f), (1, 0.2f), (1.3f, 0))
        .Stretch(Rig.Tail, (0.35f, 0.75f, 1.05f), (1, 0.75f, 1.05f), (1.3f, 1, 1))
        .Hop(PartName.Self, height: 0.15f, seconds: 0.45f).Hop(PartName.Self, at: 0.9f, height: 0.12f, seconds: 0.5f)
        .Turn(Rig.Tail, (0.35f, 16), (1, 16), (1.3f, 0)).Turn(Rig.FootL, (0.35f, -30), (1, -30), (1.2f, 0))
        .Face(Rig.EyesSqueezed, Rig.MouthYuck, at: 0.4f).Show(Rig.BrowsCross, at: 0.4f)
        .Scale(Rig.Mouth, (0.4f, 1), (0.6f, 1.25f), (1.7f, 1.25f), (2, 1)).Ears((0.3f, 35), (1.6f, 35), (1.9f, 0))
        .Arms((0.3f, 45), (1, 45), (1.3f, -70), (1.9f, 0)).Wiggle(Rig.Head, at: 1.1f, degrees: 12, seconds: 0.8f);

    /// <summary>
    /// Starts with a startled hop, and the laughter proper begins at 0.45 seconds, when the feet
    /// are down again. Face sets the sound at 0.4, a little ahead of it.
    /// </summary>
    static readonly Clip Laughing = Clip.Once(2.4f).Face(Rig.EyesWide, Rig.MouthOh)
        .Hop(PartName.Self, height: 0.22f, seconds: 0.45f).Arms((0.15f, -120), (0.4f, -120), (0.65f, 20), (2, 20), (2.4f, 0))
        .Laughs(Rig, at: 0.45f, seconds: 1.85f).Scale(Rig.Mouth, (0.45f, 1), (0.6f, 1.25f), (2, 1.25f), (2.3f, 1))
        .Wiggle(Rig.Body, at: 0.45f, degrees: 9, seconds: 1.9f, swings: 2)
        .Wiggle(Rig.Head, at: 0.55f, degrees: 10, seconds: 1.8f, swings: 2)
        .Wave(Rig.Body, Channel.ScaleY, 0.025f, rounds: 16).Bob(Rig.Head, 0.02f, rounds: 16)
        .Wiggle(Rig.Tail, at: 0.45f, degrees: 10, seconds: 1.9f, swings: 5)
        .Wiggle(Rig.FootL, at: 0.6f, degrees: 22, seconds: 1.5f, swings: 5);

    /// <summary>
    /// Ends in the pose in which Slumbering begins: head at -13 degrees and 0.1 down, ears at 30,
    /// arms at 25, eyes closed. Change one and the other must follow, or the squirrel jerks as it
    /// falls asleep.
    /// </summary>
    static readonly Clip Yawning = Clip.Once(2.3f).Show(Rig.EyesSleepy).Show(Rig.MouthOh, at: 0.2f)
        .Show(Rig.MouthYawn, at: 0.35f).Show(Rig.EyesSqueezed, at: 0.5f)
        .Scale(Rig.Mouth, (0.35f, 0.7f), (0.9f, 1.4f), (1.5f, 0.7f), (1.7f, 1))
        .Arms((0.25f, 0), (0.8f, -135), (1.3f, -145), (1.8f, 25))
        .Stretch(Rig.Body, (0.25f, 1.03f, 0.97f), (0.9f, 0.95f, 1.08f), (1.7f, 1, 1))
        .Show(Rig.MouthSleep, at: 1.55f).Show(Rig.EyesSleepy, at: 1.45f).Show(Rig.EyesClosed, at: 1.95f)
        .Turn(Rig.Head, (0.9f, 6), (1.5f, 0), (2.3f, -13)).MoveY(Rig.Head, (1.5f, 0), (2.3f, -0.1f)).Ears((1.4f, 0), (2.3f, 30));

    /// <summary>
    /// One breath in four seconds: the head lifts a little, the ears ease and the mouth swells
    /// until the second, and then all sink back to the pose that Yawning left.
    /// </summary>
    static readonly Clip Slumbering = Clip.Loop(4).Face(Rig.EyesClosed, Rig.MouthSleep)
        .Turn(Rig.Head, (0, -13), (2, -9)).MoveY(Rig.Head, (0, -0.1f), (2, -0.06f)).Ears((0, 30), (2, 24))
        .Arms((0, 25)).Scale(Rig.Mouth, (0, 1), (2, 1.35f));

    /// <summary>
    /// States made by OnTrigger take the trigger's name, so the game must use these exact words.
    /// Spit and Chew both come due when Eat ends, and Spit, which needs its trigger, is declared
    /// first. A good mouthful takes 1.1 + 1.15 + 1.9 = 4.15 seconds and a bad one 1.1 + 3.5 = 4.6.
    /// Asleep has no way out of its own; a trigger that works from any state, such as Reset, ends
    /// it.
    /// </summary>
    public static Controller Face(OakSquirrel who) => new Controller()
        .State("Passive", who.Habit)
        .State("OpenMouth", Gaping)
        .Go("OpenMouth", "Passive", When.Trigger("Close"))
        .Go(Controller.Any, "OpenMouth", When.Trigger("Open"), fade: 0.12f)
        .Go(Controller.Any, "Passive", When.Trigger("Reset"))
        .OnTrigger("Laugh", Laughing.Sound(0.4f, who.Keys.Laugh), then: "Passive", fade: 0.08f)
        .OnTrigger("Fuu", Dodging.Sound(0.35f, who.Keys.Fuuu), then: "Passive", fade: 0.08f)
        .OnTrigger("Eat", Biting.Sound(0, who.Keys.Eat), fade: 0.1f)
        .Go("Eat", "Spit", [When.Trigger("Spit")], exitTime: 1)
        .State("Spit", Spitting.Sound(0, who.Keys.Spit)).Then("Spit", "Passive")
        .State("Chew", Chewing).Then("Eat", "Chew")
        .State("Yummy", Savouring(who)).Then("Chew", "Yummy").Then("Yummy", "Passive")
        .OnTrigger("Sleep", Yawning, then: "Asleep")
        .State("Asleep", Slumbering)
        .Always(Lives.Squirrel);

    /// <summary>Turns both arms alike: in and up above zero, out and up below it.</summary>
    public static Clip Arms(this Clip clip, params (float Time, float Degrees)[] keys) => clip.TurnPair(Rig.ArmL, Rig.ArmR, keys);

    /// <summary>Shortens both arms, as when they point at the viewer.</summary>
    public static Clip ArmReach(this Clip clip, params (float Time, float Factor)[] keys) =>
        clip.Key(Rig.ArmL, Channel.ScaleY, keys).Key(Rig.ArmR, Channel.ScaleY, keys);

    /// <summary>Lets both ears droop outwards.</summary>
    public static Clip Ears(this Clip clip, params (float Time, float Degrees)[] keys) => clip.TurnPair(Rig.EarL, Rig.EarR, keys);

    /// <summary>
    /// Lays the same delighted face, sound and hearts over each squirrel's own joy: it licks its
    /// lips first and laughs from 0.55 seconds.
    /// </summary>
    static Clip Savouring(OakSquirrel who) => who.Joy
        .Face(Rig.EyesHappy, Rig.MouthLick).Show(Rig.MouthLaugh, at: 0.55f)
        .Wiggle(Rig.Mouth, degrees: 10, seconds: 0.55f, swings: 2)
        .Sound(0.05f, who.Keys.Yummy).Emit(0.4f, Hearts);

    /// <summary>
    /// The keys run from 0.12 seconds before the bite to 0.18 after it, which is just the 0.3
    /// between bites. Closer bites would overlap, and a first bite before 0.12 would need keys at
    /// negative times. Crumbs fly as the jaw shuts, and it opens again 0.14 later.
    /// </summary>
    static Clip TakesBite(this Clip clip, float at) => clip
        .Show(Rig.MouthChew, at).Show(Rig.MouthOpen, at + 0.14f).Emit(at, Crumbs)
        .MoveY(Rig.Head, (at - 0.12f, 0), (at, -0.06f), (at + 0.15f, 0))
        .Scale(Mouthful, (at - 0.03f, 1), (at + 0.04f, 0.9f)).Ears((at - 0.1f, 0), (at + 0.03f, 9), (at + 0.18f, 0));

    /// <summary>
    /// Seconds since the food left the mouth, and zero until then, which holds it still before the
    /// spit. At 1.45 it gives 0.5, so the food is 0.95 to the left, 0.625 up and turned by 300
    /// degrees.
    /// </summary>
    static float Flight(float time) => MathF.Max(0, time - 0.95f);
}
