namespace Nubosoft.Services.Utils;

/// <summary>Curves from the second of four points (mu 0) to the third (mu 1); the outer two shape the tangents.</summary>
public static class Hermite
{
    /// <param name="tension">1 flattens the tangents.</param>
    /// <param name="bias">Above 0 the tangents lean towards the earlier segment.</param>
    public static float Hermite0123(float y0, float y1, float y2, float y3, float mu, float tension, float bias)
    {
        var (mu2, mu3, t) = (mu * mu, mu * mu * mu, (1 - tension) * 0.5f);
        var (earlier, later) = (t + t * bias, t - t * bias);
        var m0 = (y1 - y0) * earlier + (y2 - y1) * later;
        var m1 = (y2 - y1) * earlier + (y3 - y2) * later;
        return (2 * mu3 - 3 * mu2 + 1) * y1 + (mu3 - 2 * mu2 + mu) * m0 + (mu3 - mu2) * m1 + (3 * mu2 - 2 * mu3) * y2;
    }

    public static Vector3 Hermite2D(Vector2[] o, int offSet, float mu, float tension, float bias) =>
        Through(o[offSet].WithZ(0), o[offSet + 1].WithZ(0), o[offSet + 2].WithZ(0), o[offSet + 3].WithZ(0), mu, tension, bias);

    public static Vector3 Hermite3D(Vector3[] o, int offSet, float mu, float tension, float bias) =>
        Through(o[offSet], o[offSet + 1], o[offSet + 2], o[offSet + 3], mu, tension, bias);

    /// <summary>The points form a closed curve.</summary>
    public static Vector3 Hermite3DLoop(Vector3[] o, int offSet, float mu, float tension, float bias) =>
        Through(o[offSet], o[(offSet + 1) % o.Length], o[(offSet + 2) % o.Length], o[(offSet + 3) % o.Length], mu, tension, bias);

    static Vector3 Through(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float mu, float tension, float bias) => new(
        Hermite0123(a.X, b.X, c.X, d.X, mu, tension, bias),
        Hermite0123(a.Y, b.Y, c.Y, d.Y, mu, tension, bias),
        Hermite0123(a.Z, b.Z, c.Z, d.Z, mu, tension, bias));
}
