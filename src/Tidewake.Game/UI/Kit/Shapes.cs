namespace Tidewake.Game.UI;

/// <summary>The white shapes that every widget is tinted from. They share one texture, so that a screen draws in few batches.</summary>
public static class Shapes
{
    /// <summary>The radius of the round shapes, in pixels.</summary>
    internal const int Radius = 24;

    /// <summary>How far the soft shape's edge takes to fade, in pixels.</summary>
    internal const int Blur = 30;

    private const int Cell = 128;
    private const int LargeRadius = 60;

    // Discs, rings and pills are drawn up to half the screen high, so they have cells of their own, big enough to
    // keep their edge crisp there. Small ones come from the mipmaps, which the cell's margin keeps from bleeding.
    private const int BigCell = 512;
    private const int BigRadius = 240;

    private const float PixelsPerUnit = Sprite.DefaultPixelsPerUnit * Radius / Metrics.Corner;

    private static readonly Func<float, float>[] CoverageByDistance =
    [
        distance => Radius + 0.5f - distance,
        distance => Band(distance, Radius, 3),
        distance => Band(distance, Radius, 6),
        distance => Maths.SmoothStep(1, 0, (distance - Blur) / Blur),
        distance => MathF.Pow(Maths.SmoothStep(1, 0, distance / LargeRadius), 1.5f),
    ];

    // The edges are as thick for their radius as those of the shapes that stood here when these cells were small.
    private static readonly Func<float, float>[] BigCoverageByDistance =
    [
        distance => BigRadius + 0.5f - distance,
        distance => Band(distance, BigRadius, 3f * BigRadius / LargeRadius),
        distance => Band(distance, BigRadius, 7f * BigRadius / LargeRadius),
    ];

    private static readonly Texture Sheet = Texture.Paint(
        "Shapes",
        Math.Max(Cell * CoverageByDistance.Length, BigCell * BigCoverageByDistance.Length),
        Cell + BigCell,
        Paint
    );

    /// <summary>Nine-sliced, with the theme's corner.</summary>
    public static Sprite Rounded { get; } = Cut(0, Radius, sliced: true);

    public static Sprite RoundedLine { get; } = Cut(1, Radius, sliced: true);
    public static Sprite RoundedFrame { get; } = Cut(2, Radius, sliced: true);

    /// <summary>Nine-sliced with a blurred edge, for shadows and haloes.</summary>
    public static Sprite Soft { get; } = Cut(3, Blur * 2, sliced: true);

    public static Sprite Disc { get; } = CutBig(0, sliced: false);
    public static Sprite Ring { get; } = CutBig(2, sliced: false);

    /// <summary>A round light that fades to nothing.</summary>
    public static Sprite Glow { get; } = Cut(4, LargeRadius, sliced: false);

    internal static Sprite Pill { get; } = CutBig(0, sliced: true);
    internal static Sprite PillLine { get; } = CutBig(1, sliced: true);
    internal static Sprite PillFrame { get; } = CutBig(2, sliced: true);

    private static float Band(float distance, float radius, float width) =>
        MathF.Min(radius + 0.5f - distance, distance - (radius - width) + 0.5f);

    // The small cells lie along the bottom row and the big ones above them. Each shape is a circle whose middle two
    // rows and columns are alike, so that it stretches without a seam.
    private static Color Paint(int x, int y)
    {
        var (size, coverage, row) = y < Cell ? (Cell, CoverageByDistance, 0) : (BigCell, BigCoverageByDistance, Cell);
        if (x / size >= coverage.Length)
            return Color.Clear;
        var fromMiddle = Vector2.Abs(new Vector2(x % size, y - row) + new Vector2(0.5f - size / 2f));
        var distance = Vector2.Max(fromMiddle - Vector2.One, Vector2.Zero).Length();
        return Color.White.WithAlpha(Maths.Clamp01(coverage[x / size](distance)));
    }

    private static Sprite Cut(int cell, int radius, bool sliced)
    {
        var half = radius + 1;
        return new(Sheet, new Rect(cell * Cell + Cell / 2 - half, Cell / 2 - half, half * 2, half * 2))
        {
            Border = sliced ? new(radius + 0.5f) : default,
            PixelsPerUnit = PixelsPerUnit,
        };
    }

    // As large in units as when these shapes had a radius of LargeRadius, so that only their sharpness changes.
    private static Sprite CutBig(int cell, bool sliced)
    {
        var half = BigRadius + 1;
        return new(Sheet, new Rect(cell * BigCell + BigCell / 2 - half, Cell + BigCell / 2 - half, half * 2, half * 2))
        {
            Border = sliced ? new(BigRadius + 0.5f) : default,
            PixelsPerUnit = PixelsPerUnit * half / (LargeRadius + 1),
        };
    }
}
