/*
 * Defines the cocoon's clips and the controller that links them. The Wrap trigger spins the cocoon
 * and leads into the Waiting loop; the Explode trigger bursts it. The clips also drive the game:
 * their events call CocoonControll at set moments, and signal the stalk, the worm's head and an
 * onlooker. Moving a time therefore moves game logic as well as the picture.
 */
namespace Mosswood.Content;

/// <summary>The cocoon's spinning, waiting and bursting.</summary>
static class CocoonAnimations
{
    /// <summary>
    /// Clips find their targets by name, so the rig needs objects called Brim, Petals and Coil0 to
    /// Coil8.
    /// </summary>
    public const string Brim = "Brim", Petals = "Petals";
    public const int Coils = 9;

    /// <summary>
    /// Seconds. The first four belong to Wrap and must stay in rising order; Bursts counts from the
    /// start of Explode.
    /// </summary>
    const float Rises = 0.5f, Spun = 2.3f, Bounces = 2.95f, Settled = 3.7f, Bursts = 0.4f;

    static readonly WormCocoonArt Cocoon = Art.WormCocoon;

    /// <summary>
    /// Handovers overlap to hide the swaps: the thread is fully visible at 2.2 s, before the line
    /// vanishes at 2.3. The worm's 1.4 s doze starts at 0.6 and so ends before WrapDone at 2.3.
    /// Interaction opens at 3.25 s, while the pod still settles.
    /// </summary>
    static readonly Clip Wrap = Enumerable.Range(0, Coils).Aggregate(Clip.Once(Settled), Coiling)
        .Show(Cocoon.Shell).MoveY(Brim, (0, -2.4f), (Rises, -2.4f), (Spun - 0.05f, 2.35f))
        .Show(Cocoon.Line).Key(Cocoon.Line, Channel.ScaleY, (0, 0), (0.3f, 1)).Hide(Cocoon.Line, at: Spun)
        .Show(Cocoon.Thread).Fade(Cocoon.Thread, (0, 0), (Spun - 0.45f, 0), (Spun - 0.1f, 1))
        .Show(Cocoon.Dreamer, at: Spun).Fade(Cocoon.Dreamer, (0, 0), (Spun, 0), (Spun + 0.4f, 1))
        .Stretch(Cocoon.Pod, (Spun, 1, 1), (Bounces - 0.15f, 0.82f, 1.2f), (Bounces + 0.08f, 1.18f, 0.84f),
            (Bounces + 0.3f, 0.93f, 1.07f), (Bounces + 0.52f, 1.04f, 0.97f), (Settled, 1, 1))
        .Event<WormVariantManager>(0, game => game.SceneObject.Part(WormLeaves.Stalk).Get<Animator>().SetTrigger("Leave"))
        .Event<CocoonControll>(0.6f, cocoon => cocoon.m_Worm.Get<WormPosture>().m_HeadAnim.SetTrigger("Doze"))
        .Event<CocoonControll>(Spun, cocoon => cocoon.Anim_WrapDone())
        .Event<CocoonControll>(Bounces, cocoon => cocoon.PlayBounceSound())
        .Event<CocoonControll>(Bounces + 0.3f, cocoon => cocoon.EnableInteraction());

    /// <summary>
    /// The stir at 1.6 s joins wiggle, squash, sound and the tickled face; the sleeping face
    /// returns at 2.5 s.
    /// </summary>
    static readonly Clip Waiting = Hanging(Clip.Loop(3.2f)).Show("Hint")
        .Show(Cocoon.Halo).Scale(Cocoon.Halo, (0, 1.1f), (1.6f, 1.3f)).Fade(Cocoon.Halo, (0, 0.15f), (1.2f, 1), (2.2f, 1))
        .Sway(Cocoon.Hanger, 2.2f).Breathe(Cocoon.Pod, rounds: 2)
        .Wiggle(Cocoon.Pod, at: 1.6f, degrees: 5, seconds: 0.8f).Squash(Cocoon.Pod, at: 1.6f, amount: 0.05f)
        .Show(Cocoon.Tickled, at: 1.6f).Show(Cocoon.Asleep, at: 2.5f).Sound(1.6f, WormSounds.StirKey);

