/*
 * Paints a glazed room around a large lens, with the weather passed in visible through the
 * windows. Paint draws the outdoor view over the canvas first, then Walls covers it except for the
 * arched openings, and floor, lens, desk and props follow on top. The outside weather colours just
 * the view; the furnishings use fixed colours or a weather of their own.
 */
using SkiaSharp;
using static Tidewake.ContentBuilder.Art.Hues;

namespace Tidewake.ContentBuilder.Art;

/// <summary>The top of the lighthouse: tall windows round the great lens.</summary>
internal static class LampRoom
{
    /// <summary>
    /// Tints the floor, barrel and crate, so that they look the same whatever the weather outside.
    /// </summary>
    private static readonly Weather Indoors = Weather.Dusk with { Gloom = 0.24f };
    private static readonly SKColor Brass = Hex("#E0A648");

    public static void Paint(SKCanvas canvas, Weather outside)
    {
        Outdoors.Sky(canvas, outside);
        Outdoors.Headlands(canvas, outside);
        Outdoors.Sea(canvas, outside);
        Walls(canvas);
        Props.Planks(canvas, Indoors, 800);
        canvas.Oval(1000, 900, 520, 72, Hex("#1F6F7A"));
        canvas.Stroke(Outlines.Oval(1000, 900, 480, 58), Brass, 5, dash: 18);
        Lens(canvas);
        Desk(canvas);
        Props.Barrel(canvas, Indoors, 1640, 890, 1.3f);
        Props.Crate(canvas, Indoors, 1800, 910, 1.35f);
        // Each cord ends at y 190, where its lantern hangs. The lanterns get Weather.Night rather
        // than Indoors because Lantern decides on its glow from the weather it is given.
        foreach (int x in new[] { 400, 1600 })
        {
            canvas.Line(x, 0, x, 190, Ink, 4);
            Props.Lantern(canvas, Weather.Night, x, 190, 1.2f);
        }
    }

    private static void Walls(SKCanvas canvas)
    {
        var iron = Hex("#263659");
        // Five bays of 400 span x 0 to 2000. Frames and panels run from -1 to 401, overlapping the
        // neighbours so that no seam shows.
        for (int bay = 0; bay < 5; bay++)
        {
            using var placed = canvas.At(bay * 400, 0);
            canvas.Fill("M90 660 300 110H340L130 660ZM170 660 350 190V240L190 660Z", White.Faded(0.06f));
            canvas.Stroke("M200 90V680M30 280H370M30 480H370", iron, 9);
            // The outer rectangle and the arch run in opposite directions, so the arch stays an
            // open hole through which the view shows. The frame also covers the ends of the
            // glazing bars drawn before it.
            canvas.Fill("M-1 0H401V810H-1ZM36 670H364V260C364 40 36 40 36 260Z", iron);
            canvas.Stroke("M36 670H364V260C364 40 36 40 36 260Z", Brass.Shade(), 8);
            canvas.Box(-1, 690, 402, 112, Hex("#6B4640"));
            canvas.Box(30, 716, 340, 64, Hex("#573838"), 8);
            canvas.Box(-1, 676, 402, 20, Hex("#A87850"));
            // The rivets sit on the bay's left edge, over the seam. On the right edge the next
            // bay's frame would paint over half of each.
            for (int y = 60; y < 660; y += 70)
                canvas.Disc(0, y, 6, Brass.Shade());
        }
    }

    private static void Lens(SKCanvas canvas)
    {
        using var placed = canvas.At(1000, 420);
        canvas.Glow(0, 0, 760, Gold.Faded(0.55f));
        Props.Cog(canvas, -150, 370, 84, Brass.Deep());
        Props.Cog(canvas, 156, 390, 64, Brass.Shade());
        canvas.Fill(
            "M-90 270H90L120 440 170 460V486H-170V460L-120 440Z",
            Wash.Across(-170, 170, Brass.Shade(), Brass.Light(), Brass, Brass.Deep())
        );
        // One outline serves as clip and as rim. The rim is stroked after the clip has ended,
        // since inside it the outer half of the stroke would be cut off.
        using var glass = Outlines.Parse("M-100-260C-230-150-230 150-130 250H130C230 150 230-150 100-260Z");
        using (canvas.Within(glass))
        {
            canvas.Flood(Wash.Outward(0, 0, 290, White, Lamp, Hex("#F2C879"), Hex("#6FC9C0")));
            // Each pass draws a curve and its mirror image above the centre, at 150, 176, 202, 228
            // and 254; they overrun the glass and are clipped to it.
            for (int y = 150; y < 260; y += 26)
                canvas.Stroke(
                    FormattableString.Invariant($"M-220 {y}q220 30 440 0M-220 {-y}q220-30 440 0"),
                    White.Faded(0.55f),
                    7
                );
            for (int radius = 46; radius < 150; radius += 24)
                canvas.Ring(0, 0, radius, Gold.Faded(0.6f), 6);
        }
        canvas.Stroke(glass, Brass.Shade(), 13);
        canvas.Stroke("M-60-260C-170-120-170 130-76 250M60-260C170-120 170 130 76 250", Brass, 8);
        canvas.Box(-160, 240, 320, 36, Brass, 12);
        canvas.Fill("M-120-252Q-90-330 0-340 90-330 120-252ZM-10-330V-420H10V-330Z", Brass);
        canvas.Sparkle(0, 0, 130, White);
    }

    /// <summary>
    /// The origin is on the floor under the desk. The top of the board is at -172, where the lower
    /// book and the mug end; the second book rests on the first at -198.
    /// </summary>
    private static void Desk(SKCanvas canvas)
    {
        using var placed = canvas.At(290, 910);
        canvas.Oval(0, 0, 220, 18, Ink.Faded(0.3f));
        canvas.Stroke("M-150 0V-150M150 0V-150M-150-50H150", Hex("#4A3038"), 20);
        canvas.Box(-200, -172, 400, 28, Hex("#B98555"), 8);
        canvas.Fill("M-60-174H90L100-96H-44Z", Hex("#F1E2BC"));
        canvas.Stroke("M-30-150Q10-110 40-140T76-116", Coral, 4, dash: 7);
        canvas.Box(-180, -198, 110, 26, Hex("#C9503F"), 4);
        canvas.Box(-170, -220, 96, 22, Hex("#33568F"), 4);
        canvas.Box(118, -218, 42, 46, Paper, 8);
        canvas.Stroke("M160-208Q186-196 160-184", Paper, 7);
        canvas.Stroke("M138-232Q124-250 140-266T138-300", White.Faded(0.4f), 6);
    }
}
