/*
 * Builds the door game: scenery, watching mole, big door with its holes, and a key for each row of
 * Locks. Construction follows the references: the mole's animator comes first because the door's
 * clip triggers it, then the KeysManager, which needs the door's animator, and last the keys,
 * which need both. During play KeyDrag and KeysManager take over, and HintAtKey looks up the state
 * of the keys when a hint is wanted.
 */
namespace Mosswood.Content;

/// <summary>The door part: the big door with its holes, the keys on their hooks, and the mole who watches.</summary>
static class MoleHall
{
    /// <summary>How far a key's bow is from the point at which the key is held.</summary>
    public const float BowOffset = 0.55f;

    static readonly MoleHallArt Hall = Art.MoleHall;
    static readonly MoleDoorArt Door = Art.MoleDoor;
    static readonly MoleKeysArt Keys = Art.MoleKeys;

    /// <summary>
    /// HoleTemplate and AddKey both read these rows, so a key and its hole share one shape.
    /// HintAtKey relies on that pairing. The door rig offers four places, so a further row would
    /// also need a further place.
    /// </summary>
    static readonly Lock[] Locks =
    [
        new(KeyShape.Triangle, Keys.TriangleBow, Keys.TriangleShaft, Keys.TriangleHole, Hall.Hook1),
        new(KeyShape.Oval, Keys.OvalBow, Keys.OvalShaft, Keys.OvalHole, Hall.Hook2),
        new(KeyShape.Star, Keys.StarBow, Keys.StarShaft, Keys.StarHole, Hall.Hook3),
        new(KeyShape.Penta, Keys.PentaBow, Keys.PentaShaft, Keys.PentaHole, Hall.Hook4),
    ];

    /// <summary>
    /// The finalPhoto is passed straight on to the KeysManager.
    /// </summary>
    public static void AddMoleHall(this SceneObject doorPart, SceneObject finalPhoto)
    {
        doorPart.Add<DragManager>();
        doorPart.AddScenery(Hall);
        doorPart.AddParticles("Motes", Sparkles.Motes(Palette.Paper));
        doorPart.AddMoleVeil();
        // The veil is created inactive, so the clip shows it first, fades it out over half a
        // second and then hides it, leaving no transparent block over the stage.
        doorPart.AddAnimator(Clip.Once(0.5f).Show("Veil").Fade("Veil", (0.5f, 0)).Hide("Veil", at: 0.5f));

        var mole = doorPart.AddRig(Art.Mole, at: (3.1f, -3.15f), scale: 1.08f);
        mole.AddParticles(HallAnimations.Hearts, Sparkles.Hearts(), at: (-1.1f, 2.4f, -1));
        var watcher = mole.AddAnimator(HallAnimations.Watcher);

        var keys = doorPart.Add(new KeysManager { m_DoorAnim = doorPart.AddBigDoor(watcher), m_FinalPhoto = finalPhoto });
        foreach (var kind in Locks)
            doorPart.AddKey(kind, keys, watcher);
        doorPart.AddIdleHint(() => HintAtKey(doorPart));
    }

    /// <summary>
    /// Takes the first key whose collider is enabled, or returns null if there is none. First
    /// throws when no hole has the key's shape, so the holes must exist by the time a hint is asked
    /// for.
    /// </summary>
    static SceneObject? HintAtKey(SceneObject doorPart)
    {
        if (doorPart.FindAllInChildren<KeyDrag>().Find(key => key.Get<Collider>().Enabled) is not { } key)
            return null;
        var hole = doorPart.FindAllInChildren<KeyHole>().First(hole => hole.m_HoleShape == key.m_KeyShape);
        return doorPart.AddCarryHint(key.Transform.Position.XY(), hole.Transform.Position.XY());
    }

    /// <summary>
    /// Returns the doorway's animator, which sits above the door, the holes, the parlour and the
    /// stars because BigDoor's clip addresses them all by name.
    /// </summary>
    static Animator AddBigDoor(this SceneObject doorPart, Animator watcher)
    {
        // Behind the wall, which frames the door and hides the rest of the parlour.
        var doorway = doorPart.AddChild("Doorway", at: Hall.Doorway.Position.WithZ(11));
        // Stays inactive until the Open clip shows it.
        doorway.AddChild(HallAnimations.Parlour, at: (0.15f, 2.58f), active: false).AddWaitingMoles();
        var door = doorway.AddRig(Door);
        Part[] places = [Door.Place1, Door.Place2, Door.Place3, Door.Place4];
        var holes = doorway.AddChild(HallAnimations.Holes).Add(new DoorHoleManager
        {
            m_Positions = [.. places.Select(place => door.Part(place).Transform)],
            m_Holes = [.. Locks.Select(HoleTemplate)],
        });
        doorway.AddParticles(HallAnimations.Stars, Sparkles.Burst(reach: 2.6f, count: 30), at: (0, 2.8f, -13));
        doorway.Add(new DoorHoleHider { m_HoleManager = holes });
        return doorway.AddAnimator(HallAnimations.BigDoor(watcher));
    }

