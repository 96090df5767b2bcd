/*
 * Keeps one image per glyph key and draws it with Skia on the first request. Draw measures the
 * ink, paints it into a small bitmap and copies that to the place Reserve hands out. The pen
 * fields describe the last page only; earlier pages are never filled further. Trim drops pages and
 * images together, so an image must not be kept across it.
 */
using SkiaSharp;

namespace Tidewake.Desktop;

/// <summary>Draws each glyph when it is first needed and packs it, row by row, into pages on the graphics card.</summary>
internal sealed class GlyphAtlas(SkiaFonts fonts, TextureCache textures) : IGlyphAtlas
{
    private const int PageSize = 1024;
    /// <summary>
    /// Not a hard limit: a fifth page can still be added during a frame, and the next Trim then
    /// clears everything.
    /// </summary>
    private const int MostPages = 4;

    private readonly Dictionary<GlyphKey, GlyphImage> glyphs = [];
    private readonly List<Texture> pages = [];
    private int penX;
    private int penY;
    private int rowHeight;

    public GlyphImage Get(GlyphKey key) => glyphs.TryGetValue(key, out var image) ? image : glyphs[key] = Draw(key);

    /// <summary>Between frames: starts afresh once the pages are used up, mostly by text that is long gone.</summary>
    public void Trim()
    {
        if (pages.Count <= MostPages)
            return;
        pages.ForEach(page => page.DestroyNow());
        pages.Clear();
        // The pen can stay as it is, since Reserve resets it when there are no pages.
        glyphs.Clear();
    }

    private GlyphImage Draw(GlyphKey key)
    {
        var text = SkiaFonts.TextOf(key.CodePoint);
        using var font = fonts.FontFor(key.CodePoint, key.Style, key.Size);
        font.MeasureText(text, out var ink);

        // The clear margin keeps neighbours from bleeding in when a glyph is drawn turned or scaled.
        var margin = (int)MathF.Ceiling(key.Spread) + 2;
        var box = SKRectI.Inflate(SKRectI.Ceiling(ink, outwards: true), margin, margin);
        // Reserve relies on a box fitting one page. The empty image is remembered like any other.
        if (ink.IsEmpty || box.Width > PageSize || box.Height > PageSize)
            return default;

        using var bitmap = new SKBitmap(box.Width, box.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            Style = key.Spread > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = key.Spread * 2,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.Clear();
        // Puts the box's top left corner at the bitmap's: with a top of -22, the baseline lies at
        // row 22.
        canvas.DrawText(text, key.Shift - box.Left, -box.Top, SKTextAlign.Left, font, paint);

        var (x, y) = Reserve(box.Width, box.Height);
        textures.Get(pages[^1]).Write(x, y, bitmap);
        var uv = new Rect(new Vector2(x, y) / PageSize, new Vector2(box.Width, box.Height) / PageSize);
        var inColour = fonts.InColour(key.CodePoint, key.Style);
        // Skia's y runs down and this rectangle's runs up, so a box reaching 5 below the baseline
        // starts at -5.
        return new GlyphImage(pages[^1], uv, new Rect(box.Left, -box.Bottom, box.Width, box.Height), inColour);
    }

    private (int X, int Y) Reserve(int width, int height)
    {
        // At pen 1000, a width of 24 still fits and 25 starts a new row below the tallest glyph of
        // this one.
        if (penX + width > PageSize)
            (penX, penY, rowHeight) = (0, penY + rowHeight, 0);
        if (pages.Count == 0 || penY + height > PageSize)
        {
            pages.Add(new HostTexture("Glyphs", PageSize, PageSize));
            (penX, penY, rowHeight) = (0, 0, 0);
        }
        rowHeight = Math.Max(rowHeight, height);
        penX += width;
        return (penX - width, penY);
    }
}
