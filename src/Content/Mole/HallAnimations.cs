/*
 * Times the door game: a key's swing, turn and sinking into its hole, the door's opening, and the
 * watching mole's replies. MoleHall attaches these clips and builds the children whose names they
 * address. Key's Turn clip ends by calling KeyTurnFinished on its KeyDrag, and BigDoor's Open clip
 * sets the mole's "Home" trigger, so the last celebration is started by the door.
 */
namespace Mosswood.Content;

/// <summary>The keys' swinging and turning, the door's opening, and what the mole makes of it all.</summary>
static class HallAnimations
{
    /// <summary>
    /// Names shared with MoleHall, by which clips find their parts. Bow names two sprites, one in
    /// the hanging picture and one in the held one; Key, which sits above both, therefore moves
    /// Grip, the held bow's parent.
    /// </summary>
    public const string Bow = "Bow", Grip = "Grip", Shaft = "Shaft", Held = "Held", Jewel = "Jewel";
    public const string Holes = "Holes", Parlour = "Parlour", Stars = "Door stars", Hearts = "Hearts";

    /// <summary>
    /// Seconds into a clip: Turned and Seated belong to Key, Unlatched to BigDoor. ScaleY flips the
    /// held key and is back at 1 by 0.55 s, which looks like a turn about the shaft; bow and shaft
    /// then slide by BowOffset until 0.85 s. There the jewel is switched on through
    /// m_ActiveKeyHole, which must still be set at that moment.
    /// </summary>
    const float Turned = 0.55f, Seated = 0.85f, Unlatched = 0.65f;

    static readonly MoleArt Mole = Art.Mole;
    static readonly MoleDoorArt Door = Art.MoleDoor;

    // The bow turns against the key's quarter turn, so that its shape stands as its hole does.
    public static readonly Controller HangingKey = new Controller()
        .State("Settle", Clip.Once(1).Turn(Bow, (0, KeyDrag.HangingAngle), (0.2f, 0))
            .Wiggle(PartName.Self, degrees: 9, seconds: 1, swings: 2))
        .Always(Clip.Loop(2.6f).Sway(PartName.Self, 3.5f));

    /// <summary>
    /// The held bow starts at minus HangingAngle, where the hanging bow rests, and turns to its own
    /// rest in 0.2 s. HangingKey's Settle does the reverse, so swapping the pictures shows no jump.
    /// </summary>
    public static readonly Clip HeldKey = Clip.Once(0.35f)
        .Turn(Bow, (0, -KeyDrag.HangingAngle), (0.2f, 0)).Scale(Bow, (0.12f, 1.25f), (0.35f, 1));

    /// <summary>It turns about its shaft; then the bow sinks into the hole, and stays there as a jewel.</summary>
    public static readonly Controller Key = new Controller()
        .State("Still", Clip.Still)
        .OnTrigger("Turn", Clip.Once(Seated)
            .Key(Held, Channel.ScaleY, (0.25f, -1), (0.3f, -1), (Turned, 1))
            .MoveX(Grip, (Turned, 0), (Seated, -MoleHall.BowOffset)).Scale(Grip, (Turned, 1), (0.7f, 1.2f), (Seated, 1))
            .MoveX(Shaft, (Turned, 0), (Seated, -MoleHall.BowOffset))
            .Event<KeyDrag>(Seated, key => key.m_ActiveKeyHole!.SceneObject.Part(Jewel).SetActive(true))
            .Event<KeyDrag>(Seated, key => key.KeyTurnFinished()), fade: 0);

    /// <summary>
    /// Ends at 1.08 rather than 1, so the jewel stays slightly enlarged.
    /// </summary>
    public static readonly Clip JewelSettles = Clip.Once(0.5f).Scale(PartName.Self, (0.15f, 1.25f), (0.5f, 1.08f));

