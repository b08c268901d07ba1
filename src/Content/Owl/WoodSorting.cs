/*
 * Builds the two sides of the sorting: a menu with a lantern for each animal, and a template for
 * the copy that is dragged there. AddLanterns makes the menu out of view and returns the tween
 * that brings it in, which stays off until it is enabled. CopyTemplate joins figure, sparkles,
 * hint and moods. Both sides take title, slot and middle from the same WoodAnimal and share one
 * figure scale, so that shadow and figure agree.
 */
namespace Mosswood.Content;

/// <summary>The sorting menu, whose lanterns show the animals' shadows, and the copies that are carried there.</summary>
static class WoodSorting
{
    public static readonly Vector2 HoldingPlace = new(0, 2.28f);

    /// <summary>
    /// Copies are drawn over the menu, and their sparkles one step higher, at 3.
    /// </summary>
    const int MenuOrder = 1, CopyOrder = 2;
    const float LanternScale = 0.9f, FigureScale = 0.74f, AboveLantern = 0.97f;

    static readonly PartName Self = PartName.Self;

    public static TweenPosition AddLanterns(this SceneObject scene)
    {
        Vector3 hidden = new(0, -8.1f, -8), shown = new(0, 0, -8);
        var menu = scene.AddChild("SortingMenu", hidden);
        // It breathes rather than turns: a picture this large, turned, is drawn whole and smoothed in every frame.
        menu.AddChild("Wreath", HoldingPlace, LanternScale).AddRig(Art.WoodLanterns.Halo)
            .AddAnimator(Clip.Loop(2.4f).Pulse(Self, 0.03f));
        // Slots share a garland only if their heights are exactly equal; the present ones are
        // -2.17 and -0.17, which gives garlands at -1.2 and 0.8.
        foreach (var row in WoodAnimal.All.Select(animal => animal.Slot.Y).Distinct())
            menu.AddSprite(Art.WoodLanterns.Garland, at: (0, row + AboveLantern));
        foreach (var animal in WoodAnimal.All)
            menu.AddSlot(animal);

        return menu.Sorted(MenuOrder).Add(new TweenPosition
        {
            from = hidden,
            to = shown,
            duration = 0.7f,
            method = UITweener.Method.EaseOut,
            Enabled = false,
        });
    }

    public static SceneObject CopyTemplate(WoodAnimal kind)
    {
        var copy = Template.New($"Caught {kind.Title}");
        copy.AddCircleCollider(radius: 1.05f);
        var animal = copy.Add(new Owl_CaughtAnimal
        {
            m_Title = kind.Title,
            m_Particles = Sparkle().Transform,
            m_FingerOffset = new(0, -0.25f, 0),
        });

        copy.AddChild("Figure", scale: FigureScale).AddRig(kind.Figure, at: -kind.Middle).Sorted(CopyOrder);
        // For the lizard, (-3.45, -2.17) less (0, 2.28) gives (-3.45, -4.45), measured from the
        // copy, so the hint meets the lantern only if the copy is at HoldingPlace.
        var way = (Vector2)kind.Slot - HoldingPlace;
        copy.AddDragHint([(0.2f, -0.3f), way + new Vector2(0.2f, -0.2f)]);
        copy.Add(new CaughtAnimalMood { m_Animal = animal, m_Anim = copy.AddAnimator(Moods(kind)) });
        return copy;
    }

    static void AddSlot(this SceneObject menu, WoodAnimal kind)
    {
        // The hook is 0.97 above the slot and its children hang 0.97 below it, so they end up at
        // the slot but sway together from the hook: for a slot at -2.17 it is at -1.2.
        var hook = menu.AddChild("Hook", (kind.Slot.X, kind.Slot.Y + AboveLantern));
        hook.AddAnimator(Controller.Living(Clip.Loop(4.3f).Sway(Self, 2)));
        hook.AddSprite(kind.Lantern, at: (0, -AboveLantern), LanternScale);

        var slot = hook.AddChild(kind.Title, at: (0, -AboveLantern));
        // This offset lies outside the child's own scale, so it is scaled here; in CopyTemplate it
        // lies inside the scaled Figure and is not.
        var shadow = slot.AddChild("Shadow", at: -kind.Middle * FigureScale, FigureScale);
        shadow.Add(new SpriteRenderer { Sprite = kind.Figure.Silhouette, Color = Color.Hex(0x354a8d) });
        if (kind.ShadowMarks is { } marks)
            shadow.AddChild("Marks", marks.Position).Add(new SpriteRenderer { Sprite = marks.Silhouette, Color = Color.Hex(0x8794c8) });
        slot.AddCircleTrigger(radius: 0.5f);
    }

    static SceneObject Sparkle()
    {
        var sparkle = Template.New("Sparkle");
        sparkle.AddParticles("Stars", Sparkles.Burst(reach: 1.7f, count: 22, playOnEnable: true), sortingOrder: CopyOrder + 1);
        return sparkle;
    }

    /// <summary>Startled, then waiting (with a hint if it waits long), kicking while it is held, and glad to be home.</summary>
    static Controller Moods(WoodAnimal kind)
    {
        // Startled ends at this size and Waiting keeps it, so the figure does not jump between
        // them.
        const float Large = 1.25f;
        var figure = kind.Figure;
        // Hinting has no Then, so it lasts until Held or Home is true. Letting go leads back to
        // Waiting, and the hint has to be waited for again.
        return new Controller()
            .State("Startled", Clip.Once(0.9f).Scale("Figure", (0, Large), (0.25f, 1.45f), (0.5f, 1.2f), (0.7f, Large))
                .Scale("EyesOpen", (0.1f, 1.15f), (0.7f, 1.15f), (0.9f, 1)).Wiggle("Figure", at: 0.2f).Laughs(figure, 0.5f, 0.4f))
            .State("Waiting", Waiting()).Then("Startled", "Waiting")
            .State("Hinting", Waiting().Show("Hint")).Then("Waiting", "Hinting")
            .State("Held", Clip.Loop(1.1f).Scale("Figure", (0, 1.08f)).Sway("Figure", 7).Show(figure[Art.Mole.MouthLaugh]))
            .Go(Controller.Any, "Held", When.True("Held"))
            .Go("Held", "Waiting", When.False("Held"), fade: 0.5f)
            .State("Home", Clip.Once(1.6f).Squash("Figure", amount: 0.14f, seconds: 0.5f).Laughs(figure, 0, 1.5f))
            .Go(Controller.Any, "Home", When.True("Home"))
            .Always(kind.Life);

        static Clip Waiting() =>
            Clip.Loop(4.5f).Scale("Figure", (0, Large)).Bob("Figure", 0.06f, rounds: 3).Sway("Figure", 3, rounds: 2);
    }
}
