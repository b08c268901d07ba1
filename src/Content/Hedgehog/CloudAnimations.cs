/*
 * Defines the clips of the rain cloud and the state machine that plays them. Life runs all the
 * time beneath the states, while triggers start the greeting and the goodbye and the "Rain" flag
 * switches the rain. Particles, the hint and the cloud's own behaviour are reached by name or
 * type, so they must exist on the animated object.
 */
namespace Mosswood.Content;

/// <summary>The cloud's greeting, its rain and its goodbye.</summary>
static class CloudAnimations
{
    /// <summary>
    /// The particle system is added to the cloud under this same name, which is how Rain finds it.
    /// </summary>
    public const string Raindrops = "Raindrops";

    static readonly RainCloudArt Cloud = Art.RainCloud;

    static readonly Clip Life = Clip.Loop(9).LookAbout(Cloud.EyesOpen, Cloud.Pupils)
        .Bob(Cloud.Body, 0.07f, rounds: 3).Breathe(Cloud.Body, rounds: 3, depth: 0.025f)
        .Sway(Cloud.ArmL, 7, rounds: 3).Sway(Cloud.ArmR, -7, rounds: 3);

    static readonly Clip Smile = Waving(1.4f).Squash(Cloud.Body, amount: 0.1f, seconds: 0.6f);

    /// <summary>Until it is first picked, the hand shows now and then what to do.</summary>
    static readonly Clip Waiting = Clip.Loop(7.1f).Show("Hint", at: 1).Hide("Hint", at: 4);

    static readonly Clip Rain = Clip.Loop(0.7f).Face(Cloud.EyesHappy, Cloud.MouthLaugh)
        .Breathe(Cloud.Body, depth: 0.06f).Tint(Cloud.Body, (0, Color.Hex(0xe6f0ff)))
        .Turn(Cloud.ArmL, (0, -10), (0.35f, -40)).Turn(Cloud.ArmR, (0, 10), (0.35f, 40))
        .Emit(0, Raindrops);

    /// <summary>
    /// The surprised mouth gives way to the smile after 0.45 s. No transition follows, so the cloud
    /// rests here until it rains again or a trigger comes.
    /// </summary>
    static readonly Clip Settle = Clip.Once(0.7f).Show(Cloud.MouthOh).Show(Cloud.MouthSmile, at: 0.45f)
        .Squash(Cloud.Body, at: 0.2f, amount: 0.08f, seconds: 0.5f).StopRain();

    /// <summary>
    /// "Bye" stops the rain itself, since it does not pass through Settle. Its last event comes at
    /// 1.4 s, the length of the wave; change both together.
    /// </summary>
    public static Controller Controller(SceneObject rainbow) => new Controller()
        .State("Arriving", Clip.Still)
        .OnTrigger("Bye", Waving(1.4f).StopRain()
            .Event<CloudDrag>(0, _ => rainbow.SetActive(true))
            .Event<CloudDrag>(1.4f, cloud => cloud.PlayFlyOff()))
        .OnTrigger("Smile", Smile, then: "Waiting")
        .State("Waiting", Waiting)
        .State("Rain", Rain).Go(Engine.Controller.Any, "Rain", When.True("Rain"), fade: 0.08f)
        .State("Settle", Settle).Go("Rain", "Settle", When.False("Rain"))
        .Always(Life);

    /// <summary>
    /// Needs more than 0.6 s to keep its keys in order: at 1.4 the body leans from 0.3 to 1.1 and
    /// is upright at the end.
    /// </summary>
    static Clip Waving(float seconds) => Clip.Once(seconds).Face(Cloud.EyesHappy, Cloud.MouthLaugh)
        .Turn(Cloud.Body, (0.3f, 7), (seconds - 0.3f, 7), (seconds, 0))
        .Turn(Cloud.ArmR, (0.25f, 45), (seconds - 0.25f, 45), (seconds, 0)).MoveX(Cloud.ArmR, (0.25f, 0.14f), (seconds, 0.1f))
        .Wiggle(Cloud.ArmR, degrees: 30, seconds: seconds, swings: 4);

    static Clip StopRain(this Clip clip) => clip.Event<ParticleSystem>(0, rain => rain.Stop());
}
