/*
 * Builds a template for each kind of insect from its drawing, flight clip, wing beat and two
 * sounds. The root carries the pointer trigger and two pictures: Flight, shown at first, and
 * Wrapped, which starts inactive. The Insect component holds both with their animators.
 * AddSleepingBag stands apart from the templates because the final photo uses it too.
 */
using static Mosswood.Content.WebInsectAnimations;
using Keys = GameSounds.Voras;

namespace Mosswood.Content;

/// <summary>The four kinds of insect, each with its picture in flight and its picture tucked up in silk.</summary>
static class WebInsects
{
    /// <summary>
    /// Used as a set of part keys: art[Bug.Head] picks the matching part out of whichever drawing
    /// is given.
    /// </summary>
    static readonly WebBeeArt Bug = Art.WebBee;

    public static Insect[] Templates()
    {
        // More than opaque, which brings the line's faint halo up to a broad band.
        var (white, red) = (new Material(), new Material { Color = Color.Hex(0xff4f45, alpha: 5.5f) });
        // Wing beats are per second, and Body adds three while an insect is pulled, so the moth
        // goes from 3 to 6.
        return
        [
            Kind(Art.WebBee, Bumbling, wingBeats: 9, Keys.Bug1_Catch, Keys.Bug1_Attach),
            Kind(Art.WebLadybird, Bouncing, wingBeats: 7, Keys.Bug2_Catch, Keys.Bug2_Attach),
            Kind(Art.WebDragonfly, Darting, wingBeats: 8, Keys.Bug3_Catch, Keys.Bug3_Attach),
            Kind(Art.WebMoth, Fluttering, wingBeats: 3, Keys.Bug4_Catch, Keys.Bug4_Attach),
        ];

        // Captures the two line materials, so the four kinds share one pair.
        Insect Kind(Drawing art, Clip flying, int wingBeats, string held, string stuck)
        {
            var root = Template.New(art.Name);
            // The trigger is on the root, while the flight clips move the child below it, so the
            // touch area does not bob or dart with the picture.
            root.AddCircleTrigger(radius: 1.1f).TakesPointer = true;

            var flight = root.AddChild("Flight");
            var body = flight.AddRig(art[Bug.Flier]);
            // Hidden until Winding shows it, and placed beside the body so that the silk does not
            // shrink with the insect inside.
            flight.AddSprite(Art.WebProps.Silk, active: false);

            var insect = root.Add(new Insect
            {
                m_ActiveBug = flight,
                m_CaughtBug = root.AddWrapped(art),
                m_FlyingAnim = flight.AddAnimator(Flight(flying)),
                m_BodyAnim = body.AddAnimator(Body(wingBeats)),
                m_LineMatWhite = white,
                m_LineMatRed = red,
                m_CatchSound = new(held),
                m_AttachSound = new(stuck),
                // Small and upright enough to turn round out of sight with the insect.
                m_Hint = root.AddChild("HintPlace", at: (-0.1f, 0.05f), scale: 0.75f, angle: -32).AddTapHint(),
            });
            // Winding's closing event looks for this component on the object it animates, and it
            // can be added only once the insect exists.
            flight.Add(new InsectCaughtAnim { m_InsectGO = insect });
            return insect;
        }
    }

    /// <summary>An insect in its sleeping bag and nightcap.</summary>
    public static SceneObject AddSleepingBag(this SceneObject parent, Drawing art, Spot at = default, float scale = 1, float angle = 0)
    {
        var bag = parent.AddChild(Bag, at, scale, angle);
        bag.AddSprite(art[Bug.Pillow]);
        bag.AddRig(art[Bug.Head], at: (0, 0.29f)).Showing(Bug.Cap);
        bag.AddSprite(art[Bug.Quilt]);
        return bag;
    }

    /// <summary>
    /// The bag, silk and particles must lie below the object with the animator, since Wrapped
    /// reaches them by name.
    /// </summary>
    static SceneObject AddWrapped(this SceneObject insect, Drawing art)
    {
        var wrapped = insect.AddChild("Wrapped", active: false);
        wrapped.AddSleepingBag(art);
        wrapped.AddSprite(Art.WebProps.Silk, active: false);
        wrapped.AddParticles(Stars, Sparkles.Burst(reach: 1.4f));
        wrapped.AddParticles(Bubbles, SleepBubbles(), at: (0.3f, 0.2f));
        wrapped.AddAnimator(Wrapped);
        return wrapped;
    }

    /// <summary>
    /// Negative gravity lets the bubbles rise. Each starts at a tenth of its size and is fully
    /// grown halfway through its life.
    /// </summary>
    static ParticleSystem SleepBubbles() => new()
    {
        Sprites = [Art.WebProps.Bubble.Sprite],
        Rate = 3,
        Direction = (10, 35),
        Speed = (0.35f, 0.45f),
        Gravity = -0.3f,
        Sway = 0.04f,
        Lifetime = (1.4f, 1.8f),
        StartSize = (0.14f, 0.26f),
        SizeOverLife = Curve.Through((0, 0.1f), (0.5f, 1)),
    };
}
