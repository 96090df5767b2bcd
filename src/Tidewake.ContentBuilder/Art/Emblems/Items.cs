/*
 * Draws named objects from one SVG text, each through a lookup of its part and palette, then a
 * pass of contours and a pass of colour.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Tidewake.ContentBuilder.Art;

/// <summary>The objects drawn in content/art/items.svg.</summary>
public sealed class Items(string svg)
{
    private const float Extent = 220;

    private readonly CelDrawing drawing = new(svg);
    /// <summary>
    /// Keyed by part and not by full name, so gem_fire and gem_water share shapes and differ only
    /// in palette.
    /// </summary>
    private readonly ConcurrentDictionary<string, CelShape[]> parts = new();

    public static Items Read(ContentPlan plan) => new(plan.ReadText("art/items.svg"));

    /// <summary>Draws "pearl", or "gem_fire" (the part "gem" in an attribute's colour), centred on the point.</summary>
    public void Draw(SKCanvas canvas, string name, float x, float y, float size, float degrees = 0)
    {
        var (part, palette) = Find(name);
        var shapes = parts.GetOrAdd(part, id => drawing.Part(id));
        using var placed = canvas.At(x, y, size / Extent, degrees);
        // All contours come before any fill, so a shape's contour cannot cover its neighbours'
        // colour.
        foreach (var shape in shapes)
            shape.PaintContour(canvas, Hues.Ink, 2);
        foreach (var shape in shapes)
            shape.Paint(canvas, palette);
    }

    /// <summary>
    /// An exact id wins. Otherwise the name must split into exactly two pieces, the second an
    /// element's glyph; anything else is looked up whole.
    /// </summary>
    private (string Part, Palette Palette) Find(string name) =>
        !drawing.Has(name)
        && name.Split('_') is [var part, var tint]
        && Element.All.FirstOrDefault(element => element.Glyph == tint) is { } element
            ? (part, drawing.Palette.With($"--tint:{element.Colour}"))
            : (name, drawing.Palette.With(drawing.Element(name).Text("style")));
}
