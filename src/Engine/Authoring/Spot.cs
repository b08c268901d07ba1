namespace Mosswood.Engine;

/// <summary>A place in world units, written as <c>(x, y)</c>, <c>(x, y, z)</c> or a vector. A lower z is nearer.</summary>
public readonly record struct Spot(float X, float Y, float Z = 0)
{
    public static implicit operator Spot((float X, float Y) at) => new(at.X, at.Y);
    public static implicit operator Spot((float X, float Y, float Z) at) => new(at.X, at.Y, at.Z);
    public static implicit operator Spot(Vector2 at) => new(at.X, at.Y);
    public static implicit operator Spot(Vector3 at) => new(at.X, at.Y, at.Z);
    public static implicit operator Vector3(Spot spot) => new(spot.X, spot.Y, spot.Z);
    public static implicit operator Vector2(Spot spot) => new(spot.X, spot.Y);
}
