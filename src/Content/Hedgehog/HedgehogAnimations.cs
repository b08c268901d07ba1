/*
 * Defines the hedgehog's clips and the Controller that moves between them. RollIn fires the Jump
 * trigger at its end, Jump calls CollidersAfterJump on Ezys at its own end, and then Idle takes
 * over. Wishes are loops that replace Idle while a flag is true, and reactions are single clips
 * started by a trigger that lead back to Idle. The static fields depend on their order: the art
 * comes before the clips, and the clips before the Controller that takes them in.
 */
using Keys = GameSounds.Ezys;

namespace Mosswood.Content;

/// <summary>The hedgehog's entrance, its wishes and its reactions.</summary>
static class HedgehogAnimations
{
    /// <summary>The particle systems that its clips play.</summary>
    public const string Hearts = "Hearts", Stars = "Stars", Dust = "Dust";

    static readonly HedgehogArt H = Art.Hedgehog;
    static readonly PartName Self = PartName.Self;

    /// <summary>
    /// X and the ball's angle share one curve, so the turning fits the ground covered and both slow
    /// to a stop together: halfway, at 0.85 seconds, X is about -3.5 and the angle about 255
    /// degrees. The sine gives three ever lower bounces that touch down at about 0.57, 1.13 and
    /// 1.7. The thuds in GardenSounds.Roll, started 0.05 seconds in, fall on those moments, so the
    /// two must be changed together.
    /// </summary>
    static readonly Clip RollIn = Clip.Once(1.7f).Curled()
        .Key(Self, Channel.X, time => -10 * MathF.Pow(1 - time / 1.7f, 1.5f))
        .Key(H.Ball, Channel.Angle, time => 720 * MathF.Pow(1 - time / 1.7f, 1.5f))
        .Key(H.Ball, Channel.Y, time => 0.5f * (1 - time / 2) * MathF.Abs(MathF.Sin(MathF.PI * 3 * time / 1.7f)))
        .Sound(0.05f, GardenSounds.RollKey)
        .Event<Animator>(1.7f, animator => animator.SetTrigger("Jump"));

    // It uncurls at the top of the leap, where the change of shape is lost in the stretch.
    static readonly Clip Jump = Clip.Once(2.1f).Curled()
        .Hide(H.Ball, at: 0.45f).Show(H.Body, at: 0.45f).Show(H.FootL, at: 0.45f).Show(H.FootR, at: 0.45f)
        .Leap(at: 0, height: 1.3f, seconds: 1.1f).Scale(H.Body, (0.45f, 0.8f), (0.6f, 1.05f), (0.75f, 1))
        .Fade(H.Shadow, (0.24f, 1), (0.5f, 0.4f), (0.8f, 1))
        .Face(H.EyesHappy, H.MouthLaugh).Show(H.EyesOpen, at: 1.15f)
        .Turn(H.ArmL, (0.45f, -110), (0.8f, -70), (1.1f, 0))
        .Arm((0.45f, 60), (0.85f, 0), (1.2f, 55), (1.35f, 20), (1.5f, 55), (1.65f, 20), (1.8f, 55), (2.1f, 0))
        .Turn(H.Head, (0.5f, 10), (0.9f, -6), (1.3f, 6), (2.1f, 0))
        .Sound(0.2f, Keys.JumpDown).Emit(0.8f, Dust)
        .Event<Ezys>(2.1f, hedgehog => hedgehog.CollidersAfterJump());

    /// <summary>
    /// The foot comes down at 4.3, 4.6 and 4.9, and each beat is sounded 0.02 seconds earlier so
    /// that it is heard on the touch. The head looks towards the foot's beat and later to the other
    /// side, and is back at 0 before the loop ends.
    /// </summary>
    static readonly Clip Idle = Clip.Loop(11)
        .Turn(H.FootR, (4, 0), (4.15f, 22), (4.3f, 0), (4.45f, 22), (4.6f, 0), (4.75f, 22), (4.9f, 0))
        .Sound(4.28f, Keys.FeetBeat).Sound(4.58f, Keys.FeetBeat).Sound(4.88f, Keys.FeetBeat)
        .Turn(H.Head, (3.7f, 0), (4.1f, -4), (5, -4), (5.5f, 0), (8, 0), (8.5f, 8), (9.6f, 8), (10.2f, 0));

    /// <summary>
    /// Runs for as long as the Point flag is true. Its arm moves between 72 and 84 degrees, and
    /// Pointed starts at 72, so letting go at any moment needs just a small move.
    /// </summary>
    static readonly Clip Point = Clip.Loop(0.8f).Face(H.EyesOpen, H.MouthOh).Show(H.FingerR)
        .Turn(H.Body, (0, 4)).Turn(H.Head, (0, 19), (0.4f, 22)).Move(H.Pupils, (0, 0.01f, 0.05f))
        .Turn(H.ArmL, (0, 25))
        .Arm((0, 72), (0.4f, 84)).Scale(H.ArmR, (0, 1.15f), (0.4f, 1.25f));

