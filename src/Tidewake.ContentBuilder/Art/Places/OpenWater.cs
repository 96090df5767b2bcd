/*
 * Paints two open-sea scenes, a storm and a foggy wreck site, each with a weather fixed in the
 * method. Both begin with the shared sky and sea of Outdoors and then work from far to near. Storm
 * builds rows of waves with Breaker, taking its random values from one Scatter, so a changed draw
 * shifts what follows it. WreckShoals places the same Wreck shape at three sizes and adds a buoy
 * and a beach.
 */
using SkiaSharp;

namespace Tidewake.ContentBuilder.Art;

/// <summary>The places beyond the harbour wall.</summary>
internal static class OpenWater
{
    public static void Storm(SKCanvas canvas)
    {
        var weather = Weather.Storm;
        var scatter = new Scatter(8);
        Outdoors.Sky(canvas, weather);
        // Flash and bolt come before the cloud bank so that the clouds cover the top of the bolt.
        canvas.Glow(640, 330, 520, Hues.Hex("#CFE8FF").Faded(0.5f));
        canvas.Fill(
            "M660 80 590 290 650 280 570 450 616 440 540 620 680 400 630 408 720 236 656 246 724 80Z",
            Hues.Hex("#F4FAFF")
        );
        foreach (var (y, colour) in new[] { (90, weather.Sky), (0, weather.Zenith) })
        {
            // The ovals are 130 apart with a half-width of 130, so neighbours overlap and the bank
            // has no gaps.
            for (float x = 0; x < 2100; x += 130)
                canvas.Oval(x, y + scatter.Between(-30, 30), 130, scatter.Between(70, 110), colour);
        }
        Outdoors.Sea(canvas, weather);
        Buildings.Lighthouse(canvas, weather, 1560, 630, 0.5f, 0.3f);
        // Rows run from far to near, with tops at 680, 762, 876 and 1022 and sizes from 0.5 to
        // 1.64. Each band of water covers the feet of the waves in the row behind it.
        for (int row = 0; row < 4; row++)
        {
            float size = 0.5f + row * 0.38f;
            canvas.Box(
                0,
                680 + row * row * 16 + row * 66,
                Scenery.Width,
                400,
                Hues.Hex("#3F8492").Mix(weather.Shadow, row * 0.2f)
            );
            // A breaker is 500 units wide and shrinks to 0.85 at the least, 425, which still
            // exceeds the step of 340, so the waves overlap. The colour must equal that of the
            // band above for their feet to blend into it.
            for (float x = scatter.Between(-300, 0); x < Scenery.Width + 300; x += 340 * size)
                Breaker(
                    canvas,
                    x,
                    670 + row * row * 16 + row * 66 + scatter.Between(-10, 10),
                    size * scatter.Between(0.85f, 1.15f),
                    Hues.Hex("#3F8492").Mix(weather.Shadow, row * 0.2f)
                );
        }
        for (int drop = 0; drop < 260; drop++)
        {
            var (x, y) = (scatter.Between(0, 2050), scatter.Between(-40, 1000));
            canvas.Line(x, y, x - 22, y + 60, Hues.White.Faded(scatter.Between(0.06f, 0.24f)), 2);
        }
    }

    public static void WreckShoals(SKCanvas canvas)
    {
        var weather = Weather.Fog;
        Outdoors.Sky(canvas, weather);
        Outdoors.Sea(canvas, weather);
        Wreck(canvas, weather, 950, 630, 0.36f, 14, 0.7f);
        Wreck(canvas, weather, 300, 660, 0.62f, 18, 0.5f);
        // This fog bank lies over the waterlines of the two far wrecks, at 630 and 660, and is
        // drawn before the near wreck so that the latter stays clear.
        canvas.Box(
            0,
            520,
            Scenery.Width,
            220,
            Wash.Down(520, 740, weather.Haze.Faded(0), weather.Haze.Faded(0.55f), weather.Haze.Faded(0))
        );
        Wreck(canvas, weather, 1480, 770, 1.2f, -13, 0.06f);
        BellBuoy(canvas, weather);
        Props.Cog(canvas, 270, 880, 150, weather.On("#B9703F"));
        const string Shore = "M0 850Q300 840 560 890T1200 900 2000 860";
        // The foam is stroked along the open shore line first; the sand then covers its lower half
        // and leaves about 13 units showing.
        canvas.Stroke(Shore, weather.Haze.Faded(0.8f), 26);
        canvas.Fill($"{Shore}V1000H0Z", Wash.Down(850, 1000, Hues.Hex("#D8C796"), Hues.Hex("#8A8C74")));
        Props.Barrel(canvas, weather, 1760, 950, 1);
        Outdoors.Gulls(canvas, weather, 760, 250);
    }

