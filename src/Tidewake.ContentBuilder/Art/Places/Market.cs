/*
 * Paints a market scene from back to front: water and lighthouse, house rows, plank floor, stalls,
 * then bunting. Stall builds one stall around a local origin at the middle of its base, and calls
 * Fish and Heap for the goods. Since nothing is sorted by depth, the order of the calls in Paint
 * decides what hides what.
 */
using SkiaSharp;

namespace Tidewake.ContentBuilder.Art;

/// <summary>A boardwalk of striped stalls under bunting.</summary>
internal static class Market
{
    public static void Paint(SKCanvas canvas, Weather weather)
    {
        Outdoors.Sky(canvas, weather);
        Outdoors.Sea(canvas, weather);
        Buildings.Lighthouse(canvas, weather, 1040, 630, 0.55f, 0.45f);
        Buildings.Row(canvas, weather, 380, 900, 680, 0.9f, 0.42f);
        Buildings.Row(canvas, weather, 1160, 1700, 684, 0.9f, 0.42f);
        Buildings.Row(canvas, weather, -80, 690, 850, 1.9f, 0.16f, stilts: 60);
        Buildings.Row(canvas, weather, 1330, 2120, 851, 1.9f, 0.16f, stilts: 60);
        // The near rows have their decks at about 736, so a floor starting at 740 meets them and
        // covers their piles and the water below.
        Props.Planks(canvas, weather, 740);
        // The two small stalls stand further back, at 790, and so come before the large ones at
        // 900.
        Stall(canvas, weather, 690, 790, 0.62f, "#F2B23E");
        Stall(canvas, weather, 1320, 790, 0.62f, "#7A6BD0");
        Stall(canvas, weather, 290, 900, 1.12f, "#E2574C");
        Stall(canvas, weather, 1720, 900, 1.12f, "#1FA9A6");
        Props.Barrel(canvas, weather, 590, 930, 1.1f);
        Props.Crate(canvas, weather, 1410, 930, 1);
        Props.Bunting(canvas, weather, "M-20 60Q520 300 1100-20", withLanterns: true);
        Props.Bunting(canvas, weather, "M860-20Q1460 300 2020 90", withLanterns: true);
    }

    private static void Stall(SKCanvas canvas, Weather weather, float x, float y, float scale, string stripe)
    {
        using var placed = canvas.At(x, y, scale);
        canvas.Oval(10, 0, 260, 20, weather.Shadow.Faded(0.3f));
        canvas.Box(-196, -350, 392, 230, weather.On("#5E4038"));
        canvas.Stroke("M-200 0V-350M200 0V-350M-196-286H196", weather.On("#8A5C40"), 14);
        // Six fish at x -150 to 150. The quarter turn points the heads down and puts the tails at
        // -236 - 46 = -282, on the rail; hooks 1 and 4 get the other colour.
        for (int hook = 0; hook < 6; hook++)
            Fish(canvas, weather, hook * 60 - 150, -236, 90, hook % 3 == 1 ? "#F29A7A" : "#A9D2E8");
        // The stall's x rotates the first three cloth colours: 690 gives 0, 1, 2 and 290 gives 2,
        // 0, 1. It must not be negative, as the remainder would then be negative too and fail as
        // an index.
        for (int tray = 0; tray < 3; tray++)
            Heap(canvas, weather, tray * 128 - 128, Props.Cloths[(tray + (int)x) % 3]);
        canvas.Box(-206, -124, 412, 124, weather.On("#B98555"));
        canvas.Stroke("M-204-84H204M-204-42H204", weather.On("#8A5C40"), 3);
        canvas.Box(-220, -134, 440, 18, weather.On("#E0B47C"), 6);
        canvas.Box(-66, -98, 132, 70, weather.On("#2E3A4C"), 8);
        Fish(canvas, weather, 0, -63, 0, "#FAF3E6");

        // Eight bands of 60 cover -240 to 240 and narrow to 0.8 of that at the top. The rounded
        // box reaches down to -300, so it shows below the cloth's edge at -338 as a scallop.
        for (int band = 0; band < 8; band++)
        {
            var cloth = weather.On(band % 2 == 0 ? stripe : "#FFF8EC");
            float left = band * 60 - 240;
            canvas.Box(left, -366, 60, 66, cloth.Shade(), 28);
            canvas.Fill(
                Outlines.Polygon([
                    new(left * 0.8f, -450),
                    new((left + 60) * 0.8f, -450),
                    new(left + 60, -338),
                    new(left, -338),
                ]),
                cloth
            );
        }
    }

    private static void Heap(SKCanvas canvas, Weather weather, float x, string colour)
    {
        // Top fruit first, so that the lower rows overlap it. The lighter disc is smaller and
        // shifted up and left, which leaves a dark rim at the lower right.
        foreach (var (across, up) in new[] { (0, 44), (-15, 26), (15, 26), (-30, 8), (0, 8), (30, 8) })
        {
            canvas.Disc(x + across, -134 - up, 17, weather.On(colour).Shade());
            canvas.Disc(x + across - 2, -137 - up, 14, weather.On(colour));
        }
    }

    private static void Fish(SKCanvas canvas, Weather weather, float x, float y, float degrees, string colour)
    {
        using var placed = canvas.At(x, y, degrees: degrees);
        canvas.Fill("M44 0Q10-32-28-4L-46-17V17L-28 4Q10 32 44 0Z", weather.On(colour));
        canvas.Disc(27, -3, 3.5f, Hues.Ink);
    }
}
