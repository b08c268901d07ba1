namespace Mosswood.Content;

/// <summary>The clods that the mole sends flying.</summary>
static class Earth
{
    /// <summary>Up from his hole, as he goes down it.</summary>
    public static ParticleSystem Thrown() => new()
    {
        Sprites = [Art.SelectionProps.Clod.Sprite],
        Burst = 14,
        Duration = 0.1f,
        Shape = EmitterShape.Box(1.8f, 0.1f),
        Direction = (55, 125),
        Speed = (3.5f, 6.5f),
        Gravity = 16,
        Lifetime = (0.6f, 0.8f),
        StartSize = (0.2f, 0.42f),
        Spin = (-300, 300),
    };

    /// <summary>From a paw, for as long as it digs.</summary>
    public static ParticleSystem Dug(Spread direction) => new()
    {
        Sprites = [Art.SelectionProps.Clod.Sprite],
        Loops = true,
        Rate = 16,
        Shape = EmitterShape.Disc(0.08f),
        Direction = direction,
        Speed = (1, 2.4f),
        Gravity = 4,
        Lifetime = (0.35f, 0.6f),
        StartSize = (0.09f, 0.2f),
        Spin = (-300, 300),
    };
}
