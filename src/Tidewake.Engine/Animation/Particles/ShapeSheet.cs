/*
 * Paints a sheet of white particle shapes whose alpha comes from formulas, and tells callers which
 * part of it holds a given shape. The pixels come from one background task, which calls Paint for
 * a pixel's colour; Paint finds the shape of the cell and asks Coverage for its alpha. Reading the
 * texture starts that task if nothing has yet, and blocks until it is done. Paint and UvOf must
 * agree on the grid and the margin, since each turns the numeric value of a ParticleShape into a
 * cell by itself.
 */
namespace Tidewake.Engine.Animation;

/// <summary>
/// The particle shapes on one texture, painted from formulas the first time one is drawn, or ahead on another thread.
/// </summary>
internal static class ShapeSheet
{
    private const int Cell = 128;
    /// <summary>
    /// With 6 by 4 cells the sheet has room for shape values 0 to 23; a larger value would need
    /// another row.
    /// </summary>
    private const int Columns = 6;
    private const int Rows = 4;
    private const int Margin = 2;

    private const int Width = Cell * Columns;
    private const int Height = Cell * Rows;

    private static Texture? texture;
    /// <summary>
    /// Holds the painting both while it runs and afterwards, so a later texture reuses its result.
    /// </summary>
    private static Task<byte[]>? painting;

    public static Texture Texture =>
        texture =
            texture != null
                ? texture
                : Texture.FromPixels("Particles", Width, Height, (painting ?? PaintAhead()).GetAwaiter().GetResult());

    /// <summary>The pixels are the same every time, so they are painted once and kept for any later texture.</summary>
    public static Task<byte[]> PaintAhead() => painting ??= Task.Run(() => Texture.PaintPixels(Width, Height, Paint));

    public static Rect UvOf(ParticleShape shape)
    {
        // Plain shapes read one solid spot, so that their edges are the polygon's own.
        var isSolid = shape is ParticleShape.Square or ParticleShape.Ring or ParticleShape.Slash;
        // The inverse of the sum in Paint: shape 8 gives row 1, column 2, and Paint reads 1 * 6 +
        // 2 = 8 there.
        var (row, column) = Math.DivRem((int)(isSolid ? ParticleShape.Square : shape), Columns);
        // An inset of half a cell leaves a rectangle of size zero, so every corner reads the
        // centre of the filled Square cell.
        var inset = isSolid ? Cell / 2 : Margin;
        var sheet = new Vector2(Columns, Rows) * Cell;
        return new Rect(
            (new Vector2(column, row) * Cell + new Vector2(inset)) / sheet,
            new Vector2(Cell - 2 * inset) / sheet
        );
    }

    private static Color Paint(int x, int y)
    {
        // Takes the pixel's centre and divides by 62, so -1 to 1 spans the area UvOf returns;
        // margin pixels reach about 1.02.
        var point = (new Vector2(x % Cell + 0.5f, y % Cell + 0.5f) - new Vector2(Cell / 2)) / (Cell / 2 - Margin);
        var shape = (ParticleShape)(y / Cell * Columns + x / Cell);
        // The clamp matters: Bubble and Hexagon add up to more than 1, and Beam turns negative in
        // the margin below y = -1.
        return Color.White.WithAlpha(Math.Clamp(Coverage(shape, point.X, point.Y), 0, 1));
    }

