/*
 * Paints a cave from back to front in Scenery's 2000 by 1000 units: daylight, five widening
 * arches, water, ledges, crystals and motes of light. Arch fills the rock round an opening, so
 * each later, larger arch frames the ones behind it. One Scatter with a fixed seed runs through
 * arches, reflection and motes, which makes the order of calls part of the picture: one number
 * drawn more or less changes the irregular shapes after it.
 */
using SkiaSharp;
using static Tidewake.ContentBuilder.Art.Hues;

namespace Tidewake.ContentBuilder.Art;

/// <summary>Arches of rock, one within another, lit by the cave mouth and by crystals.</summary>
internal static class SeaCaves
{
    private static readonly SKColor Daylight = Hex("#9FF0E0");
    private static readonly SKColor Rock = Hex("#101A3A");

    public static void Paint(SKCanvas canvas)
    {
        var scatter = new Scatter(21);
        canvas.Flood(Wash.Outward(1080, 560, 520, White, Daylight, Hex("#38A9B8")));
        for (int arch = 0; arch < 5; arch++)
        {
            // The last mix reaches (4 - 1.5) / 2.5 = 1 at the nearest arch, which is therefore
            // plain Rock. Mix has to accept factors outside 0 to 1, such as -0.6 at arch 0.
            var colour = Hex("#3BA6B4").Mix(Hex("#24467E"), arch / 2.2f).Mix(Rock, (arch - 1.5f) / 2.5f);
            // Drawn between the second and third arches, so the rock of the nearer ones covers
            // whatever of it they overlap.
            if (arch == 2)
                Props.Cog(canvas, 660, 620, 170, colour.Mix(Hex("#B9824A"), 0.3f));
            Arch(canvas, 1080 - arch * 20, 230 + arch * 180, 260 + arch * 100, colour, scatter);
        }

        // The water starts at 700 and hides the feet of the arches and the lower edge of their
        // rock, so it has to follow them.
        canvas.Box(
            0,
            700,
            Scenery.Width,
            300,
            Wash.Outward(1060, 690, 900, Daylight, Hex("#1F8098"), Hex("#163868"), Rock)
        );
        Outdoors.Reflection(canvas, 1070, 706, 240, 150, White, scatter);
        canvas.Fill("M1280 0H1420L1160 860H760Z", Wash.Down(0, 860, Daylight.Faded(0.3f), Daylight.Faded(0)));
        canvas.Fill(
            "M0 660 150 690 300 680 470 730 640 750 560 780 0 800ZM2000 650 1800 690 1620 690 1440 748 1560 776 2000 800Z",
            Hex("#1B2C58")
        );
        canvas.Fill(
            "M0 800 240 830 520 900 900 920 1300 912 1620 860 2000 800V1000H0Z",
            Wash.Down(800, 1000, Hex("#26386A"), Rock)
        );
        canvas.Stroke("M0 800 240 830 520 900 900 920 1300 912 1620 860 2000 800", Daylight.Faded(0.35f), 5);

        foreach (
            var (x, y, size, tint) in new[]
            {
                (250, 860, 1.5f, "#5FE6E0"),
                (470, 748, 0.7f, "#C89BFF"),
                (1730, 880, 1.7f, "#C89BFF"),
                (1540, 750, 0.8f, "#5FE6E0"),
            }
        )
            Crystals(canvas, x, y, size, Hex(tint));
        for (int mote = 0; mote < 70; mote++)
            canvas.Glow(scatter.Between(0, 2000), scatter.Between(60, 860), scatter.Between(5, 15), Daylight);
    }

    private static void Arch(
        SKCanvas canvas,
        float middle,
        float halfWidth,
        float height,
        SKColor colour,
        Scatter scatter
    )
    {
        var edge = new List<SKPoint>();
        // Going 10 degrees past the horizontal on both sides takes the ends of the arch below the
        // line at 700, where the water covers them.
        for (float degrees = -100; degrees <= 100; degrees += scatter.Between(3, 7))
        {
            var direction = Outlines.Around(0, 0, scatter.Between(0.95f, 1.05f), degrees);
            var at = new SKPoint(middle + direction.X * halfWidth, 700 + direction.Y * height);
            edge.Add(at);
            // Spikes hang only from the upper part, by 8 to 28 hundredths of the height. Chance is
            // not asked beyond 58 degrees, so changing that limit also shifts the numbers drawn
            // later.
            if (Math.Abs(degrees) < 58 && scatter.Chance(0.5f))
                edge.Add(at + new SKPoint(halfWidth * 0.03f, scatter.Between(0.08f, 0.28f) * height));
        }
        // The outline follows the opening and returns round a frame that lies outside the canvas
        // at the top and sides.
        using var rock = Outlines.Polygon([.. edge, new(2100, 900), new(2100, -99), new(-99, -99), new(-99, 900)]);
        // The paler copy sits 7 units lower, so it shows as a lit rim under the rock's edge.
        using (canvas.At(0, 7))
            canvas.Fill(rock, colour.Mix(Daylight, 0.25f));
        canvas.Fill(rock, colour);
    }

    private static void Crystals(SKCanvas canvas, float x, float y, float size, SKColor colour)
    {
        canvas.Glow(x, y - 50 * size, 210 * size, colour.Faded(0.55f));
        // The outer shards come first, so the tall middle one overlaps them; at size 1 it is 130 *
        // 1.15, about 150 units long.
        foreach (var (degrees, length) in new[] { (-48, 0.6f), (42, 0.7f), (-20, 0.85f), (8, 1.15f) })
        {
            using var placed = canvas.At(x, y, size * length, degrees);
            canvas.Fill("M-14 0-22-96 0-130 22-96 14 0Z", colour.Shade());
            canvas.Fill("M-14 0-22-96 0-130 2 0Z", colour.Light());
        }
        // Drawn last to hide the lower ends of the shards.
        using var foot = canvas.At(x, y, size);
        canvas.Fill("M-60 12-38-12-12-4 14-14 42-6 62 12Z", Hex("#2E4278"));
    }
}
