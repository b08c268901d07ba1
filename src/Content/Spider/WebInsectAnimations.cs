/*
 * Supplies the clips and controllers for the three animators of an insect. Flight moves the flying
 * picture as a whole, Body beats its wings and legs, and Wrapped plays on the sleeping bag.
 * Pulling has to be switched on both Flight and Body for an insect to look held. Caught plays
 * Winding on Flight, whose last event calls PlayCaught; Wrapped opens with the silk ball with
 * which Winding ends, then dozes until Cheer.
 */
namespace Mosswood.Content;

/// <summary>How the insects fly, wriggle, are wound in silk, and doze in it. All four have the bee's parts.</summary>
static class WebInsectAnimations
{
    /// <summary>
    /// Cheer is a trigger, while the others name the objects that WebInsects adds; clips find these
    /// by name, so both sides must use the constants.
    /// </summary>
    public const string Cheer = "Cheer", Bag = "Bag", Stars = "Stars", Bubbles = "Bubbles";

    /// <summary>
    /// HeldSize ends Tugging and begins Winding, so the insect does not jump in size when it is
    /// caught without a fade.
    /// </summary>
    const float WindingTime = 0.85f, FlightLift = 0.35f, HeldLift = 0.25f, HeldSize = 1.15f;

    static readonly PartName Self = PartName.Self;
    /// <summary>
    /// The bee's parts stand for those of the other insects too, so one clip fits the four
    /// drawings.
    /// </summary>
    static readonly WebBeeArt Bug = Art.WebBee;
    static readonly Part Silk = Art.WebProps.Silk;

    // None of these moves sideways, since there is no room to spare where a flight ends.
    public static readonly Clip Bumbling = Clip.Loop(1.3f)
        .Bob(Self, 0.16f).Sway(Self, 7, phase: 0.25f).Breathe(Self, rounds: 2, depth: 0.03f);

    /// <summary>
    /// Half a sine wave per loop: the height goes from -0.2 up to 0.14 at 0.375 seconds and back to
    /// -0.2 at 0.75, where it turns sharply, like a ball on the floor.
    /// </summary>
    public static readonly Clip Bouncing = Clip.Loop(0.75f)
        .Key(Self, Channel.Y, time => 0.34f * MathF.Sin(MathF.PI * time / 0.75f) - 0.2f).Sway(Self, 9, phase: 0.15f);

    /// <summary>
    /// The tilt starts at 0.85 seconds, just before the climb at 0.9, so it leans into the dart.
    /// </summary>
    public static readonly Clip Darting = Clip.Loop(2.4f)
        .MoveY(Self, (0, -0.25f), (0.9f, -0.25f), (1.2f, 0.28f), (2.1f, 0.28f))
        .Turn(Self, (0, -5), (0.85f, -5), (1.05f, 14), (1.35f, -5), (2.05f, -5), (2.25f, -18));

    public static readonly Clip Fluttering = Clip.Loop(3).Bob(Self, 0.24f).Bob(Self, 0.07f, rounds: 10).Sway(Self, 9, rounds: 3);

    /// <summary>
    /// A single key holds its value for the whole loop, which keeps the insect lifted and enlarged
    /// while it struggles.
    /// </summary>
    static readonly Clip Tugging = Clip.Loop(0.5f).MoveY(Self, (0, HeldLift)).Scale(Self, (0, HeldSize))
        .Sway(Self, 11).Wave(Self, Channel.X, 0.05f, phase: 0.5f).Breathe(Self, rounds: 2, depth: 0.04f);

    // It bounces on the line, twirls, and is lost in a ball of silk, from which the wrapped picture then comes out.
    static readonly Clip Winding = Clip.Once(WindingTime)
        .MoveY(Self, (0, 0), (0.1f, -0.2f), (0.28f, 0.1f), (0.45f, 0))
        .Scale(Bug.Flier, (0, HeldSize), (0.3f, 1.1f), (0.7f, 0.6f))
        .Key(Self, Channel.Angle, time => -720 * MathF.Pow(time / WindingTime, 2))
        .Show(Silk, at: 0.25f).Scale(Silk, (0, 0), (0.25f, 0), (0.65f, 1.05f), (WindingTime, 1))
        .Event<InsectCaughtAnim>(WindingTime, hook => hook.PlayCaught());

