/*
 * Draws the title lettering and a round emblem, both built around the same small lighthouse. Title
 * layers wide dark strokes under narrower light ones to give the letters an outline, and Mark
 * clips its scene to a disc. Both place the lighthouse through Tower, whose origin is the middle
 * of its foot.
 */
using SkiaSharp;
using static Tidewake.ContentBuilder.Art.Hues;

namespace Tidewake.ContentBuilder.Art;

/// <summary>The game's name and its lighthouse mark. The letters are strokes, so they need no font.</summary>
public static class Logo
{
    public const int Width = 1200;
    public const int Height = 480;

    // The "i" is left out: the lighthouse stands in for it.
    private const string Letters =
        "M70 130H210M140 130V310"
        + "M440 130V310M440 258a52 52 0 1 0-104 0a52 52 0 1 0 104 0"
        + "M498 256H596C596 190 496 188 496 258 496 312 556 322 588 298"
        + "M642 208 674 310 710 228 746 310 778 208"
        + "M926 208V310M926 258a52 52 0 1 0-104 0a52 52 0 1 0 104 0"
        + "M984 130V310M1056 208 988 262M1016 244 1062 310"
        + "M1108 256H1206C1206 190 1106 188 1106 258 1106 312 1166 322 1198 298";

    /// <summary>
    /// Eleven arcs of 96 run from x 110 to 1166, the same ends that Title gives the gradient of
    /// this stroke.
    /// </summary>
    private const string Wake = "M110 388q48-34 96 0t96 0 96 0 96 0 96 0 96 0 96 0 96 0 96 0 96 0 96 0";

    public static void Title(SKCanvas canvas)
    {
        // The letters run to x 1206 before stroke width, beyond Width; the 0.92 scale brings them
        // inside.
        using var placed = canvas.At(14, 40, 0.92f);
        canvas.Fill("M258 130 900 10V110L258 146Z", Wash.Across(258, 900, Lamp.Faded(0.85f), Lamp.Faded(0)));
        // The lower copy, 10 down, makes a thick bottom edge. The 64 wide stroke under one of 38
        // leaves a 13 unit border on each side.
        foreach (float drop in new[] { 10, 0 })
        {
            using var shifted = canvas.At(0, drop);
            canvas.Stroke(Letters, Navy, 64);
            canvas.Stroke(Wake, Navy, 36);
        }
        canvas.Stroke(Letters, Wash.Down(150, 330, White, White, Hex("#A5F0E8")), 38);
        canvas.Stroke(Wake, Wash.Across(110, 1166, SeaGlass, SeaGlass, Gold), 15);
        // Stands at x 258, in the gap between the first letter's end at 210 and the next one's
        // start at 336.
        Tower(canvas, 258, 330, 1);
        canvas.Sparkle(1150, 130, 34, Lamp);
        canvas.Sparkle(1196, 92, 17, Lamp);
    }

    /// <summary>
    /// Works in a 400 unit square whatever the size. The rim's outer edge is at 186 + 8 = 194,
    /// which leaves 6 units of margin.
    /// </summary>
    public static void Mark(SKCanvas canvas, float size)
    {
        using var placed = canvas.At(size / 2, size / 2, size / 400);
        using var disc = Outlines.Circle(0, 0, 186);
        using (canvas.Within(disc))
        {
            canvas.Flood(Wash.Down(-186, 186, Navy, Hex("#2A5A96")));
            canvas.Fill("M0-70-200-130V-10ZM0-70 200-130V-10Z", Lamp.Faded(0.5f));
            Tower(canvas, 0, 130, 1);
            // The waves follow the tower so that they cover its foot at y 130; their overrun at
            // the sides is clipped by the disc.
            canvas.Fill("M-200 110q33-34 67 0t67 0 66 0 67 0 67 0 66 0V200H-200Z", SeaGlass);
            canvas.Fill("M-233 150q33-30 67 0t67 0 66 0 67 0 67 0 66 0V200H-200Z", SeaGlass.Shade());
        }
        canvas.Stroke(disc, Gold, 16);
    }

    private static void Tower(SKCanvas canvas, float x, float y, float scale)
    {
        using var placed = canvas.At(x, y, scale);
        // Body and Top are joined for the dark outline and filled apart, so the outline follows
        // any change to them. The stripes are not clipped, and their corners must be moved by hand
        // if the taper of Body changes.
        const string Body = "M-32 0-21-160H21L32 0Z";
        const string Top = "M-34-160V-174H-20V-212H-30L0-246 30-212H20V-174H34V-160Z";
        canvas.Stroke(Body + Top, Navy, 26);
        canvas.Fill(Body, White);
        canvas.Fill("M-30-24 29-44 27-76-28-56ZM-26-90 25-108 23-138-24-120Z", Coral);
        canvas.Fill(Top, Coral);
        canvas.Box(-20, -212, 40, 38, Lamp);
        canvas.Glow(0, -193, 90, Lamp.Faded(0.8f));
    }
}
