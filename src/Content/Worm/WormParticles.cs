/*
 * Describes the particle systems that WormCast hangs on the worm's bite, the cocoon and the
 * butterfly's flier: two short bursts that fall, and one looping stream.
 */
namespace Mosswood.Content;

/// <summary>Crumbs of leaf, the cocoon's petals, and the dust of wings.</summary>
static class WormParticles
{
    /// <summary>
    /// A mote is born at 0.4 of its size, is full at 15 % of its life, then shrinks to nothing, so
    /// it doesn't vanish abruptly.
    /// </summary>
    static readonly Curve Dwindle = Curve.Through((0, 0.4f), (0.15f, 1), (1, 0));

    public static ParticleSystem Crumbs(Color sap) => new()
    {
        Sprites = [Art.WormBits.Crumb.Sprite],
        StartColor = sap,
        Burst = 6,
        Duration = 0.1f,
        Direction = (10, 170),
        Speed = (1.5f, 3.2f),
        Gravity = 11,
        Lifetime = (0.5f, 0.7f),
        StartSize = (0.14f, 0.26f),
        Spin = (-400, 400),
    };

    public static ParticleSystem Petals() => new()
    {
        Sprites = [Art.WormBits.Petal.Sprite],
        StartColor = ParticleColor.OneOf(Palette.Pink, Palette.Yellow, Palette.Paper, Color.Hex(0xffb3b0)),
        Burst = 40,
        Duration = 0.1f,
        Shape = EmitterShape.Box(1.2f, 3),
        Speed = (5, 15),
        Drag = 3,
        Gravity = 2.5f,
        Sway = 0.1f,
        Lifetime = (1.3f, 2.3f),
        StartSize = (0.2f, 0.38f),
        StartAngle = (0, 360),
        Spin = (-200, 200),
    };

    /// <summary>
    /// With the colour listed twice, an even pick gives it two motes in three. At 28 a second and
    /// about 1.55 s of life, some 43 are in the air at once.
    /// </summary>
    public static ParticleSystem WingDust(Color color) => new()
    {
        Sprites = [Art.Glints.Twinkle.Sprite, Art.Glints.Star.Sprite],
        StartColor = ParticleColor.OneOf(color, color, Palette.Paper),
        Loops = true,
        Rate = 28,
        Shape = EmitterShape.Box(4, 2.5f),
        Gravity = 0.8f,
        Lifetime = (1.2f, 1.9f),
        StartSize = (0.45f, 0.8f),
        Spin = (-90, 90),
        SizeOverLife = Dwindle,
    };
}
