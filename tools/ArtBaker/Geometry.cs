/*
 * Reads pivots, centres and outlines from SVG elements and gives pivots and outlines in root
 * coordinates. An outline is sampled along its length, each sample is mapped through the
 * transforms above it, and the samples are then thinned out. Missing or unsupported input throws
 * InvalidDataException with the name of what is wrong.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;

namespace Mosswood.ArtBaker;

/// <summary>Points of an SVG file in the pixels of its root.</summary>
static partial class Geometry
{
    const float SampleSpacing = 2, Tolerance = 1;

    public static SKPoint PivotOf(XElement part) => Numbers((string?)part.Attribute("data-pivot")) is [var x, var y]
        ? ToRoot(part).MapPoint(x, y)
        : throw new InvalidDataException($"The pivot of \"{(string?)part.Attribute("id")}\" is not two numbers.");

    public static SKPoint CenterOf(XElement root) => Numbers((string?)root.Attribute("viewBox")) is [var x, var y, var width, var height]
        ? new(x + width / 2, y + height / 2)
        : throw new InvalidDataException("The drawing has neither a pivot nor a view box.");

    /// <summary>Each contour as few points as follow it to within a pixel. A closed one does not repeat its first.</summary>
    public static List<List<SKPoint>> ContoursOf(XElement outline)
    {
        using var path = SKPath.ParseSvgPathData((string?)outline.Attribute("d") ?? "")
            ?? throw new InvalidDataException($"The outline \"{(string?)outline.Attribute("id")}\" is not a path.");
        using var measure = new SKPathMeasure(path, forceClosed: false, resScale: 4);
        var toRoot = ToRoot(outline);
        List<List<SKPoint>> contours = [];
        do
        {
            // At least one step, so a tiny contour still has two samples and nothing divides by
            // zero. A length of 5 gives 2 steps, at 0, 2.5 and 5.
            var steps = Math.Max(1, (int)(measure.Length / SampleSpacing));
            SKPoint[] samples =
                [.. Enumerable.Range(0, steps + 1).Select(i => toRoot.MapPoint(measure.GetPosition(measure.Length * i / steps)))];
            // Simplified leaves out the last sample. In a closed contour that is the first one
            // again; an open one needs it back.
            contours.Add(measure.IsClosed ? [.. Simplified(samples)] : [.. Simplified(samples), samples[^1]]);
        }
        while (measure.NextContour());
        return contours;
    }

    /// <summary>Splits at the point farthest from the chord until none is far. The last point is left to the caller.</summary>
    static IEnumerable<SKPoint> Simplified(ArraySegment<SKPoint> points)
    {
        var (start, chord) = (points[0], points[^1] - points[0]);
        // The ends of a closed contour meet, and a chord that short has no useful direction, so
        // the distance from the start is taken instead.
        var (index, distance) = points
            .Select(point => point - start)
            .Select(offset => chord.Length < Tolerance ? offset.Length : MathF.Abs(chord.X * offset.Y - chord.Y * offset.X) / chord.Length)
            .Index().MaxBy(entry => entry.Item);
        // Both halves contain the split point, but the first does not return its last, so it
        // appears once. For (0,0), (5,5), (10,0) the distance is 5, and the middle point stays.
        return distance <= Tolerance ? [start] : Simplified(points[..(index + 1)]).Concat(Simplified(points[index..]));
    }

    /// <summary>
    /// Goes from the outermost element inwards, so the innermost transform meets the point first:
    /// "translate(10) scale(2)" takes x from 3 to 16.
    /// </summary>
    static SKMatrix ToRoot(XElement element) => element.AncestorsAndSelf().Reverse()
        .SelectMany(level => Step().Matches((string?)level.Attribute("transform") ?? ""))
        .Aggregate(SKMatrix.Identity, (matrix, step) => matrix.PreConcat(MatrixOf(step.Groups[1].Value, Numbers(step.Groups[2].Value))));

    /// <summary>
    /// A single number means no shift in y for translate, but the same factor in y for scale. SVG
    /// lists a matrix by columns and SKMatrix takes rows, hence the changed order.
    /// </summary>
    static SKMatrix MatrixOf(string kind, float[] n) => (kind, n.Length) switch
    {
        ("translate", 1 or 2) => SKMatrix.CreateTranslation(n[0], n.ElementAtOrDefault(1)),
        ("scale", 1 or 2) => SKMatrix.CreateScale(n[0], n[^1]),
        ("rotate", 1 or 3) => SKMatrix.CreateRotationDegrees(n[0], n.ElementAtOrDefault(1), n.ElementAtOrDefault(2)),
        ("matrix", 6) => new(n[0], n[2], n[4], n[1], n[3], n[5], 0, 0, 1),
        _ => throw new InvalidDataException($"A part or an outline cannot stand under the transform \"{kind}\"."),
    };

    /// <summary>
    /// A missing attribute gives an empty array, which then fails the caller's pattern.
    /// </summary>
    static float[] Numbers(string? text) =>
        [.. Number().Matches(text ?? "").Select(match => float.Parse(match.Value, CultureInfo.InvariantCulture))];

    [GeneratedRegex(@"(\w+)\s*\(([^)]*)\)")]
    private static partial Regex Step();

    /// <summary>
    /// Needs no separators, as SVG allows: "10-5" is 10 and -5.
    /// </summary>
    [GeneratedRegex(@"-?(\d+\.?\d*|\.\d+)(e-?\d+)?")]
    private static partial Regex Number();
}
