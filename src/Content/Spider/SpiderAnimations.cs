/*
 * Poses the spider with two controllers that run side by side: Body moves the legs, body and cake,
 * and Face plays on the head's own animator. Speed takes Body between Idle, SetOff and Run, and
 * the Stop trigger leads through a cheer to Serving. Clip events link the two to the rest: SetOff
 * and Stop call Smile, which sets Glad on the face, and the face's Lick calls WakeGuests, which
 * sets the wrapped insects cheering.
 */
namespace Mosswood.Content;

/// <summary>The spider's legs and body, and apart from them her face.</summary>
static class SpiderAnimations
{
    /// <summary>
    /// SpiderScene gives these names to the particle systems on the rig and the head, and Emit must
    /// ask for the same ones.
    /// </summary>
    public const string Stars = "Stars", Hearts = "Hearts";

    const string Glad = "Glad";
    /// <summary>
    /// SetOff lasts one Stride and Run repeats after one, so the legs are back at their starting
    /// pose when SetOff hands over to Run without a fade.
    /// </summary>
    const float Stride = 0.36f, HostessSize = 1.25f;

    /// <summary>
    /// Must stay above the clips, and they above the controllers, because static fields are
    /// initialised in the order in which they are written.
    /// </summary>
    static readonly SpiderArt Spider = Art.Spider;

    static readonly Clip Idle = Clip.Loop(6).SpiderWaves(at: 2.5f);

    static readonly Clip SetOff = Clip.Once(Stride).Scuttle().Squash(Spider.Body, amount: 0.16f, seconds: Stride)
        .Sound(0, GameSounds.Voras.Ech).Smile();

    static readonly Clip Run = Clip.Loop(Stride).Scuttle().Sound(0.02f, WebSounds.PatterKey);

    // She cheers while she turns upright, and then scrambles up. The cake is fetched when she is out of view.
    static readonly Clip Stop = Legs(Clip.Once(3), (clip, leg, shin, side, pair) => clip
            .Hold(leg, 0, 0.95f, side * (22 - pair * 3)).Hold(shin, 0, 0.95f, side * 35)
            .Wiggle(leg, at: 0.9f + pair * 0.04f, degrees: pair % 2 == 0 ? 24 : -24, seconds: 1.9f, swings: 8))
        .Scale(Spider.Body, (0.1f, 0.9f), (0.35f, 1.18f), (0.8f, 1)).Squash(Spider.Body, at: 0.9f, seconds: 0.7f)
        .Emit(0.1f, Stars).Sound(0.2f, WebSounds.WovenKey).Smile();

    static readonly Clip Serving = Clip.Loop(2.2f).Show(Art.WebProps.Cake).Scale(Spider.Body, (0, HostessSize))
        .Sway(Spider.Body, 3).Sway(Spider.Shin1L, 24, rounds: 3).Sway(Spider.Shin1R, -24, rounds: 3);

    /// <summary>
    /// Speed starts at 1, above the 0.5 at which Idle and Run change places. No transition declared
    /// here leads out of Serving.
    /// </summary>
    public static readonly Controller Body = new Controller()
        .Parameter("Speed", ParameterKind.Float, initial: 1)
        .State("Run", Run).State("Idle", Idle).State("SetOff", SetOff)
        .OnTrigger("Stop", Stop, then: "Serving").State("Serving", Serving)
        .Go("Idle", "SetOff", When.Above("Speed", 0.5f), fade: 0.04f).Then("SetOff", "Run", fade: 0)
        .Go("Run", "Idle", When.Below("Speed", 0.5f), fade: 0.25f)
        .Always(Lives.Spider);

    public static readonly Controller Face = new Controller()
        .State("Calm", Clip.Still)
        .OnTrigger(Glad, Clip.Once(1.1f).Show(Spider.MouthLaugh).Show(Spider.EyesHappy).Show(Spider.EyesOpen, at: 0.6f), then: "Calm")
        .OnTrigger("Lick", Clip.Once(2.4f)
            .Sound(0.05f, GameSounds.Voras.Lick).Show(Spider.MouthLick).Wiggle(Spider.Tongue, degrees: 34, seconds: 1.3f, swings: 2)
            .MoveY(Spider.Brows, (0.2f, 0.04f), (1.1f, 0.04f), (1.4f, 0))
            .Show(Spider.EyesHappy, at: 0.5f).Show(Spider.MouthLaugh, at: 1.3f).Emit(0.6f, Hearts)
            .Event<SpiderDrag>(0.5f, WakeGuests).Sound(0.95f, WebSounds.GuestsKey));

    /// <summary>One stride, in which four feet are down while the other four swing.</summary>
    static Clip Scuttle(this Clip clip) => Legs(clip, (walk, leg, shin, side, pair) => walk
            .Sway(leg, 17, phase: pair * 0.5f).Sway(shin, side * 16, phase: pair * 0.5f + side * 0.25f + 0.5f))
        .Sway(Spider.Body, 3).Sway(Spider.Abdomen, 4, phase: -0.2f);

    /// <param name="move">Gets a leg, its shin, its side (-1 or 1) and the number of its pair from the top.</param>
    static Clip Legs(Clip clip, Func<Clip, PartName, PartName, int, int, Clip> move)
    {
        // Each move returns the clip with its leg added, and the next builds on that: Leg1L,
        // Leg1R, Leg2L and so on to Leg4R.
        for (var pair = 1; pair <= 4; pair++)
            clip = move(move(clip, $"Leg{pair}L", $"Shin{pair}L", -1, pair), $"Leg{pair}R", $"Shin{pair}R", 1, pair);
        return clip;
    }

    /// <summary>
    /// The smiling clip plays on the spider's animator, which does not run Face, so an event passes
    /// the trigger on to the head's.
    /// </summary>
    static Clip Smile(this Clip clip) =>
        clip.Event<SpiderDrag>(0, spider => spider.SceneObject.Part(Spider.Head).Get<Animator>().SetTrigger(Glad));

    static void WakeGuests(SpiderDrag spider)
    {
        // WebControll sits on the spider's line and knows the spawner, below which the insects are
        // found.
        foreach (var guest in spider.m_SpiderLine.Get<WebControll>().m_Spawner.FindAllInChildren<Insect>())
            guest.m_CaughtBug.Get<Animator>().SetTrigger(WebInsectAnimations.Cheer);
    }
}
