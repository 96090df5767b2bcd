using SkiaSharp;

namespace Tidewake.ContentBuilder.Art;

/// <summary>The basic shapes of the pictures, as paths.</summary>
public static class Outlines
{
    /// <summary>Reads SVG path data.</summary>
    public static SKPath Parse(string data) =>
        SKPath.ParseSvgPathData(data) ?? throw new InvalidDataException($"This is not SVG path data: {data}");

    public static SKPath Oval(float x, float y, float radiusX, float radiusY) =>
        Build(builder => builder.AddOval(new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY)));

    public static SKPath Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static SKPath Box(float x, float y, float width, float height, float corner = 0) =>
        Build(builder => builder.AddRoundRect(SKRect.Create(x, y, width, height), corner, corner));

    public static SKPath Polygon(IEnumerable<SKPoint> corners, bool closed = true) =>
        Build(builder => builder.AddPoly([.. corners], closed));

    /// <summary>A star with its first point straight up; equal radii give a regular polygon.</summary>
    public static SKPath Star(float x, float y, int points, float outer, float inner) =>
        Polygon(
            Enumerable
                .Range(0, points * 2)
                .Select(index => Around(x, y, index % 2 == 0 ? outer : inner, index * 180f / points))
        );

    /// <summary>The point at a compass bearing: 0 is up, 90 to the right.</summary>
    public static SKPoint Around(float x, float y, float radius, float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new SKPoint(x + radius * sin, y - radius * cos);
    }

    public static SKPath Moved(this SKPath path, SKMatrix matrix) => Build(builder => builder.AddPath(path, in matrix));

    private static SKPath Build(Action<SKPathBuilder> add)
    {
        using var builder = new SKPathBuilder();
        add(builder);
        return builder.Detach();
    }
}
