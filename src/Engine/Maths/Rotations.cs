namespace Mosswood.Engine;

/// <summary>Quaternions from and to degrees. Euler angles turn about z first, then x, then y.</summary>
public static class Rotations
{
    public static Quaternion AboutZ(float degrees) => FromEuler(new(0, 0, degrees));

    public static Quaternion FromEuler(Vector3 degrees)
    {
        var radians = degrees * Maths.DegreesToRadians;
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    /// <summary>Each angle in 0..360.</summary>
    public static Vector3 ToEuler(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var pitch = MathF.Asin(Maths.Clamp(-m.M32, -1, 1));
        // Looking straight up or down, the other two axes coincide: give all of the turn to one.
        var radians = MathF.Abs(m.M32) > 0.99999f
            ? new Vector3(pitch, MathF.Atan2(-m.M13, m.M11), 0)
            : new Vector3(pitch, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22));
        return Wrap(radians * Maths.RadiansToDegrees);
    }

    public static Vector3 Wrap(Vector3 degrees) =>
        new(Maths.Repeat(degrees.X, 360), Maths.Repeat(degrees.Y, 360), Maths.Repeat(degrees.Z, 360));

    /// <summary>The angle between two rotations, in 0..180.</summary>
    public static float DegreesBetween(Quaternion from, Quaternion to)
    {
        var turn = Quaternion.Conjugate(from) * to;
        return 2 * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)) * Maths.RadiansToDegrees;
    }

    public static Quaternion TurnTowards(Quaternion from, Quaternion to, float mostDegrees) =>
        DegreesBetween(from, to) is var angle && (angle == 0 || angle <= mostDegrees)
            ? to
            : Quaternion.Slerp(from, to, mostDegrees / angle);
}
