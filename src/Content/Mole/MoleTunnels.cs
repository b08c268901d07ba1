namespace Mosswood.Content;

/// <summary>The three labyrinths, with their worms and doors, and the mole who digs through them.</summary>
static class MoleTunnels
{
    static readonly DiggingMoleArt Mole = Art.DiggingMole;

    /// <summary>He starts at the very top of the view. His picture is this much ahead there, until he has dug a little way.</summary>
    static readonly Vector2 IntoView = new(0.2f, -0.68f);

    // The first worm lies further on than the mole gets before it appears, and none is on a way that he can avoid.
    static readonly Labyrinth[] Labyrinths =
    [
        new(Art.RootTunnels, Art.RootTunnels.Walls, Door: (3.85f, -3.45f), Hint: [(-2.6f, 2.25f), (-1.8f, 2.05f), (-0.6f, 2)],
            Worms: [(1.6f, 2.1f), (1.9f, -0.15f), (-1.9f, -0.42f), (-0.8f, -2.9f)]),
        new(Art.CrystalTunnels, Art.CrystalTunnels.Walls, Door: (3.85f, -3.45f), Hint: [(-3.6f, 1.9f), (-4, 1), (-4.1f, 0)],
            Worms: [(-4, -1.6f), (-1.55f, -0.9f), (-0.85f, 2.2f), (1.1f, -1.55f)]),
        new(Art.FossilTunnels, Art.FossilTunnels.Walls, Door: (-1.05f, -1.25f), Hint: [(-2.5f, 2.5f), (-1.7f, 2.45f), (-0.6f, 2.5f)],
            Worms: [(1.1f, 2.5f), (4.25f, -0.3f), (0.5f, -2.95f), (-3.9f, -2)]),
    ];

    public static MoleMovement AddTunnels(this SceneObject labPart, SceneObject meadow, SceneObject doorPart)
    {
        var hint = labPart.AddChild("Hints", active: false);
        hint.Add(new LabSelector
        {
            m_Labyrinths = [.. Labyrinths.Select(plan => hint.AddDragHint([MoleMovement.Entrance.XY() + IntoView, .. plan.Hint]))],
        });

        var mole = labPart.AddDigger();
        (mole.m_LabPart, mole.m_DoorPart, mole.m_StartScreen, mole.m_Hint) = (labPart, doorPart, meadow, hint);
        labPart.Add(new LabSelector { m_Labyrinths = [.. Labyrinths.Select(plan => labPart.AddLabyrinth(plan, mole))] });

        // The shaft is open to the meadow; this keeps him in view.
        labPart.AddChild("Lid").AddEdgeCollider([(-5, 3.82f), (-2, 3.82f)]).TakesPointer = false;
        labPart.AddParticles("Motes", Sparkles.Motes(Palette.Glow));
        return mole;
    }

    static MoleMovement AddDigger(this SceneObject labPart)
    {
        var mole = labPart.AddChild("Mole", at: MoleMovement.AboveView);
        mole.AddCircleCollider(radius: 0.42f).TakesPointer = false;
        // He gets to 3 units a second in a tenth of a second, and can turn as sharply.
        mole.Add(new RigidBody { Drag = 12, Constraints = BodyConstraints.FreezeAll });

        var lead = mole.AddChild("Lead");
        lead.Add(new PictureFollower { m_Follow = () => lead.Transform.LocalPosition = LeadAt(mole.Transform.Position).WithZ(0) });
        var rig = lead.AddRig(Mole, scale: 1.15f);
        rig.Part(Mole.Head).AddSprite(Art.TunnelProps.Beam, at: (0, -0.15f, 1));
        rig.Part(Mole.Food).AddSprite(Art.TunnelProps.Tail, scale: 0.85f, active: false, name: TunnelAnimations.Morsel);
        mole.AddMoleVeil();
        mole.AddAnimator(TunnelAnimations.Digger);
        return mole.Add(new MoleMovement
        {
            m_MoveSpeed = 18,
            m_RotationSpeed = 7,
            m_Head = rig.Part(Mole.Head).Transform,
            m_Body = rig.Part(Mole.Body).Transform,
            m_ParticlesL = rig.Part(Mole.EarthL).AddParticles("Clods", Earth.Dug(direction: (95, 150))),
            m_ParticlesR = rig.Part(Mole.EarthR).AddParticles("Clods", Earth.Dug(direction: (30, 85))),
            m_EatParticles = mole.AddParticles("Stars", Sparkles.Burst(), at: (0, 0, -1)),
        });
    }

    static Vector2 LeadAt(Vector3 place) => IntoView * Maths.InverseLerp(1.4f, 0, Vector2.Distance(place.XY(), MoleMovement.Entrance.XY()));

    static SceneObject AddLabyrinth(this SceneObject labPart, Labyrinth plan, MoleMovement mole)
    {
        var labyrinth = labPart.AddChild("Labyrinth", active: false);
        labyrinth.AddScenery(plan.Art);
        foreach (var wall in plan.Walls)
            labyrinth.AddChild("Wall").AddEdgeCollider([.. wall], loop: true).TakesPointer = false;

        var door = labyrinth.AddChild(MoleMovement.DoorName, plan.Door);
        door.AddCircleTrigger(radius: 0.55f, at: (0, 0.8f));
        door.AddSprite(Art.TunnelProps.Gate);
        door.AddParticles("Stars", Sparkles.Burst(reach: 1.8f, count: 26), at: (0, 0.9f, -6));
        door.AddParticles("Twinkles", Sparkles.Twinkles(1.7f, 1.7f, rate: 2.5f), at: (0, 0.9f, -1));

        labyrinth.Add(new WormsManager { m_Mole = mole, m_Worms = [.. plan.Worms.Select(place => labyrinth.AddEarthworm(place))] });
        return labyrinth;
    }

    static SceneObject AddEarthworm(this SceneObject labyrinth, Spot at)
    {
        var worm = labyrinth.AddChild("Worm", at with { Z = -2 }, active: false);
        worm.Tag = MoleMovement.FoodTag;
        worm.AddCircleTrigger(radius: 0.35f);
        worm.AddRig(Art.Earthworm, at: (0.1f, -0.08f), scale: 0.88f);
        worm.AddParticles("Stars", Sparkles.Burst(reach: 0.7f, count: 7, playOnEnable: true));
        worm.AddAnimator(TunnelAnimations.Worm);
        return worm;
    }

    /// <param name="Door">Its threshold.</param>
    /// <param name="Hint">Where the hand leads from the entrance.</param>
    sealed record Labyrinth(Drawing Art, Vector2[][] Walls, Spot Door, Spot[] Hint, Spot[] Worms);
}
