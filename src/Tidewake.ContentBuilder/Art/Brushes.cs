/*
 * Turns short calls into anti-aliased Skia drawing. A Wash holds a flat colour or a gradient, and
 * each drawing call ends in a paint that PaintOf makes from it and that is disposed once used.
 * Shapes given as path data or coordinates become temporary paths and go on to the overloads that
 * take a path. Saved, At and Within change the canvas until their result is disposed, so callers
 * hold it for just as long as the change should last.
 */
using SkiaSharp;

namespace Tidewake.ContentBuilder.Art;

/// <summary>What goes inside a shape: one colour, or a gradient.</summary>
public readonly record struct Wash(SKColor Colour, SKShader? Shader = null)
{
    /// <summary>
    /// Lets a plain colour stand wherever a wash is asked for, as Sparkle does.
    /// </summary>
    public static implicit operator Wash(SKColor colour) => new(colour);

    /// <summary>
    /// Both ends share one x, so the colour changes with y alone. The ends are in the canvas's
    /// coordinates, not measured from the shape.
    /// </summary>
    public static Wash Down(float top, float bottom, params SKColor[] colours) => Between(0, top, 0, bottom, colours);

    public static Wash Across(float left, float right, params SKColor[] colours) => Between(left, 0, right, 0, colours);

    /// <summary>
    /// With a shader set, Skia takes only the alpha of the paint's colour, so the white does not
    /// tint the gradient. The colours are spaced evenly, and Clamp carries the end ones on beyond
    /// both points.
    /// </summary>
    public static Wash Between(float x0, float y0, float x1, float y1, params SKColor[] colours) =>
        new(Hues.White, SKShader.CreateLinearGradient(new(x0, y0), new(x1, y1), colours, SKShaderTileMode.Clamp));

    public static Wash Outward(float x, float y, float radius, params SKColor[] colours) =>
        new(Hues.White, SKShader.CreateRadialGradient(new(x, y), radius, colours, SKShaderTileMode.Clamp));
}

/// <summary>Short, anti-aliased drawing calls, so that a painting reads as a list of strokes.</summary>
public static class Brushes
{
    public static void Fill(this SKCanvas canvas, SKPath path, Wash wash)
    {
        using var paint = PaintOf(wash);
        canvas.DrawPath(path, paint);
    }

    public static void Fill(this SKCanvas canvas, string pathData, Wash wash)
    {
        // The path parsed here is disposed here; one passed to the other overload stays the
        // caller's.
        using var path = Outlines.Parse(pathData);
        canvas.Fill(path, wash);
    }

    public static void Stroke(this SKCanvas canvas, SKPath path, Wash wash, float width, float dash = 0)
    {
        using var paint = PaintOf(wash);
        // Round caps lengthen each dash by half the width at both ends, so the gap is widened by a
        // whole width. With dash 6 and width 2 the pattern is 6 on, 8 off, seen as 8 painted and 6
        // clear. A dash of 0 gives a solid line.
        using var dashes = dash > 0 ? SKPathEffect.CreateDash([dash, dash + width], 0) : null;
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        paint.StrokeCap = SKStrokeCap.Round;
        paint.StrokeJoin = SKStrokeJoin.Round;
        paint.PathEffect = dashes;
        canvas.DrawPath(path, paint);
    }

    public static void Stroke(this SKCanvas canvas, string pathData, Wash wash, float width, float dash = 0)
    {
        using var path = Outlines.Parse(pathData);
        canvas.Stroke(path, wash, width, dash);
    }

    public static void Line(this SKCanvas canvas, float x0, float y0, float x1, float y1, Wash wash, float width)
    {
        // Drawn through Stroke, so the round ends reach half the width past both points.
        using var path = Outlines.Polygon([new(x0, y0), new(x1, y1)], closed: false);
        canvas.Stroke(path, wash, width);
    }

    public static void Box(
        this SKCanvas canvas,
        float x,
        float y,
        float width,
        float height,
        Wash wash,
        float corner = 0
    )
    {
        using var paint = PaintOf(wash);
        canvas.DrawRoundRect(x, y, width, height, corner, corner, paint);
    }

    public static void Oval(this SKCanvas canvas, float x, float y, float radiusX, float radiusY, Wash wash)
    {
        using var paint = PaintOf(wash);
        canvas.DrawOval(x, y, radiusX, radiusY, paint);
    }

    public static void Disc(this SKCanvas canvas, float x, float y, float radius, Wash wash) =>
        canvas.Oval(x, y, radius, radius, wash);

    public static void Ring(
        this SKCanvas canvas,
        float x,
        float y,
        float radius,
        Wash wash,
        float width,
        float dash = 0
    )
    {
        using var path = Outlines.Circle(x, y, radius);
        canvas.Stroke(path, wash, width, dash);
    }

    /// <summary>Covers everything that the canvas is not clipped away from.</summary>
    public static void Flood(this SKCanvas canvas, Wash wash, SKBlendMode blend = SKBlendMode.SrcOver)
    {
        using var paint = PaintOf(wash);
        paint.BlendMode = blend;
        canvas.DrawPaint(paint);
    }

    /// <summary>
    /// The four stops fall evenly from centre to edge: for a radius of 30 at 0, 10, 20 and 30, the
    /// last on the disc's rim.
    /// </summary>
    public static void Glow(this SKCanvas canvas, float x, float y, float radius, SKColor colour) =>
        canvas.Disc(
            x,
            y,
            radius,
            Wash.Outward(x, y, radius, colour, colour.Faded(0.42f), colour.Faded(0.12f), colour.Faded(0))
        );

    public static void Sparkle(this SKCanvas canvas, float x, float y, float radius, SKColor colour)
    {
        // The star is drawn 10 units up and down but 8 to each side, so a radius of 25 scales it
        // by 2.5 and it reaches 25 vertically and 20 sideways.
        using var placed = canvas.At(x, y, radius / 10);
        canvas.Fill("M0-10Q1-1 8 0 1 1 0 10-1 1-8 0-1-1 0-10Z", colour);
    }

    /// <summary>Undoes, when disposed, every clip and transform made since.</summary>
    public static SKAutoCanvasRestore Saved(this SKCanvas canvas) => new(canvas);

    /// <summary>Moves the origin until the result is disposed.</summary>
    public static SKAutoCanvasRestore At(this SKCanvas canvas, float x, float y, float scale = 1, float degrees = 0)
    {
        var saved = canvas.Saved();
        // Points are scaled first, then turned, then moved, so x and y are untouched by the scale:
        // At(100, 50, 2) puts (5, 0) at (110, 50).
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale);
        return saved;
    }

    /// <summary>Keeps the drawing within a shape until the result is disposed.</summary>
    public static SKAutoCanvasRestore Within(this SKCanvas canvas, SKPath shape)
    {
        var saved = canvas.Saved();
        // A clip only narrows the one already in force, so nested calls keep what their shapes
        // share.
        canvas.ClipPath(shape, antialias: true);
        return saved;
    }

    /// <summary>
    /// The caller disposes the paint. It fills unless its style is changed, as Stroke does.
    /// </summary>
    private static SKPaint PaintOf(Wash wash) =>
        new()
        {
            IsAntialias = true,
            Color = wash.Colour,
            Shader = wash.Shader,
        };
}