    /// <summary>What a quick tap leaves of the pointing: long enough to be seen.</summary>
    static readonly Clip Pointed = Clip.Once(0.7f).Face(H.EyesOpen, H.MouthLaugh).Show(H.FingerR)
        .Turn(H.Body, (0, 4)).Turn(H.Head, (0, 20)).Move(H.Pupils, (0, 0.01f, 0.05f))
        .Arm((0, 72), (0.25f, 86), (0.5f, 72), (0.7f, 80)).Scale(H.ArmR, (0, 1.2f));

    /// <summary>
    /// The three tremors make 9, 11 and 8 rounds a second, so they keep falling out of step and
    /// look like shivering, yet all end on a whole round where the loop joins.
    /// </summary>
    static readonly Clip Cold = Clip.Loop(1).Face(H.EyesSqueezed, H.MouthCold).Show(H.CheeksCold).Show(H.BrowsWorried)
        .Wave(H.Body, Channel.X, 0.022f, rounds: 9).Sway(H.Spikes, 1.6f, rounds: 11).Wave(H.Mouth, Channel.ScaleY, 0.14f, rounds: 8)
        .Stretch(H.Body, (0, 1.02f, 0.92f)).Turn(H.Head, (0, -7)).MoveY(H.Head, (0, -0.06f))
        .Turn(H.ArmL, (0, 58)).Arm((0, -112)).Turn(H.EarL, (0, 24)).Turn(H.EarR, (0, -24));

    static readonly Clip WantsFlower = Clip.Loop(0.9f).Face(H.EyesWide, H.MouthLaugh)
        .Turn(H.Body, (0, -3), (0.45f, -5)).Turn(H.Head, (0, 5))
        .Arm((0, 26), (0.45f, 40)).Move(H.ArmR, (0, 0.06f, 0), (0.45f, 0.12f, 0)).Turn(H.ArmL, (0, 40));

    /// <summary>
    /// The arm starts at 30 degrees, within the 26 to 40 of WantsFlower, so the flower is drawn in
    /// from where it was taken. The nose swells twice, at 0.47 and 0.71, for two sniffs, and the
    /// happy face waits until after them.
    /// </summary>
    static readonly Clip FlowerTaken = Clip.Once(2).Face(H.EyesClosed, H.MouthSmile).Face(H.EyesHappy, H.MouthLaugh, at: 0.9f)
        .Arm((0, 30), (0.35f, 22), (0.85f, 22), (1.3f, 12), (2, 0))
        .Turn(H.Head, (0.35f, -11), (0.8f, -11), (1.1f, 11), (1.6f, 8), (2, 0))
        .Scale(H.Nose, (0.35f, 1), (0.47f, 1.3f), (0.59f, 1), (0.71f, 1.3f), (0.85f, 1))
        .Wiggle(H.Body, at: 0.9f, degrees: 4, seconds: 1.1f, swings: 2).Emit(0.8f, Hearts);

    static readonly Clip OffersSpikes = Clip.Loop(0.8f).Face(H.EyesOpen, H.MouthLaugh)
        .Turn(H.Body, (0, -11), (0.4f, -14)).Turn(H.Head, (0, 14)).Move(H.Pupils, (0, -0.06f, 0.03f))
        .Scale(H.Spikes, (0, 1.06f), (0.4f, 1.13f)).Sway(H.Spikes, 2.5f, rounds: 2)
        .Show(H.FingerL).Turn(H.ArmL, (0, -125), (0.4f, -140));

    /// <summary>
    /// The surprised face and the squash come first, and the leap waits until 0.35, when the face
    /// has turned happy. The arms return to 0 so that Idle can follow.
    /// </summary>
    static readonly Clip SpikesUsed = Clip.Once(1.6f).Face(H.EyesWide, H.MouthOh).Face(H.EyesHappy, H.MouthLaugh, at: 0.3f)
        .Squash(H.Body, amount: 0.09f).Leap(at: 0.35f, height: 0.3f, seconds: 0.7f)
        .Wiggle(H.Spikes, at: 0.9f, degrees: 5, seconds: 0.7f)
        .Turn(H.ArmL, (0.35f, 0), (0.65f, -90), (1.3f, 0)).Arm((0.35f, 0), (0.65f, 45), (1.3f, 0))
        .Turn(H.Head, (0.3f, 0), (0.7f, 9), (1.6f, 0)).Emit(0, Stars);

    static readonly Clip OpenMouth = Clip.Loop(0.8f).Face(H.EyesWide, H.MouthOpen)
        .Scale(H.Mouth, (0, 1.08f), (0.4f, 1.22f)).Turn(H.Head, (0, 7), (0.4f, 10)).Turn(H.Body, (0, -3))
        .Show(H.FingerL).Turn(H.ArmL, (0, 78), (0.4f, 90));

