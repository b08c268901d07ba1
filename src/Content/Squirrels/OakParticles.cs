/*
 * Recipes for the scene's particle effects, each method returning a newly built system for the
 * caller to hang in place. Those with PlayOnEnable start by themselves; the others wait until an
 * animation or a script sets them off. Angles run anticlockwise from the right, so 90 is up and
 * 270 is down, and positive gravity pulls downwards.
 */
namespace Mosswood.Content;

/// <summary>The leaves, shells, crumbs, smoke and dreams round the squirrels.</summary>
static class OakParticles
{
    static readonly OakTreatsArt Props = Art.OakTreats;
    /// <summary>
    /// Size against share of life: full from a fifth to three fifths, then down to nothing, so that
    /// a puff of smoke dwindles instead of popping out of sight.
    /// </summary>
    static readonly Curve SwellAndShrink = Curve.Through((0, 0.35f), (0.2f, 1), (0.6f, 1), (1, 0));

    static ParticleColor Autumn => ParticleColor.OneOf(Palette.Orange, Palette.Yellow, Palette.Red);

    /// <summary>
    /// At 0.55 leaves a second, each living 12 seconds, between six and seven are in the air at
    /// once. Prewarming has them there from the first frame, or the sky would start empty.
    /// </summary>
    public static ParticleSystem FallingLeaves() => new()
    {
        Sprites = [Props.Leaf.Sprite],
        StartColor = Autumn,
        PlayOnEnable = true,
        Loops = true,
        Prewarms = true,
        Rate = 0.55f,
        Shape = EmitterShape.Box(14, 0.1f),
        Direction = (255, 275),
        Speed = (0.6f, 0.8f),
        Sway = 0.3f,
        Lifetime = 12,
        StartSize = (0.22f, 0.34f),
        StartAngle = (0, 360),
        Spin = (-70, 70),
    };

    /// <summary>Torn from the crown as the jay dives through it.</summary>
    public static ParticleSystem ShakenLeaves() => new()
    {
        Sprites = [Props.Leaf.Sprite],
        StartColor = Autumn,
        PlayOnEnable = true,
        Rate = 26,
        Duration = 0.3f,
        Shape = EmitterShape.Box(1.6f, 0.2f),
        Direction = (180, 360),
        Speed = (2, 4),
        Drag = 2.5f,
        Gravity = 2,
        Sway = 0.1f,
        Lifetime = (1, 1.5f),
        StartSize = (0.28f, 0.4f),
        StartAngle = (0, 360),
        Spin = (-200, 200),
    };

    /// <param name="side">-1 flies off to the left, 1 to the right.</param>
    public static ParticleSystem HalfShell(Part half, int side) => new()
    {
        Sprites = [half.Sprite],
        Burst = 1,
        Duration = 0.1f,
        Direction = 90 - side * 55,
        Speed = 3.4f,
        Gravity = 8,
        Drag = 1,
        Lifetime = 0.8f,
        StartSize = 0.88f,
        Spin = -side * 170,
    };

    /// <summary>
    /// Has no PlayOnEnable: the treat's Burst animation plays it, with any half shells hung beneath
    /// it, at the moment the jay lets go.
    /// </summary>
    public static ParticleSystem Chips(Color color) => Bits(color, count: 12, speed: (2, 4.5f));

    public static ParticleSystem Crumbs() =>
        Bits(ParticleColor.OneOf(Palette.Yellow, Palette.Cream, Palette.Bark), count: 5, speed: (1.6f, 3));

    /// <summary>
    /// Starts itself and destroys itself when done, so a copy of the puff needs no one to clean up
    /// after it. Negative gravity makes the smoke rise while the drag slows its first outward rush.
    /// </summary>
    public static ParticleSystem Smoke() => new()
    {
        Sprites = [Props.Smoke.Sprite],
        StartColor = ParticleColor.OneOf(Color.Hex(0xc9a8f5), Color.Hex(0xe9d9ff), Color.Hex(0xffc4dc)),
        PlayOnEnable = true,
        DestroyWhenDone = true,
        Burst = 24,
        Duration = 0.1f,
        Shape = EmitterShape.Disc(0.3f),
        Speed = (0, 3.2f),
        Drag = 3.5f,
        Gravity = -2.6f,
        Lifetime = (1.1f, 1.7f),
        StartSize = (0.75f, 1.25f),
        Spin = (-60, 60),
        SizeOverLife = SwellAndShrink,
    };

    /// <summary>
    /// Loops once started, but something must start it. With 0.9 a second living 2.8 seconds, two
    /// or three float over a sleeper at a time. Violet is listed twice to make it likelier than
    /// blue.
    /// </summary>
    public static ParticleSystem Dreams() => new()
    {
        Sprites = [Props.Moon.Sprite, Art.Glints.Star.Sprite],
        StartColor = ParticleColor.OneOf(Palette.Violet, Palette.Blue, Palette.Violet),
        Loops = true,
        Rate = 0.9f,
        Direction = (85, 100),
        Speed = 0.45f,
        Sway = 0.1f,
        Lifetime = 2.8f,
        StartSize = (0.3f, 0.4f),
        Spin = (-15, 15),
        SizeOverLife = Curve.Through((0, 0), (0.3f, 0.8f), (1, 1.1f)),
    };

    /// <summary>
    /// One burst shared by Chips and Crumbs. The fan from -20 to 200 degrees is centred on straight
    /// up and dips 20 degrees below level on both sides.
    /// </summary>
    static ParticleSystem Bits(ParticleColor color, int count, Spread speed) => new()
    {
        Sprites = [Props.Crumb.Sprite],
        StartColor = color,
        Burst = count,
        Duration = 0.1f,
        Shape = EmitterShape.Disc(0.25f),
        Direction = (-20, 200),
        Speed = speed,
        Gravity = 9,
        Drag = 1.5f,
        Lifetime = (0.45f, 0.7f),
        StartSize = (0.07f, 0.14f),
        Spin = (-300, 300),
    };
}
