using System.Runtime.CompilerServices;

namespace Mosswood.Content;

/// <summary>
/// A value that glides through evenly spaced points in the course of a sound:
/// one number, a list (<c>[300, 900, 400]</c>) or note names (<c>"C5 G5 E5"</c>, in hertz).
/// </summary>
[CollectionBuilder(typeof(Contour), nameof(Through))]
public sealed class Contour
{
    readonly float[] _points;

    Contour(float[] points) => _points = points.Length > 0 ? points : throw new ArgumentException("A contour needs a point.");

    public static Contour Through(ReadOnlySpan<float> points) => new(points.ToArray());

    public static implicit operator Contour(float value) => new([value]);

    public static implicit operator Contour(Pitch pitch) => pitch.Hertz;

    public static implicit operator Contour(string notes) => new([.. Notation.Words(notes).Select(note => ((Pitch)note).Hertz)]);

    /// <summary>The value at a progress of 0..1. It eases into each point, so that the ear catches the note.</summary>
    public float At(float progress)
    {
        var position = Math.Clamp(progress, 0, 1) * (_points.Length - 1);
        var index = (int)position;
        return float.Lerp(_points[index], _points[Math.Min(index + 1, _points.Length - 1)], Dsp.Ease(position - index));
    }

    internal Contour Moved(Func<float, float> move) => new([.. _points.Select(move)]);

    public IEnumerator<float> GetEnumerator() => _points.AsEnumerable().GetEnumerator();
}