    /// <summary>
    /// Starts with the face of OpenMouth, so the bite follows on from the waiting mouth. The cheeks
    /// swell at 0.32, 0.6 and 0.88, the same 0.28 apart as the bites in GardenSounds.Munching.
    /// Swallowing at 1.15 comes just before the cheeks vanish at 1.2, and the hearts follow.
    /// </summary>
    static readonly Clip Eat = Clip.Once(2.2f).Face(H.EyesWide, H.MouthOpen)
        .Face(H.EyesClosed, H.MouthChew, at: 0.2f).Show(H.CheeksPuffed, at: 0.2f).Hide(H.CheeksPuffed, at: 1.2f)
        .Face(H.EyesHappy, H.MouthLick, at: 1.2f)
        .Scale(H.CheeksPuffed, (0.2f, 0.7f), (0.32f, 1.12f), (0.46f, 0.9f), (0.6f, 1.12f), (0.74f, 0.9f), (0.88f, 1.12f), (1.2f, 0.6f))
        .Wiggle(H.Head, at: 0.15f, degrees: 4, seconds: 1, swings: 4).Turn(H.Head, (1.1f, 0), (1.35f, 9), (2.2f, 0))
        .Squash(H.Body, at: 1.1f, amount: 0.06f)
        .Turn(H.ArmL, (1.1f, 0), (1.35f, 52), (1.55f, 22), (1.75f, 52), (2.2f, 0))
        .Sound(1.15f, Keys.Eat).Emit(1.25f, Hearts);

    static readonly Clip NoNo = Clip.Once(1.4f).Face(H.EyesSqueezed, H.MouthYuck).Show(H.BrowsCross)
        .Turn(H.Body, (0.18f, 8), (1.1f, 6), (1.4f, 0)).Scale(H.Spikes, (0.15f, 1.12f), (1, 1.06f), (1.4f, 1))
        .Wiggle(H.Head, at: 0.1f, degrees: 11, seconds: 1.2f, swings: 4)
        .Turn(H.ArmL, (0.2f, 80), (1.1f, 80), (1.4f, 0)).Wiggle(H.ArmL, at: 0.15f, degrees: 22, seconds: 1.1f, swings: 4);

    /// <summary>
    /// Nothing leads back to RollIn, so it serves as the entrance alone. Jump comes in with no fade
    /// because RollIn ends in the same curled shape. Point can break in from any state, while the
    /// WhileTrue loops stand in for Idle, so a reaction plays to its end before a wish that still
    /// holds returns. The names are plain strings and must match those the game sets, as "Jump"
    /// does in RollIn.
    /// </summary>
    public static readonly Controller Controller = new Controller()
        .State("RollIn", RollIn)
        .State("Idle", Idle).Go(Controller.Any, "Idle", When.Trigger("ResetToIdle"))
        .OnTrigger("Jump", Jump, then: "Idle", fade: 0)
        .OnTrigger("FlowerTaken", FlowerTaken, then: "Idle")
        .OnTrigger("SpikesUsed", SpikesUsed, then: "Idle")
        .OnTrigger("Eat", Eat, then: "Idle")
        .OnTrigger("NoNo", NoNo, then: "Idle")
        .WhileTrue("Cold", Cold, insteadOf: "Idle")
        .WhileTrue("Flower", WantsFlower, insteadOf: "Idle")
        .WhileTrue("Spikes", OffersSpikes, insteadOf: "Idle")
        .WhileTrue("OpenMouth", OpenMouth, insteadOf: "Idle")
        .State("Point", Point).Go(Controller.Any, "Point", When.True("Point"))
        .State("Pointed", Pointed).Go("Point", "Pointed", When.False("Point")).Then("Pointed", "Idle", fade: 0.3f)
        .Always(Lives.Hedgehog);

    /// <summary>A hop of the whole rig, whose shadow hops the other way and so stays on the ground.</summary>
    static Clip Leap(this Clip clip, float at, float height, float seconds) =>
        clip.Hop(Self, at, height, seconds).Hop(H.Shadow, at, -height, seconds);

    /// <summary>
    /// Jump shows the body and both feet again and hides the ball at 0.45, so a part added here
    /// needs its counterpart there, or it stays hidden after the leap.
    /// </summary>
    static Clip Curled(this Clip clip) => clip.Show(H.Ball).Hide(H.Body).Hide(H.FootL).Hide(H.FootR);

    /// <summary>Turns the arm that takes the flowers; its hand turns back, so that they stay upright.</summary>
    static Clip Arm(this Clip clip, params (float Time, float Degrees)[] keys) => clip.TurnPair(H.ArmR, H.HandR, keys);
}
