/*
 * Movement brings the mouse out, keeps it in place and sends it back, while Body starts asleep and
 * changes to the yawn on its trigger. The control is called at the end of each Movement clip: to
 * yawn, to hide, and to finish the cycle. The sleepwalk has no end of its own and goes on until
 * "Awake" is triggered.
 */
using static Mosswood.Content.WoodCast;
using Control = PeliukasAnim_MovementControll;
using Keys = GameSounds.Peleda;

namespace Mosswood.Content;

/// <summary>The mouse totters out from behind its toadstool, still asleep, and wakes with a yawn.</summary>
static class MouseAnimations
{
    static readonly WoodMouseArt Mouse = Art.WoodMouse;
    static readonly PartName Self = PartName.Self;

    /// <summary>
    /// The X at which the entry starts and the way out ends, both at 0.8 of full size. The two must
    /// agree with where the toadstool stands.
    /// </summary>
    const float Behind = -2.05f;

    public static readonly Clip Life = Alive().Sway(Mouse.Tail, 7, rounds: 5)
        .Wiggle(Mouse.EarL, at: 2.6f).Wiggle(Mouse.EarR, at: 6.8f).Pulse(Mouse.Nose, rounds: 18);

    /// <summary>
    /// Eyes, mouth and body share the yawn's end at 1.1 seconds, and the arms come down at 1.2. The
    /// look to both sides is over at 4.3, just before the hop at 4.4, so the head is straight again
    /// for the laugh.
    /// </summary>
    static readonly Clip Yawning = Clip.Once(StayTime)
        .Sound(0, Keys.Mouse).Face(Mouse.EyesClosed, Mouse.MouthOh)
        .Face(Mouse.EyesOpen, Mouse.MouthSmile, at: 1.1f)
        .Scale(Mouse.MouthOh, (0, 0.6f), (0.55f, 1.7f), (1.1f, 0.5f))
        .Stretch(Mouse.Body, (0.55f, 0.95f, 1.1f), (1.1f, 1.04f, 0.96f), (1.3f, 1, 1))
        .Hold(Mouse.ArmL, 0, 1.2f, degrees: -110).Hold(Mouse.ArmR, 0, 1.2f, degrees: 110)
        .Wiggle(Mouse.Head, 1.2f, degrees: 9).Turn(Mouse.Head, (2.2f, 0), (2.5f, 12), (3.1f, 12), (3.4f, -12), (4, -12), (4.3f, 0))
        .Laughs(Mouse, 4.5f, 0.9f).Hop(Self, at: 4.4f, height: 0.25f).Hold(Mouse.ArmR, 4.4f, 1.2f, degrees: 105);

    /// <summary>
    /// Each foot has its own half of the 0.8 second loop: the left is up at 0.2 and down at 0.4,
    /// when the right starts to rise.
    /// </summary>
    public static readonly Controller Body = new Controller()
        .State("Asleep", Clip.Loop(0.8f).Show(Mouse.EyesClosed).Sway(Mouse.Body, 6).Sway(Mouse.Head, 5, phase: -0.15f)
            .MoveY(Mouse.FootL, (0.2f, 0.09f), (0.4f, 0)).MoveY(Mouse.FootR, (0.4f, 0), (0.6f, 0.09f)))
        .OnTrigger("Awake", Yawning)
        .Always(Life);

    /// <summary>
    /// On the way out the mouse is back in place at 1 second and the cycle ends at 1.1, so the last
    /// event finds it at rest.
    /// </summary>
    public static readonly Controller Movement = Visit(
        entry: Clip.Once(1.5f).Move(Self, (0, Behind, -0.1f), (1.5f, 0, 0)).Scale(Self, (0, 0.8f), (1.2f, 1))
            .Event<Control>(1.5f, mouse => mouse.Mouse_PlayYawn()),
        stay: Clip.Once(StayTime).Event<Control>(StayTime, mouse => mouse.Mouse_PlayHide()),
        hide: Clip.Once(1.1f).Move(Self, (1, Behind, -0.1f)).Scale(Self, (1, 0.8f)).Leap(0, 0.35f, 0.25f).Leap(0.45f, 0.8f, 0.15f)
            .Event<Control>(1.1f, mouse => mouse.Mouse_CycleFinished()));
}
