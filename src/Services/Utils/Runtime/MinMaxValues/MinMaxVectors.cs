/*
 * Finds points between two corners, by a given share or at random. Lerp uses one share on all axes
 * and so stays on the diagonal, while Random draws one per axis and can reach the whole rectangle
 * or box.
 */
namespace Nubosoft.Services.Utils.MinMaxValues;

/// <summary>Two opposite corners of a rectangle.</summary>
[Serializable]
public readonly struct MinMaxVector2(Vector3 min, Vector3 max)
{
    readonly Vector2 _min = min.XY(), _max = max.XY();

    public Vector2 min => _min;
    public Vector2 max => _max;

    public Vector2 Lerp(float t) => LerpXY(t, t);
    public Vector2 LerpXY(float x, float y) => new(Maths.Lerp(_min.X, _max.X, x), Maths.Lerp(_min.Y, _max.Y, y));
    public Vector2 Random() => LerpXY(Chance.Value, Chance.Value);
}

/// <summary>Two opposite corners of a box.</summary>
[Serializable]
public struct MinMaxVector3(Vector3 min, Vector3 max)
{
    public Vector3 min = min, max = max;

    /// <summary>
    /// The share is held to 0..1, so a t of 1.5 counts as 1 and the point stays between the
    /// corners.
    /// </summary>
    public readonly Vector3 Lerp(float t) => min + (max - min) * Maths.Clamp01(t);
    public readonly Vector3 Random() => min + (max - min) * new Vector3(Chance.Value, Chance.Value, Chance.Value);
}
