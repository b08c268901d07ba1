/*
 * Choreographs the selection's animals as controllers that rest in a still or looping state until
 * a trigger or flag set from outside moves them on. Mole, squirrel and spider have two controllers
 * apiece, one for the body and one for the head or mouth; neither starts the other, so the caller
 * drives both. Clip events play sounds and report back: HideDone, GoUpDone and WakeUpDone tell the
 * scene that mole, spider or owl has finished, while hedgehog and squirrel report nothing. Trigger
 * and flag names are plain strings and must match the caller's spelling.
 */
namespace Mosswood.Content;

/// <summary>What the animals do in the selection. Where one has two animators, the head's owns the face.</summary>
static class SelectionAnimations
{
    /// <summary>The trigger with which the scene answers a tap, for an animal whose button plays nothing then.</summary>
    public const string Chosen = "Chosen";

    /// <summary>How far the spider hangs below the upper end of her thread.</summary>
    public const float SpiderDrop = 3.1f;

    /// <summary>
    /// Height at which the mole idles, below his standing height of 0. Wave starts from the same
    /// value, so he rises without a jump: -0.95 at 0 s, 0.22 at 0.25 s, then down to 0 at 0.42 s.
    /// </summary>
    const float MolePeeks = -0.95f;

    /// <summary>
    /// Static fields are filled in textual order, so these parts must stay above the controllers
    /// that read them.
    /// </summary>
    static readonly PartName Self = PartName.Self;
    static readonly MoleArt Mole = Art.Mole;
    static readonly HedgehogArt Hedgehog = Art.Hedgehog;
    static readonly Squirrel1Art Squirrel = Art.Squirrel1;
    static readonly SpiderArt Spider = Art.Spider;
    static readonly OwlArt Owl = Art.Owl;
    static readonly SelectionPropsArt Props = Art.SelectionProps;

    /// <summary>
    /// "Waiting" has no trigger and is reached when Wave runs out. In GoIn he leaps to 0.65, then
    /// drops to -3.7 by 0.8 s; the clods fly at 0.55 s, during the fall, and HideDone comes at 0.95
    /// s, when he has been down for 0.15 s. PlaySound takes an index, so the order of the sounds in
    /// his SoundFromAnim matters.
    /// </summary>
    public static readonly Controller MoleBody = new Controller()
        .OnTrigger("Idle", Clip.Loop(3).MoveY(Self, (0, MolePeeks)).Bob(Self), fade: 0.3f)
        .OnTrigger("Wave", Clip.Once(1.8f)
            .MoveY(Self, (0, MolePeeks), (0.25f, 0.22f), (0.42f, 0)).Squash(Mole.Body, at: 0.35f, amount: 0.08f)
            .MoveY(Mole.Helmet, (0.2f, 0), (0.38f, 0.2f), (0.55f, 0)).MoleWaves(at: 0.3f), then: "Waiting")
        .State("Waiting", Clip.Loop(4.5f).MoleWaves(at: 2.6f))
        .OnTrigger("GoIn", Clip.Once(0.95f)
            .Event<SoundFromAnim>(0, sounds => sounds.PlaySound(1))
            .MoveY(Self, (0.1f, 0), (0.33f, 0.65f), (0.45f, 0.5f), (0.8f, -3.7f))
            .Stretch(Self, (0.09f, 1.08f, 0.9f), (0.28f, 0.95f, 1.05f), (0.4f, 1, 1), (0.55f, 0.82f, 1.08f))
            .Turn(Mole.ArmL, (0.1f, 0), (0.4f, -125)).Turn(Mole.ArmR, (0.1f, 0), (0.4f, 45))
            .MoveY(Mole.Helmet, (0.4f, 0), (0.62f, 0.6f), (0.8f, 0))
            .Event<ParticleSystem>(0.55f, clods => clods.Play())
            .Event<LvlSelect_Mole>(0.95f, mole => mole.HideDone()), fade: 0.08f)
        .Always(Lives.Mole);

