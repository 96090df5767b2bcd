/*
 * Paints the backdrop that the scenes build on: sky with stars, sun or moon and clouds, then
 * water, with headlands and gulls as extras. Sky has to come before Sea, and Headlands between
 * them, because the water covers their lower edges at the horizon. Fixed seeds give each backdrop
 * the same scatter from scene to scene, while the Weather supplies colours and decides on stars
 * and sun. Ripple is the basic stroke of Sea and Reflection.
 */
using SkiaSharp;
using static Tidewake.ContentBuilder.Art.Scenery;

namespace Tidewake.ContentBuilder.Art;

/// <summary>Sky and water, which every place shows at least through a window.</summary>
internal static class Outdoors
{
    /// <summary>
    /// The shapes in Headlands have their base at 612 written into the path data, so they do not
    /// follow a change of this value.
    /// </summary>
    public const float Horizon = 610;

    public static void Sky(SKCanvas canvas, Weather weather)
    {
        // Runs 2 units past the horizon, so that no gap can show where the sea begins.
        canvas.Box(0, 0, Width, Horizon + 2, Wash.Down(0, Horizon, weather.Zenith, weather.Sky, weather.Haze));
        var scatter = new Scatter(3);
        // A sky without stars skips the loop and its draws, so its clouds are shaped by other
        // values than those of a starry one. Every twelfth star, 15 of the 170, is a large one.
        for (int star = 0; weather.HasStars && star < 170; star++)
            canvas.Sparkle(
                scatter.Between(0, Width),
                scatter.Between(0, 480),
                star % 12 == 0 ? 11 : 4,
                Hues.White.Faded(scatter.Between(0.3f, 1))
            );

        // No sun means neither disc nor glow. With stars out the same spot becomes a moon, in a
        // colder and dimmer light with craters.
        if (weather.Sun is { } sun)
        {
            var light = weather.HasStars ? Hues.Hex("#E4F0FF") : Hues.Hex("#FFF8DA");
            canvas.Glow(sun.X, sun.Y, 420, light.Faded(weather.HasStars ? 0.3f : 0.7f));
            canvas.Disc(sun.X, sun.Y, 92, light.Faded(0.18f));
            canvas.Disc(sun.X, sun.Y, 66, light);
            if (weather.HasStars)
                Craters(canvas, sun, light.Shade().Faded(0.45f));
        }

        // Low clouds along the horizon, blended towards the haze so that they recede behind the
        // five larger ones drawn next.
        for (float x = -60; x < Width; x += 330)
            Cloud(
                canvas,
                x,
                Horizon,
                scatter.Between(0.7f, 1.3f),
                weather.Cloud.Mix(weather.Haze, 0.55f),
                weather.Haze,
                scatter
            );
        foreach (
            var (x, y, size) in new[]
            {
                (170, 330, 1.1f),
                (1150, 250, 1.25f),
                (1830, 170, 0.9f),
                (760, 400, 0.55f),
                (1900, 420, 0.7f),
            }
        )
            Cloud(canvas, x, y, size, weather.Cloud, weather.Cloud.Mix(weather.Sky, 0.5f), scatter);
    }

    public static void Cloud(SKCanvas canvas, float x, float y, float size, SKColor top, SKColor belly, Scatter scatter)
    {
        using var placed = canvas.At(x, y, size);
        // Cuts the puffs at y 0, which gives the cloud its flat base.
        canvas.ClipRect(new SKRect(-400, -300, 400, 0), antialias: true);
        // Seven puffs 56 apart, with radii from about 84 in the middle to 33 at the ends, plus or
        // minus 12. The list is needed because both loops must see the same puffs; a lazy query
        // would draw new random values the second time.
        var puffs = Enumerable
            .Range(-3, 7)
            .Select(step =>
                (X: step * 56 + scatter.Between(-12, 12), Radius: 84 - Math.Abs(step) * 17 + scatter.Between(-12, 12))
            )
            .ToList();
        // All the bellies come before all the tops, so the tops merge into one mass and the belly
        // colour remains at the rim.
        foreach (var puff in puffs)
            canvas.Disc(puff.X, -puff.Radius * 0.5f, puff.Radius, belly);
        foreach (var puff in puffs)
            canvas.Disc(puff.X - 6, -puff.Radius * 0.5f - 12, puff.Radius * 0.9f, Wash.Down(-70, 0, top, top, belly));
    }

