using System.Xml.Linq;
using SkiaSharp;

namespace Tidewake.ContentBuilder.Art;

/// <summary>
/// An SVG file of named parts, to which the cel style's outline and shade are added when it is drawn, so that they stay
/// alike in every picture and the light keeps its side when a part is mirrored. content/art/README.md lists the classes
/// and attributes it understands.
/// </summary>
public sealed class CelDrawing
{
    private static readonly SKMatrix Mirror = SKMatrix.CreateScale(-1, 1);

    private readonly Dictionary<string, XElement> parts;

    /// <param name="shared">Supplies the parts and colours that this file does not have itself.</param>
    public CelDrawing(string svg, CelDrawing? shared = null)
    {
        Root = XElement.Parse(svg);
        Palette = (shared?.Palette ?? Palette.Empty).With(Root.Text("style"));
        parts = new(shared?.parts ?? []);
        foreach (var element in Root.Descendants())
        {
            if (element.Text("id") is { } id)
                parts[id] = element;
        }
    }

    public XElement Root { get; }

    public Palette Palette { get; }

    public bool Has(string id) => parts.ContainsKey(id);

    public XElement Element(string id) =>
        parts.GetValueOrDefault(id) ?? throw new InvalidDataException($"The drawing has no part named \"{id}\".");

    /// <param name="spine">The curve followed by those of the part's tubes that have none of their own.</param>
    public CelShape[] Part(string id, SKMatrix? placement = null, SKPath? spine = null) =>
        [.. Shapes(Element(id), placement ?? SKMatrix.Identity, spine)];

    private IEnumerable<CelShape> Shapes(XElement element, SKMatrix parent, SKPath? spine)
    {
        var matrix = parent.PreConcat(element.Matrix());
        IEnumerable<CelShape> Children(SKMatrix placement) =>
            element.Elements().SelectMany(child => Shapes(child, placement, spine));

        switch (element.Name.LocalName, element.Text("class"))
        {
            case ("use", _):
                return Shapes(Element(element.Text("href")!.TrimStart('#')), matrix, spine);
            case ("g", "mirror"):
                return [.. Children(matrix.PreConcat(Mirror)), .. Children(matrix)];
            case ("g", "upright"):
                bool isMirrored = matrix.ScaleX * matrix.ScaleY < matrix.SkewX * matrix.SkewY;
                return Children(isMirrored ? matrix.PreConcat(Mirror) : matrix);
            case ("g", "clip"):
                CelShape[] shapes = [.. Children(matrix)];
                return [shapes[0] with { Inside = shapes[1..] }];
            case ("g", "merge"):
                var merged = element
                    .Elements()
                    .Select(child => Geometry(child, matrix.PreConcat(child.Matrix()), spine))
                    .Aggregate((all, next) => all.Op(next, SKPathOp.Union) ?? all);
                return [Style(element, merged)];
            case ("g", _):
                return Children(matrix);
            default:
                return [Style(element, Geometry(element, matrix, spine))];
        }
    }

    private static SKPath Geometry(XElement element, SKMatrix matrix, SKPath? spine)
    {
        var path = element.Name.LocalName switch
        {
            "circle" => Outlines.Oval(
                element.Number("cx"),
                element.Number("cy"),
                element.Number("r"),
                element.Number("r")
            ),
            "ellipse" => Outlines.Oval(
                element.Number("cx"),
                element.Number("cy"),
                element.Number("rx"),
                element.Number("ry")
            ),
            _ => element.Text("d") is { } data ? Outlines.Parse(data) : spine,
        };
        if (path is null)
            throw new InvalidDataException($"This shape has no outline: {element}");

        if (element.Numbers("data-width") is { Length: > 1 } widths)
            path = element.Numbers("data-span") is [var from, var to]
                ? Tube.Along(path, widths, from, to)
                : Tube.Along(path, widths);
        return path.Moved(matrix);
    }

    private static CelShape Style(XElement element, SKPath path)
    {
        string fill = element.Text("fill") ?? "none";
        string? stroke = element.Text("stroke");
        float opacity = element.Number("opacity", 1);
        float lineWidth = element.Number("stroke-width", CelShape.LineWidth);
        return element.Text("class") switch
        {
            "line" => new(path, stroke ?? "var(--ink)", null, null, 0, opacity),
            "flat" => new(path, fill, null, stroke, stroke is null ? 0 : lineWidth, opacity),
            "glow" => new(path, fill, null, null, 0, opacity) { IsGlow = true },
            "plain" => new(path, fill, null, stroke, lineWidth, opacity),
            _ => new(path, fill, ShadeOf(path, element.Number("data-shade", 14)), stroke, lineWidth, opacity),
        };
    }

    // The light stands at the upper left: what a copy moved towards it leaves uncovered is in shade.
    private static SKPath? ShadeOf(SKPath path, float depth)
    {
        using var lit = path.Moved(SKMatrix.CreateTranslation(-depth, -depth * 0.7f));
        return path.Op(lit, SKPathOp.Difference);
    }
}
