/*
 * Animates the jay with one controller. Hovering runs all the time beneath the other clips, which
 * add the head, face and legs: Peering by default, Smiling while Smile is true, and LettingGo once
 * per LetGo trigger before Peering resumes.
 */
namespace Mosswood.Content;

/// <summary>The jay hovers under the leaves, and shows off what it has found.</summary>
static class JayAnimations
{
    /// <summary>
    /// Public so that whoever sets the trigger uses the same name as the controller.
    /// </summary>
    public const string LetGo = "LetGo";

    static readonly JayArt Jay = Art.Jay;

    /// <summary>
    /// Wings, body and crest share nine rounds, one each 0.4 seconds, so the body bobs in time with
    /// the wing beats.
    /// </summary>
    static readonly Clip Hovering = Clip.Loop(3.6f)
        .Sway(Jay.WingL, 19, rounds: 9).Sway(Jay.WingR, -19, rounds: 9)
        .Bob(Jay.Body, 0.025f, rounds: 9, phase: 0.8f).Bob(Jay.Body, 0.04f, rounds: 2)
        .Sway(Jay.Crest, 5, rounds: 9, phase: 0.6f).Sway(Jay.Tail, 8, rounds: 3).Sway(Jay.Load, 5, rounds: 3, phase: 0.3f)
        .Blink(Jay.EyesOpen, 0.9f, 2.8f);

    static readonly Clip Peering = Clip.Loop(2.9f)
        .Turn(Jay.Head, (0.2f, 9), (1, 9), (1.25f, -9), (2.1f, -9), (2.4f, 0))
        .MoveY(Jay.Pupils, (0.2f, -0.035f), (1, -0.035f), (1.2f, 0));

    static readonly Clip Smiling = Clip.Loop(1.8f).Show(Jay.MouthLaugh).Show(Jay.EyesHappy).Show(Jay.EyesOpen, at: 0.9f)
        .Sway(Jay.Head, 9, rounds: 2).Sway(Jay.Body, 4, rounds: 2, phase: 0.15f).Pulse(Jay.Mouth, 0.08f, rounds: 6);

    static readonly Clip LettingGo = Clip.Once(0.6f).Show(Jay.MouthLaugh).Show(Jay.EyesHappy)
        .Squash(Jay.Body, amount: 0.14f).Turn(Jay.LegL, (0.08f, -45)).Turn(Jay.LegR, (0.08f, 45))
        .Turn(Jay.WingL, (0.08f, -30), (0.3f, 45)).Turn(Jay.WingR, (0.08f, 30), (0.3f, -45));

    /// <summary>
    /// Must stay below the clips, which are initialised first.
    /// </summary>
    public static readonly Controller Controller = new Controller()
        .State("Peering", Peering)
        .OnTrigger(LetGo, LettingGo, then: "Peering", fade: 0.04f)
        .WhileTrue("Smile", Smiling)
        .Always(Hovering);
}
