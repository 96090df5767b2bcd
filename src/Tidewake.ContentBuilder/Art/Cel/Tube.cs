using SkiaSharp;

namespace Tidewake.ContentBuilder.Art;

/// <summary>Turns a curve into a shape of changing width: a limb, a sleeve, a lock of hair, a brush line.</summary>
public static class Tube
{
    private const int Steps = 40;
    private const int CapSteps = 8;

    /// <summary>
    /// The widths are spread evenly over the stretch <paramref name="from"/>..<paramref name="to"/> of the curve.
    /// The curve's own ends are round; a stretch that is cut out of it ends almost flat, like a hem.
    /// </summary>
    public static SKPath Along(SKPath curve, float[] widths, float from = 0, float to = 1)
    {
        using var measure = new SKPathMeasure(curve);
        var left = new List<SKPoint>();
        var right = new List<SKPoint>();
        for (int step = 0; step <= Steps; step++)
        {
            float along = (float)step / Steps;
            measure.GetPositionAndTangent(measure.Length * (from + (to - from) * along), out var at, out var heading);
            float half = WidthAt(widths, along) / 2;
            var side = new SKPoint(heading.Y * half, -heading.X * half);
            left.Add(at + side);
            right.Add(at - side);
        }

        bool isCut = from > 0 || to < 1;
        right.Reverse();
        using var builder = new SKPathBuilder();
        builder.AddPoly([
            .. left,
            .. Cap(left[^1], right[0], isCut ? 0.22f : 1),
            .. right,
            .. Cap(right[^1], left[0], from > 0 ? -0.16f : 1),
        ]);
        using var outline = builder.Detach();
        return outline.Simplify() ?? new SKPath(outline);
    }

    private static float WidthAt(float[] widths, float along)
    {
        float position = along * (widths.Length - 1);
        int index = Math.Min((int)position, widths.Length - 2);
        float t = position - index;
        float before = widths[Math.Max(index - 1, 0)];
        float after = widths[Math.Min(index + 2, widths.Length - 1)];
        float start = widths[index];
        float end = widths[index + 1];

        // A Catmull-Rom spline, so that the edge has no corner where two widths meet.
        float cubic = 3 * (start - end) + after - before;
        float square = 2 * before - 5 * start + 4 * end - after;
        return Math.Max(0, start + 0.5f * t * (end - before + t * (square + t * cubic)));
    }

    private static IEnumerable<SKPoint> Cap(SKPoint from, SKPoint to, float bulge)
    {
        var centre = new SKPoint((from.X + to.X) / 2, (from.Y + to.Y) / 2);
        var radius = from - centre;
        for (int step = 1; step < CapSteps; step++)
        {
            var (sin, cos) = MathF.SinCos(MathF.PI * step / CapSteps);
            yield return centre
                + new SKPoint(radius.X * cos - radius.Y * sin * bulge, radius.Y * cos + radius.X * sin * bulge);
        }
    }
}
