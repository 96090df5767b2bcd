/*
 * Paints greyscale masks from a table that maps a picture name to a function of x and y. Plan
 * marks the folder as static and queues one PNG for each entry, and Paint samples the function
 * once for each pixel. A new pattern needs only an entry in the table, whose key becomes the file
 * name.
 */
using SkiaSharp;

namespace Tidewake.ContentBuilder.Art;

/// <summary>The grey ramps that give a fade its pattern. Black is covered first.</summary>
public sealed class FadeMasks : ContentStep
{
    private const int Width = 640;
    private const int Height = 360;

    // Each gives the grey, 0 to 1, at a point whose x and y run 0 to 1 from the top left.
    private static readonly Dictionary<string, Func<float, float, float>> Patterns = new()
    {
        ["linear"] = (_, _) => 0.5f,
        ["Horizontal_lr"] = (x, _) => x,
        ["Horizontal_rl"] = (x, _) => 1 - x,
        ["Vertical_tb"] = (_, y) => y,
        ["Vertical_bt"] = (_, y) => 1 - y,
        ["speedline"] = Streaks,
        ["speedline_r"] = (x, y) => Streaks(1 - x, y),
        ["transition_battlewipe"] = (x, y) => 0.72f * (x * 0.8f + y * 0.2f) + 0.28f * Diamonds(x, y),
        ["circle"] = (x, y) => 1 - float.Hypot((x - 0.5f) * 16, (y - 0.5f) * 9) / float.Hypot(8, 4.5f),
        ["wave"] = (x, y) => 0.9f * (1 - y) + 0.1f * MathF.Abs(MathF.Sin(x * 16)),
        ["blinds"] = (x, _) => 0.7f * (x * 12 % 1) + 0.3f * x,
    };

    public override void Plan(ContentPlan plan)
    {
        // Faders load their masks without waiting.
        plan.Flag("Textures/Fades", BundleFlags.Static);
        foreach (var (name, pattern) in Patterns)
            plan.Png($"Textures/Fades/{name}", Width, Height, canvas => Paint(canvas, pattern));
    }

    /// <summary>
    /// The row is cut to one of 60 bands, six pixels high, and the band number seeds the scatter. A
    /// band thus keeps one offset along its whole length and reads as a streak; a seed that varied
    /// with x would give noise.
    /// </summary>
    private static float Streaks(float x, float y) => 0.6f * x + new Scatter((int)(y * 60)).Between(0, 0.4f);

    /// <summary>
    /// Sixteen by nine cells are 40 pixels square at this size. The sum is 0 at the middle of a
    /// cell and 1 at its corners.
    /// </summary>
    private static float Diamonds(float x, float y) => MathF.Abs(x * 16 % 1 - 0.5f) + MathF.Abs(y * 9 % 1 - 0.5f);

    private static void Paint(SKCanvas canvas, Func<float, float, float> pattern)
    {
        // One byte for each pixel, row by row, as Gray8 expects: index 641 is column 1 of row 1.
        // Sampling at pixel centres keeps the ramps symmetrical, and the clamp stops a value
        // outside 0 to 1 from wrapping in the cast to byte.
        var greys = new byte[Width * Height];
        for (int index = 0; index < greys.Length; index++)
            greys[index] = (byte)(
                255 * Math.Clamp(pattern((index % Width + 0.5f) / Width, (index / Width + 0.5f) / Height), 0, 1)
            );
        using var image = SKImage.FromPixelCopy(
            new SKImageInfo(Width, Height, SKColorType.Gray8, SKAlphaType.Opaque),
            greys
        );
        canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
    }
}
