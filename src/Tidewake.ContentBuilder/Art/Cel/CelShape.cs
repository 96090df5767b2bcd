using SkiaSharp;

namespace Tidewake.ContentBuilder.Art;

/// <summary>One shape of a cel drawing, placed and ready to paint in any palette.</summary>
/// <param name="Shade">The part of the shape that faces away from the light.</param>
/// <param name="Stroke">The outline's colour; without one it follows the fill.</param>
public sealed record CelShape(SKPath Path, string Fill, SKPath? Shade, string? Stroke, float StrokeWidth, float Opacity)
{
    public const float LineWidth = 5.5f;

    /// <summary>The shape is a soft light, fading from its centre.</summary>
    public bool IsGlow { get; init; }

    /// <summary>Shapes painted only where they overlap this one, beneath its outline.</summary>
    public IReadOnlyList<CelShape> Inside { get; init; } = [];

    public void Paint(SKCanvas canvas, Palette palette)
    {
        var fill = palette.Resolve(Fill).Faded(Opacity);
        if (IsGlow)
        {
            canvas.Glow(Path.Bounds.MidX, Path.Bounds.MidY, Path.Bounds.Width / 2, fill.Faded(0.7f));
            return;
        }

        canvas.Fill(Path, fill);
        if (Shade is not null)
            canvas.Fill(Shade, fill.Shade());
        if (Inside.Count > 0)
        {
            using var saved = canvas.Saved();
            canvas.ClipPath(Path, antialias: true);
            foreach (var shape in Inside)
                shape.Paint(canvas, palette);
        }
        if (StrokeWidth > 0)
            canvas.Stroke(Path, Stroke is null ? fill.Outline() : palette.Resolve(Stroke), StrokeWidth);
    }

    /// <summary>Paints the band that, under all of a drawing's shapes, becomes the heavier line round its silhouette.</summary>
    public void PaintContour(SKCanvas canvas, SKColor colour, float reach)
    {
        if (StrokeWidth > 0)
            canvas.Stroke(Path, colour, StrokeWidth + reach * 2);
    }
}
