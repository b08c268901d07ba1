using System.Globalization;
using System.Xml.Linq;

namespace Mosswood.ArtBaker;

static class Opacities
{
    static readonly string[] s_shapes = ["path", "circle", "ellipse", "rect", "line", "polygon", "polyline"];

    /// <summary>
    /// An element's opacity takes a layer of its own to paint. For a single shape that is only filled or only stroked,
    /// the opacity of that paint looks the same and costs nothing.
    /// </summary>
    public static void Fold(XElement root)
    {
        // What stands among the definitions may be given a stroke by whoever uses it.
        foreach (var element in root.Descendants().Where(element => !element.Ancestors().Any(above => above.Name.LocalName == "defs")))
        {
            if (element.Attribute("opacity") is not { } opacity || ShapeOf(element, root) is not { } shape)
                continue;
            string? Inherited(string name) => (string?)element.AncestorsAndSelf().Prepend(shape).Attributes(name).FirstOrDefault();

            var (filled, stroked) = (Inherited("fill") != "none", Inherited("stroke") is not (null or "none"));
            var paint = filled ? "fill-opacity" : "stroke-opacity";
            if (filled == stroked || Inherited(paint) is not null)
                continue;
            element.SetAttributeValue(paint, ((float)opacity).ToString(CultureInfo.InvariantCulture));
            opacity.Remove();
        }
    }

    static XElement? ShapeOf(XElement element, XElement root)
    {
        var used = element.Attributes().FirstOrDefault(attribute => attribute.Name.LocalName == "href")?.Value.TrimStart('#');
        var drawn = element.Name.LocalName == "use" ? root.Descendants().FirstOrDefault(other => (string?)other.Attribute("id") == used) : element;
        return s_shapes.Contains(drawn?.Name.LocalName) ? drawn : null;
    }
}
