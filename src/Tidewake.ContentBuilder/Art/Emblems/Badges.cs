using SkiaSharp;
using static Tidewake.ContentBuilder.Art.Hues;

namespace Tidewake.ContentBuilder.Art;

/// <summary>Small symbols on a coloured plate. Each is drawn in a square of <see cref="Size"/> units.</summary>
public sealed class Badges(Glyphs glyphs)
{
    public const float Size = 96;

    private const float Middle = Size / 2;

    public void Round(SKCanvas canvas, string glyph, SKColor colour)
    {
        Plate(canvas, Outlines.Circle(Middle, Middle, 43), colour);
        Symbol(canvas, glyph, Middle, Middle, 58, colour);
    }

    public void Square(SKCanvas canvas, string glyph, SKColor colour)
    {
        Plate(canvas, Outlines.Box(5, 5, 86, 86, 20), colour);
        Symbol(canvas, glyph, Middle, Middle, 60, colour);
    }

    /// <summary>A square badge with a smaller symbol in its corner: an arrow, or what the effect works against.</summary>
    public void Marked(SKCanvas canvas, string glyph, SKColor colour, string mark)
    {
        Plate(canvas, Outlines.Box(5, 5, 86, 86, 20), colour);
        Symbol(canvas, glyph, 42, 42, 56, colour);
        canvas.Disc(72, 72, 23, Navy);
        glyphs.Stamp(canvas, mark, 72, 72, 34, mark is "arrow-down" or "minus" or "ban" ? Hex("#8FD0FF") : Gold);
    }

    /// <summary>A panel of a growth board, which fills its cell.</summary>
    public void Tile(SKCanvas canvas, string glyph, SKColor ground, SKColor edge, SKColor symbol)
    {
        using var tile = Outlines.Box(3, 3, 90, 90, 14);
        canvas.Fill(tile, Wash.Down(0, Size, ground.Mix(White, 0.14f), ground));
        canvas.Stroke(tile, edge, 4);
        glyphs.Stamp(canvas, glyph, Middle, Middle, 56, symbol);
    }

    public static void Number(SKCanvas canvas, int number, SKColor colour)
    {
        canvas.Disc(Middle, Middle, 46, Navy);
        canvas.Disc(Middle, Middle, 40, colour);
        new Lettering($"{number}", 56)
        {
            Wash = Navy,
            Edge = null,
            MaxWidth = 60,
        }.Draw(canvas, Middle, Middle);
    }

    public static void Star(SKCanvas canvas, float x, float y, float radius)
    {
        using var star = Outlines.Star(x, y, 5, radius, radius * 0.52f);
        canvas.Stroke(star, Navy, radius * 0.36f);
        canvas.Fill(star, Wash.Down(y - radius, y + radius, Lamp, Gold, Hex("#F09A3A")));
    }

    /// <summary>
    /// A word on a rounded strip, 240 by 60 units. The letters fill most of the strip's height, so that the strip
    /// drawn at two fifths of its size still reads as well as the game's smallest text.
    /// </summary>
    public static void Label(SKCanvas canvas, string text, SKColor colour)
    {
        canvas.Box(0, 0, 240, 60, Navy, 30);
        canvas.Box(4, 4, 232, 52, colour, 26);
        new Lettering(text, 46)
        {
            Wash = Navy,
            Edge = null,
            MaxWidth = 212,
        }.Draw(canvas, 120, 30);
    }

    private static void Plate(SKCanvas canvas, SKPath shape, SKColor colour)
    {
        canvas.Stroke(shape, Navy, 9);
        canvas.Fill(shape, Wash.Down(0, Size, colour, colour.Shade()));
        canvas.Stroke(shape, Wash.Down(0, Size, colour.Mix(White, 0.6f), colour), 3);
    }

    private void Symbol(SKCanvas canvas, string glyph, float x, float y, float size, SKColor ground)
    {
        bool isPale = 0.3f * ground.Red + 0.59f * ground.Green + 0.11f * ground.Blue > 185;
        glyphs.Stamp(canvas, glyph, x, y + 3, size, isPale ? White.Faded(0.5f) : ground.Deep());
        glyphs.Stamp(canvas, glyph, x, y, size, isPale ? ground.Outline() : White);
    }
}