    public static void Sea(SKCanvas canvas, Weather weather)
    {
        canvas.Box(
            0,
            Horizon,
            Width,
            Height - Horizon,
            Wash.Down(
                Horizon,
                Height,
                weather.Haze.Mix(weather.Sea, 0.45f),
                weather.Sea,
                weather.Sea.Mix(weather.Shadow, 0.5f)
            )
        );
        var scatter = new Scatter(11);
        for (int ripple = 0; ripple < 230; ripple++)
        {
            // The power crowds ripples towards the horizon: a draw of 0.5 gives about 0.31, so y
            // is 616 + 120 = 736 and the reach grows by a factor of 1.62.
            float near = MathF.Pow(scatter.Between(0, 1), 1.7f);
            var colour = scatter.Chance(0.6f) ? weather.Haze.Faded(0.26f) : weather.Shadow.Faded(0.16f);
            Ripple(
                canvas,
                scatter.Between(0, Width),
                Horizon + 6 + near * 390,
                scatter.Between(14, 46) * (1 + near * 2),
                colour
            );
        }
        if (weather.Sun is { } sun)
            Reflection(canvas, sun.X, Horizon + 4, 300, 70, weather.Haze.Mix(Hues.White, 0.6f), scatter);
    }

    public static void Reflection(
        SKCanvas canvas,
        float x,
        float top,
        float length,
        float width,
        SKColor colour,
        Scatter scatter
    )
    {
        // Stacks ripples downwards at uneven steps, with strength falling from 0.8 at the top
        // towards 0 at length; halfway it is 0.4.
        for (float y = 0; y < length; y += scatter.Between(8, 17))
            Ripple(
                canvas,
                x + scatter.Between(-0.6f, 0.6f) * width,
                top + y,
                width * scatter.Between(0.4f, 1.1f),
                colour.Faded(0.8f * (1 - y / length))
            );
    }

    /// <summary>
    /// Thickness grows slowly with reach, so a reach of 36 gives a half-height of 2.2.
    /// </summary>
    public static void Ripple(SKCanvas canvas, float x, float y, float reach, SKColor colour) =>
        canvas.Oval(x, y, reach, 1.2f + reach / 36, colour);

    public static void Headlands(SKCanvas canvas, Weather weather)
    {
        canvas.Fill(
            "M0 612V470Q90 430 190 478T400 500Q520 540 640 580L760 612ZM1180 612Q1260 560 1330 574T1480 612Z",
            weather.On("#3F7F86", 0.7f)
        );
        canvas.Fill("M1640 612Q1760 520 1860 530T2000 490V612Z", weather.On("#3F7F86", 0.6f));
    }

    public static void Gulls(SKCanvas canvas, Weather weather, float x, float y)
    {
        // Seeded by x, so flocks placed at different x differ, while y just shifts the flock.
        var scatter = new Scatter((int)x);
        for (int gull = 0; gull < 5; gull++)
        {
            using var placed = canvas.At(
                x + gull * 76 + scatter.Between(-20, 20),
                y + scatter.Between(-70, 70),
                scatter.Between(0.6f, 1.2f),
                scatter.Between(-18, 18)
            );
            canvas.Fill("M-34-4Q-16-22 0 0 16-22 34-4 16-10 0 8-16-10-34-4Z", weather.On("#FFFFFF"));
        }
    }

    /// <summary>
    /// The offsets keep the marks within about 43 of the centre, well inside the disc of 66 that
    /// Sky draws.
    /// </summary>
    private static void Craters(SKCanvas canvas, SKPoint moon, SKColor colour)
    {
        canvas.Disc(moon.X - 20, moon.Y - 18, 15, colour);
        canvas.Disc(moon.X + 24, moon.Y + 10, 10, colour);
        canvas.Disc(moon.X - 6, moon.Y + 34, 8, colour);
    }
}
