/*
 * Draws the reusable objects that the scenes place in their foregrounds, from a plank floor to
 * boats, containers, lanterns, bunting and cogs. Apart from Planks and Bunting, which work in
 * canvas coordinates, each method moves the canvas to the given point and draws around that
 * origin. Barrel and Crate stand on it, while Lantern hangs from it. Bunting calls Lantern for
 * some of its places, and Planks borrows Ripple from Outdoors for wood grain.
 */
using SkiaSharp;
using static Tidewake.ContentBuilder.Art.Scenery;

namespace Tidewake.ContentBuilder.Art;

/// <summary>The small things that several places share.</summary>
internal static class Props
{
    /// <summary>
    /// Order matters: Market's stalls use the first three for their goods, while Bunting goes
    /// through the whole list.
    /// </summary>
    public static readonly string[] Cloths = ["#E2574C", "#F6C453", "#3FD0C9", "#FAF3E6", "#7C9BD1"];

    /// <summary>A plank floor from <paramref name="top"/> to the bottom edge.</summary>
    public static void Planks(SKCanvas canvas, Weather weather, float top)
    {
        var scatter = new Scatter(5);
        var gap = weather.On("#5E4038");
        // Fills the floor with the gap colour first; planks drawn 3 units short in both directions
        // let it show as joints.
        canvas.Box(0, top, Width, Height - top, gap);
        // Rows deepen by 1.26 towards the viewer. The step adds the current depth before enlarging
        // it, so a floor at 872 has rows at 872, 892 and about 917.
        for (float y = top, depth = 20; y < Height; y += depth, depth *= 1.26f)
        {
            // Starting up to 300 left of the edge staggers the joints between rows. The body sets
            // length before the step reads it, and planks in the first row are 280 to 440 long.
            for (float x = scatter.Between(-300, 0), length; x < Width; x += length)
            {
                length = scatter.Between(14, 22) * depth;
                canvas.Box(x, y, length - 3, depth - 3, weather.On("#C4925E").Mix(gap, scatter.Between(0, 0.26f)), 3);
                canvas.Disc(x + 12, y + depth / 2 - 1, depth / 14, gap);
                Outdoors.Ripple(
                    canvas,
                    x + length * scatter.Between(0.3f, 0.7f),
                    y + depth * scatter.Between(0.3f, 0.6f),
                    depth * 1.4f,
                    gap.Faded(0.16f)
                );
            }
        }
        canvas.Box(
            0,
            top,
            Width,
            Height - top,
            Wash.Down(top, Height, weather.Shadow.Faded(0), weather.Shadow.Faded(0.4f))
        );
    }

    /// <summary>
    /// The origin is on the water under the mast, so y is the waterline.
    /// </summary>
    public static void Sailboat(SKCanvas canvas, Weather weather, float x, float y, float scale, float distance)
    {
        using var placed = canvas.At(x, y, scale);
        canvas.Oval(0, 6, 96, 9, weather.Shadow.Faded(0.22f));
        canvas.Line(0, -20, 0, -200, weather.On("#5E4038", distance), 5);
        canvas.Fill("M7-190Q74-120 84-44H7Z", weather.On("#FFF8EC", distance));
        canvas.Fill("M-7-164Q-40-90-76-44H-7Z", weather.On("#F28A30", distance));
        canvas.Fill("M-98-34Q0-24 96-32 84-4 64 4H-60Q-84-6-98-34Z", weather.On("#33568F", distance));
        canvas.Stroke("M-96-33Q0-23 94-31", weather.On("#FFF8EC", distance), 6);
    }

    public static void Barrel(SKCanvas canvas, Weather weather, float x, float y, float scale)
    {
        using var placed = canvas.At(x, y, scale);
        canvas.Oval(8, 0, 66, 12, weather.Shadow.Faded(0.35f));
        canvas.Fill("M-42-120Q-62-60-42 0H42Q62-60 42-120Z", weather.On("#A86F45"));
        canvas.Stroke("M-16-120Q-24-60-16 0M16-120Q24-60 16 0", weather.On("#7A4C34"), 3);
        canvas.Stroke("M-47-94Q0-86 47-94M-47-28Q0-20 47-28", weather.On("#46506B"), 9);
        canvas.Fill("M24-120Q38-60 24 0H42Q62-60 42-120Z", weather.Shadow.Faded(0.22f));
        canvas.Oval(0, -120, 42, 9, weather.On("#D3A070"));
    }

