namespace Mosswood.Content;

/// <summary>Particle systems that every scene uses. Each call makes a new one, for <c>AddParticles</c>.</summary>
static class Sparkles
{
    static readonly Curve PopAndShrink = Curve.Through((0, 0), (0.15f, 1), (0.6f, 0.9f), (1, 0));
    static readonly Curve ComeAndGo = Curve.Through((0, 0), (0.3f, 1), (0.7f, 1), (1, 0));

    /// <summary>Plays the particle system of that name, below the animator, each time a moment of the clip is passed.</summary>
    public static Clip Emit(this Clip clip, float at, string particles) =>
        clip.Event<Animator>(at, animator => animator.SceneObject.Part(particles).Get<ParticleSystem>().Play());

    /// <summary>Stars that fly out to about a distance when it is played: well done.</summary>
    public static ParticleSystem Burst(float reach = 1.2f, int count = 14, bool playOnEnable = false) => new()
    {
        Sprites = [Art.Glints.Star.Sprite, Art.Glints.Twinkle.Sprite],
        StartColor = ParticleColor.OneOf(Palette.Yellow, Palette.Paper, Palette.Yellow, Palette.Pink, Palette.Blue),
        PlayOnEnable = playOnEnable,
        Burst = count,
        Duration = 0.1f,
        Shape = EmitterShape.Disc(reach * 0.25f),
        Speed = (reach * 1.8f, reach * 3.6f),
        Drag = 3.2f,
        Gravity = 1,
        Lifetime = (0.7f, 1.1f),
        StartSize = (0.18f, 0.38f),
        StartAngle = (-30, 30),
        Spin = (-120, 120),
        SizeOverLife = PopAndShrink,
    };

    /// <summary>A few hearts that float up when it is played: an animal is pleased.</summary>
    public static ParticleSystem Hearts() => new()
    {
        Sprites = [Art.Glints.Heart.Sprite],
        StartColor = ParticleColor.OneOf(Palette.Pink, Palette.Pink, Palette.Red),
        Rate = 7,
        Duration = 0.7f,
        Shape = EmitterShape.Box(0.9f, 0.2f),
        Direction = (65, 115),
        Speed = (0.8f, 1.3f),
        Sway = 0.06f,
        Lifetime = (1, 1.4f),
        StartSize = (0.22f, 0.36f),
        StartAngle = (-18, 18),
        SizeOverLife = PopAndShrink,
    };

    /// <summary>Glints that keep coming and going over an area: look here.</summary>
    public static ParticleSystem Twinkles(float width, float height, float rate = 4) => new()
    {
        Sprites = [Art.Glints.Twinkle.Sprite],
        StartColor = ParticleColor.OneOf(Palette.Paper, Palette.Glow, Palette.Yellow),
        PlayOnEnable = true,
        Loops = true,
        Rate = rate,
        Shape = EmitterShape.Box(width, height),
        Lifetime = (0.9f, 1.4f),
        StartSize = (0.18f, 0.36f),
        SizeOverLife = ComeAndGo,
    };

    /// <summary>Specks of light that drift in the air: pollen by day, fireflies by night.</summary>
    public static ParticleSystem Motes(Color color, float width = 15, float height = 6, int about = 14) => new()
    {
        Sprites = [Art.Glints.Glow.Sprite],
        StartColor = color,
        PlayOnEnable = true,
        Loops = true,
        Prewarms = true,
        Rate = about / 6f,
        Shape = EmitterShape.Box(width, height),
        Speed = (0.04f, 0.14f),
        Sway = 0.12f,
        Lifetime = (5, 7),
        StartSize = (0.14f, 0.3f),
        OpacityOverLife = ComeAndGo,
    };
}
