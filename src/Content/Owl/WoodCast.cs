namespace Mosswood.Content;

/// <summary>Puts the animals into the wood, and holds the motions that their appearances share.</summary>
static class WoodCast
{
    /// <summary>How long an animal stays at its place.</summary>
    public const float StayTime = 6.5f;

    const float TouchRadius = 1.25f;

    static readonly PartName Self = PartName.Self;

    public static SceneObject AddAnimal(this SceneObject wood, WoodAnimal kind, Owl_AnimalsManager manager)
    {
        var animal = wood.Part(kind.Hides ? Art.NightWood.Hideouts : Art.NightWood.Open)
            .AddChild(kind.Title, kind.Place, active: false);
        var mover = animal.AddChild("Mover", at: kind.Middle);
        mover.AddCircleTapArea(TouchRadius);
        mover.Add(new Owl_AnimalToCatch { m_Manager = manager, m_CaughtTemplate = WoodSorting.CopyTemplate(kind) });

        // A pale shimmer, against which it shows in the dark. Only its twin is drawn.
        mover.AddSprite(Art.WoodLight.GlowAround).Enabled = false;
        if (kind.Leaps)
            mover.AddSprite(Art.WoodLight.Footing, at: -kind.Middle);
        var rig = mover.AddRig(kind.Figure, at: -kind.Middle);

        var control = kind.AddControl(animal, rig);
        control.m_Manager = manager;
        control.m_BodyAnim = rig.AddAnimator(kind.Body);
        control.m_MovementAnim = mover.AddAnimator(kind.Movement);
        return animal;
    }

    /// <summary>The way of an animal that has one entry. Its stay calls for the trigger "Hide".</summary>
    public static Controller Visit(Clip entry, Clip stay, Clip hide) =>
        new Controller().State("Entry", entry.FadesIn()).Then("Entry", "Stay", fade: 0).StaysAndHides(stay, hide);

    /// <summary>The way of an animal that chooses between two entries.</summary>
    public static Controller Visit<T>(Action<T> choose, Clip entry1, Clip entry2, Clip stay, Clip hide)
        where T : class => new Controller()
        .State("Choosing", Clip.Once(1).Fade(Self, (0, 0)).Event(0, choose))
        .OnTrigger("Entry1", entry1.FadesIn(), then: "Stay", fade: 0)
        .OnTrigger("Entry2", entry2.FadesIn(), then: "Stay", fade: 0)
        .StaysAndHides(stay, hide);

    /// <summary>Blinks and glances, in a loop of nine seconds to which the animal adds its own.</summary>
    public static Clip Alive() => Clip.Loop(9).Breathe("Body", rounds: 4).LookAbout("EyesOpen", "Pupils");

    /// <summary>Faces left from the start of the clip, and turns to face right at a time.</summary>
    public static Clip TurnsRight(this Clip clip, float at) => clip.Key(Self, Channel.ScaleX, (0, -1), (at, -1), (at + 0.16f, 1));

    /// <summary>Arcs from the ground and back to it between two times, stretching as it leaves and squashing as it lands.</summary>
    public static Clip Leap(this Clip clip, float from, float to, float height)
    {
        return clip.Key(Self, Channel.Y, time => height * Arc(time))
            .Key(Art.WoodLight.Footing, Channel.Y, time => -height * Arc(time))
            .Stretch(Self, (from, 1, 1), (from + 0.1f, 0.95f, 1.06f), (to - 0.08f, 1, 1), (to, 1.07f, 0.93f), (to + 0.12f, 1, 1));

        float Arc(float time) => 4 * Maths.InverseLerp(from, to, time) * Maths.InverseLerp(to, from, time);
    }

    static Clip FadesIn(this Clip entry) => entry.Fade(Self, (0, 0), (0.25f, 1));

    static Controller StaysAndHides(this Controller entries, Clip stay, Clip hide) => entries
        .State("Stay", stay)
        .OnTrigger("Hide", hide.Fade(Self, (hide.Length - 0.25f, 1), (hide.Length, 0)));
}