    public static void Crate(SKCanvas canvas, Weather weather, float x, float y, float scale)
    {
        using var placed = canvas.At(x, y, scale);
        canvas.Oval(8, 0, 80, 10, weather.Shadow.Faded(0.35f));
        canvas.Box(-56, -104, 112, 104, weather.On("#A8764A"));
        canvas.Stroke("M-56-76H56M-56-52H56M-56-28H56", weather.On("#7A4C34"), 2);
        // After Z the pen is back at the frame's first corner, so the last segment draws the
        // diagonal brace from top left to bottom right.
        canvas.Stroke("M-52-100H52V-6H-52ZL52-6", weather.On("#D9A870"), 13);
    }

    public static void Lantern(
        SKCanvas canvas,
        Weather weather,
        float x,
        float y,
        float scale,
        string colour = "#FFB84A"
    )
    {
        using var placed = canvas.At(x, y, scale);
        var paper = Hues.Hex(colour);
        // Just the glow depends on the lamps; the paper keeps its bright colours in any weather.
        if (weather.LampsLit)
            canvas.Glow(0, 34, 130, paper.Faded(0.6f));
        canvas.Oval(0, 34, 27, 30, Wash.Outward(-4, 32, 34, Hues.Lamp, paper));
        canvas.Stroke("M-4 6Q-22 34-4 62M4 6Q22 34 4 62", paper.Shade().Faded(0.7f), 2);
        canvas.Stroke("M-10 4H10M-10 64H10M0 64V78", weather.On("#4A3038"), 6);
    }

    /// <summary>A sagging cord of pennants, with a lantern in place of every fourth when asked.</summary>
    public static void Bunting(SKCanvas canvas, Weather weather, string cord, bool withLanterns = false)
    {
        using var path = Outlines.Parse(cord);
        using var measure = new SKPathMeasure(path);
        canvas.Stroke(path, weather.On("#4A3038"), 3);
        // Places lie 58 apart along the cord's length. Counting starts at 1, which leaves the very
        // start bare, and a cord of 58 or shorter gets nothing.
        for (int index = 1; index * 58 < measure.Length; index++)
        {
            measure.GetPositionAndTangent(index * 58, out var at, out var heading);
            // Lanterns alternate in colour: places 4 and 12 get the amber one, 8 and 16 the red.
            // They are placed without a turn so that they hang straight down.
            if (withLanterns && index % 4 == 0)
            {
                Lantern(canvas, weather, at.X, at.Y, 0.9f, index % 8 == 0 ? "#FF7A5A" : "#FFB84A");
                continue;
            }
            // Turns the pennant to the cord's direction at this point, so its top edge lies along
            // the cord.
            using var placed = canvas.At(
                at.X,
                at.Y,
                degrees: float.RadiansToDegrees(MathF.Atan2(heading.Y, heading.X))
            );
            canvas.Fill("M-21 0H21L0 50Z", weather.On(Cloths[index % Cloths.Length]));
        }
    }

    public static void Cog(SKCanvas canvas, float x, float y, float radius, SKColor colour)
    {
        // The shape is drawn for a radius of 100, which the teeth reach, and scaled to the one
        // asked for.
        using var placed = canvas.At(x, y, radius / 100);
        canvas.Ring(0, 0, 70, colour, 26);
        canvas.Ring(0, 0, 16, colour, 16);
        for (int tooth = 0; tooth < 12; tooth++)
        {
            // The turns add up: twelve of 30 degrees make a full circle. Teeth 0, 3, 6 and 9 also
            // get a spoke, which overlaps both hub and rim.
            canvas.RotateDegrees(30);
            canvas.Box(-11, -100, 22, 26, colour, 4);
            if (tooth % 3 == 0)
                canvas.Box(-7, -64, 14, 46, colour);
        }
    }
}