    /// <summary>
    /// Hi returns to Idle by itself after 1.8 s, whereas Chosen names no state to follow it.
    /// </summary>
    public static readonly Controller MoleHead = new Controller()
        .OnTrigger("Idle", Clip.Still)
        .OnTrigger("Hi", Clip.Once(1.8f).Event<SoundFromAnim>(0.1f, sounds => sounds.PlaySound(0)).Laughs(Mole, 0.25f, 1), then: "Idle")
        .OnTrigger(Chosen, Clip.Once(1).Laughs(Mole, 0, 1));

    /// <summary>
    /// Body and both feet are separate parts, so the leap gives them three hops of equal height;
    /// with different heights the feet would part from the body.
    /// </summary>
    public static readonly Controller HedgehogBody = new Controller()
        .State("Idle", Clip.Still)
        .WhileTrue("Tap", Clip.Loop(5.4f)
            .TapsFoot(Hedgehog.FootR, Hedgehog.Head, GameSounds.Ezys.FeetBeat, beat: 0.4f)
            .HedgehogWaves(at: 2.4f).Laughs(Hedgehog, 2.5f, 1.1f))
        .OnTrigger(Chosen, Clip.Once(0.9f).Sound(0, GameSounds.Ezys.GetsFlower).Laughs(Hedgehog, 0, 0.9f)
            .Hop(Hedgehog.Body, height: 0.5f).Hop(Hedgehog.FootL, height: 0.5f).Hop(Hedgehog.FootR, height: 0.5f)
            .Hold(Hedgehog.ArmL, 0, 0.8f, degrees: -120).Hold(Hedgehog.ArmR, 0, 0.8f, degrees: 65)
            .Hold(Hedgehog.Head, 0, 0.8f, degrees: 9), fade: 0.08f)
        .Always(Lives.Hedgehog);

    /// <summary>
    /// Head and right arm are held until 2.6 s and the left arm wiggles from 2.7 s, so the two
    /// gestures follow one another within the loop.
    /// </summary>
    public static readonly Controller SquirrelBody = new Controller()
        .State("Idle", Clip.Still)
        .WhileTrue("Tap", Clip.Loop(5)
            .TapsFoot(Squirrel.FootR, Squirrel.Tail, GameSounds.Vovere.FeetTap, beat: 0.3f)
            .Hold(Squirrel.Head, 0, 2.6f, degrees: -8).Hold(Squirrel.ArmR, 0, 2.6f, degrees: -85)
            .Wiggle(Squirrel.ArmL, at: 2.7f, degrees: 18, seconds: 1.1f))
        .OnTrigger(Chosen, Clip.Once(0.9f).Sound(0, GameSounds.Vovere.Vov1_Laugh).SquirrelLeaps(at: 0), fade: 0.08f)
        .Always(Lives.Squirrel);

    /// <summary>
    /// Think lasts 5 s like the body's Tap, so both keep step if set together: the eyes look aside
    /// until 2.4 s, and the body lets go of its pose at 2.6 s. Idle and Chosen scale the thought to
    /// nothing, which keeps it out of sight outside Think.
    /// </summary>
    public static readonly Controller SquirrelHead = new Controller()
        .State("Idle", Clip.Loop(1).Scale(Props.Thought, (0, 0)))
        .WhileTrue("Think", Clip.Loop(5)
            .Scale(Props.Thought, (0, 0), (0.3f, 0), (0.55f, 1.1f), (0.75f, 1), (4.1f, 1), (4.2f, 1.1f), (4.4f, 0))
            .Sway(Props.Thought, 4, rounds: 3)
            .Move(Squirrel.EyesOpen, (0.3f, -0.035f, 0.035f), (2.4f, -0.035f, 0.035f), (2.6f, 0, 0))
            .MoveY(Squirrel.Brows, (0.3f, 0.05f), (2.4f, 0.05f), (2.6f, 0))
            .Show(Squirrel.MouthOh, at: 0.3f).Show(Squirrel.MouthSmile, at: 1.5f)
            .Show(Squirrel.MouthLick, at: 2.7f).Show(Squirrel.EyesHappy, at: 2.7f)
            .Show(Squirrel.MouthSmile, at: 3.8f).Show(Squirrel.EyesOpen, at: 3.8f))
        .OnTrigger(Chosen, Clip.Once(1).Scale(Props.Thought, (0, 0)).Laughs(Squirrel, 0, 1));

