/*
 * Composes the harbour by painting from back to front, since later shapes cover earlier ones. View
 * draws sky, headlands and sea, then buildings and boats on top; FromThePier calls View first and
 * adds a pier in the foreground.
 */
using SkiaSharp;

namespace Tidewake.ContentBuilder.Art;

/// <summary>The town on its stilts and the lighthouse, seen across the water.</summary>
internal static class Harbour
{
    public static void View(SKCanvas canvas, Weather weather)
    {
        Outdoors.Sky(canvas, weather);
        Outdoors.Headlands(canvas, weather);
        Outdoors.Sea(canvas, weather);
        Buildings.Row(canvas, weather, 300, 930, 632, 0.42f, 0.6f);
        Buildings.Row(canvas, weather, 1700, 2040, 640, 0.45f, 0.5f);
        Props.Sailboat(canvas, weather, 1190, 650, 0.36f, 0.45f);
        Buildings.Lighthouse(canvas, weather, 1530, 700, 1.02f);
        // Longer stilts lift this deck to 690 - 150 * 0.7 = 585, so its houses show above the
        // nearer row, whose deck is at about 714.
        Buildings.Row(canvas, weather, -20, 740, 690, 0.7f, 0.32f, stilts: 150);
        Buildings.Row(canvas, weather, -60, 560, 790, 1.08f, 0.04f);
        Props.Sailboat(canvas, weather, 880, 770, 0.8f, 0.08f);
        if (!weather.HasStars)
            Outdoors.Gulls(canvas, weather, 820, 320);
    }

    public static void FromThePier(SKCanvas canvas, Weather weather)
    {
        View(canvas, weather);
        // The ropes have a loop of their own so that the posts of the next loop cover their ends.
        // Post spacing and rope span are both 376 and must change together.
        for (float x = 60; x < Scenery.Width; x += 376)
        {
            using var placed = canvas.At(x, 880);
            canvas.Stroke("M0-62Q188 14 376-62", weather.On("#E3C896"), 8);
        }
        for (float x = 60; x < Scenery.Width; x += 376)
        {
            using var placed = canvas.At(x, 880);
            canvas.Box(-20, -92, 40, 100, weather.On("#8A5C40"), 8);
            canvas.Box(6, -88, 14, 96, weather.Shadow.Faded(0.25f), 6);
            canvas.Oval(0, -88, 20, 7, weather.On("#D3A070"));
            canvas.Stroke("M-20-66H20M-20-55H20", weather.On("#E3C896"), 8);
        }
        // The floor starts at 872 and hides the post feet, which reach 888.
        Props.Planks(canvas, weather, 872);
        Props.Crate(canvas, weather, 190, 950, 1.2f);
        Props.Barrel(canvas, weather, 330, 966, 1.1f);
        Props.Barrel(canvas, weather, 1750, 950, 1);
        // The hook ends at 1812, 410, the point where the lantern is hung.
        canvas.Stroke("M1870 970V440Q1870 380 1812 384V410", weather.On("#27406E"), 15);
        Props.Lantern(canvas, weather, 1812, 410, 1.3f);
        Props.Bunting(canvas, weather, "M-20 150Q330 190 620-20");
    }
}
