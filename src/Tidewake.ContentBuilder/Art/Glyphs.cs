using SkiaSharp;
using Svg.Skia;

namespace Tidewake.ContentBuilder.Art;

/// <summary>The white symbols of content/art/icons, to be stamped in any colour.</summary>
public sealed class Glyphs
{
    private static readonly Lock Parser = new();

    private readonly SortedDictionary<string, Lazy<SKSvg>> symbols = new(StringComparer.Ordinal);

    private Glyphs(ContentPlan plan)
    {
        foreach (string file in plan.Files("art/icons", "*.svg"))
        {
            string source = plan.ReadText(file);
            symbols[Path.GetFileNameWithoutExtension(file)] = new(() => Parse(source));
        }
    }

    public IEnumerable<string> Names => symbols.Keys;

    public static Glyphs Read(ContentPlan plan) => new(plan);

    /// <summary>Draws the symbol <paramref name="size"/> wide, centred on the point.</summary>
    public void Stamp(SKCanvas canvas, string name, float x, float y, float size, SKColor colour)
    {
        var picture =
            symbols.GetValueOrDefault(name)?.Value.Picture
            ?? throw new InvalidDataException($"There is no icon named \"{name}\".");
        using var placed = canvas.At(x - size / 2, y - size / 2, size / picture.CullRect.Width);
        using var tint = SKColorFilter.CreateBlendMode(colour, SKBlendMode.SrcIn);
        using var paint = new SKPaint { ColorFilter = tint };
        canvas.DrawPicture(picture, paint);
    }

    private static SKSvg Parse(string source)
    {
        // The SVG library fills shared tables on first use and makes no promise about threads.
        lock (Parser)
            return SKSvg.CreateFromSvg(source);
    }
}