    // x and y run from -1 to 1.
    private static float Coverage(ParticleShape shape, float x, float y)
    {
        var (side, height) = (Math.Abs(x), Math.Abs(y));
        var radius = MathF.Sqrt(x * x + y * y);
        // Zero lies along +y, because x is passed first.
        var angle = MathF.Atan2(x, y);
        return shape switch
        {
            ParticleShape.Glow => Fade(radius) * Fade(radius),
            ParticleShape.Disc => Inside(0.98f - radius),
            ParticleShape.Square => 1,
            ParticleShape.Diamond => Inside(0.98f - side - height),
            ParticleShape.Star => Inside((1 - MathF.Sqrt(side) - MathF.Sqrt(height)) * 0.6f),
            ParticleShape.Burst => Inside(
                (0.42f + Zigzag(angle, 10) * (0.42f + 0.13f * MathF.Sin(angle * 3)) - radius) * 0.6f
            ),
            ParticleShape.Streak => Inside((0.97f * (1 - y * y) * (0.7f + 0.3f * y) - side) * 0.4f),
            ParticleShape.Smoke => Inside(0.74f + 0.22f * Math.Abs(MathF.Sin(angle * 3 + 0.6f)) - radius),
            ParticleShape.Bubble => Inside(0.98f - radius)
                * (0.18f + Inside(radius - 0.84f) + Inside(0.2f - Distance(x + 0.35f, y - 0.38f))),
            ParticleShape.Drop => Teardrop(x, y),
            ParticleShape.Flame => Teardrop(x - 0.16f * MathF.Sin(y * 5) * Math.Max(y + 0.4f, 0), y),
            ParticleShape.Bolt => Math.Max(BoltHalf(x, y), BoltHalf(-x, -y)),
            ParticleShape.Leaf => Inside(1.3f - Distance(side + 0.85f, y)),
            ParticleShape.Arrow => Math.Max(
                Inside(Math.Min((0.95f - y - side) * 0.7f, y - 0.05f)),
                Inside(Math.Min(0.36f - side, 0.55f - Math.Abs(y + 0.4f)))
            ),
            ParticleShape.Plus => Inside(Math.Min(0.3f - Math.Min(side, height), 0.95f - Math.Max(side, height))),
            ParticleShape.Shield => Inside(
                Math.Min(0.95f - 0.3f * side - y, 1.45f - Distance(side + 0.65f, Math.Min(y - 0.3f, 0)))
            ),
            ParticleShape.Gear => Inside(
                Math.Min(0.82f + Math.Clamp(MathF.Cos(angle * 8) * 0.4f, -0.14f, 0.14f) - radius, radius - 0.3f)
            ),
            ParticleShape.Heart => Inside(0.72f - Distance(x * 0.8f, y + 0.15f - 0.5f * MathF.Sqrt(side))),
            ParticleShape.Hexagon => Hexagon(0.84f - Math.Max(side, side * 0.5f + height * 0.866f)),
            ParticleShape.Beam => Fade(side * side) * Fade((y + 1) / 2) * Math.Min((y + 1) * 8, 1),
            ParticleShape.Band => Math.Min(Fade(side) * 2.5f, 1),
            _ => 0,
        };
    }

    /// <summary>
    /// Turns a signed depth, positive inside, into a soft edge: 0 gives 0.5, and the ramp is 3/128
    /// wide, about 1.5 pixels. Min of depths intersects shapes and Max joins them.
    /// </summary>
    private static float Inside(float depth) => Math.Clamp(depth * Cell / 3 + 0.5f, 0, 1);

    private static float Fade(float distance) => Math.Max(1 - distance, 0);

    private static float Distance(float x, float y) => MathF.Sqrt(x * x + y * y);

    /// <summary>
    /// Gives 1 at each point and 0 halfway between; points must be whole, or the ends at half a
    /// turn would not meet.
    /// </summary>
    private static float Zigzag(float angle, int points) =>
        Math.Abs(Maths.Repeat(angle / MathF.Tau * points, 1) * 2 - 1);

    /// <summary>
    /// A circle around (0, -0.36) joined to a wedge with its tip at y = 0.97. At y = -0.1, where
    /// the wedge stops, both are about 0.54 wide to each side, so the outline has no step.
    /// </summary>
    private static float Teardrop(float x, float y) =>
        Inside(Math.Max(0.6f - Distance(x, y + 0.36f), Math.Min((0.97f - y) * 0.45f - Math.Abs(x) * 0.89f, y + 0.1f)));

    private static float BoltHalf(float x, float y) =>
        Inside(Math.Min(Math.Min(y + 0.14f, (x + 0.5f - 0.72f * y) * 0.8f), 0.1f + 0.11f * y - x));

    /// <summary>
    /// The rim, up to 0.09 deep, is opaque and the middle keeps an alpha of 0.25.
    /// </summary>
    private static float Hexagon(float depth) => Inside(depth) * (0.25f + Inside(0.09f - depth));
}
