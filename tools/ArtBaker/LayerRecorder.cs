using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Mosswood.ArtBaker;

/// <summary>Records some of a file's shapes on their own, with the styles, transforms and definitions that they have in it.</summary>
sealed partial class LayerRecorder(XElement root)
{
    // A file's view box does not clip: each layer is drawn in the middle of a far larger page.
    const int Reach = 8192;

    static readonly string[] s_notInherited = ["id", "viewBox", "width", "height"];

    readonly Dictionary<string, XElement> _byId =
        root.Descendants().Where(element => element.Attribute("id") is not null).ToDictionary(element => (string)element.Attribute("id")!);

    /// <summary>Null when the shapes paint nothing.</summary>
    public (SKRect Bounds, byte[] Recording)? Record(List<XElement> shapes)
    {
        var svg = root.Name.Namespace;
        var page = new XElement(svg + "svg",
            new XAttribute("width", 2 * Reach), new XAttribute("height", 2 * Reach),
            new XAttribute("viewBox", $"-{Reach} -{Reach} {2 * Reach} {2 * Reach}"),
            new XElement(svg + "defs", Referenced(shapes).Except(shapes.DescendantsAndSelf())),
            shapes.Select(InItsGroups));

        using var parsed = SKSvg.CreateFromSvg(page.ToString(SaveOptions.DisableFormatting));
        using var recorder = new SKPictureRecorder();
        // With a search tree, the recording's bounds shrink to what was painted.
        var canvas = recorder.BeginRecording(new(-Reach, -Reach, Reach, Reach), useRTree: true);
        canvas.Translate(-Reach, -Reach);
        parsed.Picture?.Playback(canvas);
        using var picture = recorder.EndRecording();
        using var data = picture.Serialize();
        return picture.CullRect is { Width: > 0, Height: > 0 } && PaintedBounds(picture) is { } bounds ? (bounds, data.ToArray()) : null;
    }

    /// <summary>A recording's own bounds allow for the sharpest corner that a stroke might have, and can be far too wide.</summary>
    static SKRect? PaintedBounds(SKPicture picture)
    {
        var loose = SKRectI.Ceiling(picture.CullRect, outwards: true);
        using var opacity = new SKBitmap(loose.Width, loose.Height, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(opacity);
        canvas.Clear();
        canvas.DrawPicture(picture, -loose.Left, -loose.Top);

        SKRect? painted = null;
        for (var y = 0; y < loose.Height; y++)
        {
            var row = opacity.GetPixelSpan().Slice(y * opacity.RowBytes, loose.Width);
            if (row.IndexOfAnyExcept((byte)0) is not (>= 0 and var first))
                continue;
            var line = SKRect.Create(loose.Left + first, loose.Top + y, row.LastIndexOfAnyExcept((byte)0) - first + 1, 1);
            painted = SKRect.Union(painted ?? line, line);
        }
        return painted;
    }

    static XElement InItsGroups(XElement shape) => shape.Ancestors().Aggregate(new XElement(shape), (inner, group) =>
        new XElement(shape.Name.Namespace + "g", group.Attributes().Where(attribute => IsInherited(attribute, group)), inner));

    static bool IsInherited(XAttribute attribute, XElement group) =>
        !attribute.IsNamespaceDeclaration && !s_notInherited.Contains(attribute.Name.LocalName)
        && !(attribute.Name == "display" && SvgDrawing.IsPart(group));

    HashSet<XElement> Referenced(List<XElement> shapes)
    {
        HashSet<XElement> found = [];
        Follow(shapes.DescendantsAndSelf().Concat(shapes.Ancestors()));
        return found;

        void Follow(IEnumerable<XElement> elements)
        {
            foreach (var attribute in elements.Attributes())
            {
                var id = attribute.Name.LocalName == "href" ? attribute.Value.TrimStart('#') : Url().Match(attribute.Value).Groups[1].Value;
                if (id.Length == 0)
                    continue;
                var target = _byId.GetValueOrDefault(id) ?? throw new InvalidDataException($"Nothing has the id \"{id}\".");
                if (found.Add(target))
                    Follow(target.DescendantsAndSelf());
            }
        }
    }

    [GeneratedRegex(@"url\(#([^)]+)\)")]
    private static partial Regex Url();
}
