/*
 * Three controllers share the work: Movement carries the bird along its path, Body poses it, and
 * Wings beats or folds the wings. The Body clips call the wing toggle at their first moment, on
 * for Flying and off for landing, so flapping follows the state of the body and not the path.
 * Movement calls the control when the stay begins and ends, and when the bird is gone.
 */
using static Mosswood.Content.WoodCast;
using Control = PaukstukasAnim_MovementControll;
using Keys = GameSounds.Peleda;

namespace Mosswood.Content;

/// <summary>The bird swoops to the fence's tall post, and sings.</summary>
static class BirdAnimations
{
    static readonly WoodBirdArt Bird = Art.WoodBird;
    static readonly PartName Self = PartName.Self;

    public static readonly Clip Life = Alive().Sway(Bird.Tail, 4, rounds: 5).Sway(Bird.Crest, 6, rounds: 4);

    /// <summary>
    /// The head is held up for the songs from 0.7 to 1.9 and from 4.1 to 5.3 seconds. Its sideways
    /// look, from 2.3 to 3.3, lies between them, so the two head movements do not mix.
    /// </summary>
    static readonly Clip Perching = Clip.Once(StayTime)
        .Event<Paukstukas_WingToggle>(0, wings => wings.ToggleFlapOff()).Squash(Bird.Body)
        .Sings(0.8f).Turn(Bird.Head, (2.3f, 0), (2.5f, -14), (3.1f, -14), (3.3f, 0))
        .Hop(Self, at: 3.2f, height: 0.22f, seconds: 0.55f)
        .Sings(4.2f).Squash(Bird.Body, at: StayTime - 0.4f);

    /// <summary>
    /// Flying is a still pose of tucked feet and lowered tail, made of single keys at time 0. When
    /// Perching is over the state is entered anew, and its event asks for flapping again.
    /// </summary>
    public static readonly Controller Body = new Controller()
        .State("Flying", Clip.Once(1).Event<Paukstukas_WingToggle>(0, wings => wings.ToggleFlapOn())
            .Turn(Bird.Feet, (0, -45)).MoveY(Bird.Feet, (0, 0.05f)).Turn(Bird.Tail, (0, 22)))
        .OnTrigger("Land", Perching, then: "Flying")
        .Always(Life);

    public static readonly Controller Wings = new Controller()
        .State("Folded", Clip.Still)
        .WhileTrue("Flap", Clip.Loop(0.24f).Turn(Bird.WingNear, (0, 25), (0.12f, -85)).Turn(Bird.WingFar, (0, -10), (0.12f, -100))
            .Scale(Bird.WingNear, (0, 1.25f)).Scale(Bird.WingFar, (0, 1.25f)));

    /// <summary>
    /// The second entry comes from X 7 and overshoots the post to -0.5 at 1.7 seconds. It turns at
    /// that same moment, then comes back to 0, so the two times must be changed together.
    /// </summary>
    public static readonly Controller Movement = Visit<Control>(bird => bird.RandomTrigger(),
        entry1: Clip.Once(2.3f).MoveX(Self, (0, -10), (2.3f, 0)).MoveY(Self, (0, 0.6f), (0.9f, 1.6f), (1.7f, 0.7f), (2.3f, 0))
            .Turn(Self, (0, -14), (1.5f, -18), (2, 12), (2.3f, 0)),
        entry2: Clip.Once(2.3f).MoveX(Self, (0, 7), (1.7f, -0.5f), (2.3f, 0))
            .MoveY(Self, (0, 0.2f), (0.9f, -0.6f), (1.8f, 0.6f), (2.3f, 0))
            .Turn(Self, (0, 14), (1.4f, 6), (2.3f, 0)).TurnsRight(1.7f),
        stay: Clip.Once(StayTime)
            .Event<Control>(0, bird => bird.Paukstukas_PlayLand())
            .Event<Control>(StayTime, bird => bird.Paukstukas_PlayHide()),
        hide: Clip.Once(1.6f).MoveX(Self, (0.2f, 0.1f), (1.6f, 7)).MoveY(Self, (0.3f, 0.35f), (0.9f, -0.4f), (1.6f, 0.3f))
            .Turn(Self, (0.4f, -16)).Event<Control>(1.6f, bird => bird.Paukstukas_CycleFinished()));

    /// <summary>
    /// The head rises 0.1 seconds before the chirp, so the start must be at least 0.1. For a song
    /// at 4.2 the two body pulses come at 4.2 and 4.65, with a negative amount that reverses the
    /// usual squash.
    /// </summary>
    static Clip Sings(this Clip clip, float at) => clip
        .Sound(at, Keys.Bird_Chirp).Hold(Bird.Head, at - 0.1f, 1.2f, degrees: 14).Wiggle(Bird.Tail, at, degrees: 12, seconds: 0.9f)
        .Laughs(Bird, at, 0.9f).Squash(Bird.Body, at, amount: -0.06f).Squash(Bird.Body, at + 0.45f, amount: -0.06f);
}