    /// <summary>
    /// Tension builds for 0.4 s, and the dreamer has faded by 0.2. At Bursts the shell gives way to
    /// two flying halves, petals and the butterfly.
    /// </summary>
    static readonly Clip Explode = Hanging(Clip.Once(1.5f)).Show(Cocoon.Tickled).Show(Cocoon.Crack, at: 0.2f)
        .Sound(0, WormSounds.GrabKey)
        .Stretch(Cocoon.Pod, (0.1f, 1.14f, 0.88f), (0.24f, 0.95f, 1.06f), (Bursts, 1.16f, 1.05f))
        .Wiggle(Cocoon.Pod, degrees: 4, seconds: Bursts)
        .Show(Cocoon.Halo).Scale(Cocoon.Halo, (0, 1.2f)).Fade(Cocoon.Halo, (Bursts, 1), (0.9f, 0))
        .Hide(Cocoon.Shell, at: Bursts).Fade(Cocoon.Dreamer, (0.12f, 1), (0.2f, 0)).Hide(Cocoon.Crack, at: Bursts)
        .Flying(Cocoon.HalfL, side: -1).Flying(Cocoon.HalfR, side: 1)
        .Key(Cocoon.Thread, Channel.ScaleY, (Bursts, 1), (0.8f, 0))
        .Emit(Bursts, Petals).Event<CocoonControll>(Bursts, cocoon => cocoon.ShowButterfly());

    /// <summary>
    /// A method and not a field, because the cheer needs the given onlooker.
    /// </summary>
    public static Controller Controller(Animator onlooker) => new Controller()
        .State("Idle", Clip.Still)
        .State("Waiting", Waiting)
        .OnTrigger("Wrap", Wrap, then: "Waiting", fade: 0)
        .OnTrigger("Explode", Explode.Event<Animator>(Bursts, _ => onlooker.SetTrigger("Cheer")), fade: 0.05f);

    static Clip Hanging(Clip clip) => clip.Show(Cocoon.Thread).Show(Cocoon.Shell).Show(Cocoon.Dreamer);

    /// <summary>A loop of thread whirls in, draws tight round the worm, and melts into the shell that rises after it.</summary>
    static Clip Coiling(Clip clip, int coil)
    {
        // The f keeps the division fractional; share runs from 0 for the first coil to 1 for the
        // last.
        var (name, share) = ($"Coil{coil}", coil / (Coils - 1f));
        // Coils start from the bottom up and are widest in the middle: coil 4 starts at 0.725 s,
        // at height 0.025 with girth 0.98, while the end coils have 0.62.
        var (at, height, girth) = (share * 1.45f, -1.6f + share * 3.25f, 0.62f + 0.36f * MathF.Sin(MathF.PI * share));
        var lean = coil % 2 == 0 ? 1 : -1;
        // The Min calls make late coils fade by Spun: coil 8 starts at 1.45 s and would otherwise
        // last until 2.75.
        return clip
            .MoveY(name, (0, height - 0.7f), (at, height - 0.7f), (at + 0.4f, height))
            .Scale(name, (0, 1.7f), (at, 1.7f), (at + 0.35f, girth * 0.94f), (at + 0.5f, girth))
            .Turn(name, (at, -28 * lean), (at + 0.25f, 20 * lean), (at + 0.5f, 9 * lean))
            .Fade(name, (0, 0), (at, 0), (at + 0.15f, 1), (MathF.Min(at + 0.9f, Spun - 0.15f), 1), (MathF.Min(at + 1.3f, Spun), 0));
    }

    /// <summary>
    /// With t seconds since the burst, height is 3t - 9t²: it peaks at 0.25 after a sixth of a
    /// second and reaches -6 at t = 1, when the half is hidden.
    /// </summary>
    static Clip Flying(this Clip clip, Part half, int side) => clip.Show(half, at: Bursts).Hide(half, at: 1.4f)
        .Key(half, Channel.X, time => side * 5.5f * Flight(time))
        .Key(half, Channel.Y, time => Flight(time) * (3 - 9 * Flight(time)))
        .Key(half, Channel.Angle, time => -side * 130 * Flight(time))
        .Fade(half, (0.9f, 1), (1.4f, 0));

    /// <summary>
    /// Zero until the burst, which holds the halves in place before it.
    /// </summary>
    static float Flight(float time) => MathF.Max(0, time - Bursts);
}
