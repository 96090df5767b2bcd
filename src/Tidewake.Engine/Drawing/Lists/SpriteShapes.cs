/*
 * Turns a sprite and a rectangle into textured quads on a draw list. Both entry points select the
 * texture and material before adding quads, and the sliced one first has FitBorder size its edges,
 * then walks a three by three grid.
 */
namespace Tidewake.Engine.Drawing;

/// <summary>Draws sprites into a <see cref="DrawList"/>, stretched or nine-sliced.</summary>
public static class SpriteShapes
{
    public static void AddSprite(this DrawList list, Sprite sprite, Rect rect, Color color, Material? material = null)
    {
        list.Use(sprite.Texture, material);
        list.AddQuad(rect, sprite.Uv, color);
    }

    /// <param name="borderScale">Local units for each pixel of the sprite's border.</param>
    public static void AddSliced(
        this DrawList list,
        Sprite sprite,
        Rect rect,
        float borderScale,
        Color color,
        Material? material = null,
        bool fillCenter = true
    )
    {
        var (border, uv, size) = (sprite.Border, sprite.Uv, sprite.Texture.Size);
        var edges = FitBorder(border, rect, borderScale);
        // Four cuts on each axis bound three cells; edges holds left, bottom, right and top as X,
        // Y, Z and W.
        Span<float> x = [rect.X, rect.X + edges.X, rect.X + rect.Width - edges.Z, rect.X + rect.Width];
        Span<float> y = [rect.Y, rect.Y + edges.Y, rect.Y + rect.Height - edges.W, rect.Y + rect.Height];
        // Texture cuts use the full border in pixels, even when the drawn border shrinks: 16
        // pixels of a 64 pixel texture cut 0.25 in from the edge.
        Span<float> u = [uv.X, uv.X + border.Left / size.X, uv.X + uv.Width - border.Right / size.X, uv.X + uv.Width];
        Span<float> v = [uv.Y, uv.Y + border.Bottom / size.Y, uv.Y + uv.Height - border.Top / size.Y, uv.Y + uv.Height];

        list.Use(sprite.Texture, material);
        for (var row = 0; row < 3; row++)
        for (var column = 0; column < 3; column++)
        {
            var cell = new Rect(x[column], y[row], x[column + 1] - x[column], y[row + 1] - y[row]);
            // A missing border or a squeezed-out middle leaves cells without area, which are
            // skipped.
            if (cell.Width > 0 && cell.Height > 0 && (fillCenter || row != 1 || column != 1))
                list.AddQuad(cell, new Rect(u[column], v[row], u[column + 1] - u[column], v[row + 1] - v[row]), color);
        }
    }

    /// <summary>The border in local units, shrunk evenly when the rectangle is too small, so that round corners stay round.</summary>
    internal static Vector4 FitBorder(Border border, Rect rect, float scale)
    {
        var edges = new Vector4(border.Left, border.Bottom, border.Right, border.Top) * scale;
        var fit = 1f;
        // The test avoids dividing by zero. Borders of 10 and 10 in a width of 10 give 0.5, which
        // halves all four edges.
        if (edges.X + edges.Z > 0)
            fit = Math.Min(fit, rect.Width / (edges.X + edges.Z));
        if (edges.Y + edges.W > 0)
            fit = Math.Min(fit, rect.Height / (edges.Y + edges.W));
        // A negative width or height would turn the border inside out, so the factor stops at 0.
        return edges * Math.Max(fit, 0);
    }
}
