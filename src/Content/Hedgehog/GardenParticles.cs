/*
 * Makes the particle systems for rain, splashes, spores and dust, a new one at each call. The rain
 * loops until it is stopped, while the others give one short burst each time they are set off.
 * Spores and dust share Puffs.
 */
namespace Mosswood.Content;

/// <summary>The garden's water, spores and dust.</summary>
static class GardenParticles
{
    /// <summary>
    /// Puffs swell quickly to full size in the first quarter of their life, then spread slowly.
    /// </summary>
    static readonly Curve Billow = Curve.Through((0, 0.3f), (0.25f, 1), (1, 1.25f));

    public static ParticleSystem Rain() => new()
    {
        Sprites = [Art.GardenLife.Raindrop.Sprite],
        Loops = true,
        Rate = 34,
        Shape = EmitterShape.Box(1.9f, 0.1f),
        Direction = 270,
        Speed = (3.5f, 4.5f),
        Gravity = 4,
        Lifetime = (0.8f, 1),
        StartSize = (0.2f, 0.32f),
    };

    public static ParticleSystem Splash() => new()
    {
        Sprites = [Art.GardenLife.Raindrop.Sprite],
        Burst = 4,
        Duration = 0.1f,
        Shape = EmitterShape.Box(1.2f, 0.1f),
        Direction = (50, 130),
        Speed = (1.6f, 2.6f),
        Gravity = 9,
        Lifetime = (0.35f, 0.5f),
        StartSize = (0.12f, 0.18f),
        FacesTravel = true,
        StartAngle = 90,
    };

    public static ParticleSystem Spores() =>
        Puffs(ParticleColor.OneOf(Palette.Glow, Palette.Paper, Color.Hex(0xf3d98a)), count: 22, direction: (35, 145), speed: (1, 6));

    public static ParticleSystem Dust() => Puffs(Palette.Glow.WithAlpha(0.7f), count: 9, direction: (-5, 185), speed: (2, 4));

    /// <summary>
    /// A larger burst also hangs longer: 22 spores last up to 1.4 s, 9 grains of dust up to 0.75 s.
    /// Below a count of 4 the upper limit would drop under 0.5.
    /// </summary>
    static ParticleSystem Puffs(ParticleColor color, int count, Spread direction, Spread speed) => new()
    {
        Sprites = [Art.GardenLife.Spores.Sprite],
        StartColor = color,
        Burst = count,
        Duration = 0.1f,
        Direction = direction,
        Speed = speed,
        Drag = 3.5f,
        Gravity = -0.5f,
        Lifetime = (0.5f, 0.3f + count * 0.05f),
        StartSize = (0.2f, 0.5f),
        Spin = (-60, 60),
        SizeOverLife = Billow,
    };
}
