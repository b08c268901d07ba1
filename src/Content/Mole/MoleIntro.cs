/*
 * Plays the opening in which the mole greets, leaps, turns head down and vanishes into his hole,
 * then starts the digging game. The mole's clip and the camera's are separate and run on separate
 * objects, kept in step by the same four times. At the end of his clip GameIntroDone is called on
 * the MoleMovement handed in.
 */
using Keys = GameSounds.Kurmis;

namespace Mosswood.Content;

/// <summary>In the meadow the mole greets the child and dives into his hill; the camera goes down after him.</summary>
static class MoleIntro
{
    /// <summary>
    /// Seconds from the start, which must stay in this order, since many keys are set a fraction
    /// before or after them.
    /// </summary>
    const float TakeOff = 2.1f, Plunge = 2.75f, Gone = 3.05f, End = 3.9f;
    const string Diver = "Diver", Clods = "Clods";

    static readonly MoleArt Mole = Art.Mole;
    static readonly Vector2 Middle = new(0.25f, -0.75f), Hole = Art.MoleMeadow.Hole.Position;

    /// <summary>
    /// The camera waits at the meadow until the mole is gone, then sinks to 0 in the remaining 0.85
    /// s.
    /// </summary>
    public static readonly Clip CameraFollows =
        Clip.Once(End).MoveY(PartName.Self, (0, MoleScene.MeadowHeight), (Gone, MoleScene.MeadowHeight), (End, 0));

    /// <summary>
    /// His half turn ends at 2.7 s, just before Plunge at 2.75 s, so he enters head first as the
    /// clods fly. Sideways he travels Hole.X - Middle.X, which brings him over the hole wherever
    /// the art puts it.
    /// </summary>
    static readonly Clip GreetAndDive = Clip.Once(End)
        .Event<SoundFromAnim>(0.15f, sounds => sounds.PlaySound(0))
        .MoleWaves(at: 0.15f).Laughs(Mole, at: 0.35f, seconds: 0.9f).Squash(Mole.Body, at: 0.1f, amount: 0.06f)
        .MoveX(Mole.Pupils, (1.4f, 0), (1.6f, -0.035f)).Turn(Mole.Head, (1.5f, 0), (1.8f, 9), (TakeOff + 0.2f, 0))
        .Stretch(Mole.Body, (1.7f, 1, 1), (TakeOff - 0.05f, 1.13f, 0.82f), (TakeOff + 0.15f, 0.94f, 1.04f))
        .Event<SoundFromAnim>(TakeOff, sounds => sounds.PlaySound(1))
        .Face(Mole.EyesHappy, Mole.MouthLaugh, TakeOff)
        .Turn(Mole.ArmL, (1.7f, 0), (TakeOff - 0.05f, 15), (TakeOff + 0.3f, -130))
        .Turn(Mole.ArmR, (1.7f, 0), (TakeOff - 0.05f, -60), (TakeOff + 0.3f, 55))
        .Fade(Mole.Shadow, (TakeOff - 0.1f, 1), (TakeOff + 0.03f, 0))
        .MoveX(Diver, (TakeOff, 0), (Plunge - 0.05f, Hole.X - Middle.X))
        .MoveY(Diver, (TakeOff, 0), (TakeOff + 0.35f, 2.2f), (Plunge, 0.2f), (Gone, -3.3f))
        .Turn(Diver, (TakeOff, 0), (Plunge - 0.05f, 180))
        .Stretch(Diver, (TakeOff + 0.2f, 1, 1), (Plunge, 0.76f, 0.9f))
        .Wiggle(Mole.FootL, at: Plunge - 0.3f, degrees: 25).Wiggle(Mole.FootR, at: Plunge - 0.3f, degrees: 25)
        .Emit(Plunge, Clods).Hide(Diver, Gone);

    /// <summary>
    /// His feet stand at -0.75 - 1.5 × 1.2 = -2.55, because the diver's scale also stretches the
    /// rig's offset.
    /// </summary>
    public static void AddMoleIntro(this SceneObject meadow, MoleMovement digger)
    {
        meadow.AddScenery(Art.MoleMeadow);
        // He turns about his middle, not about his feet.
        meadow.AddChild(Diver, Middle, scale: 1.2f).AddRig(Mole, at: (0, -1.5f));
        meadow.AddParticles(Clods, Earth.Thrown(), at: Hole.WithZ(-0.5f));
        // The clip plays these by index, 0 for the greeting and 1 for the dive, so their order
        // matters.
        meadow.Add(new SoundFromAnim { m_Audio = [new(Keys.Greetings), new(Keys.GoDown)] });
        meadow.AddAnimator(new Controller()
            .State("Intro", GreetAndDive.Event<Transform>(End, _ => digger.GameIntroDone()))
            .Always(Lives.Mole));
    }
}
