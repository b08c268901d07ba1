namespace Mosswood.Content;

/// <summary>One of the seven: its drawing, where it stands in the wood, its lantern, and what moves it.</summary>
/// <param name="Place">Of its feet.</param>
/// <param name="Slot">The middle of its lantern.</param>
/// <param name="Life">What it does at all times, also as a copy.</param>
/// <param name="AddControl">Adds its controller, and the animators of head or wings, given the animal and its rig.</param>
sealed record WoodAnimal(
    string Title, Drawing Figure, Spot Place, Spot Slot, Part Lantern, Clip Life, Controller Body, Controller Movement,
    Func<SceneObject, SceneObject, AnimalMovementControll> AddControl)
{
    static readonly WoodLanternsArt Lanterns = Art.WoodLanterns;

    /// <summary>In the order of their turns.</summary>
    public static readonly WoodAnimal[] All =
    [
        new("Lizard", Art.WoodLizard, (-1.95f, 0.15f), (-3.45f, -2.17f), Lanterns.Rose,
            LizardAnimations.Life, LizardAnimations.Body, LizardAnimations.Movement, (animal, rig) =>
            {
                animal.Add(new Driezas_HeadToggle { m_Anim = rig.Part("Head").AddAnimator(LizardAnimations.Head) });
                return animal.Add<DriezasAnim_MovementControll>();
            }) { Hides = true },
        new("Butterfly", Art.WoodButterfly, (4, -2.1f), (0, -0.17f), Lanterns.Mint,
            ButterflyAnimations.Life, ButterflyAnimations.Body, ButterflyAnimations.Movement,
            (animal, _) => animal.Add<DrugelisAnim_MovementControll>()),
        new("Raccoon", Art.WoodRaccoon, (1.6f, -2.36f), (3.45f, -2.17f), Lanterns.Amber,
            RaccoonAnimations.Life, RaccoonAnimations.Body, RaccoonAnimations.Movement,
            (animal, _) => animal.Add<MeskenasAnim_MovementControll>())
        {
            Hides = true, Leaps = true, ShadowMarks = Art.WoodRaccoon.ShadowMarks,
        },
        new("Bird", Art.WoodBird, (1.62f, -0.66f), (-2.3f, -0.17f), Lanterns.Amber,
            BirdAnimations.Life, BirdAnimations.Body, BirdAnimations.Movement, (animal, rig) =>
            {
                animal.Add(new Paukstukas_WingToggle { m_Anim = rig.Part("Body").AddAnimator(BirdAnimations.Wings) });
                return animal.Add<PaukstukasAnim_MovementControll>();
            }),
        new("Mouse", Art.WoodMouse, (-2.5f, -3f), (1.15f, -2.17f), Lanterns.Mint,
            MouseAnimations.Life, MouseAnimations.Body, MouseAnimations.Movement,
            (animal, _) => animal.Add<PeliukasAnim_MovementControll>()) { Hides = true, Leaps = true },
        new("Bat", Art.WoodBat, (0.1f, 1.5f), (-1.15f, -2.17f), Lanterns.Azure,
            BatAnimations.Life, BatAnimations.Body, BatAnimations.Movement,
            (animal, _) => animal.Add<SiksnosparnisAnim_MovementControll>()),
        new("Grasshopper", Art.Grasshopper, (0.5f, -3f), (2.3f, -0.17f), Lanterns.Rose,
            HopperAnimations.Life, HopperAnimations.Body, HopperAnimations.Movement, (animal, rig) =>
            {
                animal.Add(new Ziogas_WingToggle { m_Anim = rig.Part("Wings").AddAnimator(HopperAnimations.Wings) });
                return animal.Add<ZiogasAnim_MovementControll>();
            }) { Leaps = true },
    ];

    /// <summary>It comes out from behind a tree, a bush or a toadstool.</summary>
    public bool Hides { get; init; }

    /// <summary>It moves over the grass, where its shadow stays.</summary>
    public bool Leaps { get; init; }

    /// <summary>Marks that its outline alone would not show, drawn lighter inside its shadow on the lantern.</summary>
    public Part? ShadowMarks { get; init; }

    /// <summary>From its feet to the middle of its picture.</summary>
    public Vector2 Middle => Figure.Sprite.Bounds.Center;
}
