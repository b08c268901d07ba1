/*
 * Assembles little moles from the big mole's rig by shrinking it, enlarging the head and swapping
 * the helmet for a ribbon or a party hat. AddWaitingMoles puts two cheering ones behind the door;
 * AddMoleParty poses the family without animators, for a still picture.
 */
namespace Mosswood.Content;

/// <summary>The little moles who wait behind the door, and the party that is the final photo.</summary>
static class MoleFamily
{
    static readonly MoleArt Mole = Art.Mole;
    static readonly MoleParlourArt Parlour = Art.MoleParlour;

    /// <summary>
    /// A cheer lasts 0.7 s, so the 0.8 s loop leaves a short rest between leaps.
    /// </summary>
    static readonly Controller Cheering = Controller.Living(Clip.Loop(0.8f).MoleCheers(at: 0));

    public static void AddWaitingMoles(this SceneObject parlour)
    {
        parlour.AddSprite(Parlour);
        parlour.AddSister(at: (-1.22f, -2.35f), scale: 0.56f).AddAnimator(Cheering);
        parlour.AddBrother(at: (1.25f, -2.35f), scale: 0.53f).AddAnimator(Cheering);
    }

    public static void AddMoleParty(this SceneObject picture)
    {
        var parlour = picture.AddRig(Parlour);
        picture.AddRig(Mole, at: (-0.65f, -1.95f), scale: 1.12f)
            .Showing(Mole.EyesHappy, Mole.MouthLaugh).Turned(Mole.Head, 5).Turned(Mole.ArmL, -80).Turned(Mole.ArmR, 18);
        picture.AddSister(at: (-2.55f, -2.3f), scale: 0.62f).Showing(Mole.MouthLaugh).Turned(Mole.Head, -9);
        picture.AddBrother(at: (2.7f, -2.25f), scale: 0.6f).Showing(Mole.MouthLick).Turned(Mole.Head, -8);

        // The cake leaves the parlour rig for the picture, and only then moves 1.15 to the right,
        // so that the shift is measured in the picture's space.
        var cake = parlour.Part(Parlour.Cake).Transform;
        cake.SetParent(picture.Transform);
        cake.LocalPosition += new Vector3(1.15f, 0, 0);
    }

    static SceneObject AddSister(this SceneObject parent, Spot at, float scale) =>
        parent.AddLittleMole(at, scale, Art.TunnelProps.Ribbon, on: (-0.35f, 0.2f), angle: 22);

    /// <summary>
    /// Mirroring comes last and turns the hat with the mole, so the hat's offset and angle are
    /// given as for an unmirrored one.
    /// </summary>
    static SceneObject AddBrother(this SceneObject parent, Spot at, float scale) =>
        parent.AddLittleMole(at, scale, Art.TunnelProps.PartyHat, on: (0.12f, 0.12f), angle: -12).Mirrored();

    static SceneObject AddLittleMole(this SceneObject parent, Spot at, float scale, Part hat, Spot on, float angle)
    {
        var mole = parent.AddRig(Mole, at, scale);
        mole.Part(Mole.Helmet).SetActive(false);
        var head = mole.Part(Mole.Head);
        // The hat hangs from the head, so the head's position is subtracted from the helmet's to
        // get a place relative to it. Being a child, the hat also grows with the head: at scale
        // 0.56 both come to 0.56 × 1.22, about 0.68.
        head.AddSprite(hat, at: Mole.Helmet.Position - Mole.Head.Position + (Vector2)on, angle: angle);
        head.Transform.LocalScale = new(1.22f, 1.22f, 1);
        return mole;
    }
}
