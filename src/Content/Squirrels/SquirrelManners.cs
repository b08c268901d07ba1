/*
 * Supplies each squirrel's waiting loop and its short show of joy, which OakSquirrel.All hands out
 * and SquirrelAnimations.Face puts into the Passive and Yummy states. The waiting loops are built
 * on Waiting, which adds a look up into the leaves. Body is a separate controller for the whole
 * figure, shared by all four, that rocks it and puts it to sleep; it moves the figure itself and
 * leaves the face and limbs to the other one.
 */
namespace Mosswood.Content;

/// <summary>What sets the four squirrels apart: each has a way of waiting, and a way of being pleased.</summary>
static class SquirrelManners
{
    public const string Dreams = "Dreams";

    /// <summary>
    /// The length of all four joys, so every squirrel is done with a good mouthful after the same
    /// time. The moves below return to rest by then.
    /// </summary>
    const float JoyTime = 1.9f;

    static readonly Squirrel1Art Rig = Art.Squirrel1;
    static readonly PartName Self = PartName.Self;

    /// <summary>
    /// The four loops last 11.3, 8.3, 9.7 and 7.1 seconds, so the squirrels drift out of step
    /// instead of moving as one. Here the look up takes 1.9 to 4.3, after the foot-tapping pose has
    /// ended at 1.8 and well before the scratch of the ear at 6.5.
    /// </summary>
    public static readonly Clip Fidgets = Waiting(11.3f, looksUpAt: 1.9f)
        .TapsFoot(Rig.FootR, Rig.Tail, GameSounds.Vovere.FeetTap, beat: 0.3f)
        .Arms((0.25f, 45), (1.5f, 45), (1.8f, 0)).Hold(Rig.Head, at: 0, seconds: 1.7f, degrees: -7)
        .Hold(Rig.ArmR, at: 6.5f, seconds: 1.5f, degrees: 150).Wiggle(Rig.ArmR, at: 6.7f, degrees: 14, seconds: 1.1f, swings: 5)
        .Hold(Rig.Head, at: 6.5f, seconds: 1.5f, degrees: -12).Wiggle(Rig.EarR, at: 6.7f, seconds: 1.1f, swings: 5);

    /// <summary>
    /// The rubbing of the tummy starts at 4.4, after the look up has ended at 4.0. The smile and
    /// the open eyes are shown again at 6.2, since the licking face would otherwise stay until the
    /// loop starts over.
    /// </summary>
    public static readonly Clip Hungers = Waiting(8.3f, looksUpAt: 1.6f)
        .Show(Rig.MouthLick, at: 4.6f).Show(Rig.EyesClosed, at: 4.6f).Show(Rig.MouthSmile, at: 6.2f).Show(Rig.EyesOpen, at: 6.2f)
        .Wiggle(Rig.ArmL, at: 4.4f, degrees: 24, seconds: 2).Wiggle(Rig.ArmR, at: 4.4f, degrees: 24, seconds: 2)
        .Wiggle(Rig.Body, at: 4.4f, degrees: 3.5f, seconds: 2, swings: 2);

    /// <summary>
    /// Strokes the tail from 2.6 to 4.8 seconds with eyes closed in the middle of it, then blinks
    /// three times before looking up at 6.2.
    /// </summary>
    public static readonly Clip Preens = Waiting(9.7f, looksUpAt: 6.2f)
        .Hold(Rig.Tail, at: 2.6f, seconds: 2.2f, degrees: 9).Hold(Rig.Head, at: 2.6f, seconds: 2.2f, degrees: -11)
        .Hold(Rig.ArmR, at: 2.6f, seconds: 2.2f, degrees: 105).Wiggle(Rig.ArmR, at: 2.8f, degrees: 24, seconds: 1.8f)
        .Show(Rig.EyesClosed, at: 2.9f).Show(Rig.EyesOpen, at: 4.5f).Blink(Rig.EyesOpen, 4.9f, 5.12f, 5.34f);

