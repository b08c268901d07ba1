using Keys = GameSounds.Vovere;

namespace Mosswood.Content;

/// <summary>The five things that the jay brings.</summary>
static class OakTreats
{
    /// <summary>The size at which food arrives at a mouth.</summary>
    public const float InMouth = 0.72f;

    const string Picture = "Picture";

    static readonly OakTreatsArt Treats = Art.OakTreats;

    /// <summary>What is eaten, by food id.</summary>
    public static readonly Part[] Foods = [Treats.Kernel, Treats.SourNut, Treats.Mushroom];

    // The hand comes only to a child who hesitates, and is gone before the jay leaves.
    static readonly Clip Offering = Clip.Once(3)
        .Wiggle(Picture, at: 0.25f, degrees: 16, seconds: 0.9f, swings: 2)
        .Show("Hint", at: 1.3f).Fade("Pointer", (2.7f, 1), (3, 0));

    static readonly Clip Tumbling = Falling(seconds: 0.8f, lift: 0.8f).Spin(Picture)
        .Scale(Picture, (0, 0.9f), (0.2f, 1.08f), (0.8f, InMouth));

    // It swerves towards the middle of the row, where the squirrel has no tail.
    static readonly Clip Plunging = Falling(seconds: 1.2f, lift: 1.5f).Spin(Picture, turns: -1)
        .MoveX(Picture, (0.55f, -0.8f), (1.2f, -1)).Scale(Picture, (0.5f, 0.8f))
        .Event<Transform>(0, cone => cone.LocalScale *= new Vector3(MathF.CopySign(1, cone.Position.X), 1, 1));

    /// <param name="debris">Holds the pieces of shells, which outlast the item's own turn.</param>
    public static SceneObject[] AddTreats(this SceneObject feet, SceneObject debris)
    {
        return
        [
            Bursting(0, Treats.Acorn, Keys.Nut, Palette.Yellow, Treats.ShellL, Treats.ShellR),
            Bursting(1, Treats.Burr, Keys.BadNut, Palette.Grass, Treats.HuskL, Treats.HuskR),
            Bursting(2, Treats.Mushroom, Keys.Shroom, Palette.Paper),
            Bursting(3, Treats.Cone, Keys.Pine, Palette.Leaf),
            feet.AddTreat(Treats.Puffball,
                new() { m_FoodID = 4, m_Poof = true, m_DropSound = new(Keys.BadShroom), m_PoofParticle = Puff() }),
        ];

        SceneObject Bursting(int id, Part art, string sound, Color crumbs, params Part[] halves)
        {
            var pieces = debris.AddParticles("Pieces", OakParticles.Chips(crumbs), at: Art.Jay.Hold.Position.WithZ(-0.1f));
            foreach (var (half, side) in halves.Zip([-1, 1]))
                pieces.SceneObject.AddParticles(half.Name, OakParticles.HalfShell(half, side), at: (side * 0.18f, 0));

            var burst = feet.AddChild("Burst", active: false);
            burst.Add(new PlayParticlesFromAnim { m_Particles = pieces });
            burst.AddAnimator(Clip.Once(0.1f)
                .Event<PlayParticlesFromAnim>(0, particles => particles.PlayParticles())
                .Event<Peeking>(0, jay => jay.m_Anim.SetTrigger(JayAnimations.LetGo)));

            var falling = Template.New("Falling " + art.Name);
            falling.AddSprite(Foods.ElementAtOrDefault(id) ?? art, name: Picture);
            falling.AddAnimator(id < Foods.Length ? Tumbling : Plunging);
            return feet.AddTreat(art,
                new() { m_FoodID = id, m_Explode = true, m_DropSound = new(sound), m_ExplodeObj = burst, m_DropItem = falling });
        }
    }

    static SceneObject AddTreat(this SceneObject feet, Part art, ItemToDrop item)
    {
        var treat = feet.AddChild(art.Name, active: false);
        treat.AddParticles("Shaken leaves", OakParticles.ShakenLeaves(), at: (0, 1.6f, -0.1f));

        var held = treat.AddChild("Held");
        held.AddSprite(Treats.Halo, at: (0, 0, 0.1f));
        // Just behind the toes that grip it.
        held.AddSprite(art, at: (0, 0, 0.05f), name: Picture);
        held.AddParticles("Twinkles", Sparkles.Twinkles(1.5f, 1.1f), at: (0, 0, -0.1f));
        held.AddChild("Pointer").AddTapHint(at: (0.48f, 0.85f));
        held.AddAnimator(Offering);

        (item.m_MainImg, item.m_DropStartPosition) = (held, treat.Transform);
        treat.Add(item);
        return treat;
    }

    static SceneObject Puff()
    {
        var puff = Template.New("Puff");
        puff.Add(OakParticles.Smoke());
        puff.AddParticles("Stars", Sparkles.Burst(reach: 1.7f, playOnEnable: true), at: (0, 0, -0.1f));
        return puff;
    }

    /// <summary>The game moves a falling thing at an even speed; with this arc it hangs, and then gathers pace.</summary>
    static Clip Falling(float seconds, float lift) =>
        Clip.Once(seconds).Key(Picture, Channel.Y, time => 4 * lift * time / seconds * (1 - time / seconds));
}
