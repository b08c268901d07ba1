/*
 * Builds the clips for the mole and the worms and joins them into two controllers, Digger and
 * Worm, which MoleTunnels hands to the animators. Clips reach most parts through the art objects,
 * but "Morsel" and "Veil" by name alone, so those names must match the children of the mole. The
 * fields are initialised from top to bottom, so art and clips have to stand above the controllers
 * that use them.
 */
namespace Mosswood.Content;

/// <summary>The mole's digging, eating and arriving, and the worms' wriggling.</summary>
static class TunnelAnimations
{
    /// <summary>The end of a worm, which hangs from his mouth until he has slurped it in.</summary>
    public const string Morsel = "Morsel";

    /// <summary>
    /// Seconds from the start of Eat. Slurped ends the wide-eyed gulp and begins the chewing;
    /// Swallowed is the clip's length as well as the time of its event. The face keys at 0.47 and
    /// 0.6 are fixed and must stay between the two.
    /// </summary>
    const float Slurped = 0.35f, Swallowed = 0.85f;

    static readonly DiggingMoleArt Mole = Art.DiggingMole;
    static readonly EarthwormArt Earthworm = Art.Earthworm;

    static readonly Clip Dig = Clip.Loop(0.36f)
        .Sway(Mole.ArmL, 30).Sway(Mole.ArmR, 30).Sway(Mole.PawL, 22, phase: -0.15f).Sway(Mole.PawR, 22, phase: -0.15f)
        .Sway(Mole.FootL, 24, phase: 0.5f).Sway(Mole.FootR, 24, phase: 0.5f)
        .Sway(Mole.Trunk, 4).Sway(Mole.Tail, 22, phase: -0.25f).Bob(Mole.Face, 0.015f, rounds: 2);

    /// <summary>
    /// The morsel narrows to 0.05 of its height and is hidden at Slurped, just as the chewing face
    /// takes over. EatDone is called from the last moment of the clip, so gameplay that waits for
    /// it depends on this event.
    /// </summary>
    static readonly Clip Eat = Clip.Once(Swallowed)
        .Show(Morsel).Hide(Morsel, Slurped).Stretch(Morsel, (0.1f, 1, 1), (Slurped, 0.7f, 0.05f))
        .Wiggle(Morsel, degrees: 35, seconds: Slurped, swings: 2)
        .Show(Mole.MouthOh).Show(Mole.EyesWide)
        .Show(Mole.MouthChew, Slurped).Show(Mole.EyesHappy, Slurped).Show(Mole.CheeksPuffed, Slurped)
        .Stretch(Mole.Face, (0.1f, 1.1f, 1.25f), (Slurped, 1.28f, 1.1f),
            (0.47f, 1.12f, 1.22f), (0.6f, 1.26f, 1.1f), (Swallowed, 1, 1))
        .Hold(Mole.ArmL, 0, Swallowed, degrees: -24).Hold(Mole.ArmR, 0, Swallowed, degrees: 24)
        .Event<MoleMovement>(Swallowed, mole => mole.EatDone());

    static readonly Clip Yum = Clip.Once(0.5f).Show(Mole.MouthLick).Show(Mole.EyesHappy)
        .Squash(Mole.Trunk, amount: 0.18f, seconds: 0.5f).Wiggle(Mole.Tail, degrees: 30, seconds: 0.5f);

    /// <summary>
    /// Three swells peak at 0.2, 0.7 and 1.2 seconds and are over at 1.45. Only then does the veil
    /// appear, at 1.55, and it is opaque by 1.95, inside the 2 seconds of the clip.
    /// </summary>
    static readonly Clip Arrive = Clip.Once(2).Face(Mole.EyesHappy, Mole.MouthLaugh)
        .Scale(Mole, (0.2f, 1.2f), (0.45f, 1), (0.7f, 1.2f), (0.95f, 1), (1.2f, 1.2f), (1.45f, 1))
        .Wiggle(Mole.ArmL, degrees: 40, seconds: 1.8f, swings: 4).Wiggle(Mole.ArmR, degrees: -40, seconds: 1.8f, swings: 4)
        .Wiggle(Mole.Trunk, degrees: 14, seconds: 1.8f, swings: 4)
        .Show("Veil", at: 1.55f).Fade("Veil", (0, 0), (1.55f, 0), (1.95f, 1));

    /// <summary>
    /// "Speed" both sets the pace of Dig and decides between Dig and Rest. After a meal the way
    /// leads through Yum to Rest, and back to Dig once Speed is above zero. Arrive names no state
    /// to follow it.
    /// </summary>
    public static readonly Controller Digger = new Controller()
        .State("Dig", Dig, speed: "Speed")
        .OnTrigger("Eat", Eat, then: "Yum", fade: 0.05f)
        .State("Yum", Yum).Then("Yum", "Rest")
        .State("Rest", Clip.Still).Go("Rest", "Dig", When.Above("Speed", 0))
        .Go("Dig", "Rest", When.Below("Speed", 0.5f))
        .OnTrigger("Arrive", Arrive)
        .Always(Clip.Loop(9).LookAbout(Mole.EyesOpen, Mole.Pupils)
            .Breathe(Mole.Trunk, rounds: 4).Sway(Mole.Tail, 10, rounds: 6).Pulse(Mole.Nose, 0.06f, rounds: 11));

    /// <summary>
    /// Adds one sway for each of Ring1 to Ring6, names that the worm's art must have. The phase
    /// falls by 0.17 a ring, from -0.17 to -1.02, so the bend runs along the body instead of
    /// swinging it stiffly.
    /// </summary>
    static readonly Clip Wriggling = Enumerable.Range(1, 6).Aggregate(
        Clip.Loop(3.6f).Blink(Earthworm.Eyes, 1.3f).Sway(Earthworm.Head, 13, rounds: 2).Pulse(Earthworm.Halo, 0.1f, rounds: 2),
        (clip, ring) => clip.Sway($"Ring{ring}", ring == 1 ? 18 : 30, rounds: 4, phase: -ring * 0.17f));

    public static readonly Controller Worm = new Controller()
        .State("Appear", Clip.Once(0.5f).Pop(Earthworm, seconds: 0.5f).Sound(0, MoleSounds.WormKey))
        .Always(Wriggling);
}
