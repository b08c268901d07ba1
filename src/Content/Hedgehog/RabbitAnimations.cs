/*
 * Animates the rabbit coming to its door, as a short Peek or a longer, delighted Wow. Both start
 * from Visit, which supplies the door, its sounds, the rabbit's showing and hiding, and the
 * closing call to UnlockAnim on RabbitDoor; each then adds its own gestures. The Controller rests
 * in Shut and returns there after either trigger.
 */
using Keys = GameSounds.Ezys;

namespace Mosswood.Content;

/// <summary>The rabbit's two visits to its doorstep.</summary>
static class RabbitAnimations
{
    /// <summary>Its size inside the house, where it fits behind the door.</summary>
    const float Indoors = 0.66f;

    /// <summary>
    /// Rabbit and Door must be set before the clips below, because Visit reads them while those are
    /// being built.
    /// </summary>
    static readonly RabbitArt Rabbit = Art.Rabbit;
    static readonly Part Door = Art.RabbitHouse.Door;

    /// <summary>
    /// The rabbit is back at its indoor size and place at 2.25, exactly when Visit starts to shut
    /// the door, 0.55 seconds before the end. A new length moves the door's times but not these
    /// keys, which would have to be moved by hand.
    /// </summary>
    static readonly Clip Peek = Visit(2.8f, doorWidth: 0.3f)
        .Scale(Rabbit, (0, Indoors), (0.35f, Indoors), (0.7f, 0.8f), (1.9f, 0.8f), (2.25f, Indoors))
        .MoveX(Rabbit, (0, 0.16f), (0.35f, 0.16f), (0.7f, -0.06f), (1.9f, -0.06f), (2.25f, 0.16f))
        .Turn(Rabbit.Body, (0.35f, 0), (0.7f, 19), (0.9f, 15), (1.9f, 15), (2.25f, 0))
        .Turn(Rabbit.Head, (0.8f, 0), (1.05f, 10), (1.35f, 10), (1.6f, -12), (1.95f, 0))
        .Move(Rabbit.Pupils, (0.8f, -0.025f, 0), (1.35f, -0.025f, 0), (1.5f, 0.025f, 0), (1.9f, 0, 0))
        .Blink(Rabbit.EyesOpen, 1.35f).Wiggle(Rabbit.EarL, at: 0.6f, degrees: 14).Wiggle(Rabbit.EarR, at: 1.3f, degrees: 14);

    /// <summary>
    /// The first hop lands at 0.95, together with the round mouth and the sound. The second runs
    /// from 2.05 to 2.7, before the rabbit draws back from 2.85 to 3.25, when the door begins to
    /// shut.
    /// </summary>
    static readonly Clip Wow = Visit(3.8f, doorWidth: -0.55f)
        .Scale(Rabbit, (0, Indoors), (0.4f, Indoors), (0.8f, 1), (2.85f, 1), (3.25f, Indoors))
        .MoveY(Rabbit, (0.4f, 0), (0.8f, -0.22f), (2.85f, -0.22f), (3.25f, 0))
        .Hop(Rabbit.Body, at: 0.3f, height: 0.25f, seconds: 0.65f).Hop(Rabbit.Body, at: 2.05f, height: 0.35f, seconds: 0.65f)
        .Show(Rabbit.MouthOh, at: 0.95f).Show(Rabbit.MouthSmile, at: 2).Show(Rabbit.EyesHappy, at: 2)
        .Scale(Rabbit.EyesOpen, (0.9f, 1), (1.15f, 1.18f)).Scale(Rabbit.MouthOh, (0.95f, 0.5f), (1.4f, 1.25f), (2, 0.6f))
        .Turn(Rabbit.Head, (0.9f, 0), (1.3f, 11), (1.9f, -8), (2.3f, 0))
        .Turn(Rabbit.ArmL, (0.9f, 0), (1.2f, -140), (2.5f, -110), (2.9f, 0))
        .Turn(Rabbit.ArmR, (0.9f, 0), (1.2f, 140), (2.5f, 110), (2.9f, 0))
        .Wiggle(Rabbit.EarL, at: 2, degrees: 18, seconds: 0.9f, swings: 2)
        .Wiggle(Rabbit.EarR, at: 2, degrees: -18, seconds: 0.9f, swings: 2)
        .Sound(0.95f, Keys.RabbitWooow);

    /// <summary>
    /// With no fade, a visit starts on its first frame as written, and its times stay true to the
    /// door sounds.
    /// </summary>
    public static readonly Controller Controller = new Controller()
        .State("Shut", Clip.Still)
        .OnTrigger("Peek", Peek, then: "Shut", fade: 0)
        .OnTrigger("Wow", Wow, then: "Shut", fade: 0);

    /// <param name="doorWidth">Of the open door, as a share of the shut one; below zero it has swung past its hinges.</param>
    static Clip Visit(float seconds, float doorWidth) => Clip.Once(seconds)
        .Show(Rabbit).Hide(Rabbit, at: seconds - 0.2f)
        .Key(Door, Channel.ScaleX, (0.35f, doorWidth - 0.08f), (0.5f, doorWidth), (seconds - 0.55f, doorWidth),
            (seconds - 0.22f, 1), (seconds - 0.12f, 0.95f), (seconds, 1))
        .Sound(0, Keys.DoorOpen).Sound(0.4f, Keys.RabbitAppear)
        .Sound(seconds - 0.9f, Keys.RabbitHide).Sound(seconds - 0.25f, Keys.DoorClose)
        .Event<RabbitDoor>(seconds, door => door.UnlockAnim());
}
