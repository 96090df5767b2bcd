using SkiaSharp;
using static Tidewake.ContentBuilder.Art.Hues;

namespace Tidewake.ContentBuilder.Art;

/// <summary>Frames in driftwood, bronze, silver, gold and mother-of-pearl. The higher the rarity, the richer the corners.</summary>
internal static class RarityFrames
{
    public const int Rarities = 5;

    /// <summary>How far the ornament reaches from each corner; the rest of the frame may be stretched.</summary>
    public const int Corner = 56;

    private static readonly SKColor[][] Metals =
    [
        [Hex("#9AA8BF"), Hex("#66748F")],
        [Hex("#F0B485"), Hex("#B06A3C"), Hex("#DE9A66")],
        [White, Hex("#9FB2D0"), Hex("#E6EEFA")],
        [Hex("#FFF0B0"), Hex("#E8A22E"), Hex("#FFDC78")],
        [Hex("#FFE27A"), Hex("#FF9AC8"), Hex("#B49AFF"), Hex("#6FE6F0"), Hex("#A8F5A0")],
    ];

    public static void Draw(SKCanvas canvas, int rarity, float width, float height)
    {
        var metal = Wash.Between(0, 0, width, height, Metals[rarity - 1]);

        // The pictures under a frame are square-cornered, so the frame's dark edge runs right into its corners.
        using (var edge = Outlines.Box(0, 0, width, height))
            canvas.Stroke(edge, Navy, 24);
        using var band = Outlines.Box(7, 7, width - 14, height - 14, 14);
        canvas.Stroke(band, Navy, 15);
        canvas.Stroke(band, metal, 10);

        foreach (var (x, y) in new[] { (0f, 0f), (width, 0), (0, height), (width, height) })
        {
            var toCorner = SKMatrix.CreateScaleTranslation(x > 0 ? -1 : 1, y > 0 ? -1 : 1, x, y);
            if (rarity < 3)
                continue;
            using var ornament = Outlines
                .Parse(rarity == 3 ? "M8 14 14 8H34L8 34Z" : "M8 14 14 8H54Q30 14 29 29 14 30 8 54Z")
                .Moved(toCorner);
            canvas.Fill(ornament, metal);
            if (rarity == Rarities)
                canvas.Sparkle(toCorner.MapPoint(18, 18).X, toCorner.MapPoint(18, 18).Y, 17, White);
        }
    }
}
