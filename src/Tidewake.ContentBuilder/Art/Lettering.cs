using SkiaSharp;

namespace Tidewake.ContentBuilder.Art;

/// <summary>A line of display type. It shrinks to <see cref="MaxWidth"/>, so a long name or a fallback font still fits.</summary>
public sealed record Lettering(string Text, float Size)
{
    private static readonly SKTypeface Face = SKTypeface.FromFamilyName(
        "M PLUS 1",
        SKFontStyleWeight.ExtraBold,
        SKFontStyleWidth.Normal,
        SKFontStyleSlant.Upright
    );

    public Wash Wash { get; init; } = Hues.White;
    public SKColor? Edge { get; init; } = Hues.Navy;
    public SKTextAlign Align { get; init; } = SKTextAlign.Center;
    public float MaxWidth { get; init; } = float.MaxValue;

    /// <summary>Draws with the middle of the capitals at <paramref name="y"/>.</summary>
    public void Draw(SKCanvas canvas, float x, float y)
    {
        using var font = new SKFont(Face, Size)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
        };
        font.Size *= Math.Min(1, MaxWidth / font.MeasureText(Text));
        float share = Align switch
        {
            SKTextAlign.Left => 0,
            SKTextAlign.Center => 0.5f,
            _ => 1,
        };
        using var letters = font.GetTextPath(
            Text,
            new SKPoint(x - font.MeasureText(Text) * share, y + font.Size * 0.365f)
        );
        if (Edge is { } edge)
        {
            using (canvas.At(0, font.Size * 0.05f))
                canvas.Stroke(letters, edge, font.Size * 0.17f);
            canvas.Stroke(letters, edge, font.Size * 0.17f);
        }
        canvas.Fill(letters, Wash);
    }
}