    static SceneObject HoleTemplate(Lock kind)
    {
        var hole = Template.New($"{kind.Shape} hole");
        // Each takes its whole quarter of the door.
        hole.AddBoxTrigger(size: (1.9f, 1.9f));
        // The picture is drawn at KeyHole.IdleSize, and the jewel inside it at the inverse, so
        // that the two cancel: with a size of 0.8 the jewel gets 1.25, and 0.8 × 1.25 = 1. It
        // stays inactive until the key's Turn clip reaches Seated.
        var picture = hole.AddSprite(kind.Hole, scale: KeyHole.IdleSize).SceneObject;
        picture.AddSprite(kind.Bow, scale: 1 / KeyHole.IdleSize, active: false, name: HallAnimations.Jewel)
            .SceneObject.AddAnimator(HallAnimations.JewelSettles);
        hole.AddChild("Mask", at: (-0.7f, 0)).Add(new SpriteMask { Sprite = Sprite.Block(1, 1) });
        hole.Add(new KeyHole
        {
            m_HoleShape = kind.Shape,
            m_HoleImg = picture,
            m_PrePosition = hole.AddChild("PrePosition", at: (KeyDrag.SlideDepth, 0, -13)).Transform,
            m_StarParticles = hole.AddParticles("Stars", Sparkles.Burst(reach: 1.4f), at: (0, 0, -14)),
        });
        return hole;
    }

    /// <summary>
    /// A key carries two pictures of itself, one hanging and one held, and KeyDrag is given the
    /// first to disable and the second to enable. The whole key is tilted by HangingAngle, so the
    /// hanging bow is turned back by the same angle to stand upright.
    /// </summary>
    static void AddKey(this SceneObject doorPart, Lock kind, KeysManager keys, Animator watcher)
    {
        var key = doorPart.AddChild($"{kind.Shape} key", at: kind.Hook.Position.WithZ(-1), angle: KeyDrag.HangingAngle);
        key.AddBoxTapArea(size: (2.4f, 1.2f), at: (0.1f, 0));

        // The pivot lies one unit along the key and the sprites are moved back by one, so the key
        // swings about a point beyond its bow. The bow still ends up at 1 + 0.55 - 1 = 0.55, the
        // same place as Grip in the held picture.
        var hanging = key.AddChild("Hanging", at: (1, 0));
        hanging.AddSprite(kind.Shaft, at: (-1, 0));
        hanging.AddSprite(kind.Bow, at: (BowOffset - 1, 0), angle: -KeyDrag.HangingAngle, name: HallAnimations.Bow);
        hanging.AddParticles("Twinkles", Sparkles.Twinkles(1.4f, 0.9f, rate: 0.7f), at: (-0.7f, 0, -0.1f));
        hanging.AddAnimator(HallAnimations.HangingKey);

        var held = key.AddChild(HallAnimations.Held);
        var shaft = held.AddSprite(kind.Shaft, name: HallAnimations.Shaft);
        // Grip wraps the bow so that two animators can scale it without writing to the same
        // transform: HeldKey scales the bow, Key scales Grip.
        held.AddChild(HallAnimations.Grip, at: (BowOffset, 0)).AddSprite(kind.Bow, name: HallAnimations.Bow);
        held.AddAnimator(HallAnimations.HeldKey);

        key.AddAnimator(HallAnimations.Key);
        var drag = key.Add(new KeyDrag
        {
            m_KeyManager = keys,
            m_KeyShape = kind.Shape,
            m_ObjToDisable = hanging,
            m_ObjToEnable = held,
            m_ObjToMask = shaft,
            m_MoleAnim = watcher,
            m_CustomDropTime = true,
            m_DropTime = 0.4f,
        });

        // Midway, so that it counts whether the child aims with the tip, the bow or her finger.
        var feeler = key.AddChild("Feeler", at: (-0.15f, 0));
        feeler.AddCircleTrigger(radius: 0.12f);
        feeler.Add(new KeyToHoleCollider { m_Key = drag });
    }

    sealed record Lock(KeyShape Shape, Part Bow, Part Shaft, Part Hole, Part Hook);
}
