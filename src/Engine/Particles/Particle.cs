namespace Mosswood.Engine;

/// <summary>Its place and size are in the system's space: the world's, or else its object's.</summary>
struct Particle
{
    public Sprite? Sprite;
    public Raster? Raster;
    public Vector2 Position, Velocity;
    public Color Color;
    public float Age, Lifetime, Size, Angle, Spin, SwayPhase;
}
