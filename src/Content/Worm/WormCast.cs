/*
 * Builds the worm, the cocoon and the butterflies as trees of scene objects, and wires the
 * components that run them to the parts they need. The worm's links and the butterfly are layered:
 * an outer object is moved, and a rig inside it has its own animators, so the motions add up.
 * Things needed later in the story start inactive or with their tap area disabled, and a control
 * component holds them. Depth is z, with smaller values nearer the viewer.
 */
namespace Mosswood.Content;

/// <summary>The worm, its cocoon and its butterfly, with what they touch and are touched by.</summary>
static class WormCast
{
    const float WormSize = 0.8f, WormDepth = -3, BranchTop = -3.06f, HeadLift = 0.14f;

    // A bite stretches the head, and a grab squashes it, by less than this.
    const float HeadHeave = 1.12f;

    static readonly Worm1Art Worm = Art.Worm1;
    static readonly WormCocoonArt Cocoon = Art.WormCocoon;
    static readonly WormButterfly1Art Butterfly = Art.WormButterfly1;

    /// <summary>
    /// Needs the leaf and the cocoon to exist already; the caller gives the leaf its link back to
    /// the worm afterwards.
    /// </summary>
    public static WormMovement AddWorm(
        this SceneObject variation, WormVariant variant, VariationController leaf, CocoonControll cocoon, Collider homeButton)
    {
        // The segments come to trail the head in one line, so their feet decide its height over the branch.
        const float Level = BranchTop + 0.46f;
        // Level is -3.06 + 0.46 = -2.6. Height 0 of a segment's drawing comes 0.58 * 0.8 = 0.464
        // below that, at about -3.06, which is the top of the branch.
        var worm = variation.AddChild("Worm", at: (-8.4f, Level, WormDepth));
        // The head must be the last part of the drawing, or it would become a body segment too.
        // Links are made from the tail on and then reversed, so m_Body starts with the segment
        // next to the head.
        var fromTheTail = variant.Worm.Parts.SkipLast(1);
        Transform[] body = [.. fromTheTail.Select(segment => worm.AddLink(segment, lift: segment.Position.Y - 0.58f)).Reverse()];
        var head = worm.AddLink(variant.Worm[Worm.Head], lift: HeadLift);
        var headRig = head.SceneObject.Part(Worm.Head);
        headRig.Part(Worm.Bite).AddParticles(WormAnimations.Crumbs, WormParticles.Crumbs(variant.Sap), at: (0, 0, -0.1f));

        var movement = worm.Add(new WormMovement
        {
            m_MoveSpeed = 4.1f,
            m_RotationSpeed = 9,
            m_FollowSpeed = 6.8f,
            m_Head = head,
            m_Body = body,
            m_MouthCollider = head.SceneObject.AddCircleTrigger(radius: 0.3f, at: (0.1f, 0), enabled: false),
            m_HeadReach = HeadReach(variant.Worm[Worm.Head].Sprite.Bounds),
            m_HomeButton = homeButton,
            // From the foot of the view it climbs straight up, and so fits its cocoon.
            m_MoveTargets = [Waypoint(-1.7f, Level), Waypoint(0, -3.2f), Waypoint(0, 1.2f)],
            m_Cocoon = cocoon,
            m_Hint = variation.AddDragHint([(-1.35f, -2.45f), (-0.6f, -1.2f), (1.2f, 0.2f)]),
        });

        // One animator serves both the mouth and the posture. WormMouth sits on the link, beside
        // the mouth's trigger, and WormEatDone on the animated rig.
        var headAnimator = headRig.AddAnimator(WormAnimations.Head);
        headRig.Add(new WormEatDone
        {
            m_Mouth = head.SceneObject.Add(
                new WormMouth { m_Worm = movement, m_VariationControll = leaf, m_MouthAnim = headAnimator }),
        });
        // Children[0] is the Picture, since AddLink adds it before anything else can join the
        // link.
        worm.Add(new WormPosture
        {
            m_Worm = movement,
            m_HeadAnim = headAnimator,
            m_BodyAnim = worm.AddAnimator(WormAnimations.Body),
            m_HeadPicture = head.Children[0],
            m_Face = headRig.Part(Worm.Face).Transform,
            m_BodyPictures = [.. body.Select(link => link.Children[0])],
        });
        return movement;

        Transform Waypoint(float x, float y) => variation.AddChild("Waypoint", at: (x, y, WormDepth)).Transform;
    }

    public static CocoonControll AddCocoon(this SceneObject game, SceneObject leaves, Animator onlooker)
    {
        var cocoon = game.AddChild("Cocoon");
        // The rig lies at -4, in front of the worm at -3. Halo and Line are then moved 3 back, to
        // about -1, so the worm comes between them and the shell.
        var rig = cocoon.AddRig(Cocoon, at: (0, 0, -4));
        foreach (var behindWorm in (Part[])[Cocoon.Halo, Cocoon.Line])
            rig.Part(behindWorm).Transform.LocalPosition += Vector3.UnitZ * 3;
        // The -4 outweighs the halo's shift of 3, so the twinkles appear in front of the shell.
        rig.Part(Cocoon.Halo).AddParticles("Twinkles", Sparkles.Twinkles(3.4f, 4.2f, rate: 7), at: (0, 0, -4));
        rig.AddParticles(CocoonAnimations.Petals, WormParticles.Petals(), at: (0, 0, -1));
        cocoon.AddTapHint(at: (0.45f, -0.75f));

        var shell = rig.Part(Cocoon.Shell);
        shell.Masked(MaskMode.Inside, cocoon.AddChild(CocoonAnimations.Brim).Add(new SpriteMask { Sprite = Cocoon.Reveal.Sprite }));

        // Coils also sets the number of whooshes and notes in the Spin sound, so picture and sound
        // keep the same count.
        var threads = cocoon.AddChild("Threads", at: (0, 0, -5), active: false);
        for (var coil = 0; coil < CocoonAnimations.Coils; coil++)
            threads.AddSprite(Cocoon.Coil, name: $"Coil{coil}");

        return cocoon.Add(new CocoonControll
        {
            m_Anim = cocoon.AddAnimator(CocoonAnimations.Controller(onlooker)),
            m_Wrap = threads,
            m_ClickCollider = cocoon.AddBoxTapArea(size: (3.4f, 5.2f), enabled: false),
            m_MasksParent = leaves,
            m_CocoonImg = shell.Get<SpriteRenderer>(),
        });
    }

