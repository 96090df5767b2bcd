/*
 * Each motif paints straight onto the given canvas, in whatever units its current transform sets.
 * Rays and Ribbon fill outlines built for the call, and Halo draws in a space of its own where the
 * radius is 100. Sparkles and SpeedLines take their values one after another from a Scatter made
 * from the caller's seed, so adding or reordering a Between call shifts the values that follow.
 */
using SkiaSharp;

namespace Tidewake.ContentBuilder.Art;

/// <summary>Decoration laid behind and over figures on cards, banners and cut-ins.</summary>
public static class Motifs
{
    public static void Rays(SKCanvas canvas, float x, float y, float reach, SKColor colour)
    {
        var light = Wash.Outward(x, y, reach, colour, colour.Faded(0));
        // Fifteen wedges, starting at 6, 30 and so on to 342 degrees; each is 11 degrees wide and
        // leaves a gap of 13.
        for (int degrees = 6; degrees < 360; degrees += 24)
        {
            using var ray = Outlines.Polygon([
                new(x, y),
                Outlines.Around(x, y, reach, degrees),
                Outlines.Around(x, y, reach, degrees + 11),
            ]);
            canvas.Fill(ray, light);
        }
    }

    /// <summary>The graduated ring of a compass.</summary>
    public static void Halo(SKCanvas canvas, float x, float y, float radius, SKColor colour)
    {
        // Line widths scale along with the shape: at radius 290 the outer ring's 1.6 becomes 4.64.
        using var placed = canvas.At(x, y, radius / 100);
        canvas.Ring(0, 0, 100, colour, 1.6f);
        canvas.Ring(0, 0, 90, colour, 0.7f);
        // 48 turns of 7.5 degrees close the circle. Every sixth tick, 45 degrees apart, is a
        // diamond from 88 to 116 that straddles the outer ring; the others are short strokes
        // between the rings.
        for (int tick = 0; tick < 48; tick++)
        {
            if (tick % 6 == 0)
                canvas.Fill("M0-116 5-100 0-88-5-100Z", colour);
            else
                canvas.Line(0, -93, 0, -97, colour, 0.8f);
            canvas.RotateDegrees(7.5f);
        }
    }

    public static void Sparkles(SKCanvas canvas, SKRect area, int count, SKColor colour, int seed)
    {
        var scatter = new Scatter(seed);
        for (int index = 0; index < count; index++)
        {
            // Only the centres are kept within the area; a glow near its edge spills over.
            var (x, y, size) = (
                scatter.Between(area.Left, area.Right),
                scatter.Between(area.Top, area.Bottom),
                scatter.Between(7, 26)
            );
            canvas.Glow(x, y, size * 1.8f, colour.Faded(0.6f));
            canvas.Sparkle(x, y, size, colour.Mix(Hues.White, 0.7f));
        }
    }

    public static void SpeedLines(SKCanvas canvas, SKRect area, SKColor colour, int seed)
    {
        var scatter = new Scatter(seed);
        for (int index = 0; index < 46; index++)
            canvas.Oval(
                scatter.Between(area.Left, area.Right),
                scatter.Between(area.Top, area.Bottom),
                scatter.Between(120, 380),
                scatter.Between(1.5f, 7),
                colour.Faded(scatter.Between(0.15f, 0.7f))
            );
    }

    /// <summary>A streak of colour that swells and tapers along the curve.</summary>
    public static void Ribbon(SKCanvas canvas, string curve, float width, SKColor colour)
    {
        using var path = Outlines.Parse(curve);
        // The five widths fall at the quarters of the curve, and the zeros bring both ends to a
        // point. A width of 60 gives 0, 42, 60, 30, 0 here and 0, 9, 24, 6, 0 for the pale core
        // painted on top.
        using var outer = Tube.Along(path, [0, width * 0.7f, width, width * 0.5f, 0]);
        using var inner = Tube.Along(path, [0, width * 0.15f, width * 0.4f, width * 0.1f, 0]);
        canvas.Fill(outer, colour.Faded(0.8f));
        canvas.Fill(inner, colour.Mix(Hues.White, 0.8f));
    }
}