    /// <summary>
    /// He waves with one paw, then looks over and waves with the other. The first head tilt ends at
    /// 0.8 + 1.7 = 2.5 s and the second starts at 2.6 s, so they never pull at the head together.
    /// </summary>
    static readonly Clip Watching = Clip.Loop(6)
        .Turn(Mole.ArmR, (0, -55), (0.8f, -55), (1.2f, 40), (2.2f, 40), (2.7f, -55))
        .Wiggle(Mole.PawR, at: 1.2f, degrees: 16, seconds: 1, swings: 2)
        .Move(Mole.Pupils, (0.8f, 0, 0), (1, 0, 0.035f), (2.3f, 0, 0.035f), (2.6f, -0.025f, 0), (4.2f, -0.025f, 0), (4.5f, 0, 0))
        .Hold(Mole.Head, 0.8f, 1.7f, degrees: -6).Hold(Mole.Head, 2.6f, 1.9f, degrees: 8)
        .Hold(Mole.ArmL, 2.6f, 1.9f, degrees: -70).Wiggle(Mole.PawL, at: 2.9f, degrees: 16, seconds: 1, swings: 2);

    /// <summary>
    /// Eyes reopen at 0.95 s, the smile returns at 1.1 s and the helmet settles at 1.35 s, all
    /// before the clip hands over to Watching at 1.4 s.
    /// </summary>
    static readonly Clip Puzzled = Clip.Once(1.4f)
        .Show(Mole.BrowsWorried).Show(Mole.MouthOh).Show(Mole.EyesSqueezed, at: 0.15f)
        .Show(Mole.EyesOpen, at: 0.95f).Show(Mole.MouthSmile, at: 1.1f)
        .Wiggle(Mole.Head, degrees: 13, seconds: 1.1f).Squash(Mole.Body, amount: 0.06f)
        .Turn(Mole.Helmet, (0.3f, 0), (0.6f, -12), (1, -12), (1.25f, 0))
        .MoveY(Mole.Helmet, (0.3f, 0), (0.6f, -0.14f), (1, -0.14f), (1.15f, 0.12f), (1.35f, 0))
        .Hold(Mole.ArmL, 0, 1.4f, degrees: -55).Turn(Mole.ArmR, (0, -20));

    /// <summary>
    /// A cheer takes 0.7 s, so two of them fill CorrectKey's 1.4 s exactly. Home loops and names no
    /// next state. Watching and Puzzled must be declared above this field, which reads them as it
    /// is initialised.
    /// </summary>
    public static readonly Controller Watcher = new Controller()
        .State("Watching", Watching)
        .OnTrigger("CorrectKey", Clip.Once(1.4f).MoleCheers(at: 0).MoleCheers(at: 0.7f).Emit(0.1f, Hearts), then: "Watching")
        .OnTrigger("WrongKey", Puzzled, then: "Watching")
        .OnTrigger("Home", Clip.Loop(0.8f).MoleCheers(at: 0))
        .Always(Lives.Mole);

    /// <summary>
    /// A method, not a field, because the clip captures this hall's watcher; the Transform event
    /// merely gives the call a time. Holes fade out and the parlour appears by 0.65 s, the moment
    /// the leaf begins to narrow, so nothing behind it shows too early.
    /// </summary>
    public static Controller BigDoor(Animator watcher) => new Controller()
        .State("Shut", Clip.Still)
        .OnTrigger("Open", Clip.Once(1.9f)
            .Turn(Door.Handle, (0.1f, 15), (0.5f, -190), (Unlatched, -180))
            .Fade(Holes, (0.35f, 1), (Unlatched, 0))
            .Event<DoorHoleHider>(Unlatched, hider => hider.HideHoles())
            .Show(Parlour, Unlatched)
            .Key(Door.Leaf, Channel.ScaleX, (Unlatched, 1), (1.45f, 0.08f), (1.65f, 0.14f), (1.9f, 0.11f))
            .Tint(Door.Leaf, (Unlatched, Color.White), (1.45f, Color.Hex(0xb9c4bc)))
            .Event<Transform>(0.9f, _ => watcher.SetTrigger("Home")).Emit(1.2f, Stars));

    /// <summary>A leap with both arms up. Takes 0.7 s.</summary>
    public static Clip MoleCheers(this Clip clip, float at) => clip
        .Face(Mole.EyesHappy, Mole.MouthLaugh)
        .Hop(Mole.Body, at, height: 0.35f).Hop(Mole.FootL, at, height: 0.35f).Hop(Mole.FootR, at, height: 0.35f)
        .Hold(Mole.ArmL, at, 0.7f, degrees: -95).Hold(Mole.ArmR, at, 0.7f, degrees: 28)
        .MoveY(Mole.Helmet, (at + 0.25f, 0), (at + 0.45f, 0.16f), (at + 0.62f, 0));
}
