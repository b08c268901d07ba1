/*
 * One controller takes the owl from a single snore through waking to searching without a trigger,
 * and "Smile" interrupts the search and leads back to it. The Waking clip also starts the game,
 * through events on the Owl_Starter that OwlScene adds to the object with this animator. From then
 * on HoldsTorch keeps the torch wing in place in the clips that follow.
 */
using Keys = GameSounds.Peleda;

namespace Mosswood.Content;

/// <summary>The owl dozes off, wakes, takes out its torch, and cheers each animal that is sorted.</summary>
static class OwlAnimations
{
    public const string Hearts = "Hearts";

    /// <summary>The turn of the wing that holds the torch out.</summary>
    public const float TorchArm = -56;

    /// <summary>Her ears come near the top of the view: she hops only a little, and stays whole.</summary>
    const float HopUnderTheLeaves = 0.15f;

    static readonly OwlArt Owl = Art.Owl;
    static readonly Part Bubble = Art.SelectionProps.Bubble, Torch = Art.WoodLight.Torch;

    /// <summary>
    /// The bubble shrinks to 0.15 with the breath in and swells to 1.35 with the breath out, from
    /// 1.4 seconds, when mouth and sound change too. The torch is scaled to nothing, so that it
    /// stays unseen until Waking pops it out.
    /// </summary>
    static readonly Clip Snoring = Clip.Once(2.7f)
        .Face(Owl.EyesClosed, Owl.MouthSleep).Show(Owl.MouthOh, at: 1.4f)
        .Sound(0.15f, Keys.SnoreIn).Sound(1.4f, Keys.SnoreOut)
        .Stretch(Owl.Body, (1.2f, 1.04f, 1.05f), (2.7f, 1.01f, 0.97f))
        .Turn(Owl.Head, (0, -10), (1.2f, 4), (2.7f, -14))
        .Scale(Bubble, (0, 0.7f), (1.2f, 0.15f), (1.4f, 0.15f), (2.7f, 1.35f))
        .Scale(Torch, (0, 0));

    /// <summary>
    /// The wing swings to 12, overshoots to -68 and settles at -56 at 1.45, where the torch sounds.
    /// Light and animals start at 1.5, so the clip must not be cut shorter than that.
    /// </summary>
    static readonly Clip Waking = Clip.Once(1.7f)
        .Sound(0, Keys.WakeUp).Hide(Bubble).OwlFlutters(at: 0, hop: HopUnderTheLeaves)
        .Face(Owl.EyesWide, Owl.MouthOh).Face(Owl.EyesOpen, Owl.MouthSmile, at: 0.8f)
        .Turn(Owl.WingL, (0.8f, 0), (0.95f, 12), (1.25f, TorchArm - 12), (1.45f, TorchArm)).Pop(Torch, at: 0.95f)
        .Sound(1.45f, WoodSounds.TorchKey)
        .Event<Owl_Starter>(1.5f, starter => starter.StartTheMask())
        .Event<Owl_Starter>(1.5f, starter => starter.StartTheAnimals());

    static readonly Clip Searching = HoldsTorch(Clip.Loop(7))
        .Turn(Owl.Head, (0, 5), (2.5f, 5), (3, 13), (4.4f, 13), (5, -2), (6.2f, -2))
        .MoveY(Owl.Brows, (2.5f, 0), (2.8f, 0.06f), (4.4f, 0.06f), (4.8f, 0));

    /// <summary>
    /// Only the right wing waves, as the left one is holding the torch.
    /// </summary>
    static readonly Clip Smile = HoldsTorch(Clip.Once(1.5f))
        .Laughs(Owl, 0, 1.4f).Emit(0.1f, Hearts).Hop(PartName.Self, height: HopUnderTheLeaves, seconds: 0.75f)
        .Hold(Owl.WingR, 0, 1.4f, degrees: 75).Wiggle(Owl.WingR, 0.1f, degrees: 26, seconds: 1.2f)
        .Wiggle(Owl.Head, 0.3f, degrees: 9, seconds: 1.2f, swings: 2).Wiggle(Owl.Crest, 0.2f, degrees: 14);

    public static readonly Controller Controller = new Controller()
        .State("Snoring", Snoring).Then("Snoring", "Waking", fade: 0.08f)
        .State("Waking", Waking).Then("Waking", "Searching", fade: 0.3f)
        .State("Searching", Searching)
        .OnTrigger("Smile", Smile, then: "Searching")
        .Always(Lives.Owl);

    /// <summary>
    /// A single key at 0 keeps the wing at the angle where Waking left it; without it the arm would
    /// drop in the next state. OwlScene hangs the torch at the opposite angle, so -56 and 56 cancel
    /// out.
    /// </summary>
    static Clip HoldsTorch(Clip clip) => clip.Hide(Bubble).Turn(Owl.WingL, (0, TorchArm));
}
