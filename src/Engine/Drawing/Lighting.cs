namespace Mosswood.Engine;

/// <summary>Values for tweens to drive. The art is unlit, so they change no picture.</summary>
public sealed class Light : Behaviour
{
    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 1;
}

/// <inheritdoc cref="Light"/>
public sealed class Fog
{
    internal Fog() { }

    public static Fog Global => World.Current.Fog;

    public Color Color { get; set; } = new(0.5f, 0.5f, 0.5f);
    public float Density { get; set; }
}