    /// <summary>
    /// The gradient ends in the plain colour at y 30, while the shape goes on to 90, so the wave
    /// melts into water of that colour.
    /// </summary>
    private static void Breaker(SKCanvas canvas, float x, float y, float size, SKColor colour)
    {
        using var placed = canvas.At(x, y, size);
        canvas.Fill(
            "M-300 30C-150 20-110-120 10-124 70-126 104-90 98-58 20-90 0 20 200 30V90H-300Z",
            Wash.Down(-120, 30, colour.Mix(Hues.SeaGlass, 0.55f), colour)
        );
        var foam = colour.Mix(Hues.White, 0.8f);
        canvas.Fill("M-150-34C-100-90-60-128 10-130 76-132 110-90 100-56 70-120-40-130-150-34Z", foam);
        // Spray discs along the crest; up is a height above the origin, negated when drawn.
        foreach (
            var (across, up, radius) in new[]
            {
                (24, 118, 14),
                (50, 112, 17),
                (76, 96, 17),
                (94, 72, 14),
                (100, 50, 8),
                (124, 84, 5),
                (108, 116, 4),
            }
        )
            canvas.Disc(across, -up, radius, foam);
        canvas.Stroke("M-150 10Q-70-10-30-60M-70 20Q-20 0 6-40", Hues.White.Faded(0.16f), 5);
    }

    private static void Wreck(
        SKCanvas canvas,
        Weather weather,
        float x,
        float y,
        float size,
        float list,
        float distance
    )
    {
        using var placed = canvas.At(x, y, size);
        // Shadow and water streaks lie partly below y 0, so they have to be drawn before the clip.
        canvas.Oval(0, 10, 380, 30, weather.Shadow.Faded(0.25f * (1 - distance)));
        canvas.Stroke("M-340 2H-120M-70 4H330", weather.Haze.Faded(0.7f), 8);
        // Clipping comes before turning, which keeps the waterline level while the ship leans.
        // Swapped, the cut would tilt with the hull. The hull reaches y 100, and the clip hides
        // what is under water.
        canvas.ClipRect(new SKRect(-900, -900, 900, 0), antialias: true);
        canvas.RotateDegrees(list);
        var timber = weather.On("#5E4038", distance);
        canvas.Stroke("M20-100V-520M-110-440H150M-160-80V-290M300-190 430-250", timber, 15);
        canvas.Stroke("M20-510 420-244M20-510-160-290", timber, 3);
        canvas.Fill(
            "M-100-432H140Q160-330 130-250L96-300 70-236 30-310-6-270-40-330-84-280Q-70-360-100-432Z",
            weather.On("#F1E6CC", distance)
        );
        canvas.Stroke("M-200 80Q-270 0-250-110M-260 80Q-330 10-314-70", timber, 16);
        canvas.Fill(
            "M-170-110Q100-110 330-200 310 0 200 100H-200L-150 20-196-20-140-60Z",
            weather.On("#8A5C40", distance)
        );
        canvas.Stroke("M-140-60Q100-56 318-140M-170-10Q100 0 296-76M-150 40Q100 50 268-10", timber, 5);
        canvas.Stroke("M-170-110Q100-110 330-200", weather.On("#3FA9A0", distance), 16);
        // The portholes rise 15 for every 90 to the right, following the sweep of the deck.
        for (int port = 0; port < 3; port++)
            canvas.Disc(port * 90, -84 - port * 15, 14, timber);
    }

    private static void BellBuoy(SKCanvas canvas, Weather weather)
    {
        using var placed = canvas.At(760, 780, 1, -7);
        canvas.Oval(0, 8, 110, 13, weather.Haze.Faded(0.5f));
        canvas.Stroke("M-50-30-26-180H26L50-30M-42-80H42", weather.On("#C9503F"), 10);
        canvas.Fill("M-28-104Q-18-112-18-140C-18-170 18-170 18-140Q18-112 28-104Z", Hues.Gold.Shade());
        canvas.Box(-74, -38, 148, 44, weather.On("#E2574C"), 14);
        // The lamp's colours skip weather.On, so the fog does not mute them.
        canvas.Glow(0, -198, 90, Hues.SeaGlass);
        canvas.Disc(0, -198, 13, Hues.White);
    }
}