    /// <summary>
    /// GoUp dips by 0.55 first, stretching the thread to 1.1, before she shoots up and the thread
    /// shrinks to nothing. GoUpDone follows at 0.9 s, just after the last movement key at 0.85 s.
    /// </summary>
    public static readonly Controller SpiderPosition = new Controller()
        .State("Hanging", Clip.Loop(5.5f).SpiderWaves(at: 3))
        .OnTrigger("GoUp", Clip.Once(0.9f)
            .MoveY(Spider, (0.24f, -0.55f), (0.85f, 5.9f))
            .Stretch(Art.SpiderSilk, (0.24f, 1, 1.1f), (0.55f, 1, 0))
            .Stretch(Spider.Body, (0.22f, 1.08f, 0.9f), (0.5f, 0.88f, 1.08f))
            .Event<LvlSelect_Spider>(0.9f, spider => spider.GoUpDone()), fade: 0.08f)
        .Always(DanglingSpider.Life);

    /// <summary>
    /// The tongue wiggles from 0.3 s for 1.2 s, so it stops at 1.5 s, exactly when the smile
    /// replaces the licking mouth. Change these times together.
    /// </summary>
    public static readonly Controller SpiderMouth = new Controller()
        .State("Idle", Clip.Still)
        .WhileTrue("Lick", Clip.Loop(5.5f)
            .Sound(0.4f, GameSounds.Voras.Lick).Show(Spider.MouthLick, at: 0.3f).Show(Spider.EyesHappy, at: 0.8f)
            .Wiggle(Spider.Tongue, at: 0.3f, degrees: 28, seconds: 1.2f, swings: 2)
            .MoveY(Spider.Brows, (0.3f, 0), (0.5f, 0.04f), (1.4f, 0.04f), (1.7f, 0))
            .Show(Spider.MouthSmile, at: 1.5f).Show(Spider.EyesOpen, at: 1.6f))
        .OnTrigger(Chosen, Clip.Once(1).Laughs(Spider, 0, 1));

    /// <summary>
    /// One snore is a breath in until 1.5 s and out from 1.8 s to 3 s; body, wings, ears, sound and
    /// bubble share those times, the bubble shrinking to 0.15 and swelling back to 1. Bounce
    /// reports WakeUpDone at 0.75 s, while the last 0.15 s of the laugh is still to play.
    /// </summary>
    public static readonly Controller OwlBody = new Controller()
        .State("Drowsy", Clip.Loop(4).Show(Owl.EyesSleepy).Scale(Props.Bubble, (0, 0)).Sway(Owl.Head, 3))
        .WhileTrue("Snore", Clip.Loop(3.6f)
            .Face(Owl.EyesClosed, Owl.MouthSleep).Show(Owl.MouthOh, at: 1.8f).Show(Owl.MouthSleep, at: 3)
            .Sound(0.3f, GameSounds.Peleda.SnoreIn).Sound(1.8f, GameSounds.Peleda.SnoreOut)
            .Stretch(Owl.Body, (0.2f, 1, 1), (1.5f, 1.04f, 1.05f), (3, 1.01f, 0.98f))
            .Turn(Owl.Head, (0, -7), (1.5f, 2), (3, -9))
            .Turn(Owl.WingL, (1.5f, -10), (3, 0)).Turn(Owl.WingR, (1.5f, 10), (3, 0))
            .Turn(Owl.EarL, (0, 12), (1.5f, -4), (3, 14)).Turn(Owl.EarR, (0, -12), (1.5f, 4), (3, -14))
            .Scale(Props.Bubble, (0, 0.8f), (1.5f, 0.15f), (1.8f, 0.15f), (3, 1)), fade: 0.3f)
        .OnTrigger("Bounce", Clip.Once(0.9f)
            .Sound(0, GameSounds.Peleda.WakeUp).Scale(Props.Bubble, (0, 0)).OwlFlutters(at: 0)
            .Face(Owl.EyesWide, Owl.MouthOh).Laughs(Owl, 0.4f, 0.5f)
            .Event<LvlSelect_Owl>(0.75f, owl => owl.WakeUpDone()), fade: 0.06f)
        .Always(Lives.Owl);
}
