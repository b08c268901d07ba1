/*
 * Loads an SVG file as XML and turns it into the bytes of a drawing. Bake folds the opacities
 * first, then writes the root part with all that is nested in it, and last the outlines. WritePart
 * calls itself for nested parts and passes the same recorder down, while shapes lying between
 * parts are recorded together as layers. Nothing in the data names its fields, so the order of the
 * writes is the format, and a reader has to follow it exactly.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Mosswood.ArtBaker;

/// <summary>An SVG file as a tree of parts and layers. It writes what the engine's <c>Drawing</c> reads.</summary>
sealed class SvgDrawing(string path)
{
    readonly XElement _root = XElement.Load(path);

    public string Name { get; } = Path.GetFileNameWithoutExtension(path);

    /// <summary>
    /// Descendants leaves out the root, which is written under Name instead and so needs no id.
    /// </summary>
    public IEnumerable<string> PartIds => _root.Descendants().Where(IsPart).Select(IdOf);

    public IEnumerable<string> OutlineIds => Outlines.Select(IdOf);

    IEnumerable<XElement> Outlines => _root.Descendants().Where(element => element.Attribute("data-outline") is not null);

    public static bool IsPart(XElement element) => element.Attribute("data-pivot") is not null;

    public byte[] Bake()
    {
        Opacities.Fold(_root);
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        // Outline points are written relative to this origin: with an origin of (10, 10), the
        // point (12, 5) becomes (2, -5). Pivots and layer bounds are written without that shift.
        var origin = IsPart(_root) ? Geometry.PivotOf(_root) : Geometry.CenterOf(_root);
        WritePart(writer, new LayerRecorder(_root), _root, Name, origin);

        writer.Write(Outlines.Count());
        foreach (var outline in Outlines)
        {
            writer.Write(IdOf(outline));
            WriteAll(writer, Geometry.ContoursOf(outline), contour => WriteAll(writer, contour, point => Write(writer, point - origin)));
        }
        return bytes.ToArray();
    }

    static void WritePart(BinaryWriter writer, LayerRecorder recorder, XElement part, string name, SKPoint pivot)
    {
        writer.Write(name);
        Write(writer, pivot);
        writer.Write((string?)part.Attribute("display") != "none");
        writer.Write(part.Attribute("data-switch") is not null);

        // Contents wait as actions because their count is written ahead of them. Two shapes, a
        // part and another shape give three contents, layer, part, layer, which keeps the order of
        // painting.
        List<Action> contents = [];
        List<XElement> loose = [];
        foreach (var element in ContentsOf(part))
        {
            if (!IsPart(element))
            {
                loose.Add(element);
                continue;
            }
            EndLayer();
            contents.Add(() =>
            {
                writer.Write(true);
                WritePart(writer, recorder, element, IdOf(element), Geometry.PivotOf(element));
            });
        }
        EndLayer();
        WriteAll(writer, contents, write => write());

        void EndLayer()
        {
            // A null from Record does not match the pattern, so that run adds no layer to the
            // count. Recording can't wait for the queued action, because the list is cleared for
            // the next run.
            if (loose.Count > 0 && recorder.Record(loose) is var (bounds, recording))
                contents.Add(() => WriteLayer(writer, bounds, recording));
            loose.Clear();
        }
    }

    static void WriteLayer(BinaryWriter writer, SKRect bounds, byte[] recording)
    {
        // False announces a layer, as true announces a nested part.
        writer.Write(false);
        Write(writer, new(bounds.Left, bounds.Top));
        Write(writer, new(bounds.Right, bounds.Bottom));
        writer.Write(recording.Length);
        writer.Write(recording);
    }

    /// <summary>The shapes and parts of a group in the order of painting, looking through plain groups that hold parts.</summary>
    static IEnumerable<XElement> ContentsOf(XElement group) => group.Elements()
        .Where(element => element.Name.LocalName != "defs")
        .SelectMany(element => !IsPart(element) && element.Descendants().Any(IsPart) ? ContentsOf(element) : [element]);

    static string IdOf(XElement element) =>
        (string?)element.Attribute("id") ?? throw new InvalidDataException("A part or an outline has no id.");

    static void Write(BinaryWriter writer, SKPoint point)
    {
        writer.Write(point.X);
        writer.Write(point.Y);
    }

    static void WriteAll<T>(BinaryWriter writer, List<T> items, Action<T> write)
    {
        writer.Write(items.Count);
        items.ForEach(write);
    }
}