    /// <summary>
    /// The second hop starts at 1.2, just as the first lands, and the arms stay up across both.
    /// </summary>
    public static readonly Clip Bounces = Waiting(7.1f, looksUpAt: 3.4f)
        .Hop(Self, at: 0.7f, height: 0.2f, seconds: 0.5f).Hop(Self, at: 1.2f, height: 0.26f, seconds: 0.5f)
        .Arms((0.7f, 0), (0.95f, -130), (1.55f, -130), (1.9f, 0)).Laughs(Rig, at: 0.8f, seconds: 1);

    public static readonly Clip Leaps = Clip.Once(JoyTime).SquirrelLeaps(at: 0.3f).SquirrelLeaps(at: 1.05f);

    public static readonly Clip DrumsTummy = Clip.Once(JoyTime)
        .Stretch(Rig.Body, (0.3f, 1.14f, 0.96f), (1.5f, 1.14f, 0.96f), (JoyTime, 1, 1))
        .Arms((0.3f, -35), (1.5f, -35), (JoyTime, 0)).Wiggle(Rig.Body, degrees: 9, seconds: JoyTime)
        .Wiggle(Rig.ArmL, at: 0.2f, degrees: 55, seconds: 1.6f, swings: 5)
        .Wiggle(Rig.ArmR, at: 0.2f, degrees: 55, seconds: 1.6f, swings: 5);

    /// <summary>
    /// The tail swings with negative degrees, against the head, and both come to rest exactly at
    /// 1.9.
    /// </summary>
    public static readonly Clip Swoons = Clip.Once(JoyTime)
        .Arms((0.35f, 150), (1.5f, 150), (JoyTime, 0)).Wiggle(Rig.Body, degrees: 9, seconds: JoyTime, swings: 2)
        .Wiggle(Rig.Head, at: 0.1f, degrees: 12, seconds: 1.8f, swings: 2)
        .Wiggle(Rig.Tail, at: 0.2f, degrees: -12, seconds: 1.7f, swings: 2);

    /// <summary>
    /// Three hops half a second apart, each half a second long, so they join; the last starts at
    /// 1.3 and lands at 1.8, inside the 1.9 of the clip. In each the arms fling out to -70 and then
    /// swing in to 65 for the clap.
    /// </summary>
    public static readonly Clip Claps = Enumerable.Range(0, 3).Aggregate(
        Clip.Once(JoyTime),
        (clip, i) => clip.Hop(Self, at: 0.3f + i * 0.5f, height: 0.3f, seconds: 0.5f)
            .Arms((0.25f + i * 0.5f, 0), (0.45f + i * 0.5f, -70), (0.66f + i * 0.5f, 65), (0.85f + i * 0.5f, 0)));

    /// <summary>The whole figure rocks on the bough, and in the end settles under a nightcap.</summary>
    public static readonly Controller Body = new Controller()
        .State("Awake", Clip.Still)
        .OnTrigger("Sleep", Clip.Once(2.5f).Stretch(Self, (1.4f, 1, 1), (2.1f, 1.07f, 0.91f), (2.5f, 1.05f, 0.94f))
            .Show(OakSquirrel.NightcapName, at: 1.3f).Pop(OakSquirrel.NightcapName, at: 1.3f, seconds: 0.55f)
            .Emit(2.2f, Dreams), then: "Asleep")
        .State("Asleep", Clip.Loop(4).Stretch(Self, (0, 1.05f, 0.94f), (2, 1.04f, 0.97f)).Show(OakSquirrel.NightcapName))
        .Always(Clip.Loop(5.3f).Sway(Self, 0.7f));

    /// <summary>A round of waiting, with a hopeful look into the leaves.</summary>
    static Clip Waiting(float seconds, float looksUpAt) => Clip.Loop(seconds)
        .MoveY(Rig.Pupils, (looksUpAt, 0), (looksUpAt + 0.2f, 0.05f), (looksUpAt + 2.2f, 0.05f), (looksUpAt + 2.4f, 0))
        .MoveY(Rig.Brows, (looksUpAt, 0), (looksUpAt + 0.2f, 0.04f), (looksUpAt + 2.2f, 0.04f), (looksUpAt + 2.4f, 0))
        .Hold(Rig.Head, looksUpAt, seconds: 2.4f, degrees: 6);
}