    /// <summary>
    /// Whole numbers of rounds bring each part back to its start after 9 seconds. As 5 and 11 share
    /// no factor, head and feelers do not fall into step earlier.
    /// </summary>
    static readonly Clip Life = Clip.Loop(9).LookAbout(Bug.EyesOpen, Bug.Pupils).Sway(Bug.Head, 4, rounds: 5)
        .Sway(Bug.AntennaL, 9, rounds: 11).Sway(Bug.AntennaR, 9, rounds: 11, phase: 0.3f);

    /// <summary>
    /// The eyes are closed from 2.2 seconds on, so Dozing, which shows them closed as well, takes
    /// over without a blink.
    /// </summary>
    static readonly Clip Snuggling = Clip.Once(3.4f)
        .Show(Silk).Vanish(Silk, seconds: 0.25f).Hide(Silk, at: 0.25f).Emit(0, Stars)
        .Scale(Bag, (0, 0.6f), (0.25f, 1.15f), (0.45f, 0.96f), (0.6f, 1)).Pop(Bug.Cap, at: 0.35f)
        .Face(Bug.EyesHappy, Bug.MouthLaugh).Wiggle(Bag, at: 0.3f, degrees: 12, seconds: 1.2f)
        .Show(Bug.EyesOpen, at: 1.3f).Show(Bug.MouthSmile, at: 1.5f)
        .Face(Bug.EyesClosed, Bug.MouthOh, at: 2.2f).Scale(Bug.MouthOh, (2.2f, 1), (2.7f, 1.5f), (3.2f, 0.7f))
        .Stretch(Bag, (2.1f, 1, 1), (2.7f, 0.95f, 1.08f), (3.3f, 1, 1)).Show(Bug.MouthSmile, at: 3.2f);

    static readonly Clip Dozing = Clip.Loop(3.4f).Show(Bug.EyesClosed).Breathe(Bag, depth: 0.03f).Sway(Bag, 5).Emit(1, Bubbles);

    /// <summary>
    /// Cheer is a loop with no state to follow it, so nothing here sends a cheering guest back to
    /// sleep.
    /// </summary>
    public static readonly Controller Wrapped = new Controller()
        .State("Snuggling", Snuggling).Then("Snuggling", "Dozing").State("Dozing", Dozing)
        .OnTrigger(Cheer, Clip.Loop(0.8f).Show(Bug.MouthLaugh).Sway(Bag, 13).Pulse(Bag, 0.05f, rounds: 2))
        .Always(Life);

    // Lifted, so that the lowest flights clear the bottom edge.
    public static Controller Flight(Clip flying) => new Controller()
        .State("Flying", flying.MoveY(Self, (0, FlightLift)))
        .OnTrigger("Caught", Winding, fade: 0)
        .WhileTrue("Pulling", Tugging, fade: 0.12f);

    /// <param name="wingBeats">A second.</param>
    public static Controller Body(int wingBeats) => new Controller()
        .State("Flying", Clip.Loop(1).Flap(wingBeats).Kick(degrees: 12, rounds: 1).Sway(Bug.Tail, 3, rounds: 2))
        .WhileTrue("Pulling", Clip.Loop(1).Flap(wingBeats + 3).Kick(degrees: 38, rounds: 5).Sway(Bug.Tail, 9, rounds: 4)
            .Face(Bug.EyesHappy, Bug.MouthLaugh).Pulse(Bug.MouthLaugh, 0.12f, rounds: 6), fade: 0.05f)
        .Always(Life);

    /// <summary>
    /// Height swings between 0.56 and 1.04, and the far wing trails by 0.7 radians, about a ninth
    /// of a beat. The keys count beats per second but Sway counts rounds per clip, so the two agree
    /// only in a clip of one second, and beats must be whole for the loop to join.
    /// </summary>
    static Clip Flap(this Clip clip, int beats) => clip
        .Key(Bug.WingNear, Channel.ScaleY, time => 0.8f + 0.24f * MathF.Sin(MathF.Tau * beats * time))
        .Key(Bug.WingFar, Channel.ScaleY, time => 0.8f + 0.24f * MathF.Sin(MathF.Tau * beats * time - 0.7f))
        .Sway(Bug.WingNear, -5, beats).Sway(Bug.WingFar, 7, beats);

    /// <summary>
    /// A third of a round lies between one leg and the next, so they kick in turn.
    /// </summary>
    static Clip Kick(this Clip clip, float degrees, int rounds) => clip
        .Sway(Bug.Leg1, degrees, rounds).Sway(Bug.Leg2, degrees, rounds, phase: 0.33f)
        .Sway(Bug.Leg3, degrees, rounds, phase: 0.66f);
}