    public static ButterflyControl AddButterfly(this SceneObject game, WormVariant variant, SceneObject photo)
    {
        var butterfly = game.AddChild("Butterfly", at: (0, -0.3f, -4.5f), scale: 0.4f, active: false);
        // Position moves the flier, so the farewell and the Glory burst, as its siblings, don't
        // follow the flight.
        var flier = butterfly.AddChild("Flier");
        var rig = flier.AddButterflyRig(variant);
        flier.AddParticles(WormButterflyAnimations.Trail, WormParticles.WingDust(variant.Dust), at: (0, -0.5f, 0.5f));
        flier.AddParticles(WormButterflyAnimations.Stars, Sparkles.Burst(reach: 2.2f, count: 22), at: (0, -0.4f, -0.5f));

        // As the flier's child, the zone follows the flight and shrinks with it: at FarSize its 8
        // by 6.6 becomes about 4.96 by 4.09.
        var zone = flier.AddChild("ClickZone", active: false);
        zone.AddBoxTapArea(size: (8, 6.6f));
        zone.AddTapHint(at: (0.9f, -1.7f), active: true);
        zone.AddParticles("Twinkles", Sparkles.Twinkles(7.5f, 5.5f, rate: 8), at: (0, 0, -0.5f));

        var farewell = butterfly.AddChild("Farewell", active: false);
        farewell.AddParticles("Stars", Sparkles.Burst(reach: 3.5f, count: 26, playOnEnable: true), at: (0, 0, -0.5f));
        farewell.AddButterflyRig(variant).AddAnimator(WormButterflyAnimations.Farewell);

        var control = butterfly.Add(new ButterflyControl
        {
            m_PositionAnim = flier.AddAnimator(WormButterflyAnimations.Position),
            m_WingsAnim = rig.Part(Butterfly.Wings).AddAnimator(WormButterflyAnimations.Wings),
            m_EyesAnim = rig.Part(Worm.Head).AddAnimator(WormButterflyAnimations.Eyes),
            m_ArmsAnim = rig.Part(Butterfly.Limbs).AddAnimator(WormButterflyAnimations.Arms),
            m_Particles = butterfly.AddParticles("Glory", Sparkles.Burst(reach: 4.2f, count: 44), at: (0, 0, 0.5f)),
            m_MouthTween = rig.Part(Worm.Mouth).Add(WormButterflyAnimations.Talking()),
            m_ArmsLegs = rig.Part(Butterfly.Limbs),
            m_ClickZone = zone,
            m_FinalPhoto = photo,
            m_Farewell = farewell,
        });
        // Comes last, because the click needs the control, and the control needs the zone.
        zone.Add(new ButterflyClick { m_Control = control });
        return control;
    }

    /// <summary>The wings and the body, with the worm's own head on them.</summary>
    public static SceneObject AddButterflyRig(
        this SceneObject parent, WormVariant variant, Spot at = default, float scale = 1, float angle = 0)
    {
        var rig = parent.AddRig(variant.Butterfly, at, scale, angle, name: WormButterflyAnimations.Figure);
        // With the worm's head hung on the neck, Worm part names can be looked up in this rig too,
        // as the eyes' animator and the mouth's tween require.
        rig.Part(Butterfly.Neck).AddRig(variant.Worm[Worm.Head], at: (0, 0.1f), scale: 1.25f)
            .Part(Worm.Face).Transform.LocalPosition = Vector3.Zero;
        return rig;
    }

    /// <summary>The head's art, antennae and all, as its link carries it, and as large as a bite or a grab makes it.</summary>
    static Rect HeadReach(Rect art)
    {
        // The lift is 0.14 * 0.8 = 0.112 and the scale 0.8 * 1.12 = 0.896, so an art corner at (1,
        // 1) comes to (0.896, 1.008). The lift is added after scaling, because the head swells
        // about its own origin.
        var lift = new Vector2(0, HeadLift * WormSize);
        return Rect.Between(art.Min * WormSize * HeadHeave + lift, art.Max * WormSize * HeadHeave + lift);
    }

    /// <summary>One in the other: the link that crawls, the picture that is kept upright, and the animated art.</summary>
    static Transform AddLink(this SceneObject worm, Part art, float lift)
    {
        var link = worm.AddChild("Link", at: (art.Position.X * WormSize, 0));
        link.AddChild("Picture").AddRig(art, at: (0, lift * WormSize), scale: WormSize);
        return link.Transform;
    }
}
