namespace Mosswood.Engine;

/// <summary>A place and a turn in the picture's plane.</summary>
readonly record struct Pose(Vector2 Position, float Radians)
{
    public static Pose Of(Transform transform)
    {
        var right = Vector2.Transform(Vector2.UnitX, transform.Rotation);
        return new(transform.Position.XY(), MathF.Atan2(right.Y, right.X));
    }

    public Matrix3x2 ToLocal => Matrix3x2.CreateTranslation(-Position) * Matrix3x2.CreateRotation(-Radians);
}
